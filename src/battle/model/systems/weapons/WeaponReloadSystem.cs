/*
 * Reloads a clip weapon in two steps: WeaponStartReloadSystem sets Reloading and the time it ends,
 * and WeaponReloadSystem fills the clip once that time is reached or the instant flag is set.
 */
namespace Corvane.FieldStrike.Realtime.Systems;

public sealed class WeaponStartReloadSystem(ITicker ticks) : OwnerSystem
{
    public override bool Execute(OwnedPlayer player)
    {
        if (player.CurrentWeapon is not IConsumableWeaponForSystem weapon) return false;
        if (weapon.AmmoInClip >= weapon.Info.ClipSize || weapon.State == WeaponState.Reloading) return false;

        var duration = weapon.Info.ReloadTime;
        // The modifier scales the time, so 0.5 turns 2000 into 1000. It is applied once, at the
        // start, so a rush that ends during the reload does not lengthen it.
        if (player.BattleRush.InBattleRush) duration = (int)(player.BattleRush.ReloadMod * duration);
        weapon.State = WeaponState.Reloading;
        weapon.StateExpireAt = ticks.Current + duration;
        return true;
    }
}

public sealed class WeaponReloadSystem(ITicker ticks) : OwnerSystem
{
    public override bool Execute(OwnedPlayer player)
    {
        if (player.CurrentWeapon is not IConsumableWeaponForSystem { State: WeaponState.Reloading } weapon) return false;
        if (!player.CurrentWeapon.IsNextReloadInstant && ticks.Current < weapon.StateExpireAt) return false;

        player.CurrentWeapon.IsNextReloadInstant = false;
        weapon.State = WeaponState.Default;
        weapon.AmmoInClip = weapon.Info.ClipSize;
        return true;
    }
}
