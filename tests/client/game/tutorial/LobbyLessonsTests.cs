using Corvane.FieldStrike.Client.Hud;
using Corvane.FieldStrike.Client.Lobby;
using Corvane.FieldStrike.Client.Tutorials;
using static Corvane.FieldStrike.Client.Tests.Tutorials.LessonDriver;

namespace Corvane.FieldStrike.Client.Tests.Tutorials;

public sealed class LobbyLessonsTests
{
    [Fact]
    public void ANewAccountIsLedFromTheTermsThroughTwoBattlesToTheEndOfTheTutorial()
    {
        using var game = GameRig.Launch(new GameSetup(TestAccount.Unregistered)).RunToLobby();
        PlayFirstBattleDrill(game);
        var troopers = game.MetaGame.Army.Troopers.Count;

        PlayLobbyToSecondBattle(game);
        Assert.Equal(troopers + 1, game.MetaGame.Army.Troopers.Count);

        game.Host.RunUntil(() => game.Screens.CurrentScreen is TrooperSelectionScreen, timeout: 90f);
        game.Host.Click("UI_Selection_JoinBattle");
        game.Host.RunUntil(() => game.Screens.CurrentScreen is EndBattleScreen, timeout: 6 * 60f, frameTime: 1f / 30f);
        ClickOpening(game, "EndBattleScreen2", timeout: 30f);
        Assert.False(UiDriver.Find("RewardsButton") is { } rewards && UiDriver.ReachablePoint(rewards) is not null);

        UpgradeWeapon(game);
        Assert.Contains(game.Hub.Commands, command => command is { Name: "SetTutorialCompleted", Arguments: [true] });
        Assert.True(game.OnServer(account => account.Player.Tutorial.IsCompleted()));
    }

    [Fact]
    public void InTheSecondVersionTheFirstBattleIsPlayedOutAndLeavingTheSecondStillEndsTheTutorial()
    {
        using var game = GameRig.Launch(new GameSetup(TestAccount.Unregistered) { Content = SecondVersion }).RunToLobby();
        game.Host.RunUntil(() => Tutorial.CurrentSequence is TutorialSequenceMove1, timeout: 90f);
        game.Host.Run(0.6f);
        game.Host.Press(Key.W);
        game.Host.RunUntil(() => Tutorial.CurrentSequence is TutorialSequenceCameraRotate1);
        game.Host.Release(Key.W);
        LookAround(game, "CameraRotate1");
        game.Host.RunUntil(() => Tutorial.CurrentSequence is TutorialSequenceShooting1);
        game.Host.Run(0.6f);
        game.Host.Tap(Key.MouseLeft);
        game.Host.RunUntil(() => Tutorial.IsSequenceCompleted("Shooting1"), timeout: 11f);

        // The first battle of this version is a real match; at its end the lesson points at the OK button.
        game.Host.RunUntil(() => game.Screens.CurrentScreen is EndBattleScreen, timeout: 6 * 60f, frameTime: 1f / 30f);
        ClickOpening(game, "EndBattleScreen1", timeout: 30f);
        game.Host.RunUntil(() => game.Screens.CurrentScreen is CharacterSelectionScreen);

        PlayLobbyToSecondBattle(game);
        game.Host.RunUntil(() => game.Screens.CurrentScreen is TrooperSelectionScreen, timeout: 90f);
        game.Host.Click("UI_Selection_JoinBattle");
        game.Host.RunUntil(() => game.Screens.CurrentScreen is BattleHUDScreen, timeout: 30f);
        game.Host.Run(2f);
        LeaveBattle(game);
        game.Host.RunUntil(() => Tutorial.IsSequenceCompleted("BattleEnd2"), timeout: 30f);
        Assert.False(Tutorial.IsSequenceCompleted("EndBattleScreen2"));

        UpgradeWeapon(game);
        Assert.Contains(game.Hub.Commands, command => command is { Name: "SetTutorialCompleted", Arguments: [true] });
    }

    private static void PlayLobbyToSecondBattle(GameRig game)
    {
        ClickOpening(game, "HeroBuy1", timeout: 60f);
        ClickOpening(game, "HeroBuy1");
        game.Host.RunUntil(() => Tutorial.IsSequenceCompleted("HeroBuy1") && game.Screens.IsPopupActive<ProductInfoPopup>());
        game.Host.Run(0.5f);
        game.Host.Click("OkButton");
        ClickOpening(game, "LearnSkill2");
        game.Host.RunUntil(() => Tutorial.CurrentSequence?.Name == "LearnSkill2" && FindAll<TutorialBubble>(game).Count == 1);
        game.Host.Run(1f);
        game.Host.Click(new Vector2(640f, 400f));
        game.Host.RunUntil(() => Tutorial.IsSequenceCompleted("LearnSkill2"));
        ClickOpening(game, "Fight1");
        ClickOpening(game, "Fight1");
        game.Host.RunUntil(() => Tutorial.IsSequenceCompleted("Fight1"));
    }

    private static void UpgradeWeapon(GameRig game)
    {
        ClickOpening(game, "WeaponUpgrade1", timeout: 60f);
        ClickOpening(game, "WeaponUpgrade1");
        ClickOpening(game, "WeaponUpgrade1");

        // The screen shows the weapon at its new level; once that is closed the lesson leads back.
        game.Host.RunUntil(() => game.Screens.IsPopupActive<UpgradeContentPopup>());
        game.Host.Run(0.5f);
        game.Host.Click("OkButton");
        ClickOpening(game, "WeaponUpgrade1");
        game.Host.RunUntil(() => game.Screens.CurrentScreen is CharacterSelectionScreen);
        game.Host.RunUntil(() => Tutorial.IsTutorialCompleted(), timeout: 30f);
        Assert.Contains(game.MetaGame.Army.Weapons, weapon => weapon.Level == 2);
    }
}
