/*
 * Commands for using and aiming skills, each of which SimulationCommandData can pair with a tick.
 * Code is computed from the type and not stored, so the two cannot disagree. ToString prints the
 * type name and then the fields as a tuple.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed record UseSkillCommandData(EntityId ActorId, SkillName SkillName) : IGameCommandData
{
    public SimulationDataCode Code => SimulationDataCode.UseSkill;

    public override string ToString() => $"{nameof(UseSkillCommandData)}{(ActorId, Code, SkillName)}";
}

/// <summary>
/// One command serves both directions: IsAiming holds the new state, so no second code is needed
/// for ending the aim.
/// </summary>
public sealed record AimSkillCommandData(EntityId ActorId, SkillName SkillName, bool IsAiming) : IGameCommandData
{
    public SimulationDataCode Code => SimulationDataCode.AimSkill;

    public override string ToString() => $"{nameof(AimSkillCommandData)}{(ActorId, Code, SkillName, IsAiming)}";
}

/// <summary>
/// Needs no SkillName, as the code itself stands for the skill. ToString prints the number of
/// targets, not their positions.
/// </summary>
public sealed record UseDeadeyeSkillCommandData(EntityId ActorId, PooledList<Position> Targets) : IGameCommandData
{
    public SimulationDataCode Code => SimulationDataCode.UseDeadeye;

    public override string ToString() => $"{nameof(UseDeadeyeSkillCommandData)}{(ActorId, Code, Targets.Count)}";
}

public sealed record StunRocketSkillCommandData(EntityId ActorId, SkillName SkillName, Position Direction) : IGameCommandData
{
    public SimulationDataCode Code => SimulationDataCode.UseStunRocketSkill;

    public override string ToString() => $"{nameof(StunRocketSkillCommandData)}{(ActorId, Code, SkillName, Direction)}";
}

/// <summary>
/// Has the same fields as StunRocketSkillCommandData, so only the type and its Code tell the two
/// apart.
/// </summary>
public sealed record LandmineRocketSkillCommandData(EntityId ActorId, SkillName SkillName, Position Direction) : IGameCommandData
{
    public SimulationDataCode Code => SimulationDataCode.UseLandmineRocket;

    public override string ToString() => $"{nameof(LandmineRocketSkillCommandData)}{(ActorId, Code, SkillName, Direction)}";
}
