/*
 * Checks the daily tasks and the daily reward calendar against the SampleGame's clock and
 * configuration. The constructor hands DailyTasksBase a state built by hand, and the tests keep
 * that same state object, so they can both prepare it and read what the calls wrote into it.
 * Progress comes first, then completion, then a reward that can be claimed once. The calendar test
 * builds its own DailyRewardsBase and moves the clock across midnight.
 */
namespace Corvane.FieldStrike.Meta.Tests.Model;

public sealed class DailyTests
{
    private readonly SampleGame _game = new();
    private readonly DailyTasksState _state;
    private readonly DailyTasksBase _tasks;

    public DailyTests()
    {
        // The ids tie the states to configured tasks and rewards. The modifier turns a configured
        // 100 cash into the 150 expected below.
        _state = new DailyTasksState
        {
            CashRewardModifier = 1.5f,
            Tasks = [new() { Id = "kills", WeaponType = WeaponType.AR }, new() { Id = "podium" }, new() { Id = "frags" }, new() { Id = "battles" }],
            MainRewards = [new() { Id = "main" }],
        };
        var config = _game.ConfigProvider;
        _tasks = new DailyTasksBase(_state, _game.DateTimeProvider, config.DailyTasksConfiguration, config.ConditionsConfiguration);
    }

    /// <summary>
    /// The tasks are complete at 2. A kill counts only with the task's weapon type, a place only
    /// down to third, and a match's kills count all or nothing: 1 gives 0, 2 gives 2. Battles caps
    /// int.MaxValue at the target. Summing over all tasks also shows that no other task moved.
    /// </summary>
    [Theory]
    [InlineData(DailyTaskName.KillOnClass, (int)WeaponType.AR, 1)]
    [InlineData(DailyTaskName.KillOnClass, (int)WeaponType.MG, 0)]
    [InlineData(DailyTaskName.GetFirstToThirdPlace, 3, 1)]
    [InlineData(DailyTaskName.GetFirstToThirdPlace, 4, 0)]
    [InlineData(DailyTaskName.FinishWithKills, 1, 0)]
    [InlineData(DailyTaskName.FinishWithKills, 2, 2)]
    [InlineData(DailyTaskName.Battles, int.MaxValue, 2)]
    public void EachNameCountsInItsOwnWay(DailyTaskName name, int data, int progress)
    {
        // The call returns true even when the data earns no progress.
        Assert.True(_tasks.AddProgress(name, data));
        Assert.Equal((progress, progress == 2), (_state.Tasks.Sum(task => task.Progress), _state.Tasks.Exists(task => task.IsCompleted)));
    }

    [Fact]
    public void ARewardIsScaledAndPaidOnce()
    {
        Assert.False(_tasks.GetReward("battles").Claimed);
        _tasks.AddProgress(DailyTaskName.Battles, 2);

        // Reading the reward also claims it, which is why the same call on the next line is
        // refused.
        Assert.Equal(150, Assert.IsType<CashContent>(Assert.Single(_tasks.GetReward("battles").Content!)).Value);
        Assert.False(_tasks.GetReward("battles").Claimed);
        Assert.Empty(_tasks.GetTaskRewardsContent("battles", 1)!);
    }

    [Fact]
    public void SkippedTasksCountForTheMainRewardAtTheNextProgress()
    {
        Assert.True(_tasks.SkipTask("podium") && _tasks.SkipTask("frags"));
        // Skipping twice is refused, and the skips alone do not complete the main reward; that is
        // worked out in AddProgress. Both operands run only because the first is false.
        Assert.False(_tasks.SkipTask("frags") || _tasks.GetMainReward("main").Claimed);

        _tasks.AddProgress(DailyTaskName.KillOnClass, 0);

        Assert.True(_tasks.GetMainReward("main").Claimed);
        Assert.False(_tasks.GetMainReward("main").Claimed);
    }

    /// <summary>
    /// The state says completed, but the configuration has no such id. The claim must fail before
    /// the received flag is set, or the reward would be lost.
    /// </summary>
    [Fact]
    public void AMainRewardThatIsNotConfiguredIsNotMarkedAsTaken()
    {
        var unknown = new DailyTasksMainRewardState { Id = "gone", IsCompleted = true };
        _state.MainRewards.Add(unknown);

        Assert.Equal((false, null), _tasks.GetMainReward("gone"));
        Assert.False(unknown.IsRewardReceived);
    }

    /// <summary>
    /// The only change between the two calls is the account's level, which makes the condition of
    /// "wins" hold. The replacement comes with difficulty 0, not the 2 of the task it replaces.
    /// </summary>
    [Fact]
    public void ARefreshOffersAnUnheldTaskWhoseConditionHolds()
    {
        _state.Tasks[0].Difficulty = 2;
        Assert.False(_tasks.TryGetRefreshedTask("kills", _game).Found);

        _game.State.Player.Level = 5;
        var (_, replacement, difficulty) = _tasks.TryGetRefreshedTask("kills", _game);
        Assert.Equal(("wins", 0), (replacement!.Id, difficulty));
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(201, false)]
    public void AnUpgradeTaskIsOfferedOnlyWhereEveryUpgradeCompletesIt(int target, bool offered)
    {
        // Each item of the sample army is at level 1, and its next level costs 200 cash.
        var config = new DailyTaskConfig { Id = "upgrade", Task = DailyTaskName.StartUpgrade, Counts = [target] };

        Assert.Equal(offered, _tasks.CanGiveTask(config, 0, _game));
    }

    [Fact]
    public void TheCalendarAdvancesAtMidnightAndCanRaiseAnItem()
    {
        var config = _game.ConfigProvider;
        var calendar = new DailyRewardsBase(new(), _game.DateTimeProvider, config.DailyRewardsConfiguration, config.TrooperConfiguration);
        // The sample clock starts at noon, so this stops one minute short of midnight.
        _game.Wait(11 * 60 + 59);
        Assert.True(calendar.ApplyReward(new(false, 0)).Granted);
        Assert.Equal((false, 0, 0), calendar.CanBeRewarded());

        // One minute after a claim the next day is open: the calendar date counts, not 24 hours
        // since the claim.
        _game.Wait(1);
        Assert.Equal((true, 1, 1), calendar.CanBeRewarded());
        var weapon = Assert.IsType<WeaponContent>(calendar.ApplyReward(new(true, (int)Prestige.Third)).Content![0]);
        // Given the third prestige, the reward raises the weapon to the fourth, at its first
        // level, 31.
        Assert.Equal((Prestige.Fourth, 31), (weapon.Prestige, weapon.Level));

        _game.Wait(48 * 60);
        Assert.False(calendar.CanBeRewarded().Rewardable);
    }
}
