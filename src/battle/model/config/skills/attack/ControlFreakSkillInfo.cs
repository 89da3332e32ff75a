/*
 * Adds a damage bonus to the common settings, as a percentage rather than a factor: 25, not 1.25.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class ControlFreakSkillInfo : SkillInfo
{
    public ControlFreakSkillInfo()
    {
    }

    public ControlFreakSkillInfo(SkillInfo baseInfo, float increaseDamagePercent) : base(baseInfo)
    {
        IncreaseDamagePercent = increaseDamagePercent;
    }

    public float IncreaseDamagePercent { get; set; }
}
