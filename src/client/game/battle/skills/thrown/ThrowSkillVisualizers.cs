/*
 * Shows a trooper's throw, from the object in the hand to its launch. An aim event hides the
 * weapon and puts the object under the right hand. Visualize starts the animation, whose events do
 * the rest: OnThrowGrenade launches the object and OnEndThrowGrenade brings the weapon back.
 * grenadeInstance and isAiming carry the state between these steps and are cleared together. The
 * sealed kinds read prefab, position, power, angle and layers from their specs.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Simulation;
using R3;
using Skill = Corvane.FieldStrike.Realtime.Entities.Skills.Skill;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Puts the object in the hand while the trooper aims, and lets it go at the moment of the throw's move.</summary>
public abstract class ThrowSkillVisualizer : SkillVisualizer
{
    private readonly SceneObject rightHand;
    /// <summary>
    /// Owned here only until it is thrown or dropped; once in flight, the object returns itself to
    /// its pool.
    /// </summary>
    private ThrownObject? grenadeInstance;
    /// <summary>
    /// Stays set when the aim ends, because the animation's throw event may come later than that. A
    /// throw or DropHeld clears it.
    /// </summary>
    private bool isAiming;

    protected ThrowSkillVisualizer(Skill model, SkillSpec? spec, NetworkCharacter character)
        : base(model, spec, character)
    {
        rightHand = Avatar.RightHandTransform;
        // Other skills of the same character can raise this event too, hence the filter by name.
        Subscriptions.Add(character.ModelEvents.SkillAimChanged.Where(change => change.SkillName == SkillName).Subscribe(AimChanged));
        Subscriptions.Add(character.ModelEvents.StunChanged.Subscribe(StunChanged));
        OnAnimationEvent((events, handler) => events.OnThrowGrenade += handler, OnThrowGrenade);
        OnAnimationEvent((events, handler) => events.OnEndThrowGrenade += handler, () => SetWeaponVisible(true));
    }

    public ThrownObject? Held => grenadeInstance;

    public bool IsAiming => isAiming;

    protected abstract ITemplate<ThrownObject> Prefab { get; }

    protected abstract Vector3 HeldPosition { get; }

    protected abstract float ThrowPower { get; }

    protected abstract float InitialThrowAngle { get; }

    protected abstract int AllyLayer { get; }

    protected abstract int EnemyLayer { get; }

    public override void Visualize()
    {
        PostSound("PlayGrenadeThrow");
        SetWeaponVisible(false);
        // Only starts the move; the object stays in the hand until the animation raises
        // OnThrowGrenade.
        Animation.GrenadeThrow();
    }

    public override void Cancel()
    {
        // A cancelled move may not reach OnEndThrowGrenade, which would otherwise show the weapon
        // again.
        SetWeaponVisible(true);
        DropHeld();
    }

    private void AimChanged(SkillAimChangeEvent change)
    {
        Animation.GrenadeAim(change.IsAiming);
        if (change.IsAiming)
        {
            isAiming = true;
            SetWeaponVisible(false);
            // A repeated aim event keeps the object already in the hand instead of taking a second
            // one.
            grenadeInstance ??= SpawnHeld();
        }
    }

    private void StunChanged(bool isStunned)
    {
        if (isStunned)
        {
            DropHeld();
        }
    }

    private void DropHeld()
    {
        // An object that is gone is not returned, but both fields are cleared either way.
        if (grenadeInstance.IsAlive())
        {
            Pools.Return(grenadeInstance);
        }

        (grenadeInstance, isAiming) = (null, false);
    }

    private ThrownObject SpawnHeld()
    {
        var held = Prefab.Take(rightHand);
        (held.Object.LocalPosition, held.Object.LocalRotation) = (HeldPosition, Quaternion.Identity);
        // Setup has to precede any contact, since the blast reads the owner and the skill name
        // from it.
        held.Setup(Character, SkillName);
        // Children get the layer as well, among them a mine's sensor.
        held.Object.SetLayerDeep(Character.IsEnemy ? EnemyLayer : AllyLayer);
        held.Hold();
        return held;
    }

    private void OnThrowGrenade()
    {
        // The animation can still reach this event after a stun has dropped the object, and then
        // nothing may fly.
        if (!isAiming)
        {
            return;
        }

        // If the held object has been lost, a new one is taken so that the throw still has
        // something to launch.
        var thrown = grenadeInstance.IsAlive() ? grenadeInstance : SpawnHeld();
        // Pitch and turn are read at the moment of release, not when the aim began. The fields are
        // cleared afterwards, so that a later DropHeld cannot return an object in flight to its
        // pool.
        thrown.Throw(ThrowSkillController.LaunchVelocity(Character.Model.Transform.Pitch, Character.Object.Rotation, ThrowPower, InitialThrowAngle));
        (grenadeInstance, isAiming) = (null, false);
    }
}

public sealed class GrenadeSkillVisualizer(Skill model, GrenadeSkillSpec? spec, NetworkCharacter character)
    : ThrowSkillVisualizer(model, spec, character)
{
    public new GrenadeSkillSpec Spec => (GrenadeSkillSpec)base.Spec;

    protected override ITemplate<ThrownObject> Prefab => Spec.GrenadePrefab;

    protected override Vector3 HeldPosition => Spec.GrenadePosition;

    protected override float ThrowPower => Spec.ThrowPower;

    protected override float InitialThrowAngle => Spec.InitialThrowAngle;

    protected override int AllyLayer => Spec.AllyThrowableItemLayer;

    protected override int EnemyLayer => Spec.EnemyThrowableItemLayer;
}

/// <summary>A mine used from its second stack is not an activation, and is thrown all the same.</summary>
public sealed class MineSkillVisualizer : ThrowSkillVisualizer
{
    /// <summary>
    /// Both states must match: Reloading to Active plays the throw, while Active to Reloading
    /// passes without one.
    /// </summary>
    public MineSkillVisualizer(Skill model, SurferMineSkillSpec? spec, NetworkCharacter character)
        : base(model, spec, character) => Subscriptions.Add(character.ModelEvents.SkillStateChanged
        .Where(change => change.SkillName == SkillName && change is { Previous: SkillState.Reloading, Next: SkillState.Active })
        .Subscribe(_ => Visualize()));

    public new SurferMineSkillSpec Spec => (SurferMineSkillSpec)base.Spec;

    protected override ITemplate<ThrownObject> Prefab => Spec.MinePrefab;

    protected override Vector3 HeldPosition => Spec.MinePosition;

    protected override float ThrowPower => Spec.ThrowPower;

    protected override float InitialThrowAngle => Spec.InitialThrowAngle;

    protected override int AllyLayer => Spec.AllyThrowableItemLayer;

    protected override int EnemyLayer => Spec.EnemyThrowableItemLayer;
}
