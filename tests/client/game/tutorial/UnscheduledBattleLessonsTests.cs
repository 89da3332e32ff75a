/*
 * Plays three tutorial lessons inside a running battle and checks what their parts show, hide and
 * wait for. A test starts its own BattleRig, builds one lesson by hand and walks its parts in
 * index order through Step, which waits for a part to be ready, runs its action and lets one frame
 * pass. Between steps the test presses a key, moves a trooper or lets time run, because that is
 * what the next part waits for.
 */
using static Corvane.FieldStrike.Client.Tests.Tutorials.LessonDriver;

namespace Corvane.FieldStrike.Client.Tests.Tutorials;

/// <summary>The battle lessons that no list holds, played step by step as the manager would play them.</summary>
public sealed class UnscheduledBattleLessonsTests
{
    [Fact]
    public void TheGrenadeThrownThroughItsHintEndsThePracticeTargetAndFreesThePlayer()
    {
        using var battle = BattleRig.Start();
        var host = battle.Host;
        var bot = Lessons.TutorialConfiguration.FirstBattleConfig.FirstBot;
        // The target takes its class, weapon, health and armour from the first battle's
        // configuration. It need not exist yet when AddCommand returns, so the test waits for the
        // bot list to fill before it reads index 0.
        battle.Room.LocalPlayerSimulation.AddCommand(new SpawnTutorialBotTrooperCommandData(
            bot.TrooperClass, Lessons.Configurations.WeaponConfiguration.GetWeaponType(bot.WeaponName), bot.WeaponName, bot.Nickname, bot.Health, bot.Armor));
        host.RunUntil(() => battle.Controller.BotManager.Bots.Count > 0, timeout: 30f);
        var target = battle.Controller.BotManager.Bots[0];

        var lesson = new TutorialSequenceGrenadeUse1(Lessons, battle.Game.Main);
        var hud = (BattleHUDScreen)battle.Game.Screens.CurrentScreen!;
        Step(battle, lesson, 0);
        // Taken once part 0 has run, so the difference checked after part 1 is the time for which
        // part 1 held the lesson back.
        var started = Clock.Time;
        var buttons = hud.MainBattleView.SkillButtons;
        // The whole row is compared in order, so a missing or additional button fails here as well
        // as a wrong state.
        Assert.Equal([false, true, false, true, true], buttons.Select(button => button.Object.IsActiveSelf));
        Assert.False(hud.MainBattleView.MenuButton.Object.IsActiveSelf);

        Step(battle, lesson, 1);
        // The clock's time is a float, so the difference may come out a hair under the delay that the lesson counted.
        Assert.InRange(Clock.Time - started, TutorialSequenceGrenadeUse1.SecondsInitialDelay - 1e-4f, 1f);
        var shadow = Assert.Single(FindAll<TutorialShadow>(battle.Game));
        Assert.True(shadow.IsDimmed);
        Assert.True(battle.Local.InputController.FreezeMotion);
        Assert.Contains(FindAll<UiButton>(battle.Game), button => button.Object.Name == "Skip");

        // Nothing goes on until the grenade is thrown; its key does what a click on the hint does.
        host.Run(1f);
        // IsReady is asked directly, since Step would wait for the very thing that must not happen
        // yet.
        Assert.False(lesson.Parts[2].IsReady());
        host.Tap(Key.F);
        Step(battle, lesson, 2);
        Step(battle, lesson, 3);
        // The kill is waited for because the throw needs time to do its damage; the comparison
        // allows health to end below zero.
        host.RunUntil(() => target.Model.Health.Health <= 0f, timeout: 10f);
        Assert.False(battle.Local.InputController.FreezeMotion);
        Assert.Empty(FindAll<TutorialShadow>(battle.Game));
        Assert.DoesNotContain(FindAll<UiButton>(battle.Game), button => button.Object.Name == "Skip");
        Assert.Equal("", TutorialsToSkip());
    }

    [Fact]
    public void TheSkillsLessonWaitsForItsOwnSideToHoldTheFirstZoneThenPointsAtEachSkillInTurn()
    {
        using var battle = BattleRig.Start(new BattleSetup(MatchType.Domination));
        var host = battle.Host;
        // The lowest id decides which zone is first, whatever order the dictionary gives.
        var first = battle.Room.Game.Zones.Values.MinBy(zone => zone.Id)!;
        var info = first.ZoneInfo;
        var middle = new Vector3(info.X, info.Y, info.Z);
        var lesson = new TutorialSequenceActiveSkills1(Lessons, battle.Game.Main);
        Step(battle, lesson, 0);

        // The other side's hold brings up nothing.
        var enemy = battle.AddPuppet(middle);
        // The wait needs both a finished capture and a foreign owner. While the zone has no
        // domination state the pattern doesn't match, and the wait goes on.
        host.RunUntil(() => first.State.DominationZoneState is { Captured: true } state && state.OwnerTeam != battle.Local.Model.Team,
            timeout: 60f);
        host.Run(0.5f);
        Assert.False(lesson.Parts[1].IsReady());
        Assert.Empty(FindAll<TutorialArrow>(battle.Game));

        // The enemy leaves for a spawn point before the player is put in the zone, so that the two
        // sides don't stand in it together.
        enemy.Place(battle.Map.SecondSpawns[0].Position);
        battle.Teleport(middle, 0f);
        // Taking the zone back needs far longer than Step's default of 10 seconds.
        Step(battle, lesson, 1, timeout: 60f);
        var hud = (BattleHUDScreen)battle.Game.Screens.CurrentScreen!;
        var arm = Assert.Single(FindAll<TutorialArrow>(battle.Game));
        // An arrow is matched to its skill by position: its centre must lie within that button's
        // area.
        Assert.True(hud.MainBattleView.SkillButtons[1].Rect.WorldArea.Contains(arm.Rect.WorldArea.Center));
        Assert.False(lesson.Parts[2].IsReady());

        host.Tap(Key.Q);
        Step(battle, lesson, 2);
        arm = Assert.Single(FindAll<TutorialArrow>(battle.Game));
        Assert.True(hud.MainBattleView.SkillButtons[2].Rect.WorldArea.Contains(arm.Rect.WorldArea.Center));
        host.Tap(Key.E);
        Step(battle, lesson, 3);
        Assert.Empty(FindAll<TutorialArrow>(battle.Game));
        // A bubble on its way out may still be found in the scene, so one that is already hiding
        // doesn't count.
        Assert.DoesNotContain(FindAll<TutorialBubble>(battle.Game), bubble => bubble.IsAlive() && !bubble.IsHiding);
    }

    [Fact]
    public void ThePassiveSkillHintEndsByItselfAfterSevenSeconds()
    {
        using var battle = BattleRig.Start();
        var lesson = new TutorialSequencePassiveSkill1(Lessons, battle.Game.Main);
        Step(battle, lesson, 0);
        var started = Clock.Time;
        Assert.Single(FindAll<TutorialBubble>(battle.Game));

        Step(battle, lesson, 1, timeout: 15f);
        // The bubble must stay for its full time; the 2 seconds above that leave room for the
        // lesson to move on.
        Assert.InRange(Clock.Time - started, TutorialSequencePassiveSkill1.SecondsBubbleShow, TutorialSequencePassiveSkill1.SecondsBubbleShow + 2f);
        battle.Host.Run(1.5f);
        Assert.Empty(FindAll<TutorialBubble>(battle.Game));
    }

    /// <summary>
    /// Readiness is polled for up to the timeout, and the action runs after that. The extra frame
    /// lets its effects reach the scene before the caller looks at them.
    /// </summary>
    private static void Step(BattleRig battle, TutorialSequence lesson, int part, float timeout = 10f)
    {
        battle.Host.RunUntil(lesson.Parts[part].IsReady, timeout);
        lesson.Parts[part].Action();
        battle.Host.StepFrames(1);
    }
}
