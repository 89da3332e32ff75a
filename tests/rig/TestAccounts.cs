using Corvane.FieldStrike.Servers.Meta;

namespace Corvane.FieldStrike.Rig;

internal static class TestAccounts
{
    public static void Advance(AccountGame game, TestAccount kind)
    {
        var player = game.PlayerState;
        if (kind >= TestAccount.PastTutorial)
        {
            game.Player.Tutorial.CompleteSequence("Intro1");
            game.Player.Tutorial.CompleteSequence("BattleEnd1");
            game.Player.Tutorial.SetCompleted(true);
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
