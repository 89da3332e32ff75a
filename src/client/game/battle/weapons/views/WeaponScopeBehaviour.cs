/*
 * Takes the local trooper into and out of the sniper scope. Use makes the whole switch: meshes,
 * view parameters, camera anchor and the start of bullet trails. Setup needs the LocalCharacter
 * found in OnCreate; it stores the camera that Use relies on, subscribes to the events that end
 * the scope, and puts the view in its unscoped state. Those events go through Leave, which tells
 * the ScopeOut listeners first. Disable returns to the plain view and drops the subscriptions.
 */
using Corvane.FieldStrike.Realtime.Simulation;
using R3;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>The sniper's scope: it moves the camera to the muzzle, zooms, and hides the trooper.</summary>
public sealed class WeaponScopeBehaviour(WeaponViewSettings weaponViewSettings) : Component, IInputSensetivityProvider
{
    /// <summary>Keeping the crosshair on anything nearer would jerk the view round.</summary>
    private const float NearestHeldAim = 8f;

    /// <summary>
    /// Disable clears this and does not dispose it, so a later Setup can add to it again.
    /// </summary>
    private readonly CompositeDisposable subscriptions = [];
    private LocalCharacter localCharacter = null!;
    private OrbitCamera orbitCamera = null!;

    /// <summary>Death, a stun or a skill is about to end the scope.</summary>
    public event Action? ScopeOut;

    public bool IsScopeActive { get; private set; }

    public WeaponViewParameters CurrentViewParameters { get; private set; } = weaponViewSettings.GetDefaultWeaponViewParameters();

    public float InputSensetivityMultiplier => CurrentViewParameters.ZoomControlSensetivityMultiplier;

    public void Setup(OrbitCamera orbitCamera)
    {
        this.orbitCamera = orbitCamera;
        var events = localCharacter.ModelEvents;
        subscriptions.Add(events.Killed.Subscribe(_ => Leave(interactWeapon: true)));
        subscriptions.Add(events.StunChanged.Where(isStunned => isStunned).Subscribe(_ => Leave(interactWeapon: false)));
        subscriptions.Add(events.SkillStateChanged.Subscribe(SkillStateChanged));
        subscriptions.Add(events.SkillAimChanged.Where(aim => IsScopeActive && aim.IsAiming).Subscribe(_ => Leave(interactWeapon: true)));
        Use(false, true);
    }

    /// <param name="interactWeapon">Whether the weapon is hidden and shown with the trooper.</param>
    public void Use(bool value, bool interactWeapon)
    {
        var common = localCharacter.CharacterCommon;
        var weaponView = localCharacter.CharacterView.WeaponView.OrNull();
        common.AudioController.PostEvent("PlaySniperScope");
        // Found before anything changes, since FindAimPoint reads the camera where it still
        // stands. A call that keeps the same state gives null, and the camera is then not turned.
        var aimedAt = value == IsScopeActive ? null : FindAimPoint();
        IsScopeActive = value;
        common.TrooperAvatar.OrNull()?.SetMeshesVisible(!value);
        if (interactWeapon)
        {
            weaponView?.SetVisible(!value);
        }

        // The weapon's own entry is used only in the scope. InputSensetivityMultiplier reads the
        // same value, so the mouse slows together with the zoom.
        CurrentViewParameters = value
            ? weaponViewSettings.GetWeaponViewParameters(localCharacter.Model.CurrentWeapon.Name)
            : weaponViewSettings.GetDefaultWeaponViewParameters();
        orbitCamera.UpdateCameraSetings(CurrentViewParameters);
        orbitCamera.SetFollowTransform(value ? common.ShotOriginTransfrom : common.CameraFollowPoint, resetVerticalAngle: false);
        if (aimedAt is { } point)
        {
            // The camera has stepped sideways by more than a trooper's width.
            orbitCamera.SnapTo(point);
        }

        var bullets = weaponView?.Get<BulletController>();
        bullets?.SetTrailStartPoint(value ? common.ShiperTrailStartTransfrom : bullets.TrailStartPoint);
    }

    /// <summary>
    /// Unlike Leave, this does not raise ScopeOut.
    /// </summary>
    public void Disable()
    {
        Use(false, true);
        subscriptions.Clear();
    }

    protected override void OnCreate() => localCharacter = Get<LocalCharacter>()!;

    /// <summary>
    /// The scenery or enemy under the crosshair, or null when nothing is hit or the hit is too
    /// near: one at 20 is kept, one at 5 is not.
    /// </summary>
    private Vector3? FindAimPoint()
    {
        var forward = orbitCamera.Transform.Forward;
        var sight = new Ray(orbitCamera.Camera.SightFrom(orbitCamera.Transform.Position + forward * 1000f), forward);
        return PhysicsWorld.Raycast(sight, out var hit, mask: GameLayers.Scenery.With(GameLayers.Enemy)) && hit.Distance > NearestHeldAim
            ? hit.Point
            : null;
    }

    private void SkillStateChanged(SkillStateChangedEvent change)
    {
        // A passive skill, matched by name among the trooper's controllers, leaves the scope up,
        // and so does a skill that ends.
        if (change.Activated && IsScopeActive
            && !localCharacter.SkillControllers.Any(skill => skill is PassiveSkillController && skill.SkillName == change.SkillName))
        {
            Leave(interactWeapon: true);
        }
    }

    private void Leave(bool interactWeapon)
    {
        // Raised before Use, so a listener still sees IsScopeActive as it was.
        ScopeOut?.Invoke();
        Use(false, interactWeapon);
    }
}
