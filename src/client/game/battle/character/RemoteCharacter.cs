/*
 * Shows a trooper that the server moves. Setup binds the model, weapon and status bar and builds a
 * SpeedInterpolator for the life; Moved events feed it, and OnFrame reads it to place the body,
 * the camera proxy and the pitch. Other events drive damage numbers, reloads, warm-up and the
 * status bar. After death OnFrame leaves the body to physics and only keeps the name over it while
 * the kill camera frames this trooper. Disable undoes the setup, so that the shell can serve
 * another player.
 */
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Simulation;
using R3;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Any other player's trooper, a bot's too: it follows the server's states.</summary>
public sealed class RemoteCharacter(CharacterParts parts) : NetworkCharacter(parts)
{
    /// <summary>A trooper that turns on the spot is given its samples unblended, twenty a second.</summary>
    private const float TurnSharpness = 35f;

    private static readonly Vector3 ReloadEffectPoint = new(0.136f, 1.488f, 0f);

    /// <summary>
    /// Separate from the base class's private set of the same name, so Disable and OnDestroy clear
    /// this one as well as calling the base.
    /// </summary>
    private readonly CompositeDisposable subscriptions = [];
    private SpeedInterpolator interpolator = null!;
    private WeaponView weaponView = null!;
    private SceneObject? reloadEffect;

    public required OrbitFollowTransform OrbitFollowTransform { get; init; }

    public required RemotePlayerSpeedProvider SpeedProvider { get; init; }

    public new IRemotePlayer Model { get; private set; } = null!;

    public RemoteCharacterView RemoteCharacterView => (RemoteCharacterView)CharacterView;

    public ITickProvider TickProvider { get; private set; } = null!;

    public WeaponRaycaster WeaponRaycaster { get; private set; } = null!;

    public void Setup(
        IRemotePlayer model,
        bool isEnemy,
        ITickProvider tickProvider,
        IClientSimulation simulation,
        ICharacterContainer characterContainer,
        WeaponRaycaster weaponRaycaster,
        OrbitCamera orbitCamera,
        float deadHitPower,
        IRealtimeConfiguration realtimeConfiguration,
        TrooperAvatar avatar,
        IResourceManager resourceManager)
    {
        // Sets the base Model, the avatar and IsDead, on which the steps below rely, so it has to
        // come first.
        Setup(model, model.Events, simulation, characterContainer, isEnemy, orbitCamera, avatar);
        Model = model;
        weaponView = SetupWeapon(resourceManager, model.CurrentWeapon);
        RemoteCharacterView.ResetStatusBar(model);

        (DeadHitPower, TickProvider, WeaponRaycaster) = (deadHitPower, tickProvider, weaponRaycaster);
        // New for each life, so that samples of the shell's former player do not blend into this
        // one's movement.
        interpolator = new SpeedInterpolator(tickProvider, realtimeConfiguration, model);
        OrbitFollowTransform.Setup(CharacterCommon.CameraFollowPoint);
        SetAimAssistLayer(isEnemy);

        subscriptions.Add(model.Events.Moved.Subscribe(_ => interpolator.Update(model.Transform)));
        // The base class listens to this event too, but its path ends in UpdateWeaponState, which
        // is empty for a remote trooper; what is seen of its reloads and shots comes from here.
        subscriptions.Add(model.Events.WeaponStateChanged.Subscribe(ShowWeaponState));
        subscriptions.Add(model.Events.WarmingUpProgressChanged.Subscribe(ShowWarmUp));
        subscriptions.Add(
            model.Events.ItemChanged.Subscribe(item => RemoteCharacterView.UpdateItemsCount(item.ItemsCount, item.ItemType, model)));
        WeaponComponents.SetActive(true);
        Enabled = true;
    }

    // Allies are given their layer too: the shell may have been an enemy's before.
    public void SetAimAssistLayer(bool isEnemy) =>
        AimAssistantTarget.SetAimAssistLayer(isEnemy ? GameLayers.EnemyAimAssistTarget : GameLayers.AimAssistTarget);

    public override void Disable()
    {
        StopReload();
        base.Disable();
        subscriptions.Clear();
        // The bar goes after base.Disable, because ending the kill camera's framing there can
        // still change the bar of a dead trooper.
        RemoteCharacterView.DisposeStatusBar();
        RemoteCharacterView.HideStatusBarImmediately();
        Enabled = false;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        subscriptions.Clear();
    }

    protected override void OnFrame()
    {
        // A ragdoll is moved by physics alone; the killer's name follows its body, or its head, while the kill camera shows it.
        if (IsDead)
        {
            if (IsFramedAsKiller && FallenBody is { } body)
                RemoteCharacterView.HoldOverTheBody(body);
            return;
        }

        var (position, rotation, pitch) = interpolator.Interpolate(Clock.Delta);
        // The position is taken as interpolated, while the rotation closes only part of the gap in
        // each frame. The camera proxy and the pitch below use the undamped angles.
        Object.SetPlacement(position, Quaternion.SlerpClamped(Object.Rotation, rotation, Scalar.Damp(TurnSharpness, Clock.Delta)));
        OrbitFollowTransform.UpdateWithRotation(Quaternion.Euler(pitch, rotation.Angles.Y, 0f));
        CharacterCommon.AnimationController.SetPitchValue(pitch);
        if (IsFramedAsKiller && CharacterCommon.TrooperAvatar.IsAlive())
            RemoteCharacterView.HoldOverTheHead(CharacterCommon.TrooperAvatar.Rig.HeadTop);
    }

    protected override void HandleDamage(DamageInfo damage)
    {
        base.HandleDamage(damage);
        // Numbers appear only for the local player's own hits. An attacker without a character
        // gives null, which fails this test too.
        if (CharacterContainer.GetCharacter(damage.AttackerId) is LocalCharacter)
        {
            var isStrong = damage.DamageType is DamageType.Critical or DamageType.Extra;
            // Critical and Extra hits show at the head's anchor, 1.75 m up, and others at the
            // body's, 1.15 m up. The amount loses its fraction, so 27.8 shows as 27.
            var anchor = isStrong ? CharacterCommon.HeadHintTransform : CharacterCommon.BodyHintTransform;
            DamageHintController.ShowHint(
                anchor.Position, StringNumbersCache.GetString((int)damage.Damage), damage.DamageType, DirectionToCamera);
        }
    }

    protected override void HandleInSight() => RemoteCharacterView.VisualizeInSight();

    /// <summary>A killer who has died too keeps its name over its body while the kill camera shows it.</summary>
    protected override void HandleFramedAsKiller(bool isFramed)
    {
        RemoteCharacterView.HoldInSight(isFramed);
        if (IsDead)
        {
            RemoteCharacterView.ShowOverTheBody(Model, isFramed);
        }
    }

    protected override void UpdateExpendables(EntityId id)
    {
        // A change that arrives after death must not bring back a bar that CharacterDeath has
        // hidden.
        if (Model.IsAlive)
        {
            RemoteCharacterView.ShowStatusBar(Model);
        }
    }

    protected override void UpdateMaxHealth(float newMaxHealth)
    {
        if (Model.IsAlive)
        {
            // The bar has to take in the new maximum before it is shown again.
            RemoteCharacterView.ReInitStatusBar(Model);
            RemoteCharacterView.ShowStatusBar(Model);
        }
    }

    /// <summary>
    /// The bar's fate depends on the killer and the kill camera. A kill by the local player plays
    /// the death marker; a kill by anyone else hides the bar at once, unless the trooper is framed.
    /// A framed trooper gets its name over the body in either case, so it can have both marker and
    /// name. The base call comes first, since it sets IsDead.
    /// </summary>
    protected override void CharacterDeath(KilledServerEvent killed)
    {
        base.CharacterDeath(killed);
        ActiveRagdoll(killed.ActorId);
        if (killed.ActorId == Simulation.Game.LocalPlayerId)
        {
            RemoteCharacterView.PlayDeathMarkerAnimation(Model);
        }
        else if (!IsFramedAsKiller)
        {
            RemoteCharacterView.HideStatusBarImmediately();
        }

        if (IsFramedAsKiller)
        {
            RemoteCharacterView.ShowOverTheBody(Model, true);
        }

        StopReload();
    }

    private void ShowWeaponState(WeaponStateChangedEvent change)
    {
        // Runs on each change, so an interrupted reload does not leave its effect playing and a
        // repeated one does not stack a second.
        StopReload();
        if (change.Next == WeaponState.Reloading)
        {
            reloadEffect = EffectsManager.Instance.PlayEffect(EffectType.Reload, Object, ReloadEffectPoint, isAutoDestroy: true);
            CharacterCommon.AnimationController.Reload();
        }
        else if (change.Next == WeaponState.Attacking)
        {
            CharacterCommon.AnimationController.Shoot();
        }
    }

    /// <summary>
    /// Any progress above zero counts as aiming: 0.4 raises the weapon and gives a minigun a shoot
    /// speed of 0.4, while 0 lowers it and sets that speed to 0. Other weapons get the character's
    /// animation alone.
    /// </summary>
    private void ShowWarmUp(float progress)
    {
        if (weaponView is MinigunView minigun)
        {
            minigun.UpdateAiming(progress > 0f);
            minigun.UpdateShootSpeed(progress);
        }

        CharacterCommon.AnimationController.Aim(progress > 0f);
    }

    /// <summary>
    /// Also called when no reload is showing and the field is null. The field goes by ref, so that
    /// Release can change it as well as the effect.
    /// </summary>
    private void StopReload() => EffectsManager.Instance.Release(ref reloadEffect, Object);
}
