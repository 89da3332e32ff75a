/*
 * Tags network messages with a one-byte code. The members do not stand in numeric order, so look
 * through the whole list before giving a number to a new one.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public enum NetworkDataCode : byte
{
    SimulationState = 1,
    ServerError = 42,
    GameJoined = 51,
    BotControlTaken = 53,
    BotReassign = 57,
    ReleaseBotControl = 56,
    GameEnded = 55,
    PlayerAddedToGame = 58,
    SimulationCommand = 2,
    SpawnTrooperCommand = 14,
    SpawnBotTrooperCommand = 15,
    JoinRoomCommand = 50,
    JoinCheatRoomCommand = 54,
    RequestBotCommand = 52,
    SpawnTutorialBotTrooperCommand = 59,
}
