namespace Corvane.FieldStrike.Realtime.Entities.Skills;

/// <summary>A view of one skill slot. Its class decides which parts of the slot it shows; the tick systems make every change.</summary>
public class Skill(ISkillRef skillRef) : ISkill, ISkillForSystem
{
    public SkillName Name { get; } = skillRef.Value.Base.Name;
    public (EntityId, SkillName) Id => SkillRef.Id;
    public SkillState State { get => Slot.Base.State; set => Slot.Base.State = value; }

    protected ISkillRef SkillRef { get; } = skillRef;
    protected ref SkillComponents Slot => ref SkillRef.Value;

    public void ApplyState(IRef<PlayerState> playerStateRef) => SkillRef.ApplyState(playerStateRef);

    public virtual bool CanUseSkill() => State == SkillState.Default;

    public virtual void InitWithSkillInfo(SkillInfo skillInfo)
    {
    }
}
