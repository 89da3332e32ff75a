/*
 * Holds what local and remote troopers share: the binding of a shell to a player, the reactions to
 * that player's events, the skill visuals, the record of hits and the fall at death. A life begins
 * in Setup, which stores the model, dresses the shell in the avatar and subscribes to the model's
 * events; SetupWeapon and SetSkillVisualizers complete it. The events then reach virtual handlers
 * that the subclasses extend. CharacterDeath ends the life but keeps the subscriptions; Disable
 * drops them and empties the shell, so that Setup can run again.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Entities.Weapon;
using Corvane.FieldStrike.Realtime.Simulation;
using R3;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>The scene object of one player. It is a reused shell: each life gives it another model, avatar, weapon and skills.</summary>
public abstract class NetworkCharacter(CharacterParts parts) : Component
{
    public const int SkillSlots = 5;

    /// <summary>
    /// Emptied with Clear and not Dispose, because a disposed CompositeDisposable would at once
    /// dispose of whatever the next Setup adds.
    /// </summary>
    private readonly CompositeDisposable subscriptions = [];
    private readonly List<DamageImpact> damageImpacts = [];
    private SkillVisualizer[] visualizers = [];

    public CharacterView CharacterView => parts.View;

    public CharacterCommon CharacterCommon => parts.Common;

    public DamageHintController DamageHintController => parts.DamageHints;

    public AimAssistantTarget AimAssistantTarget => parts.AimAssistantTarget;

    /// <summary>The parent of this life's weapon controller, raycaster and fire visualiser.</summary>
    public SceneObject WeaponComponents => parts.WeaponComponents;

    /// <summary>Readable only for a few seconds after the player has respawned or left.</summary>
    public IPlayer Model { get; private set; } = null!;

    public IPlayerEvents ModelEvents { get; private set; } = null!;

    public EntityId Id { get; private set; }

    /// <summary>
    /// Set by CharacterDeath and reset by the next Setup, not by Disable, so a subclass can still
    /// test it while it is being disabled.
    /// </summary>
    public bool IsDead { get; private set; }

    public bool IsEnemy { get; private set; }

    public ICharacterContainer CharacterContainer { get; private set; } = null!;

    public IClientSimulation Simulation { get; private set; } = null!;

    public OrbitCamera OrbitCamera { get; private set; } = null!;

    public float DeadHitPower { get; protected set; }

    /// <summary>
    /// While the kill camera shows this trooper to the player it killed, who must tell it from the killer's card: a hidden trooper then
    /// wears its own look, though it stays on the layer that sight and shots pass.
    /// </summary>
    public bool IsFramedAsKiller { get; private set; }

    public event Action? FramedAsKillerChanged;

    /// <summary>The middle of the fallen body, which physics moves away from where the trooper stood; null while it stands.</summary>
    public Vector3? FallenBody => IsDead && CharacterCommon.TrooperAvatar?.RagdollBodies is [var hips, ..] ? hips.Object.Position : null;

    /// <summary>Every hit taken in this life, in order.</summary>
    public IReadOnlyList<DamageImpact> DamageImpacts => damageImpacts;

    /// <summary>In slot order; empty while the character is disabled.</summary>
    public IReadOnlyList<SkillVisualizer> SkillVisualizers => visualizers;

    /// <summary>
    /// The slot properties index the array directly, so they throw after Disable or when fewer
    /// slots were set.
    /// </summary>
    public SkillVisualizer FirstSkillVisualizer => visualizers[0];

    public SkillVisualizer SecondSkillVisualizer => visualizers[1];

    public SkillVisualizer ThirdSkillVisualizer => visualizers[2];

    public SkillVisualizer FourthSkillVisualizer => visualizers[3];

    public SkillVisualizer FifthSkillVisualizer => visualizers[4];

    protected static StringNumbersCache StringNumbersCache { get; } = new(0, 200);

    /// <summary>
    /// A unit vector from the trooper's origin to the camera, worked out anew at each read because
    /// both move.
    /// </summary>
    protected Vector3 DirectionToCamera => (OrbitCamera.Transform.Position - Object.Position).Normalized;

    public void SetSkillVisualizers(IEnumerable<SkillVisualizer> slots) => visualizers = [.. slots];

    /// <summary>
    /// A repeated value does nothing. The flag changes first, so the event's listeners, and after
    /// them the subclass's handler, read the new value.
    /// </summary>
    public void SetFramedAsKiller(bool isFramed)
    {
        if (IsFramedAsKiller != isFramed)
        {
            IsFramedAsKiller = isFramed;
            FramedAsKillerChanged?.Invoke();
            HandleFramedAsKiller(isFramed);
        }
    }

    /// <summary>
    /// Changes nothing on the shell itself; it only hands the simulation a command under this
    /// player's Id, as UseSkill does.
    /// </summary>
    public void Reload() => Simulation.AddCommand(new ReloadCommandData(Id));

    public void UseSkill(SkillName skillName) => Simulation.AddCommand(new UseSkillCommandData(Id, skillName));

    public virtual void Disable()
    {
        // After a death this is the second call for the same visualizers, since CharacterDeath
        // ends them but leaves them in the array. Their Cancel and Dispose must therefore bear
        // being repeated.
        EndSkillVisuals();
        visualizers = [];
        // Comes before the view is disabled, because the remote trooper's handler still works on
        // that view.
        SetFramedAsKiller(false);
        subscriptions.Clear();
        CharacterView.Disable();
        CharacterCommon.Disable();
        WeaponComponents.DestroyChildren();
        parts.AimTarget.SetActive(false);
        damageImpacts.Clear();
    }

    protected void Setup(
        IPlayer model,
        IPlayerEvents events,
        IClientSimulation simulation,
        ICharacterContainer characterContainer,
        bool isEnemy,
        OrbitCamera orbitCamera,
        TrooperAvatar avatar)
    {
        (Model, ModelEvents, Id, IsEnemy) = (model, events, model.Id, isEnemy);
        (Simulation, CharacterContainer, OrbitCamera) = (simulation, characterContainer, orbitCamera);
        // Comes before the ragdoll is switched off below, because SetRagdolBodiesActive finds the
        // avatar through CharacterCommon.
        CharacterCommon.Setup(avatar);
        CharacterView.Setup();
        parts.HitBoxes.Fit(avatar.Rig);
        parts.AimTarget.SetActive(true);
        IsDead = false;
        // While the trooper lives, the animator poses its bones; the bodies wait for
        // ActiveRagdoll.
        SetRagdolBodiesActive(false);

        subscriptions.Add(events.Damaged.Subscribe(HandleDamages));
        subscriptions.Add(events.Healed.Subscribe(ShowHealHints));
        subscriptions.Add(events.Killed.Subscribe(CharacterDeath));
        subscriptions.Add(events.ExpendablesChanged.Subscribe(UpdateExpendables));
        subscriptions.Add(events.MaxHealthChanged.Subscribe(UpdateMaxHealth));
        subscriptions.Add(events.WeaponStateChanged.Subscribe(WeaponStateChangedHandler));

        // Made before the visualizers exist, and so heard before any subscription of theirs.
        subscriptions.Add(events.SkillStateChanged.Subscribe(DriveVisualizers));
    }

    /// <summary>Puts the player's weapon in the avatar's hand and times its reload.</summary>
    protected WeaponView SetupWeapon(IResourceManager resourceManager, IWeapon weapon)
    {
        var view = CharacterView.SetupWeaponView(resourceManager, weapon.Name, CharacterCommon.TrooperAvatar, Model.TrooperClass);
        CharacterCommon.AnimationController.SetWeaponAnimator(view.AnimationController);
        CharacterCommon.AnimationController.SetWeaponAnimationReloadSpeed(weapon.ReloadTime);
        return view;
    }

    /// <summary>
    /// Subscribed once for the shell and not for each life, so Disable leaves it in place.
    /// </summary>
    protected override void OnCreate() => AimAssistantTarget.InSight += HandleInSight;

    protected override void OnDestroy() => subscriptions.Clear();

    /// <summary>
    /// One server event can carry several hits, and each is handled by itself: hits of 30 and 12
    /// leave two entries in damageImpacts, not one of 42.
    /// </summary>
    protected virtual void HandleDamages(DamagedServerEvent damaged)
    {
        for (var i = 0; i < damaged.Damages.Count; i++)
        {
            HandleDamage(damaged.Damages[i]);
        }
    }

    protected virtual void HandleDamage(DamageInfo damage)
    {
        // The victim's side of the skill. The trooper that gains the health plays PlayLifesteal
        // from ShowHealHints instead.
        if (damage.DamageSource.EntityType == EntityType.LifestealSkill)
        {
            CharacterView.LifestealEffectController.PlayLifestealed();
        }

        AnalyticsManager.Instance.RegisterDamage(damage);
        damageImpacts.Add(new DamageImpact(damage.AttackerId, damage.DamageSource, damage.DamageType, damage.Damage));
    }

    /// <summary>
    /// This and the empty methods below are hooks: a subclass overrides those it has something to
    /// show for and loses nothing by not calling the base.
    /// </summary>
    protected virtual void HandleInSight() { }

    protected virtual void HandleFramedAsKiller(bool isFramed) { }

    protected virtual void UpdateExpendables(EntityId id) { }

    protected virtual void UpdateMaxHealth(float newMaxHealth) { }

    /// <summary>
    /// Passes on only the new state. An override that needs the whole change belongs here, and one
    /// that needs just the new state in UpdateWeaponState.
    /// </summary>
    protected virtual void WeaponStateChangedHandler(WeaponStateChangedEvent change) => UpdateWeaponState(change.Next);

    protected virtual void UpdateWeaponState(WeaponState state) { }

    /// <summary>
    /// Lets the body fall away from its killer. The base CharacterDeath does not call it; each
    /// subclass does so after its base call. With the killer at (0, 0, 0), the victim at (3, 0, 4)
    /// and a DeadHitPower of 10, the direction is (0.6, 0, 0.8) and the impulse (6, 0, 8).
    /// </summary>
    protected virtual void ActiveRagdoll(EntityId killerId)
    {
        var killer = CharacterContainer.GetCharacter(killerId);
        // A killer without a character gives no direction, so the body drops without a push.
        var push = killer is null ? Vector3.Zero : (Object.Position - killer.Object.Position).Normalized;
        var avatar = CharacterCommon.TrooperAvatar;

        parts.AimTarget.SetActive(false);
        // The animator stops before the bodies wake, or it would go on posing the bones that
        // physics moves. The impulse waits until the bodies are active.
        avatar.Animator.Enabled = false;
        SetRagdolBodiesActive(true);
        avatar.RagdollBodies[0].AddImpulse(push * DeadHitPower);
        CharacterView.ThrowWeaponView();
    }

    protected virtual void CharacterDeath(KilledServerEvent killed)
    {
        IsDead = true;
        Object.SetLayerDeep(GameLayers.Dead);
        EndSkillVisuals();
        // Has to precede the lifesteal effect below, which it would otherwise stop as soon as it
        // began.
        CharacterView.StopEffects();
        if (killed.DeathType == DeathType.RegenerationOnKill)
        {
            CharacterView.LifestealEffectController.PlayLifestealed();
        }

        AnalyticsManager.Instance.RegisterKill(killed);
    }

    private void SetRagdolBodiesActive(bool isActive) => CharacterCommon.TrooperAvatar.Rig.Ragdoll.SetActive(isActive);

    private void ShowHealHints(HealingServerEvent healing)
    {
        for (var i = 0; i < healing.Heals.Count; i++)
        {
            var heal = healing.Heals[i];
            if (heal.Type is HealType.RegenerationOnKill or HealType.Lifesteal)
            {
                CharacterView.LifestealEffectController.PlayLifesteal();
            }

            // The cast drops the fraction, so a heal of 12.9 shows 12 and one of 0.6 shows 0.
            var amount = StringNumbersCache.GetString((int)heal.Amount);
            DamageHintController.ShowHealHint(CharacterCommon.HeadHintTransform.Position, amount, DirectionToCamera);
        }
    }

    /// <summary>
    /// Starts the visuals of the named skill when it is activated and finishes them when it leaves
    /// Active. A change that does neither, between two other states, is ignored.
    /// </summary>
    private void DriveVisualizers(SkillStateChangedEvent change)
    {
        foreach (var visualizer in visualizers)
        {
            if (visualizer.SkillName != change.SkillName)
            {
                continue;
            }

            if (change.Activated)
            {
                visualizer.Visualize();
            }
            else if (change.Previous == SkillState.Active)
            {
                visualizer.Finish();
            }
        }
    }

    /// <summary>
    /// Works in two passes, so that each visualizer is cancelled before any is disposed of. The
    /// array keeps its entries; Disable empties it.
    /// </summary>
    private void EndSkillVisuals()
    {
        Array.ForEach(visualizers, visualizer => visualizer.Cancel());
        Array.ForEach(visualizers, visualizer => visualizer.Dispose());
    }
}
