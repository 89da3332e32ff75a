/*
 * Offers skills to readers with one interface per ability, so that code can test a skill for what
 * it supports, as OwnedPlayer does for Casting and Aiming.
 */
namespace Corvane.FieldStrike.Realtime.Entities.Skills;

/// <summary>A skill as buttons, visuals and bots see it.</summary>
public interface ISkill : IEntity<(EntityId, SkillName)>
{
    SkillName Name { get; }
    SkillState State { get; }
}

public interface ICooldownSkill : ISkill
{
    int StateExpireAt { get; }
}

public interface IAimingSkill : ICooldownSkill
{
    bool Aiming { get; }
}

public interface ICastableSkill : ICooldownSkill
{
    bool Casting { get; }
}

public interface IConsumableSkill : ISkill
{
    int UseCount { get; }
    /// <summary>
    /// Can be set even through this interface; the skill is usable only while UseCount stays below
    /// it.
    /// </summary>
    int AvailableCount { get; set; }
}

public interface IHealAuraSkill : ICooldownSkill
{
    int NextHealTime { get; }
    float Radius { get; }
}

public interface ILifestealSkill : ICooldownSkill
{
    int NextStealTime { get; }
    float Radius { get; }
}

public interface ITokenSkill : ISkill
{
    int Tokens { get; }
}
