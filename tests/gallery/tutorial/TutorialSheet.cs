/*
 * Plays a game up to one tutorial lesson after another and leaves it standing there. Lessons of
 * the first battle start from a new account and go through StartFirstBattle or InFirstBattle,
 * while those of the lobby go through InLobby, which clicks its way from one highlighted opening
 * to the next. Earlier lessons are marked complete in the setup's Prepare callback, so the
 * tutorial manager arrives at the wanted one. Some methods continue from another, as FightButton
 * does from BattleTab and BattleTab from SkillDescription, so a change to the first carries
 * through to the rest.
 */
using Corvane.FieldStrike.Client.Lobby;
using Corvane.FieldStrike.Client.Tutorials;
using Corvane.FieldStrike.Rig;

namespace Corvane.FieldStrike.Gallery;

/// <summary>The lessons of a new player's first battle, each as it first shows.</summary>
public sealed class TutorialSheet : Sheet
{
    public override bool IsInterface => true;

    public void Greeting() => StartFirstBattle();

    public void Walking()
    {
        StartFirstBattle();
        Host.Click("CloseButton");
        Host.RunUntil(() => TutorialManager.Instance.CurrentSequence is TutorialSequenceMove1);
        Host.Run(0.6f);
    }

    /// <summary>
    /// Continues from Walking, and holds W down until the manager itself moves on to the camera
    /// lesson; releasing the key before that wait would end the walk early.
    /// </summary>
    public void Looking()
    {
        Walking();
        Host.Press(Key.W);
        Host.RunUntil(() => TutorialManager.Instance.CurrentSequence is TutorialSequenceCameraRotate1);
        Host.Release(Key.W);
        Host.Run(0.6f);
    }

    /// <summary>
    /// The names are the lessons to mark complete beforehand. Each later method adds the one before
    /// it: SecondSkill adds ActiveSkill1, and Medkit adds ActiveSkill2 as well.
    /// </summary>
    public void FirstSkill() => InFirstBattle(TutorialSequenceActiveSkill1.GetName, "Move1", "CameraRotate1", "Shooting1");

    public void SecondSkill() => InFirstBattle(TutorialSequenceActiveSkill2.GetName, "Move1", "CameraRotate1", "Shooting1", "ActiveSkill1");

    public void Medkit() => InFirstBattle(TutorialSequenceMedkitUse1.GetName, "Move1", "CameraRotate1", "Shooting1", "ActiveSkill1", "ActiveSkill2");

    /// <summary>
    /// The click count picks the step within a lesson: 0 stops at its first opening and 1 at its
    /// second.
    /// </summary>
    public void TrooperCard() => InLobby(PastFirstBattle(), "HeroBuy1", clicks: 0);

    public void TrooperPurchase() => InLobby(PastFirstBattle(), "HeroBuy1", clicks: 1);

    public void SkillButton() => InLobby(PastFirstBattle("HeroBuy1"), "LearnSkill2", clicks: 0);

    /// <summary>
    /// The step after the first click is recognised by its speech bubble, so the usual wait for a
    /// cutout button is turned off.
    /// </summary>
    public void SkillDescription()
    {
        InLobby(PastFirstBattle("HeroBuy1"), "LearnSkill2", clicks: 1, waitForOpening: false);
        Host.RunUntil(() => Screens.Object.GetAllInChildren<TutorialBubble>().Any());
    }

    public void BattleTab()
    {
        SkillDescription();
        Host.Run(1f);
        // This click goes to a fixed point of the screen instead of a cutout, and the wait after
        // it expects the next lesson, Fight1.
        Host.Click(new Vector2(640f, 400f));
        WaitForOpening("Fight1");
    }

    public void FightButton()
    {
        BattleTab();
        Host.Click(UiDriver.Find("TutorialShadow/CutoutButton")!);
        WaitForOpening("Fight1");
    }

    public void WeaponButton() => InLobby(PastSecondBattle(), "WeaponUpgrade1", clicks: 0);

    public void WeaponLevelUp() => InLobby(PastSecondBattle(), "WeaponUpgrade1", clicks: 1);

    public void WeaponFinishUpgrade() => InLobby(PastSecondBattle(), "WeaponUpgrade1", clicks: 2);

    /// <summary>
    /// The third click leads to an upgrade popup instead of another opening. The popup has to be
    /// closed with its OK button before the lesson's next opening is awaited.
    /// </summary>
    public void WeaponBack()
    {
        InLobby(PastSecondBattle(), "WeaponUpgrade1", clicks: 3, waitForOpening: false);
        Host.RunUntil(() => Screens.IsPopupActive<UpgradeContentPopup>());
        Host.Run(0.5f);
        Host.Click("OkButton");
        WaitForOpening("WeaponUpgrade1");
    }

    public void BoostersBar() => InLobby(WithBooster, "BoosterActivate1", clicks: 0);

    public void BoosterItem() => InLobby(WithBooster, "BoosterActivate1", clicks: 1);

    public void BoosterActivate() => InLobby(WithBooster, "BoosterActivate1", clicks: 2);

    public void BoostersBack() => InLobby(WithBooster, "BoosterActivate1", clicks: 3);

    public void BoosterAtSelection()
    {
        var setup = new BattleSetup(MatchType.Domination, MapName.Peru, Trooper: null)
        {
            Game = new(TestAccount.PastTutorial)
            {
                IsDev = true,
                Prepare = account =>
                {
                    // Lessons are reopened first and two of them completed afterwards, so that
                    // ModeSelection1 and BoosterActivate1 are behind the player when the battle is
                    // entered.
                    TestAccounts.ReopenAfterTutorialLessons(account);
                    account.Player.Tutorial.CompleteSequence("ModeSelection1");
                    account.Player.Tutorial.CompleteSequence("BoosterActivate1");
                    account.Cheats.AddRandomBooster();
                },
            },
        };
        new BattleRig(StartGame(setup.Game)).Enter(setup);
        WaitForOpening("BoosterBattleHint1");
    }

    public void ModeChoice()
    {
        StartGame(new GameSetup(TestAccount.PastTutorial) { Prepare = TestAccounts.ReopenAfterTutorialLessons });
        Host.Click("ChooseModesButton");
        WaitForOpening("ModeSelection1");
    }

    /// <summary>
    /// Builds a new setup on each read, with the lessons reopened and a random booster added to the
    /// account.
    /// </summary>
    private static GameSetup WithBooster => new(TestAccount.PastTutorial)
    {
        Prepare = account =>
        {
            TestAccounts.ReopenAfterTutorialLessons(account);
            account.Cheats.AddRandomBooster();
        },
    };

    private static GameSetup PastSecondBattle() => PastFirstBattle("HeroBuy1", "LearnSkill2", "Fight1", "MedkitUse2", "BattleEnd2", "EndBattleScreen2");

    /// <summary>
    /// Completes the first battle's skip steps plus the names given; with no names, only those
    /// steps.
    /// </summary>
    private static GameSetup PastFirstBattle(params string[] alsoDone) => new(TestAccount.New)
    {
        Prepare = account =>
        {
            foreach (var name in BattleTutorialSequence.FirstBattleSkipSteps.Concat(alsoDone))
                account.Player.Tutorial.CompleteSequence(name);
        },
    };

    /// <summary>Clicks the openings of a lesson as a player would, and waits for the next.</summary>
    private void InLobby(GameSetup setup, string lesson, int clicks, bool waitForOpening = true)
    {
        StartGame(setup);
        // With two clicks this waits, clicks, waits and clicks, and the final wait finds the third
        // opening. The three frames after each click let the clicked opening go, since the next
        // wait looks for the same lesson name and the same button path.
        for (var click = 0; click < clicks; click++)
        {
            WaitForOpening(lesson);
            Host.Click(UiDriver.Find("TutorialShadow/CutoutButton")!);
            Host.StepFrames(3);
        }

        if (waitForOpening)
            WaitForOpening(lesson);
    }

    private void WaitForOpening(string lesson)
    {
        // Both halves are needed: a lesson can be current before its cutout exists, and a cutout
        // alone doesn't tell which lesson it belongs to. With no current sequence the comparison
        // is simply false.
        Host.RunUntil(() => TutorialManager.Instance.CurrentSequence?.Name == lesson && UiDriver.Find("TutorialShadow/CutoutButton") is not null);
        Host.Run(0.6f);
    }

    /// <summary>The first battle with the lessons before <paramref name="lesson"/> behind the player, as the lesson first points.</summary>
    private void InFirstBattle(string lesson, params string[] done)
    {
        StartGame(new GameSetup(TestAccount.New)
        {
            Prepare = account =>
            {
                foreach (var name in done)
                    account.Player.Tutorial.CompleteSequence(name);
            },
        });
        Host.RunUntil(() => Screens.IsPopupActive<TutorialDialogPopup>(), timeout: 90f);
        Host.Run(0.5f);
        Host.Click("CloseButton");
        // In battle the sign of a lesson that points at something is a dimmed shadow, not a cutout
        // button as in the lobby.
        Host.RunUntil(() => TutorialManager.Instance.CurrentSequence?.Name == lesson
            && Screens.Object.GetAllInChildren<TutorialShadow>().Any(shadow => shadow.IsDimmed), timeout: 30f);
        Host.Run(0.6f);
    }

    private void StartFirstBattle()
    {
        StartGame(new GameSetup(TestAccount.New));
        Host.RunUntil(() => Screens.IsPopupActive<TutorialDialogPopup>(), timeout: 90f);
        Host.Run(0.5f);
    }
}
