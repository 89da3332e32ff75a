namespace Corvane.FieldStrike.Realtime.Data;

public sealed class HealWithStealthSkillInfo : HealSkillInfo
{
    public HealWithStealthSkillInfo()
    {
    }

    public HealWithStealthSkillInfo(SkillInfo baseInfo, float healingPercent, int healInterval, int healIntervalsPerUsage, int stealthTime)
        : base(baseInfo, healingPercent, healInterval, healIntervalsPerUsage)
    {
        StealthTime = stealthTime;
    }

    /// <summary>Not in JSON: a client's copy reads 0 and the server's state corrects its prediction.</summary>
    public int StealthTime { get; }
}
