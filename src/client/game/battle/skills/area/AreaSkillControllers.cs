/*
 * Turns the local trooper's area skills into reports of who stands in the area. AoESkillController
 * reports when the model says that the skill's cast has ended, and InstantAoESkillController
 * reports on the click itself. Both leave the choice of characters to an AoESkill, and their
 * subclasses fix only the side it looks for. HealAuraSkillController reports nothing and instead
 * freezes the trooper's input while its skill is casting.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities.Skills;
using Corvane.FieldStrike.Realtime.Simulation;
using R3;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Uses the skill, and reports the characters in its area whenever its cast ends.</summary>
public class AoESkillController : SkillController
{
    private readonly AoESkill skill;

    public AoESkillController(OwnedSkill model, SkillSpec? spec, LocalCharacter character, bool friendly)
        : base(model, spec, character)
    {
        // The info has to be an AoESkillInfo, or the cast throws here. With friendly true the area
        // picks characters of the trooper's own team, with false those of other teams.
        skill = new AoESkill(SkillName, character, ((AoESkillInfo)model.Info).AoE, friendly);
        // Events arrive for any of the trooper's skills, so they are filtered by name. The area is
        // built first because the handler needs it.
        Subscriptions.Add(character.Model.Events.SkillCastChanged.Where(cast => cast.SkillName == SkillName).Subscribe(CastChanged));
    }

    protected AoESkill Area => skill;

    /// <summary>
    /// Reads the trooper's position now, so the area lies where it stands at the end of the cast
    /// and not where the cast began.
    /// </summary>
    public virtual void Execute() => skill.Execute();

    private void CastChanged(SkillCastChangedEvent cast)
    {
        if (!cast.IsCasting)
        {
            Execute();
        }
    }
}

public sealed class ShockWaveSkillController(OwnedSkill model, ShockWaveSkillSpec? spec, LocalCharacter character)
    : AoESkillController(model, spec, character, friendly: false);

public sealed class RootWaveSkillController(OwnedSkill model, SkillSpec? spec, LocalCharacter character)
    : AoESkillController(model, spec, character, friendly: false);

public sealed class HealAoESkillController(OwnedSkill model, HealAoESkillSpec? spec, LocalCharacter character)
    : AoESkillController(model, spec, character, friendly: true);

public sealed class DiveSkillController(OwnedSkill model, DiveSkillSpec? spec, LocalCharacter character)
    : AoESkillController(model, spec, character, friendly: false);

/// <summary>Reports the area at once, before the server has seen the use.</summary>
public class InstantAoESkillController(OwnedSkill model, SkillSpec? spec, LocalCharacter character) : SkillController(model, spec, character)
{
    /// <summary>
    /// Uses model.Name and not the inherited SkillName, since a field initializer runs before the
    /// base constructor and can't read instance members.
    /// </summary>
    private readonly AoESkill skill = new(model.Name, character, ((AoESkillInfo)model.Info).AoE, friendly: false);

    public override void SkillControlOnClick()
    {
        // The ordinary click handling comes first, so that the area report follows it.
        base.SkillControlOnClick();
        skill.Execute();
    }
}

public sealed class StunAoESkillController(OwnedSkill model, StunAoESkillSpec? spec, LocalCharacter character)
    : InstantAoESkillController(model, spec, character);

public sealed class AreaDamageDominatorSkillController(OwnedSkill model, SkillSpec? spec, LocalCharacter character)
    : InstantAoESkillController(model, spec, character);

public sealed class HealSkillController(OwnedSkill model, SkillSpec? spec, LocalCharacter character) : SkillController(model, spec, character);

/// <summary>Holds the trooper still, and its look too, while the aura is cast.</summary>
public sealed class HealAuraSkillController : SkillController, IFreezer
{
    private readonly ICastableSkill skill;

    public HealAuraSkillController(OwnedSkill model, HealAoESkillSpec? spec, LocalCharacter character)
        : base(model, spec, character)
    {
        // Throws at once if the skill can't be cast. It is set before the freezer is added, as
        // both properties below read it.
        skill = (ICastableSkill)model.Skill;
        character.InputController.AddFreezer(this);
    }

    public bool FreezeMotion => skill.Casting;

    public bool FreezeRotation => skill.Casting;
}
