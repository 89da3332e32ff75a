/*
 * Holds a sprint's speed multiplier and incoming damage reduction, each matched by an interface so
 * shared code can treat this skill like others.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class SprintSkillInfo : SkillInfo, ISpeedMultiplierSkillInfo, IDamageReduceSkillInfo
{
    public SprintSkillInfo()
    {
    }

    public SprintSkillInfo(SkillInfo baseInfo, float speedMultiplier, float incomingDamageReduce) : base(baseInfo)
    {
        SpeedMultiplier = speedMultiplier;
        IncomingDamageReduce = incomingDamageReduce;
    }

    public float SpeedMultiplier { get; set; }
    public float IncomingDamageReduce { get; set; }
}
