/*
 * Launches a rocket instead of casting rays: Attack keeps the RocketInfo that it queues, and
 * ProcessShot hands that same record to the visualiser once the weapon's state turns to Attacking.
 */
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Client.Battle;

public sealed class WeaponControllerRocketLauncher : WeaponControllerFirearm
{
    public RocketInfo LastLaunchedRocket { get; private set; }

    protected override void Attack()
    {
        var launcher = (RocketLauncherWeaponData)Weapon.Info;
        LastLaunchedRocket = new RocketInfo(Player.Id, Weapon.Name, LineOfFire.Direction, launcher.RocketSpeed, launcher.TriggerRadius);
        LocalCharacter.AddCommand(new LaunchRocketCommandData(Player.Id, LastLaunchedRocket));
    }

    protected override void ProcessShot()
    {
        // Attack adds nothing to LastShotInfo, so the base draws no hit points here.
        base.ProcessShot();
        (FireVisualiser as WeaponFireVisualizerRocketLauncher)?.LaunchRocket(LastLaunchedRocket);
    }
}
