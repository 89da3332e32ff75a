/*
 * Fires the current weapon and later returns it to rest. WeaponAttackSystem puts it in Attacking
 * with an expiry one attack interval ahead, and WeaponResetStateSystem brings it back to Default
 * once that time has come. The two meet only in State and StateExpireAt of the player's current
 * weapon, and each returns false when it changed nothing.
 */
namespace Corvane.FieldStrike.Realtime.Systems;

public sealed class WeaponAttackSystem(ITicker ticker, bool ignoreWarmUp) : OwnerSystem
{
    public override bool Execute(OwnedPlayer player)
    {
        if (!player.CanAttack(ignoreWarmUp)) return false;

        var weapon = player.CurrentWeapon;
        weapon.State = WeaponState.Attacking;
        weapon.StateExpireAt = ticker.Current + AttackInterval(player);
        if (player.InvisibleExpire.OnNextShoot)
        {
            player.Effects.Invisible.IsInvisible = false;
            player.InvisibleExpire.OnNextShoot = false;
        }

        if (weapon is IConsumableWeaponForSystem clip && !player.Effects.IntenseShooting.InfinityAmmo) clip.AmmoInClip--;
        if (weapon is IWarmingUpWeaponForSystem warming) warming.IgnoreWarmingUpOnNextShoot = false;
        return true;
    }

    private static int AttackInterval(OwnedPlayer player)
    {
        var interval = player.CurrentWeapon.Info.AttackInterval;
        if (player.Effects.BerserkerLifesteal.IsBerserker
            && player.GetFirstSkillInfo<BerserkerLifestealSkillInfo>(SkillName.BerserkerLifesteal) is { } berserker)
        {
            // The interval is in the divisor too, so the slower the weapon, the more it gains.
            interval = (int)(interval / (berserker.AttackSpeedBoostPercent * interval / 100f + 1f));
        }

        ref var targetShooting = ref player.Effects.BerserkerTargetShooting;
        // The two boosts stack, since this one divides what the berserker step left: 300 with a
        // multiplier of 0.5 becomes 200. The cast drops any fraction.
        return targetShooting.IsActive ? (int)(interval / (targetShooting.AttackSpeedMultiplier + 1f)) : interval;
    }
}

/// <summary>Ends the interval between two shots.</summary>
public sealed class WeaponResetStateSystem(ITicker ticker) : OwnerSystem
{
    public override bool Execute(OwnedPlayer player)
    {
        var weapon = player.CurrentWeapon;
        // This ends any state other than Default, Reloading included, and leaves the clip alone,
        // so an expired reload fills the clip only if WeaponReloadSystem sees it first.
        if (weapon.State == WeaponState.Default || ticker.Current < weapon.StateExpireAt) return false;
        weapon.State = WeaponState.Default;
        return true;
    }
}
