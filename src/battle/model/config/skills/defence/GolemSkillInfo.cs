/*
 * Describes a skill with separate whole percents for damage taken and damage dealt; the
 * constructor takes the incoming one first.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class GolemSkillInfo : SkillInfo
{
    public GolemSkillInfo()
    {
    }

    public GolemSkillInfo(SkillInfo baseInfo, int incomingDamagePercent, int outgoingDamagePercent) : base(baseInfo)
    {
        IncomingDamagePercent = incomingDamagePercent;
        OutgoingDamagePercent = outgoingDamagePercent;
    }

    public int IncomingDamagePercent { get; set; }
    public int OutgoingDamagePercent { get; set; }
}
