/*
 * Lets battle code work with a trooper's equipped weapon as an object while its changing values
 * stay in the trooper's PlayerState. Each property reads and writes the weapon components of the
 * record that WeaponBase currently points to, so no copy has to be kept in step. Only the settings
 * are held here, and they stay the same when ApplyState moves the weapon to another record. The
 * three sealed classes differ in which components they expose: neither ammo nor warm-up, ammo
 * alone, or both.
 */
namespace Corvane.FieldStrike.Realtime.Entities.Weapon;

public abstract class OwnedWeapon(IRef<PlayerState> playerStateRef, WeaponInfo weaponInfo)
    : WeaponBase(playerStateRef), IOwnedWeapon, IWeaponForSystem
{
    public WeaponInfo Info { get; } = weaponInfo;
    public int StateExpireAt { get => Components.StateExpire.ExpireAt; set => Components.StateExpire.ExpireAt = value; }
}

public sealed class NoAmmoOwnedWeapon(IRef<PlayerState> playerStateRef, WeaponInfo weaponInfo) : OwnedWeapon(playerStateRef, weaponInfo);

public sealed class ConsumableOwnedWeapon(IRef<PlayerState> playerStateRef, WeaponInfo weaponInfo)
    : OwnedWeapon(playerStateRef, weaponInfo), IConsumableWeapon, IConsumableWeaponForSystem
{
    public int AmmoInClip { get => Components.Consumable.AmmoInClip; set => Components.Consumable.AmmoInClip = value; }

    /// <summary>
    /// Refills the clip from the settings and returns the weapon to its default state.
    /// StateExpireAt and the reload values keep what they had.
    /// </summary>
    public void Reset()
    {
        AmmoInClip = Info.ClipSize;
        State = WeaponState.Default;
    }
}

public sealed class WarmingUpConsumableOwnedWeapon(IRef<PlayerState> playerStateRef, WarmingUpWeaponInfo warmingUpWeaponInfo)
    : OwnedWeapon(playerStateRef, warmingUpWeaponInfo),
        IWarmingUpWeapon, IConsumableWeapon, IConsumableWeaponForSystem, IWarmingUpWeaponForSystem
{
    /// <summary>
    /// The base class exposes the settings as a plain WeaponInfo, so this typed reference spares
    /// the warm-up properties a cast.
    /// </summary>
    private readonly WarmingUpWeaponInfo warmingUpWeaponInfo = warmingUpWeaponInfo;

    public int AmmoInClip { get => Components.Consumable.AmmoInClip; set => Components.Consumable.AmmoInClip = value; }
    public WarmupWeaponState WarmupWeaponState { get => Components.Warmup.State; set => Components.Warmup.State = value; }
    public float WarmupProgress { get => Components.Warmup.Progress; set => Components.Warmup.Progress = value; }
    public bool ResetProgressOnShot => warmingUpWeaponInfo.ResetProgressOnShot;
    public float WarmingSpeed => warmingUpWeaponInfo.WarmingSpeed;
    public float CoolingSpeed => warmingUpWeaponInfo.CoolingSpeed;

    public bool IgnoreWarmingUpOnNextShoot
    {
        get => Components.Warmup.IgnoreOnNextShoot;
        set => Components.Warmup.IgnoreOnNextShoot = value;
    }
}
