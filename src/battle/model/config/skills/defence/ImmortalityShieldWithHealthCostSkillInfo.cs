/*
 * Describes a shield paid for with a percentage of current, not maximum, health: 20 percent at 50
 * health costs 10.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class ImmortalityShieldWithHealthCostSkillInfo : SkillInfo
{
    public ImmortalityShieldWithHealthCostSkillInfo()
    {
    }

    public ImmortalityShieldWithHealthCostSkillInfo(SkillInfo baseInfo, int currentHealthCostPercent) : base(baseInfo)
    {
        CurrentHealthCostPercent = currentHealthCostPercent;
    }

    public int CurrentHealthCostPercent { get; set; }
}
