/*
 * Pairs a health percentage with a movement speed multiplier on top of SkillInfo, storing both as
 * given without a range check.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class IncreaseSpeedOnMaxHpSkillInfo : SkillInfo
{
    public IncreaseSpeedOnMaxHpSkillInfo()
    {
    }

    public IncreaseSpeedOnMaxHpSkillInfo(SkillInfo baseInfo, int hpPercent, float moveSpeedMultiplier) : base(baseInfo)
    {
        HpPercent = hpPercent;
        MoveSpeedMultiplier = moveSpeedMultiplier;
    }

    public int HpPercent { get; set; }
    public float MoveSpeedMultiplier { get; set; }
}
