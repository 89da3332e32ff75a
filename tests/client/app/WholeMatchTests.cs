/*
 * Plays one whole match by clicking through the screens from launch to the end of battle and back
 * to the lobby, then restarts the game to check that the cash and match count were kept.
 */
namespace Corvane.FieldStrike.Client.Tests.App;

public sealed class WholeMatchTests
{
    [Fact]
    public void APlayerGoesFromLaunchThroughAWholeMatchBackToTheLobbyAndFindsTheRewardAfterARestart()
    {
        using var rig = GameRig.Launch(new GameSetup(TestAccount.PastTutorial)).RunToLobby();
        var (host, player) = (rig.Host, rig.MetaGame.Player);
        // Taken as plain numbers before the match, so later changes to the player cannot alter
        // them.
        var (cash, matches) = (player.Cash, player.MatchStats.Count);
        Assert.IsType<LobbyScreen>(rig.Screens.CurrentScreen);

        host.Click("Fight");
        host.RunUntil(() => rig.Screens.CurrentScreen is TrooperSelectionScreen);
        host.Click("UI_Selection_JoinBattle");
        host.RunUntil(() => Stage.FindAll<NetworkCharacter>().Count == 10);
        var joined = Clock.Time;
        // The six-minute timeout lies beyond the 310 s allowed below, so a match that runs
        // slightly long fails on its length.
        host.RunUntil(() => rig.Screens.CurrentScreen is EndBattleScreen, timeout: 6 * 60f, frameTime: 1f / 30f);
        Assert.InRange(Clock.Time - joined, 60f, 5 * 60f + 10f);

        // The button can exist before it can be clicked, so a reachable point is awaited too.
        host.RunUntil(() => UiDriver.Find("RewardsButton") is { } rewards && UiDriver.ReachablePoint(rewards) is not null);
        host.Click("RewardsButton");
        host.Click("EndBattleScreen/BackButton");
        host.RunUntil(() => rig.Screens.CurrentScreen is CharacterSelectionScreen);
        host.Click("BattleTab");
        host.RunUntil(() => rig.Screens.CurrentScreen is LobbyScreen);
        var earned = (Cash: rig.MetaGame.Player.Cash, Matches: rig.MetaGame.Player.MatchStats.Count);
        Assert.True(earned.Cash > cash, $"The match paid nothing: {earned.Cash} cash before and after.");
        Assert.Equal(matches + 1, earned.Matches);

        rig.Relaunch().RunToLobby();

        Assert.IsType<LobbyScreen>(rig.Screens.CurrentScreen);
        // After the restart the values can only come from what was stored.
        Assert.Equal(earned, (rig.MetaGame.Player.Cash, rig.MetaGame.Player.MatchStats.Count));
    }
}
