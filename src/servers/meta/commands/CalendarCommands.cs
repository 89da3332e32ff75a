/*
 * Tells the player how the daily reward calendar stands and hands out the reward that is waiting.
 * Ask and Take both pass RequireOn first and then let the shared rules judge the day; Take also
 * applies the granted content to the account. The rules object is built anew at each use, so
 * progress has to live in the player's DailyRewards state.
 */
using Corvane.FieldStrike.Meta.Data;
using Corvane.FieldStrike.Meta.Entities;

namespace Corvane.FieldStrike.Servers.Meta;

public sealed class CalendarCommands(AccountGame game)
{
    private DailyRewardsState State => game.PlayerState.DailyRewards;
    private IDailyRewardsConfiguration Config => game.ConfigProvider.DailyRewardsConfiguration;
    private DailyRewardsBase Rules => new(State, game.DateTimeProvider, Config, game.ConfigProvider.TrooperConfiguration);

    public DailyRewardInfo Ask()
    {
        RequireOn();
        var (isWaiting, index, days) = Rules.CanBeRewarded();
        return Describe(isWaiting, index, days);
    }

    public DailyRewardInfo Take(InstantPrestigeUpRequest request)
    {
        RequireOn();
        // The requested upgrade is checked against the reward at this index, so the index has to
        // be read before ApplyReward runs.
        var (isWaiting, next, _) = Rules.CanBeRewarded();
        Refusal.Unless(isWaiting, "No daily reward is waiting.");
        Refusal.Unless(
            !request.TryApplyNextGrade || (int?)game.Army.FindItem(Config.DailyRewards[next])?.Prestige == request.CurrentPrestige,
            "The player does not own the item at that prestige.");

        var (isGranted, content, index, days) = Rules.ApplyReward(request);
        game.ApplyContent(content ?? []);
        return Describe(isGranted, index, days);
    }

    public void SkipToNextDay() => Rules.Cheat_AddReward();

    private DailyRewardInfo Describe(bool hasOpened, int index, int days) => new()
    {
        HasOpened = hasOpened,
        LastDayOpened = index,

        // Before the first reward the rules count the days since the year 1.
        DaysFromPreviousSession = Math.Min(days, (game.Now.Date - game.Player.RegisteredAt.Date).Days),
    };

    // A full calendar stays on show until the end of its last day.
    private void RequireOn()
    {
        // With 7 rewards, a LastReward of 6 gives 7 >= 7, and the calendar is over once TimeIsOk
        // holds; at 5 a reward is still left.
        var isOver = State.LastReward + 1 >= Config.DailyRewards.Count && Rules.TimeIsOk();
        Refusal.Unless(State.IsCalendarAvailable && !isOver && game.Player.Level <= Config.AvailableTillLevel, "The calendar is over.");
    }
}
