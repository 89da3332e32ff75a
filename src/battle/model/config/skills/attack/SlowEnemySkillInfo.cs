/*
 * Adds the slowing of an enemy as a factor, not a percentage: 0.7 keeps 70 percent.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class SlowEnemySkillInfo : SkillInfo
{
    public SlowEnemySkillInfo()
    {
    }

    public SlowEnemySkillInfo(SkillInfo baseInfo, float slowMultiplier) : base(baseInfo)
    {
        SlowMultiplier = slowMultiplier;
    }

    public float SlowMultiplier { get; set; }
}
