/*
 * Runs and shows skills that are switched on and off, from shields to siege modes. For the local
 * character, ToggledSkillController copies the model's state event into IsActive; its subclasses
 * answer from it when asked for a speed multiplier or a freeze, or react in Switched. For display,
 * MachinegunnerSupportSiegeModeSkillVisualizer listens to a network character's state event and
 * spawns or clears one shield, whose effect, sounds and solidity its subclasses choose.
 * Controllers and visualizers share no fields; each side follows the events.
 */
using Corvane.FieldStrike.Client.Art;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities.Skills;
using R3;
using Skill = Corvane.FieldStrike.Realtime.Entities.Skills.Skill;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>A skill that is switched on and off by clicks; the model tells which it is.</summary>
public abstract class ToggledSkillController : SkillController
{
    /// <summary>
    /// IsActive is assigned before Switched runs, so an override sees both in agreement. Subclass
    /// constructor bodies run after this subscription, so overrides that read Info count on no
    /// event arriving during construction.
    /// </summary>
    protected ToggledSkillController(OwnedSkill model, SkillSpec? spec, LocalCharacter character)
        : base(model, spec, character) =>
        Subscriptions.Add(character.Model.Events.ActivateDeactivateStateChanged.Subscribe(isActive => Switched(IsActive = isActive)));

    public bool IsActive { get; private set; }

    protected virtual void Switched(bool isActive) { }
}

/// <summary>Slows the trooper and narrows its turning while the shield is up.</summary>
public sealed class MachinegunnerShieldSkillController : ToggledSkillController, IMoveSpeedMultiplier
{
    public MachinegunnerShieldSkillController(OwnedSkill model, SkillSpec? spec, LocalCharacter character)
        : base(model, spec, character)
    {
        // Another kind of info fails here, at construction, rather than at the first toggle.
        Info = (MachinegunnerShieldSkillInfo)model.Info;
        // Registered once; a toggle changes what SpeedMultiplier returns, not the registration.
        character.CharacterController.AddMoveSpeedMultiplier(this);
    }

    public MachinegunnerShieldSkillInfo Info { get; }

    /// <summary>
    /// A factor of 1 leaves the speed as it is while the skill is off. An info value of 0.6 gives
    /// 0.6 while it is on.
    /// </summary>
    public float SpeedMultiplier => IsActive ? Info.SpeedMultiplier : 1f;

    /// <summary>
    /// The borders are passed on switching off too, with isActive telling the camera which case it
    /// is. A MaxRotationAngle of 45 gives -45 to 45.
    /// </summary>
    protected override void Switched(bool isActive) =>
        Character.OrbitCamera.SetHorizontalBorders(-Info.MaxRotationAngle, Info.MaxRotationAngle, isActive);
}

public sealed class MachinegunnerPortableShieldSkillController : ToggledSkillController, IMoveSpeedMultiplier
{
    public MachinegunnerPortableShieldSkillController(OwnedSkill model, SkillSpec? spec, LocalCharacter character)
        : base(model, spec, character)
    {
        // Asks for the interface alone, so any info with a speed multiplier fits.
        Info = (ISpeedMultiplierSkillInfo)model.Info;
        character.CharacterController.AddMoveSpeedMultiplier(this);
    }

    public ISpeedMultiplierSkillInfo Info { get; }

    public float SpeedMultiplier => IsActive ? Info.SpeedMultiplier : 1f;
}

/// <summary>Roots the trooper while it is on, but lets it turn.</summary>
public class SiegeModeSelfSkillController : ToggledSkillController, IFreezer
{
    /// <summary>
    /// Adds itself as a freezer once; after that FreezeMotion follows IsActive.
    /// </summary>
    public SiegeModeSelfSkillController(OwnedSkill model, SkillSpec? spec, LocalCharacter character)
        : base(model, spec, character) => character.InputController.AddFreezer(this);

    public bool FreezeMotion => IsActive;

    public bool FreezeRotation => false;
}

public sealed class IncreasedDamageWithMoveFreezeSkillController(OwnedSkill model, SkillSpec? spec, LocalCharacter character)
    : SiegeModeSelfSkillController(model, spec, character);

/// <summary>Heals the team around the rooted trooper, every so many ticks from the moment it is switched on.</summary>
public sealed class SiegeModeAreaSkillController : SiegeModeSelfSkillController
{
    private readonly SiegeModeAreaSkillInfo skillInfo;
    private readonly AoESkill skill;
    private int currentTick;

    public SiegeModeAreaSkillController(OwnedSkill model, SkillSpec? spec, LocalCharacter character)
        : base(model, spec, character)
    {
        skillInfo = (SiegeModeAreaSkillInfo)model.Info;
        skill = new AoESkill(SkillName, character, skillInfo.AoE, friendly: true);
        // Comes last, because UpdateOnTick reads skillInfo and skill.
        Subscriptions.Add(character.TickEvents.SimulationTick.Subscribe(_ => UpdateOnTick()));
    }

    /// <summary>
    /// Restarts the count on either switch, so ticks counted before switching off do not bring the
    /// next heal forward.
    /// </summary>
    protected override void Switched(bool isActive) => currentTick = 0;

    private void UpdateOnTick()
    {
        // A false IsActive stops the test before the increment, so the count stands still while
        // the skill is off. With a HealInterval of 3, ticks 1 and 2 pass, tick 3 heals and resets,
        // and the next heal falls on tick 6. An interval of 1 or less heals on each active tick.
        if (IsActive && ++currentTick >= skillInfo.HealInterval)
        {
            currentTick = 0;
            skill.Execute();
        }
    }
}

/// <summary>A shield at the trooper's shield spot while the skill is on.</summary>
public class MachinegunnerSupportSiegeModeSkillVisualizer : SkillVisualizer
{
    /// <summary>
    /// Null means that no shield is up; the event handler and Clear both decide by it.
    /// </summary>
    private SceneObject? machinegunnerShield;

    public MachinegunnerSupportSiegeModeSkillVisualizer(Skill model, SkillSpec? spec, NetworkCharacter character)
        : base(model, spec, character) => Subscriptions.Add(character.ModelEvents.ActivateDeactivateStateChanged.Subscribe(isOn =>
        {
            // A repeated "on" is ignored while a shield is up, as another spawn would overwrite
            // the handle and leave the first shield running.
            if (!isOn)
            {
                Cancel();
            }
            else if (machinegunnerShield is null)
            {
                SpawnShield();
            }
        }));

    public SceneObject? Shield => machinegunnerShield;

    protected virtual EffectType ShieldEffect => EffectType.GreenShieldEffect;

    protected virtual (string On, string Off) Sounds => ("PlaySiegeModeGreenOn", "PlaySiegeModeGreenOff");

    /// <summary>Whether the shield takes the trooper's layer, and so stops what the trooper stops.</summary>
    protected virtual bool IsSolid => false;

    public override void Cancel() => Clear();

    /// <summary>
    /// Expects that no shield is up; the event handler checks this, the method itself does not.
    /// </summary>
    public virtual void SpawnShield()
    {
        PostSound(Sounds.On);
        machinegunnerShield = Effects.PlayEffect(ShieldEffect, Avatar.ShieldSpot, isAutoDestroy: false);
        if (IsSolid)
        {
            // Uses the layer the character has at this moment; a later change of that layer is not
            // followed here.
            machinegunnerShield.SetLayerDeep(Character.Object.Layer);
        }
    }

    public virtual void Clear()
    {
        // Lets Cancel, Finish and the state event each call this: the first call stops the shield
        // with its sound, the others find null and stay silent.
        if (machinegunnerShield is null)
        {
            return;
        }

        PostSound(Sounds.Off);
        Effects.StopEffect(machinegunnerShield, isImmediately: true);
        machinegunnerShield = null;
    }
}

public sealed class MachinegunnerShieldSkillVisualizer(Skill model, SkillSpec? spec, NetworkCharacter character)
    : MachinegunnerSupportSiegeModeSkillVisualizer(model, spec, character)
{
    protected override EffectType ShieldEffect => EffectType.MachinegunnerShield;

    protected override (string On, string Off) Sounds => ("PlaySiegeModeGreyOn", "PlaySiegeModeGreyOff");

    protected override bool IsSolid => true;

    /// <summary>
    /// Takes a shield down rather than raising one; raising is left to the state event.
    /// </summary>
    public override void Visualize() => Clear();

    public override void Finish() => Clear();
}

public sealed class MachinegunnerPortableShieldSkillVisualizer(Skill model, SkillSpec? spec, NetworkCharacter character)
    : MachinegunnerSupportSiegeModeSkillVisualizer(model, spec, character)
{
    protected override EffectType ShieldEffect => EffectType.MachinegunnerPortableShield;

    protected override (string On, string Off) Sounds => ("PlaySiegeModeGreyOn", "PlaySiegeModeGreyOff");

    protected override bool IsSolid => true;
}

public sealed class MachinegunnerOffensivetSiegeModeSkillVisualizer(Skill model, SkillSpec? spec, NetworkCharacter character)
    : MachinegunnerSupportSiegeModeSkillVisualizer(model, spec, character)
{
    protected override EffectType ShieldEffect => EffectType.RedShieldEffect;

    protected override (string On, string Off) Sounds => ("PlaySiegeModeRedOn", "PlaySiegeModeRedOff");
}

public sealed class SiegeModeAreaSkillVisualizer(Skill model, SkillSpec? spec, NetworkCharacter character)
    : MachinegunnerSupportSiegeModeSkillVisualizer(model, spec, character)
{
    private SceneObject? healAura;

    public override void SpawnShield()
    {
        base.SpawnShield();
        // Has no check of its own: the handler's test for an existing shield covers the aura too.
        healAura = Effects.PlayEffect(EffectType.SiegeModeHeal, Avatar.ShieldSpot, isAutoDestroy: false);
    }

    public override void Clear()
    {
        // The base method may return early when no shield is up, but the lines below run
        // regardless, so healAura can be null there.
        base.Clear();
        Effects.StopEffect(healAura, isImmediately: true);
        healAura = null;
    }
}
