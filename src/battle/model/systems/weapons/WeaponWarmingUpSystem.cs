/*
 * Moves the warm-up progress of the current weapon between 0 and 1. WeaponStartWarmingUpSystem
 * marks a request, and WeaponWarmingUpSystem consumes it and raises or lowers the progress by one
 * tick's worth. WeaponResetWarmingUpProgressSystem drops the progress to 0 on a shot, for weapons
 * that ask for it.
 */
namespace Corvane.FieldStrike.Realtime.Systems;

/// <summary>Asks for one tick of warm-up, which the next tick grants: progress rises only while it is asked for every tick.</summary>
public sealed class WeaponStartWarmingUpSystem : OwnerSystem
{
    public override bool Execute(OwnedPlayer player)
    {
        if (player.CurrentWeapon is not IWarmingUpWeaponForSystem { State: not WeaponState.Reloading } weapon) return false;
        weapon.WarmupWeaponState = WarmupWeaponState.WarmingUp;
        return true;
    }
}

public sealed class WeaponWarmingUpSystem : OwnerSystem
{
    public override bool Execute(OwnedPlayer player)
    {
        if (player.CurrentWeapon is not IWarmingUpWeaponForSystem weapon) return false;

        var isWarming = weapon.WarmupWeaponState == WarmupWeaponState.WarmingUp;
        // The request is used up here, so without a new one the next run cools the weapon.
        weapon.WarmupWeaponState = WarmupWeaponState.Cooling;
        if (weapon.IgnoreWarmingUpOnNextShoot)
        {
            // The exemption outranks warming and cooling alike: progress stays full until a shot
            // in WeaponAttackSystem clears the flag.
            weapon.WarmupProgress = 1f;
            return true;
        }

        if (isWarming ? weapon.WarmupProgress >= 1f : weapon.WarmupProgress <= 0f) return false;

        var speed = isWarming ? SpeedFactor(player) * weapon.WarmingSpeed : -weapon.CoolingSpeed;
        weapon.WarmupProgress = Math.Clamp(weapon.WarmupProgress + speed * Constants.TickIntervalMs, 0f, 1f);
        return true;
    }

    private static float SpeedFactor(OwnedPlayer player)
    {
        // Owning the rush is enough, whether or not it is running.
        if (player.GetFirstSkillInfo<BattleRushSkillInfo>(SkillName.BattleRush) is { } rush) return rush.WarmingSpeedMod;

        // Tokens shorten the warm-up time, and speed is its reciprocal: 0.1 per token with 3
        // tokens gives 1 / 0.7, about 1.43.
        return player.GetFirstSkillWithInfo<TokenSkill, WarmupBoostSkillInfo>(SkillName.WarmupBoost) is ({ } boost, { } info)
            ? 1f / (1f - info.WarmupTimeReductionPerToken * boost.Tokens)
            : 1f;
    }
}

public sealed class WeaponResetWarmingUpProgressSystem : OwnerSystem
{
    public override bool Execute(OwnedPlayer player)
    {
        if (player.CurrentWeapon is not IWarmingUpWeaponForSystem { ResetProgressOnShot: true } weapon) return false;
        // A shot under the exemption leaves the progress alone.
        if (weapon.State != WeaponState.Attacking || weapon.IgnoreWarmingUpOnNextShoot) return false;
        weapon.WarmupProgress = 0f;
        return true;
    }
}
