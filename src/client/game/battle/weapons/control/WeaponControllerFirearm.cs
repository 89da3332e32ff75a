/*
 * Aims and fires a weapon that shoots along a line. Each crosshair test first finds what the
 * camera's ray meets, then checks the line from the muzzle to that point, and leaves the result in
 * lastTestedAim. Attack shoots along LineOfFire, which is built from that field, so a test has to
 * run before it in the same tick. The rays go into LastShotInfo and are sent at once, but are
 * drawn only when the weapon's state turns to Attacking.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities.Weapon;
using Corvane.FieldStrike.Realtime.Simulation;
using R3;

namespace Corvane.FieldStrike.Client.Battle;

public class WeaponControllerFirearm : WeaponController
{
    /// <summary>The point of the world that the latest crosshair test aimed at.</summary>
    private Vector3 lastTestedAim;

    /// <summary>From the muzzle, not from the camera: what the player sees past a corner may still be covered.</summary>
    protected Ray LineOfFire => new(Muzzle, lastTestedAim - Muzzle);

    private Vector3 Muzzle => WeaponRaycaster.ShotOriginTransfrom.Position;

    /// <summary>
    /// Holds only for a raycaster that WeaponTemplates pairs with this controller; a melee one
    /// would throw here.
    /// </summary>
    private WeaponRaycasterFirearm Raycaster => (WeaponRaycasterFirearm)WeaponRaycaster;

    public override void Setup(
        IOwnedWeapon weapon,
        IClientSimulation clientSimulation,
        ITickEvents tickEvents,
        LocalCharacter localCharacter,
        WeaponRaycaster weaponRaycaster,
        WeaponFireVisualiser weaponFireVisualiser)
    {
        // The base comes first because it assigns Player, whose events are used next.
        base.Setup(weapon, clientSimulation, tickEvents, localCharacter, weaponRaycaster, weaponFireVisualiser);
        Player.Events.AmmoChanged.Subscribe(UpdateAmmo).DisposeWith(this);
    }

    protected override bool TestIfEnemyIsInCrosshair()
    {
        if (!Raycaster.Test(Weapon.Info.MaxRange, out lastTestedAim))
        {
            return false;
        }

        // When something stands in the way, this moves the aim to the obstacle, and a shot with
        // the button held then goes there.
        if (TestLineOfFire(Weapon.Info.MaxRange))
        {
            return true;
        }

        LocalCharacter.AddCommand(new WeaponBlockedByObstacleCommandData(Player.Id));
        return false;
    }

    protected override bool TryGetRemainingDistance(out float distance)
    {
        // The range is lifted to find an enemy too far to shoot. One that stands 65 from the
        // muzzle of a weapon with range 50 gives 15.
        var isFound = Raycaster.Test(float.PositiveInfinity, out lastTestedAim) && TestLineOfFire(float.PositiveInfinity);
        distance = isFound ? Vector3.Distance(Muzzle, lastTestedAim) - Weapon.Info.MaxRange : 0f;
        return isFound;
    }

    protected override void Attack()
    {
        if (LocalCharacter.IsShootingDisabled || LineOfFire.Direction == Vector3.Zero)
        {
            return;
        }

        var info = Weapon.Info;
        // Shoot appends, so the records of the last attack must go first or they would be sent
        // again.
        LastShotInfo.Clear();
        Raycaster.Shoot(LineOfFire, info.MaxRange, info.Dispersion, info.Fraction, info.FractionDispersion, LastShotInfo);
        SendShots();
    }

    protected override void UpdateWeaponState(WeaponStateChangedEvent change)
    {
        base.UpdateWeaponState(change);
        if (change.Next == WeaponState.Reloading)
        {
            AnimationController.Reload();
            FireVisualiser.VizualizeReload();
        }
    }

    protected override void ProcessShot()
    {
        base.ProcessShot();
        LocalCharacter.OrbitCamera.CameraShake.ShakeCamera(WeaponName.AR_M16A4);
    }

    /// <summary>
    /// The raycaster rejects a ray without direction, which arises when the aim lies on the muzzle.
    /// LineOfFire is read before the call overwrites the aim that it is built from.
    /// </summary>
    private bool TestLineOfFire(float distance) =>
        LineOfFire.Direction != Vector3.Zero && Raycaster.Test(LineOfFire, distance, out lastTestedAim);

    private void UpdateAmmo(int ammo)
    {
        if (Weapon is IConsumableWeapon { AmmoInClip: 0 })
        {
            LocalCharacter.Reload();
        }
    }
}
