/*
 * Models the ways a match can end, told apart by class because the base holds no data.
 */
namespace Corvane.FieldStrike.Realtime.Data.Modes.GameEndCondition;

public abstract class EndGameCondition;

public sealed class TeamScoreGameEndCondition : EndGameCondition
{
    public int WinScore { get; set; } = 1000;
}

public sealed class TimeGameEndCondition : EndGameCondition
{
    /// <summary>
    /// The default is five minutes.
    /// </summary>
    public int GameDurationMs { get; set; } = 300_000;
}
