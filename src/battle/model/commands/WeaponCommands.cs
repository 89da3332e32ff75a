/*
 * Commands for firing, warming up and reloading a weapon, together with two notices that share the
 * interface but stay on the client. Code that sends commands on must therefore go by Code or type
 * and leave out TargetOutOfRange and WeaponBlockedByObstacle. As with the other commands, Code is
 * fixed per type and takes no storage.
 */
namespace Corvane.FieldStrike.Realtime.Data;

/// <summary>
/// A single command can hold several shots; ToString prints only how many.
/// </summary>
public readonly record struct AttackCommandData(EntityId ActorId, PooledList<ShotInfo> Shots) : IGameCommandData
{
    public SimulationDataCode Code => SimulationDataCode.Attack;

    public override string ToString() => $"{nameof(AttackCommandData)}{(ActorId, Code, Shots.Count)}";
}

public readonly record struct LaunchRocketCommandData(EntityId ActorId, RocketInfo RocketInfo) : IGameCommandData
{
    public SimulationDataCode Code => SimulationDataCode.LaunchRocket;

    public override string ToString() => $"{nameof(LaunchRocketCommandData)}{(ActorId, Code, RocketInfo)}";
}

/// <summary>
/// Carries no weapon, so a reader has only the actor to find it by. The same holds for
/// ReloadCommandData.
/// </summary>
public sealed record WarmingUpCommandData(EntityId ActorId) : IGameCommandData
{
    public SimulationDataCode Code => SimulationDataCode.WarmingUp;

    public override string ToString() => $"{nameof(WarmingUpCommandData)}{(ActorId, Code)}";
}

public sealed record ReloadCommandData(EntityId ActorId) : IGameCommandData
{
    public SimulationDataCode Code => SimulationDataCode.Reload;

    public override string ToString() => $"{nameof(ReloadCommandData)}{(ActorId, Code)}";
}

/// <summary>A notice for the HUD; it never leaves the client.</summary>
public sealed record TargetOutOfRangeCommandeData(EntityId ActorId, float RemainingDistance) : IGameCommandData
{
    /// <summary>
    /// Needed although the notice is not sent, because IGameCommandData requires a code.
    /// </summary>
    public SimulationDataCode Code => SimulationDataCode.TargetOutOfRange;

    public override string ToString() => $"{nameof(TargetOutOfRangeCommandeData)}{(ActorId, Code, RemainingDistance)}";
}

/// <summary>A notice for the HUD; it never leaves the client.</summary>
public sealed record WeaponBlockedByObstacleCommandData(EntityId ActorId) : IGameCommandData
{
    public SimulationDataCode Code => SimulationDataCode.WeaponBlockedByObstacle;

    public override string ToString() => $"{nameof(WeaponBlockedByObstacleCommandData)}{(ActorId, Code)}";
}
