/*
 * Adds a headshot damage multiplier to RegenerationOnKillSkillInfo, which stores the regeneration
 * percentage, so code that accepts the base type also accepts this skill.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class RegenerationOnKillHeadshotSkillInfo : RegenerationOnKillSkillInfo
{
    public RegenerationOnKillHeadshotSkillInfo()
    {
    }

    public RegenerationOnKillHeadshotSkillInfo(SkillInfo baseInfo, float regenerationPercent, float headshotDamageMultiplier)
        : base(baseInfo, regenerationPercent)
    {
        HeadshotDamageMultiplier = headshotDamageMultiplier;
    }

    public float HeadshotDamageMultiplier { get; set; }
}
