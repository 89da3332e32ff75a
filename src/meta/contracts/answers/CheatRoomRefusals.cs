namespace Corvane.FieldStrike.Meta.Contracts;

/// <summary>
/// Why the servers turn a cheat match down. They travel as the message of a failed answer, so that the game can show each in the
/// player's language.
/// </summary>
public static class CheatRoomRefusals
{
    public const string NoSuchModeOrMap = "There is no such mode or map.";
    public const string NoCheatRoom = "No cheat room is open.";
    public const string NoSeatFree = "The cheat room has no seat free.";
}
