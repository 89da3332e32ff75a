/*
 * Reports of whom explosions and area skills hit, with one command type for each kind of source.
 * Each type returns its own fixed Code, which is how a reader holding only an IGameCommandData can
 * tell them apart. The struct types are boxed when they are held that way. ToString gives victim
 * counts instead of the lists, so the text stays short however many were hit.
 */
namespace Corvane.FieldStrike.Realtime.Data;

/// <summary>Whom an area skill reached. Only clients know the map, so in all these reports the victims are the client's word.</summary>
public sealed record ApplyAoECommandData(EntityId ActorId, SkillName Skill, PooledList<EntityId> Victims) : IGameCommandData
{
    public SimulationDataCode Code => SimulationDataCode.UseAoESkill;

    public override string ToString() => $"{nameof(ApplyAoECommandData)}{(ActorId, Code, Skill, Victims.Count)}";
}

/// <summary>
/// Direct and splash victims travel in separate lists because the entries are bare ids, which
/// cannot say how each one was hit.
/// </summary>
public sealed record GrenadeExplosionCommandData(EntityId ActorId, PooledList<EntityId> DirectVictims, PooledList<EntityId> SplashVictims)
    : IGameCommandData
{
    public SimulationDataCode Code => SimulationDataCode.GrenadeExplosion;

    public override string ToString() =>
        $"{nameof(GrenadeExplosionCommandData)}{(ActorId, Code, DirectVictims.Count, SplashVictims.Count)}";
}

/// <summary>
/// Victims are ExplosionVictim entries here, not the bare ids of the grenade and mine reports.
/// </summary>
public readonly record struct RocketExplosionCommandData(EntityId ActorId, WeaponName WeaponName, PooledList<ExplosionVictim> Victims)
    : IGameCommandData
{
    public SimulationDataCode Code => SimulationDataCode.RocketExplosion;

    public override string ToString() => $"{nameof(RocketExplosionCommandData)}{(ActorId, Code, WeaponName, Victims.Count)}";
}

/// <summary>
/// Names a skill where RocketExplosionCommandData names a weapon, because this rocket comes from a
/// skill.
/// </summary>
public readonly record struct StunRocketExplosionCommandData(EntityId ActorId, SkillName SkillName, PooledList<ExplosionVictim> Victims)
    : IGameCommandData
{
    public SimulationDataCode Code => SimulationDataCode.StunRocketExplosion;

    public override string ToString() => $"{nameof(StunRocketExplosionCommandData)}{(ActorId, Code, SkillName, Victims.Count)}";
}

/// <summary>
/// The only one of these reports that also says where the explosion was; ToString leaves that
/// position out.
/// </summary>
public readonly record struct LandmineRocketExplosionCommandData(
    EntityId ActorId,
    SkillName SkillName,
    PooledList<ExplosionVictim> Victims,
    Position ExplosionPosition) : IGameCommandData
{
    public SimulationDataCode Code => SimulationDataCode.LandmineRocketExplosion;

    public override string ToString() => $"{nameof(LandmineRocketExplosionCommandData)}{(ActorId, Code, SkillName, Victims.Count)}";
}

/// <summary>
/// One list is enough, as a mine report makes no difference between direct and splash hits.
/// </summary>
public sealed record MineExplosionCommandData(EntityId ActorId, PooledList<EntityId> Victims) : IGameCommandData
{
    public SimulationDataCode Code => SimulationDataCode.MineExplosion;

    public override string ToString() => $"{nameof(MineExplosionCommandData)}{(ActorId, Code, Victims.Count)}";
}
