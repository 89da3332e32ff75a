/*
 * Defines the data that clients send to the room, one small immutable struct per request. The
 * requests share an empty marker interface, so code can accept any of them and tell them apart by
 * type. SimulationMetaCommandData stands outside that interface, as it accompanies command batches
 * and is not a request itself.
 */
namespace Corvane.FieldStrike.Realtime.Data;

/// <summary>A request to the room, as opposed to a trooper's command for one tick.</summary>
public interface IServiceCommandData;

public readonly record struct JoinRoomCommandData(PlayerId PlayerId) : IServiceCommandData
{
    /// <summary>
    /// A member declared by hand replaces the property that the record would generate, so the value
    /// is a field.
    /// </summary>
    public readonly PlayerId PlayerId = PlayerId;
}

public readonly record struct JoinCheatRoomCommandData(PlayerId PlayerId, TeamNo Team) : IServiceCommandData
{
    public readonly PlayerId PlayerId = PlayerId;
    public readonly TeamNo Team = Team;
}

/// <summary>
/// Has no data; the type alone is the request.
/// </summary>
public readonly record struct RequestBotCommandData : IServiceCommandData;

public readonly record struct SpawnTrooperCommandData(
    TrooperClass TrooperClass,
    bool IsInitialSpawn,
    bool IsBoosterCashActive,
    bool IsBoosterExpActive,
    bool IsBoosterGoldActive) : IServiceCommandData
{
    public readonly TrooperClass TrooperClass = TrooperClass;
    public readonly bool IsInitialSpawn = IsInitialSpawn;
    public readonly bool IsBoosterCashActive = IsBoosterCashActive;
    public readonly bool IsBoosterExpActive = IsBoosterExpActive;
    public readonly bool IsBoosterGoldActive = IsBoosterGoldActive;
}

/// <summary>
/// Names the bot explicitly, because a client asks for the spawn on behalf of a bot it drives.
/// </summary>
public readonly record struct SpawnBotTrooperCommandData(BotId BotId, TrooperClass TrooperClass) : IServiceCommandData
{
    public readonly BotId BotId = BotId;
    public readonly TrooperClass TrooperClass = TrooperClass;
}

/// <summary>
/// Describes the bot in full, with its weapon, health and armor, and so needs no BotId.
/// </summary>
public readonly record struct SpawnTutorialBotTrooperCommandData(
    TrooperClass TrooperClass, WeaponType WeaponType, WeaponName WeaponName, string Nickname, int Health, int Armor) : IServiceCommandData;

/// <summary>The client's own tick and the newest world tick it has received; sent with every batch of commands.</summary>
public readonly record struct SimulationMetaCommandData(int Tick, int ConfirmedTick)
{
    public readonly int Tick = Tick;
    public readonly int ConfirmedTick = ConfirmedTick;
}
