/*
 * Holds a mine skill's radius, damage, stack count and mine limit, and implements the stacks and
 * casting interfaces so shared code can handle it.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class SurferMineSkillInfo : SkillInfo, IStacksSkillInfo, ICastingSkillInfo
{
    public SurferMineSkillInfo()
    {
    }

    public SurferMineSkillInfo(SkillInfo baseInfo, int castingTimeTicks, float radius, float damage, int stacks, int maxMine)
        : base(baseInfo)
    {
        CastingTimeTicks = castingTimeTicks;
        Radius = radius;
        Damage = damage;
        Stacks = stacks;
        MaxMine = maxMine;
    }

    public int CastingTimeTicks { get; set; }
    public float Radius { get; set; }
    public float Damage { get; set; }
    public int Stacks { get; set; }
    /// <summary>
    /// Stored separately from Stacks; neither value is derived from the other.
    /// </summary>
    public int MaxMine { get; set; }
}
