namespace Corvane.FieldStrike.Realtime.Entities.Skills;

/// <summary>A skill slot with its settings. Building one fills a stacks skill's charges.</summary>
public sealed class OwnedSkill
{
    public OwnedSkill(Skill skill, SkillInfo skillInfo)
    {
        Info = skillInfo;
        Skill = skill;
        skill.InitWithSkillInfo(skillInfo);
    }

    public SkillInfo Info { get; }
    public Skill Skill { get; }
    public SkillName Name => Skill.Name;
    public SkillState State => Skill.State;

    public bool CanUseSkill() => Skill.CanUseSkill();
}
