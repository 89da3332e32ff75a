using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities.Skills;
using R3;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Turns the presses of a skill's button into commands. Only the local player has them, one for each slot and life.</summary>
public class SkillController(OwnedSkill model, SkillSpec? spec, LocalCharacter character) : IDisposable
{
    public OwnedSkill Model => model;

    /// <summary>Absent when the factory has none for the skill; only its readers fail then.</summary>
    public virtual SkillSpec Spec => spec!;

    public LocalCharacter Character => character;

    public SkillName SkillName { get; } = model.Name;

    protected CompositeDisposable Subscriptions { get; } = [];

    public virtual void SkillControlOnClick() => Character.UseSkill(SkillName);

    public virtual void SkillControlOnDown() { }

    public virtual void SkillControlOnUp() { }

    public virtual void Cancel() { }

    public virtual void Dispose() => Subscriptions.Clear();

    protected void SendAim(bool isAiming) => Character.AddCommand(new AimSkillCommandData(Character.Id, SkillName, isAiming));
}

public class PassiveSkillController(OwnedSkill model, SkillSpec? spec, LocalCharacter character) : SkillController(model, spec, character)
{
    public override void SkillControlOnClick() { }
}
