using Corvane.FieldStrike.Meta.Data;

namespace Corvane.FieldStrike.Servers.Meta;

public sealed partial class GameHub
{
    public Task ValidateDailyTasks() =>
        accounts.Change(AccountId, game => game.DailyTasks.RenewIfDue(options.Clock.LocalTimeZone)) ? GetGameState() : Task.CompletedTask;

    // Never pushes: the client answers every push with login progress.
    // The battle's record is read before the account's transaction, which the real-time server must never wait for.
    public Task AddDailyTaskProgress(DailyTaskName name, int data)
    {
        var battle = BattleReports.Counts(name) ? rooms.DeedsOf(AccountId) : null;
        return Apply(game => game.DailyTasks.Report(name, data, battle));
    }

    public Task GetDailyTaskReward(string id) => Apply(game => game.DailyTasks.ClaimReward(id));
    public Task GetDailyTasksMainReward(string id) => Apply(game => game.DailyTasks.ClaimMainReward(id));
    public Task SkipDailyTask(string id) => Apply(game => game.DailyTasks.Skip(id));
    public Task RefreshDailyTask(string id) => ApplyAndPush(game => game.DailyTasks.Refresh(id));

    public Task<ResponseOption<DailyRewardInfo>> IsDailyRewardAvailable() => Ok(accounts.Read(AccountId, game => game.Calendar.Ask()));

    public Task<ResponseOption<DailyRewardInfo>> ApplyDailyReward(InstantPrestigeUpRequest prestigeUpRequest) =>
        Ok(accounts.Change(AccountId, game => game.Calendar.Take(prestigeUpRequest)));
}
