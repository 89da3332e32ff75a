namespace Corvane.FieldStrike.Meta.Entities;

/// <summary>The rules of the reward calendar: its next entry may be taken once in each UTC day.</summary>
public sealed class DailyRewardsBase(
    DailyRewardsState state,
    IDateTimeProvider dateTimeProvider,
    IDailyRewardsConfiguration configuration,
    ITrooperConfigurationBase trooperConfiguration)
{
    public int DaysFromPreviousSession() => (dateTimeProvider.UtcNow - state.AwardReceivedTime.Date).Days;

    public bool TimeIsOk() => DaysFromPreviousSession() > 0;

    /// <summary>The index is that of the waiting reward, or else of the last one taken.</summary>
    public (bool Rewardable, int Index, int Days) CanBeRewarded()
    {
        var rewardable = state.LastReward + 1 < configuration.DailyRewards.Count && TimeIsOk();
        return (rewardable, rewardable ? state.LastReward + 1 : state.LastReward, DaysFromPreviousSession());
    }

    /// <summary>Advances the calendar. The caller grants the content.</summary>
    public (bool Granted, List<IContent>? Content, int Index, int Days) ApplyReward(InstantPrestigeUpRequest request)
    {
        var (rewardable, index, days) = CanBeRewarded();
        if (!rewardable) return (false, null, 0, 0);

        var reward = configuration.DailyRewards[index];
        var current = (Prestige)request.CurrentPrestige;
        if (request.TryApplyNextGrade && !current.IsMax() && reward is ArmyItemContent { Type: not ContentType.Helmet } item)
        {
            reward = item.With(current + 1, trooperConfiguration.GetMaxLevel(current) + 1, prestigeLevel: 1);
        }

        state.LastReward = index;
        state.AwardReceivedTime = dateTimeProvider.UtcNow;
        return reward is null ? (false, null, 0, 0) : (true, [reward], index, days);
    }

    /// <summary>Makes the next reward available at once.</summary>
    public (bool Done, int Index) Cheat_AddReward()
    {
        if (state.LastReward >= configuration.DailyRewards.Count) return (false, 0);

        state.AwardReceivedTime = DateTime.MinValue;
        return (true, state.LastReward);
    }
}
