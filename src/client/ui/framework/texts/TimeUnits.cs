/*
 * Picks the text key and up to two numbers that describe a time span, leaving translation and
 * placement to its callers. Of sends the long format to Long; the short formats start from the
 * largest unit that reaches 1 and go through Short, except below a minute, where seconds stand
 * alone. Smaller units that aren't shown are cut off, not rounded.
 */
using Time = Corvane.FieldStrike.UI.LocKeys.Time;

namespace Corvane.FieldStrike.UI;

/// <summary>
/// Of compares with the first and last members to reject unknown numbers, so the order of the
/// values matters.
/// </summary>
public enum TimeSpanStringFormat
{
    /// <summary>"1d".</summary>
    ShortSingleTimeComponent = 1,

    /// <summary>"1d 0h".</summary>
    ShortCoupleTimeComponent = 2,

    /// <summary>"1d 3h", but "1d" when the second unit is 0.</summary>
    ShortCoupleTimeComponentTrimmed = 3,

    /// <summary>"3 weeks".</summary>
    LongSingleTimeComponent = 4,
}

/// <summary>The text key that describes a span, and the numbers that its translation places.</summary>
internal readonly record struct TimeUnits(string Key, int? First = null, int? Second = null)
{
    /// <summary>Null for an unknown format.</summary>
    public static TimeUnits? Of(TimeSpan span, TimeSpanStringFormat format) => format switch
    {
        TimeSpanStringFormat.LongSingleTimeComponent => Long(span),
        < TimeSpanStringFormat.ShortSingleTimeComponent or > TimeSpanStringFormat.LongSingleTimeComponent => null,
        _ when span.TotalDays >= 1 => Short(format, Time.DAYS_TEMPLATE_SHORT, Time.DAYS_HOURS_TEMPLATE_SHORT, span.Days, span.Hours),
        _ when span.TotalHours >= 1 => Short(format, Time.HOURS_TEMPLATE_SHORT, Time.HOURS_MINUTES_TEMPLATE_SHORT, span.Hours, span.Minutes),
        _ when span.TotalMinutes >= 1 =>
            Short(format, Time.MINUTES_TEMPLATE_SHORT, Time.MINUTES_SECONDS_TEMPLATE_SHORT, span.Minutes, span.Seconds),
        _ => new TimeUnits(Time.SECONDS_TEMPLATE_SHORT, span.Seconds),
    };

    /// <summary>
    /// With the trimmed format, 1 day and 59 minutes has 0 hours and becomes "1d"; the minutes are
    /// dropped.
    /// </summary>
    private static TimeUnits Short(TimeSpanStringFormat format, string singleKey, string coupleKey, int first, int second) =>
        format == TimeSpanStringFormat.ShortSingleTimeComponent
            || (format == TimeSpanStringFormat.ShortCoupleTimeComponentTrimmed && second == 0)
            ? new TimeUnits(singleKey, first)
            : new TimeUnits(coupleKey, first, second);

    /// <summary>
    /// Counts a month as 30 days and a week as 7: 45 days gives one month, 20 days gives 2 weeks.
    /// Larger units must be tested first, as 45 days would also pass the week test.
    /// </summary>
    private static TimeUnits Long(TimeSpan span) => span switch
    {
        { Days: >= 30 } => Counted(Time.ONE_MONTH, Time.MONTHS_TEMPLATE, span.Days / 30),
        { Days: >= 7 } => Counted(Time.ONE_WEEK, Time.WEEKS_TEMPLATE, span.Days / 7),
        { Days: >= 1 } => Counted(Time.ONE_DAY, Time.DAYS_TEMPLATE, span.Days),
        { Hours: >= 1 } => Counted(Time.ONE_HOUR, Time.HOURS_TEMPLATE, span.Hours),
        { Minutes: >= 1 } => Counted(Time.ONE_MINUTE, Time.MINUTES_TEMPLATE, span.Minutes),
        _ => Counted(Time.ONE_SECOND, Time.SECONDS_TEMPLATE, (int)span.TotalSeconds),
    };

    /// <summary>
    /// A count below 2 takes the singular key, which carries no number.
    /// </summary>
    private static TimeUnits Counted(string oneKey, string manyKey, int count) =>
        count < 2 ? new TimeUnits(oneKey) : new TimeUnits(manyKey, count);
}
