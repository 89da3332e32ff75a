/*
 * Stores a timer's start and length, from which SimpleTimer works out the rest.
 */
namespace Corvane.FieldStrike.Meta.Data;

public sealed class SimpleTimerState
{
    /// <summary>
    /// Must be set before use: SimpleTimer's constructor refuses the default, DateTime.MinValue.
    /// </summary>
    public DateTime StartTime { get; set; }
    public TimeSpan Duration { get; set; }
}
