namespace Corvane.FieldStrike.Realtime.Data;

/// <summary>The settings of one skill slot. In this family, times are ticks unless named <c>Ms</c> and percents run 0 to 100.</summary>
public class SkillInfo
{
    public SkillInfo()
    {
    }

    public SkillInfo(SkillInfo baseInfo)
    {
        Name = baseInfo.Name;
        CooldownTime = baseInfo.CooldownTime;
        ActiveTime = baseInfo.ActiveTime;
    }

    public SkillName Name { get; set; }

    /// <summary>Counted from the use, so it includes the active phase.</summary>
    public int CooldownTime { get; set; }

    /// <summary>0 for a skill without an active phase.</summary>
    public int ActiveTime { get; set; }
}
