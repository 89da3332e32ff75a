/*
 * Tells whether time or score ended a game, None being the default.
 */
namespace Corvane.FieldStrike;

public enum GameEndReason
{
    None = 0,
    Time = 1,
    Score = 2,
}
