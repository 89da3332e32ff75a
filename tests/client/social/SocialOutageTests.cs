using Corvane.FieldStrike.Client.Social;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;

namespace Corvane.FieldStrike.Client.Tests.Social;

public sealed class SocialOutageTests
{
    [Fact]
    public void WithTheSocialServiceDownTheSquadWindowSaysSoAndThePlayerStillFights()
    {
        var outage = new SocialOutage();
        using var rig = GameRig.Launch(new GameSetup { Servers = services => services.AddSingleton<IStartupFilter>(outage) });
        rig.Host.ExpectError("Exception while initializing social manager");

        // Status requests are sent without waiting for them, so each one that fails is reported on its own.
        rig.Host.ExpectError("failed with status code ServiceUnavailable");
        rig.RunToLobby();
        var (host, social) = (rig.Host, SocialManager.Instance);
        host.RunInRealTimeUntil(() => social.InitializationState == SocialInitializationState.Failed);
        Assert.True(social.CanStartFight);

        host.Click("TeamButton");
        host.Run(0.5f);
        Assert.Contains(UiDriver.ShownTexts, text => text.Contains("cannot be reached", StringComparison.Ordinal));
        host.Click("AddFriendButton");
        host.Click("ProfileIdInput");
        host.Type("K7M2QX9P");
        host.Click("FindButton");
        host.RunInRealTimeUntil(() => !rig.Screens.IsPopupActive<AddFriendPopup>() || UiDriver.Find("FindButton") is not null, 5f);
        host.Tap(Key.Escape);
        host.Step();
        Assert.IsType<TeamPopup>(rig.Screens.CurrentPopup);

        // The fight bar of the squad window is the player's, who leads no squad; from the lobby it starts a match.
        host.Click("TeamPopup/BackButton");
        host.Step();
        Assert.False(rig.Screens.IsAnyPopupActive);
        host.Click("Fight");
        host.RunUntil(() => rig.Screens.CurrentScreen is TrooperSelectionScreen);
        Assert.True(outage.Refused > 0);
        Assert.Equal(SocialInitializationState.Failed, social.InitializationState);
    }
}
