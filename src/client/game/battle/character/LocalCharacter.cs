/*
 * Turns the shared shell into the trooper the player steers. Setup binds it to a life's model and
 * switches on the scope, input, aim assistant and motor; SetSkillControllers supplies the
 * controllers of the skill slots. The base class passes the model's events to the overrides here,
 * which raise Damaged and Attacking, while OnFrame applies explosion jumps and the camera's pitch.
 * Skill control ends at death, or in Disable if the trooper is still alive then.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Simulation;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>The player's own trooper: most of the player's commands enter the simulation through it.</summary>
public sealed class LocalCharacter(CharacterParts parts) : NetworkCharacter(parts), IFreezer
{
    private const float ExplosionJumpAngle = 45f;

    /// <summary>
    /// In slot order. Until SetSkillControllers fills it the array is empty, and the five slot
    /// properties throw.
    /// </summary>
    private SkillController[] controllers = [];

    /// <summary>The attacker and the damage.</summary>
    public event Action<EntityId, float>? Damaged;

    public event Action? Attacking;

    public required FieldCharacterController CharacterController { get; init; }

    public required InputController InputController { get; init; }

    public required WeaponScopeBehaviour WeaponScopeBehaviour { get; init; }

    public required AimAssistant AimAssistant { get; init; }

    public CharacterMotor Motor => CharacterController.Motor;

    /// <summary>
    /// Hides the base property to offer the client's wider type. Both refer to the same player, and
    /// the inherited Setup sets the base one first.
    /// </summary>
    public new IClientPlayer Model { get; private set; } = null!;

    public ITickEvents TickEvents { get; private set; } = null!;

    public IReadOnlyList<SkillController> SkillControllers => controllers;

    public SkillController FirstSkillController => controllers[0];

    public SkillController SecondSkillController => controllers[1];

    public SkillController ThirdSkillController => controllers[2];

    public SkillController FourthSkillController => controllers[3];

    public SkillController FifthSkillController => controllers[4];

    public HiddenPassiveMoveSpeedController HiddenPassiveMoveSpeedController { get; set; } = null!;

    /// <summary>Holds a firearm's fire; blades and launchers ignore it.</summary>
    public bool IsShootingDisabled { get; set; }

    /// <summary>
    /// A rooted trooper can still turn, as FreezeRotation does not test Root. Death is not tested
    /// here; ActiveRagdoll switches the motor off instead.
    /// </summary>
    public bool FreezeMotion => Model.Effects.Stun.IsStunned || Model.Effects.Root.IsRooted;

    public bool FreezeRotation => IsDead || Model.Effects.Stun.IsStunned;

    public void Setup(
        IClientPlayer model,
        IClientSimulation simulation,
        ITickEvents tickEvents,
        ICharacterContainer characterContainer,
        float deadHitPower,
        OrbitCamera orbitCamera,
        TrooperAvatar avatar,
        IResourceManager resourceManager)
    {
        // Has to come first: SetupWeapon reads the avatar and the base class's Model, which this
        // call sets.
        Setup(model, model.Events, simulation, characterContainer, isEnemy: false, orbitCamera, avatar);
        (Model, TickEvents, DeadHitPower) = (model, tickEvents, deadHitPower);

        SetupWeapon(resourceManager, model.CurrentWeapon);
        CharacterCommon.AnimationController.Setup(CharacterController, avatar.Animator);
        CharacterCommon.AnimationController.SetCharacterAnimationReloadSpeed(model.CurrentWeapon.ReloadTime);

        WeaponScopeBehaviour.Enabled = true;
        WeaponScopeBehaviour.Setup(orbitCamera);

        CharacterController.SetupMaxSpeed(model.Info.Speed);
        CharacterController.SetupMoveSpeedComponent(new EffectMoveSpeedMultiplier(model));
        CharacterController.AddMoveSpeedMultiplier(new DebugMoveSpeedMultiplier());

        InputController.Enabled = true;
        InputController.Setup(tickEvents, orbitCamera);
        InputController.AddFreezer(this);

        AimAssistant.Enabled = true;
        // A new shell has its motor off, and so has one whose last life ended in death or Disable.
        SetKinematicMotorActive(true);
        WeaponComponents.SetActive(true);
        Enabled = true;
    }

    /// <summary>
    /// Copies the slots. It does not end the controllers it replaces; EndSkillControl does that at
    /// the end of a life.
    /// </summary>
    public void SetSkillControllers(IEnumerable<SkillController> slots) => controllers = [.. slots];

    public void AddCommand(IGameCommandData commandData) => Simulation.AddCommand(commandData);

    public void PlaceAtPoint(Vector3 position, Quaternion rotation)
    {
        CharacterController.SetPosition(position);
        CharacterController.SetRotation(rotation);
    }

    /// <summary>
    /// Writes the scene object directly, where PlaceAtPoint goes through the character controller.
    /// Only a yaw is given, so the trooper stays upright.
    /// </summary>
    public void ForceLocation(Position position, float yaw) => Object.SetPlacement(position, Quaternion.Euler(0f, yaw, 0f));

    public override void Disable()
    {
        // For a dead trooper CharacterDeath has already ended skill control, and IsDead stays true
        // until the next Setup.
        if (!IsDead)
        {
            EndSkillControl();
        }

        base.Disable();
        InputController.Disable();
        AimAssistant.Disable();
        WeaponScopeBehaviour.Disable();
        CharacterController.Disable();
        SetKinematicMotorActive(false);
        Enabled = false;
    }

    protected override void OnFrame()
    {
        // Jump is called on every frame of the explosion's simulation, not just at its start, and
        // stops when IsSimulating turns false.
        if (Model.Effects.ExplosionSimulation is { IsSimulating: true } explosion)
        {
            CharacterController.Jump(ExplosionJumpAngle, explosion.Force, isAffectedByMoveInput: false, isBackward: true);
        }

        CharacterCommon.AnimationController.SetPitchValue(OrbitCamera.Transform.Angles.X);
    }

    /// <summary>
    /// The base class records the hit first, so a listener of Damaged already finds it as the last
    /// entry of DamageImpacts.
    /// </summary>
    protected override void HandleDamage(DamageInfo damage)
    {
        base.HandleDamage(damage);
        Damaged?.Invoke(damage.AttackerId, damage.Damage);
    }

    protected override void UpdateWeaponState(WeaponState state)
    {
        if (state == WeaponState.Attacking)
        {
            Attacking?.Invoke();
        }
    }

    protected override void ActiveRagdoll(EntityId killerId)
    {
        // The motor and its capsule go off before the base class wakes the ragdoll, so the falling
        // body does not meet its own capsule.
        SetKinematicMotorActive(false);
        base.ActiveRagdoll(killerId);
    }

    /// <summary>
    /// The base call sets IsDead, so the controllers are cancelled with the trooper already counted
    /// as dead. The fall comes last and is directed away from the killer.
    /// </summary>
    protected override void CharacterDeath(KilledServerEvent killed)
    {
        base.CharacterDeath(killed);
        EndSkillControl();
        ActiveRagdoll(killed.ActorId);
    }

    /// <summary>
    /// Cancels all the controllers before disposing of any, so that no Cancel runs beside a
    /// controller that is already disposed of.
    /// </summary>
    private void EndSkillControl()
    {
        Array.ForEach(controllers, controller => controller.Cancel());
        Array.ForEach(controllers, controller => controller.Dispose());
        HiddenPassiveMoveSpeedController.Dispose();
    }

    private void SetKinematicMotorActive(bool isActive) => Motor.Enabled = Motor.Capsule.Enabled = isActive;
}
