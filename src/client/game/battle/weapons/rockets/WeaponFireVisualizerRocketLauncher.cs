/*
 * Shows a launcher's rockets leaving it, for local and remote troopers. LaunchRocket hides the
 * next round on the RocketLauncherView, takes a rocket from the template's pool and sets it
 * flying. For a remote player the launches come from the model's events, which Setup subscribes
 * to. rocketIndex tracks how many rounds have gone since the last Refill, which shows them all
 * again and starts the count anew. A reload refills through OnFrame when the ammunition is
 * counted, or through the weapon state of a remote player.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Entities.Weapon;
using Corvane.FieldStrike.Realtime.Simulation;
using R3;

namespace Corvane.FieldStrike.Client.Battle;

public sealed class WeaponFireVisualizerRocketLauncher : WeaponFireVisualiser
{
    private int rocketIndex;
    /// <summary>
    /// The count in the clip when the weapon was set up; OnFrame waits for it to come back after a
    /// reload.
    /// </summary>
    private int ammoClipSize;
    private bool isReloadStarted;

    public override void Setup(
        ICharacterContainer characterContainer,
        WeaponRaycaster weaponRaycaster,
        CharacterView characterView,
        IPlayerEvents playerEvents,
        IRemotePlayer? model,
        OrbitFollowTransform? orbitFollowTransform)
    {
        base.Setup(characterContainer, weaponRaycaster, characterView, playerEvents, model, orbitFollowTransform);
        if (model is not null)
        {
            model.Events.LaunchRocket.Subscribe(ProcessLaunchRocket).DisposeWith(this);

            // A remote weapon has no ammunition to count, so its reload is told by its state.
            playerEvents.WeaponStateChanged
                .Where(change => change.Previous == WeaponState.Reloading)
                .Subscribe(_ => Refill())
                .DisposeWith(this);
        }
    }

    public override void SetupWeapon(IWeapon weapon)
    {
        base.SetupWeapon(weapon);
        ammoClipSize = (weapon as IConsumableWeapon)?.AmmoInClip ?? 0;
    }

    public override void VizualizeReload()
    {
        base.VizualizeReload();
        isReloadStarted = true;
    }

    public void LaunchRocket(RocketInfo info)
    {
        if (CharacterView.WeaponView is not RocketLauncherView launcher || CharacterContainer.GetCharacter(info.OwnerId) is not { } owner)
        {
            return;
        }

        // With four rounds, index 4 refills and the shot takes round 0; otherwise GetRocket would
        // index past the last round.
        if (rocketIndex >= launcher.RocketCount)
        {
            Refill();
        }

        var round = launcher.GetRocket(rocketIndex++);
        var rocket = launcher.RocketTemplate.Take(LaunchPoint(round.Position, info.Direction), Quaternion.Look(info.Direction));
        (rocket as MissileRocket)?.SetupRocket(round);
        // Setup starts the flight, so it follows the placing and the change of mesh. The layers
        // follow the owner's side, not the local player's.
        rocket.Setup(
            owner,
            info,
            owner.IsEnemy ? GameLayers.EnemyThrowable : GameLayers.AllyThrowable,
            owner.IsEnemy ? GameLayers.EnemyTrigger : GameLayers.AllyTrigger);
        launcher.VizualizeAttack();
    }

    /// <summary>
    /// The rockets are drawn by LaunchRocket, so an attack event draws nothing here.
    /// </summary>
    protected override void ProcessShoot(AttackServerEvent attack) { }

    protected override void OnFrame()
    {
        // Without the flag, a full clip would match in every frame and keep putting the rounds
        // back.
        if (isReloadStarted && Weapon is IConsumableWeapon launcher && launcher.AmmoInClip == ammoClipSize)
        {
            Refill();
        }
    }

    private void ProcessLaunchRocket(LaunchRocketServerEvent launch)
    {
        foreach (var rocket in launch.Rockets)
        {
            LaunchRocket(rocket);
        }
    }

    /// <summary>
    /// Level with the round, but on the line that was aimed along, and never beyond a wall that the launcher pokes through.
    /// </summary>
    private Vector3 LaunchPoint(Vector3 round, Vector3 direction)
    {
        var line = new Ray(ShotOrigin, direction);
        // A round 0.8 ahead of the shot origin, measured along the aim, gives a reach of 0.8; one
        // behind it gives 0, so the rocket never starts behind the origin.
        var reach = MathF.Max(Vector3.Dot(round - line.Origin, line.Direction), 0f);
        return PhysicsWorld.Raycast(line, out _, reach, WeaponRaycaster.RaycastLayerMask) ? line.Origin : line.At(reach);
    }

    private void Refill()
    {
        (CharacterView.WeaponView as RocketLauncherView)?.ResetRocketsState();
        (rocketIndex, isReloadStarted) = (0, false);
    }
}
