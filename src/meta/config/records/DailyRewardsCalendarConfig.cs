/*
 * Holds the calendar's rewards as an ordered list, with a level limit defaulting to 5.
 */
namespace Corvane.FieldStrike.Meta.Configuration.Data;

public sealed class DailyRewardsCalendarConfig : EntityWithId
{
    [Key(1)] public int AvailableTillLevel { get; set; } = 5;
    [Key(2)] public IList<IContent> DailyRewards { get; set; } = [];
}
