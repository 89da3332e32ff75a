using Autofac;
using Corvane.FieldStrike.Client.Social;
using Corvane.FieldStrike.Client.Social.Service;
using Corvane.FieldStrike.UI;

namespace Corvane.FieldStrike.Client.Tests.Social;

/// <summary>The whole game over a stand-in social service, whose every answer is there the moment it is asked for.</summary>
public sealed class ForgottenSquadTests
{
    // Servers on a busy machine of the player's own can answer before the question's await lets go; servers that have just come back
    // can go down again before they answer whether the squad still stands.
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void APlayerWhoseSquadTheServiceForgetsIsToldOnceItSaysSo(int failedQuestions)
    {
        var service = new FakeSocialService();
        string? me = null;
        service.Answer("getteambyprofileid", args => FakeSocialService.Team("T", "MATE", me = (string)args[0]!));
        service.Answer("checkteamupdate", _ => FakeSocialService.Team("T", "MATE", me!));
        using var rig = GameRig.Start(new GameSetup
        {
            Client = bindings => bindings.Builder.RegisterInstance<ISocialApiFacadeFactory>(service).ExternallyOwned(),
        });
        var social = SocialManager.Instance;
        rig.Host.RunUntil(() => social is { InitializationState: SocialInitializationState.Initialized, IsInTeam: true });
        rig.Host.Run(2);
        Assert.True(social.IsInTeam);

        service.Fail("checkteamupdate", () => new TeamException("The player is in no squad.", "checkteamupdate"));
        service.Answers["getteam"] = _ => service.Count("getteam") <= failedQuestions
            ? Task.FromException<object?>(new RequestException("down"))
            : Task.FromResult<object?>(null);

        rig.Host.RunUntil(() => rig.Screens.IsPopupActive<MessageBoxPopup>(), timeout: 10);
        var box = Assert.IsType<MessageBoxPopup>(rig.Screens.CurrentPopup);
        Assert.Contains(box.Object.GetAllInChildren<UiText>(), text => text.Term == LocKeys.Social.SquadEndedDescription);
        Assert.False(social.IsInTeam);
        Assert.Equal(failedQuestions + 1, service.Count("getteam"));

        rig.Host.Click("Option1");
        rig.Host.Run(3);
        Assert.False(rig.Screens.IsPopupActive<MessageBoxPopup>());
        Assert.Equal(failedQuestions + 1, service.Count("getteam"));
    }
}
