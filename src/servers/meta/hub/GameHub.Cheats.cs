/*
 * Gives test clients commands that change their own account directly. Each goes through Cheat,
 * which checks the connection's permission, runs the change in the account's transaction and then
 * pushes the whole state, since the client cannot work out the result itself.
 */
using Corvane.FieldStrike.Meta.Data;
using Corvane.FieldStrike.Meta.Entities;

namespace Corvane.FieldStrike.Servers.Meta;

public sealed partial class GameHub
{
    public Task Cheat_UpgradeSelectedTrooperAndEquipment(TrooperClass trooperClass) =>
        Cheat(game => game.Cheats.MaxOutTrooper(trooperClass));
    public Task Cheat_UpPlayerLearningMeter() => Cheat(game => game.Cheats.FinishLearning());
    public Task Cheat_UnlockContent() => Cheat(game => game.Cheats.UnlockContent());
    public Task Cheat_ResetPlayerArmyContent() => Cheat(game => game.Cheats.ResetArmy());
    public Task Cheat_AddResources(int cash, int gold) => Cheat(game => game.Cheats.AddResources(cash, gold));
    public Task Cheat_LevelUpPlayer() => Cheat(game => game.Cheats.LevelUpPlayer());
    public Task Cheat_AddUpgradePoints(int amount) => Cheat(game => game.Cheats.AddUpgradePoints(amount));
    public Task Cheat_ChangeGroup() => Cheat(game => game.Profile.JoinNextTestGroup());
    public Task Cheat_DailyTaskAddProgressToRandomTask() => Cheat(game => game.DailyTasks.AdvanceRandomTask());
    public Task Cheat_DailyTasksReset() => Cheat(game => game.DailyTasks.Deal());
    public Task Cheat_AddRandomBooster() => Cheat(game => game.Cheats.AddRandomBooster());
    /// <summary>
    /// The state object is replaced whole, so nothing of the earlier rewards is carried over.
    /// </summary>
    public Task Cheat_ResetDailyRewards() => Cheat(game => game.PlayerState.DailyRewards = new DailyRewardsState());
    public Task Cheat_AddDailyReward() => Cheat(game => game.Calendar.SkipToNextDay());

    // The client ignores the offers in a push, so they are handed out by its next roll.
    public Task Cheat_UnlockAllOffers() => Cheat(game => game.Account.RollsAllOffers = true);

    /// <summary>
    /// New cheats that change the account belong behind this method and not behind Apply, which
    /// checks no permission.
    /// </summary>
    private Task Cheat(Action<AccountGame> command)
    {
        // The check comes first, so a refused cheat neither opens a transaction nor pushes
        // anything.
        RequireCheats();
        return ApplyAndPush(command);
    }

    /// <summary>
    /// The permission was settled when the connection was made, from the client's version and the
    /// server's mode, and holds for as long as that connection. The match cheats call this
    /// directly, because they change rooms and not the account.
    /// </summary>
    private void RequireCheats() => Refusal.Unless(Connection.MayCheat, "Cheats are switched off.", ApiErrorCode.CanNotCheat);
}
