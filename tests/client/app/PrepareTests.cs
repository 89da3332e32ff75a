namespace Corvane.FieldStrike.Client.Tests.App;

public sealed class PrepareTests
{
    // It runs before the window and the host exist, beside the start.
    [Fact]
    public async Task PreparingTheStartNeedsNoHost()
    {
        Assert.False(Host.Exists);
        await GameApp.Prepare();
        Assert.NotNull(Icons.Find(LoadingScreen.EmblemIcon));
    }

    [Fact]
    public void APictureThatCannotBeReadIsNotKept()
    {
        Assert.ThrowsAny<Exception>(() => Icons.Get("ui/no-such-picture"));
        Assert.Null(Icons.Find("ui/no-such-picture"));
    }
}
