namespace Corvane.FieldStrike.Client.Bots;

/// <summary>The debug operations on every bot of the battle; the cheat grid has one button for each.</summary>
public enum BotCheatType
{
    MoveBotToCenter = 1,
    FreezeBot = 2,
}
