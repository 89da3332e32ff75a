/*
 * Separates PvP from PvE games, with PvP as the default.
 */
namespace Corvane.FieldStrike;

public enum GameType
{
    PvP = 0,
    PvE = 1,
}
