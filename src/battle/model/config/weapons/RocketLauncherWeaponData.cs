/*
 * Adds rocket flight, trigger and blast settings to a weapon that warms up.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class RocketLauncherWeaponData : WarmingUpWeaponInfo
{
    public RocketLauncherWeaponData()
    {
    }

    /// <summary>
    /// The base constructor copies general weapon values from copyFrom but not its warm-up values,
    /// so those are passed one by one.
    /// </summary>
    public RocketLauncherWeaponData(WarmingUpWeaponInfo copyFrom, float speed, float triggerRadius, float explosionRadius, float minDamage)
        : base(copyFrom, copyFrom.WarmingSpeed, copyFrom.CoolingSpeed, copyFrom.ResetProgressOnShot)
    {
        RocketSpeed = speed;
        TriggerRadius = triggerRadius;
        ExplosionRadius = explosionRadius;
        MinDamage = minDamage;
    }

    public float RocketSpeed { get; set; }
    public float TriggerRadius { get; set; }
    public float ExplosionRadius { get; set; }
    public float MinDamage { get; set; }
}
