/*
 * Describes a weapon to readers, with ammo and warm-up split off so that OwnedPlayer.CanAttack can
 * test for them by type.
 */
namespace Corvane.FieldStrike.Realtime.Entities.Weapon;

public interface IWeapon : IEntity<EntityId>
{
    WeaponState State { get; }
    WeaponName Name { get; }
    int ReloadTime { get; }
}

public interface IOwnedWeapon : IWeapon
{
    WeaponInfo Info { get; }
}

public interface IConsumableWeapon : IWeapon
{
    int AmmoInClip { get; }
}

public interface IWarmingUpWeapon : IWeapon
{
    WarmupWeaponState WarmupWeaponState { get; }

    /// <summary>From 0, cold, to 1, ready to fire.</summary>
    float WarmupProgress { get; }
}
