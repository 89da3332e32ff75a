/*
 * Adds warm-up and cool-down settings to a weapon, and is the base of the rocket launcher's data.
 */
namespace Corvane.FieldStrike.Realtime.Data;

/// <summary>Both speeds are progress, 0 to 1, per millisecond.</summary>
public class WarmingUpWeaponInfo : WeaponInfo
{
    public WarmingUpWeaponInfo()
    {
    }

    public WarmingUpWeaponInfo(WeaponInfo copyFrom, float warmingSpeed, float coolingSpeed, bool resetProgressOnShot) : base(copyFrom)
    {
        WarmingSpeed = warmingSpeed;
        CoolingSpeed = coolingSpeed;
        ResetProgressOnShot = resetProgressOnShot;
    }

    /// <summary>
    /// At 0.002, progress goes from 0 to 1 in 500 milliseconds.
    /// </summary>
    public float WarmingSpeed { get; set; }
    public float CoolingSpeed { get; set; }
    public bool ResetProgressOnShot { get; set; }
}
