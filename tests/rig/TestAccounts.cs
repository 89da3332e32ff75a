using Corvane.FieldStrike.Servers.Meta;

namespace Corvane.FieldStrike.Rig;

public static class TestAccounts
{
    public static readonly string[] AfterTutorialLessons = ["ModeSelection1", "BoosterActivate1", "BoosterBattleHint1"];

    /// <summary>Makes the lessons that follow the tutorial due again, as they are for a player who has just finished it.</summary>
    public static void ReopenAfterTutorialLessons(AccountGame game) =>
        game.PlayerState.TutorialState.Sequences.RemoveAll(sequence => AfterTutorialLessons.Contains(sequence.Name));

    public static void Advance(AccountGame game, TestAccount kind)
    {
        var player = game.PlayerState;
        if (kind >= TestAccount.PastTutorial)
        {
            game.Player.Tutorial.CompleteSequence("Intro1");
            game.Player.Tutorial.CompleteSequence("BattleEnd1");
            game.Player.Tutorial.SetCompleted(true);

            // The lessons that follow the tutorial would take over the screens that a test drives; a test of them opens them again.
            foreach (var lesson in AfterTutorialLessons)
                game.Player.Tutorial.CompleteSequence(lesson);
            game.Cheats.FinishLearning();
            (player.Level, player.MatchStats.Count) = (5, 10);
            (player.DailyRewards.LastReward, player.DailyRewards.AwardReceivedTime) = (0, game.Now);
        }

        if (kind >= TestAccount.Rich)
        {
            player.Level = 20;
            game.Cheats.AddResources(cash: 5_000_000, gold: 100_000);
            game.Cheats.AddUpgradePoints(10_000);
        }

        if (kind >= TestAccount.Complete)
            game.Cheats.UnlockContent();

        // Which tasks are dealt depends on the level and the army.
        game.DailyTasks.Deal();
    }
}
