namespace Corvane.FieldStrike.Engine.Tests.Scenes;

public sealed class PoolTests : SceneTest
{
    private readonly Template<Probe> template;

    public PoolTests() => template = new Template<Probe>("a", root => root.Add(new Probe("a", Journal)));

    [Fact]
    public void AReturnedObjectLeavesItsParentAndComesBackEnabledInItsFirstShape()
    {
        var parent = new SceneObject();
        var first = template.Take(parent);
        first.Object.LocalScale = new Vector3(3f);
        Pools.Return(first);
        Pools.Return(first);

        Assert.Empty(parent.Children);
        Assert.Empty(Stage.FindAll<Probe>());
        Assert.Same(first, template.Take(Vector3.Up, Quaternion.Identity));
        Assert.Equal((Vector3.Up, Vector3.One), (first.Object.Position, first.Object.LocalScale));
        AssertJournal("a.create a.enable a.disable a.enable");
        Assert.NotSame(first, template.Take());
    }

    [Fact]
    public void ADelayedReturnDoesNotTakeTheObjectFromItsNextUser()
    {
        var probe = template.Take();
        Pools.Return(probe, 1f);
        Pools.Return(probe);
        Pools.Return(template.Take(), 2f);

        Host.Run(1.5f);
        Assert.True(probe.IsRunning);
        Host.Run(0.6f);
        Assert.False(probe.IsRunning);
    }
}
