/*
 * Lets the tick systems change a weapon's state, ammo and warm-up, with a separate interface per
 * kind so that a system can ask for just what it needs.
 */
namespace Corvane.FieldStrike.Realtime.Entities.Weapon.Systems;

/// <summary>The writable face of a weapon, for the tick systems.</summary>
public interface IWeaponForSystem
{
    WeaponState State { get; set; }
    int StateExpireAt { get; set; }
    WeaponInfo Info { get; }
}

public interface IConsumableWeaponForSystem : IWeaponForSystem
{
    int AmmoInClip { get; set; }
}

/// <summary>
/// Internal, so it can be used only inside this assembly, unlike the two interfaces above.
/// </summary>
internal interface IWarmingUpWeaponForSystem : IWeaponForSystem
{
    WarmupWeaponState WarmupWeaponState { get; set; }
    float WarmupProgress { get; set; }
    bool ResetProgressOnShot { get; }
    float WarmingSpeed { get; }
    float CoolingSpeed { get; }
    bool IgnoreWarmingUpOnNextShoot { get; set; }
}
