using Corvane.FieldStrike.Meta.Data;
using Corvane.FieldStrike.Meta.Entities;
using Corvane.FieldStrike.Servers.Realtime;
using Corvane.FieldStrike.Utils;

namespace Corvane.FieldStrike.Servers.Meta;

/// <summary>The shared rules of the daily tasks, with the server's part: dealing, renewing and replacing them.</summary>
public sealed class DailyTaskCommands(AccountGame game) : DailyTasksBase(
    game.PlayerState.DailyTasks,
    game.DateTimeProvider,
    game.ConfigProvider.DailyTasksConfiguration,
    game.ConfigProvider.ConditionsConfiguration,
    game.Random)
{
    public void Deal()
    {
        State = game.PlayerState.DailyTasks = new DailyTasksState
        {
            TasksReceivedTime = game.Now,
            CashRewardModifier = 1,
            GoldRewardModifier = 1,
            ExpRewardModifier = 1,
            MainRewards = [.. Configuration.MainRewards.Select(DealMainReward)],
        };

        foreach (var type in Configuration.TaskTypes)
        {
            foreach (var wanted in type.Amount.SelectMany((count, difficulty) => Enumerable.Repeat(difficulty, count)))
            {
                if (PickTask(type.Type, wanted, game) is (true, { } config, var difficulty)) State.Tasks.Add(NewTask(config, difficulty));
            }
        }

        game.Account.UnreportedProgress.Clear();
        CountLogin();
    }

    /// <summary>Tasks are dealt to a player who is logging in, and a connection is a login.</summary>
    public void CountLogin() => AddProgress(DailyTaskName.Login, 1);

    /// <summary>Progress of what the server performs itself. The client makes the same progress, and reports it.</summary>
    public void CountOwn(DailyTaskName name, int data)
    {
        if (!AddProgress(name, data)) return;

        var unreported = game.Account.UnreportedProgress;
        unreported[name] = unreported.GetValueOrDefault(name) + ReportedUnits(name, data);
    }

    /// <summary>Deals anew once the reset time has passed, and tells whether it did.</summary>
    /// <param name="zone">The client counts down to the reset in its local time, so the server uses its own local time too.</param>
    public bool RenewIfDue(TimeZoneInfo zone)
    {
        var isDue = TaskDay(game.Now) > TaskDay(State.TasksReceivedTime);
        if (isDue) Deal();
        return isDue;

        DateTime TaskDay(DateTime utc) =>
            (TimeZoneInfo.ConvertTimeFromUtc(utc, zone) - (Configuration.ResetTime - TimeSpan.FromDays(Configuration.ResetTime.Days))).Date;
    }

    /// <summary>Tasks that were dealt from an older configuration would fail the client's lookups.</summary>
    public void RenewIfUnknown()
    {
        var areKnown =
            State.Tasks.TrueForAll(task => task.Difficulty < Configuration.TaskConfigsById.GetValueOrDefault(task.Id)?.Counts.Count)
            && State.MainRewards.TrueForAll(
                reward => reward.RewardIndex < Configuration.MainRewardConfigsById.GetValueOrDefault(reward.Id)?.Rewards.Count);
        if (!areKnown) Deal();
    }

    /// <summary>Progress that the client reports, as far as the servers saw it happen.</summary>
    /// <param name="battle">The real-time server's record of the room that holds the player, if one still does.</param>
    public void Report(DailyTaskName name, int data, (RoomId Room, BattleDeeds Deeds)? battle)
    {
        Refusal.Unless(data >= 0, "Progress cannot be negative.");
        switch (name)
        {
            // Counted at each connection and each deal.
            case DailyTaskName.Login:
                return;

            // Counted as the server opened the chest or started the upgrade: the report only repeats it.
            case DailyTaskName.OpenChest or DailyTaskName.AdsChest or DailyTaskName.StartUpgrade:
                TakeUnreported(name, data);
                return;

            case var _ when BattleReports.Counts(name):
                game.Account.LastBattle.Count(name, data, battle, game.ConfigProvider.TrooperConfiguration.GetWeaponType);
                break;
            case var _ when UncountedMatches.Counts(name):
                game.Account.UncountedMatches.Count(name, data);
                break;
            default:
                throw new Refusal("No task counts that.");
        }

        AddProgress(name, data);
    }

    /// <summary>Whether progress of this name would count, on the task that <see cref="DailyTasksBase.AddProgress"/> would find.</summary>
    public bool IsOpen(DailyTaskName name) =>
        State.Tasks.Find(task => Configuration.TaskNamesById[task.Id] == name) is { IsCompleted: false, IsRewardReceived: false };

    public void ClaimReward(string id) => Grant(GetReward(id));

    public void ClaimMainReward(string id) => Grant(GetMainReward(id));

    public void Skip(string id)
    {
        Refusal.Unless(SkipTask(id), "The task cannot be skipped.");
        game.Pay(Configuration.SkipPricesByDifficulty[GetTaskState(id)!.Difficulty]);
    }

    public void Refresh(string id)
    {
        if (TryGetRefreshedTask(id, game) is not (true, { } config, var difficulty)) throw new Refusal("The task cannot be replaced.");

        var position = State.Tasks.FindIndex(task => task.Id == id);
        game.Pay(Configuration.RefreshPricesByDifficulty[State.Tasks[position].Difficulty]);
        State.Tasks[position] = NewTask(config, difficulty);
    }

    /// <summary>A cheat: one step of some open task.</summary>
    public void AdvanceRandomTask()
    {
        if (State.Tasks.SelectRandom(candidate => !candidate.IsCompleted, Random) is not { } task) return;

        var config = Configuration.TaskConfigsById[task.Id];
        AddProgress(config.Task, config.Task switch
        {
            DailyTaskName.KillOnClass or DailyTaskName.AssistOnClass => (int)task.WeaponType,
            DailyTaskName.FinishWithKills => config.Counts[task.Difficulty],
            _ => 1,
        });
    }

    // An upgrade start is one event; the report's amount is its price.
    private static int ReportedUnits(DailyTaskName name, int data) => name == DailyTaskName.StartUpgrade ? 1 : data;

    private void TakeUnreported(DailyTaskName name, int data)
    {
        var unreported = game.Account.UnreportedProgress;
        var left = unreported.GetValueOrDefault(name) - ReportedUnits(name, data);
        Refusal.Unless(left >= 0, name == DailyTaskName.StartUpgrade
            ? "That counts more upgrades than the server started."
            : "That counts more chests than the server opened.");
        if (left == 0) unreported.Remove(name);
        else unreported[name] = left;
    }

    private void Grant((bool Claimed, List<IContent>? Content) reward) =>
        game.ApplyContent(reward.Content ?? throw new Refusal("There is no reward to collect."));

    private DailyTasksMainRewardState DealMainReward(DailyTaskMainRewardConfig config) =>
        new() { Id = config.Id, RewardIndex = config.Rewards.IndexOf(MetaUtils.GetItem(config.Rewards, Random)!) };

    private DailyTaskState NewTask(DailyTaskConfig config, int difficulty) => new()
    {
        Id = config.Id,
        Difficulty = difficulty,
        WeaponType = config.Task is DailyTaskName.KillOnClass or DailyTaskName.AssistOnClass
            ? game.Army.Troopers.Select(trooper => trooper.WeaponType).SelectRandom(Random)
            : WeaponType.None,
    };
}
