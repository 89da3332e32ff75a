/*
 * Offers setters for skills, with one interface per ability, so a tick system can ask for just the
 * part it changes. In the skill classes a setter writes straight into the trooper's record, with
 * no checks or side effects. Whether a given skill supports an interface depends on the class
 * SkillFactory chose for its name.
 */
namespace Corvane.FieldStrike.Realtime.Entities.Skills;

/// <summary>The writable face of a skill, for the tick systems.</summary>
public interface ISkillForSystem : IEntity<(EntityId, SkillName)>
{
    SkillName Name { get; }
    SkillState State { get; set; }
}

public interface ICooldownSkillForSystem : ISkillForSystem
{
    int StateExpireAt { get; set; }
    bool SkipNextReload { get; set; }
}

/// <summary>
/// Does not include the cooldown members; ActivateDeactivateSkill implements
/// ICooldownSkillForSystem alongside it.
/// </summary>
public interface IActivateDeactivateSkill : ISkillForSystem
{
    bool IsActive { get; set; }
    float CooldownBetweenState { get; set; }
}

public interface IAimingSkillForSystem : ICooldownSkillForSystem
{
    bool Aiming { get; set; }
}

public interface ICastableSkillForSystem : ICooldownSkillForSystem
{
    bool Casting { get; set; }
    int CastingExpireAt { get; set; }
    int CastingTime { get; }
}

public interface IConsumableSkillForSystem : ISkillForSystem
{
    int UseCount { get; set; }
    int AvailableCount { get; set; }
}

public interface IHealAuraSkillForSystem : ICooldownSkillForSystem
{
    int NextHealTime { get; set; }
    float Radius { get; set; }
}

public interface ILifestealSkillForSystem : ICooldownSkillForSystem
{
    int NextStealTime { get; set; }
    float Radius { get; set; }
}

public interface IStacksSkillForSystem : ISkillForSystem
{
    int Stacks { get; set; }
}

public interface ITokenSkillForSystem : ISkillForSystem
{
    int Tokens { get; set; }
}
