/*
 * Estimates how long one trooper needs to kill another at a fixed distance, from weapon, health
 * and armor figures alone, with no randomness. Accuracy becomes an average share of damage per
 * shot, and the waits between the shots are then added up.
 */
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities.Weapon;

namespace Corvane.FieldStrike.Content.Tests.Data;

/// <summary>Two troopers who stand still and aim at each other's chest, with full armor and without skills.</summary>
internal static class Duel
{
    private const float BodyRadius = 0.55f;

    public static double SecondsToKill(TrooperInfo attacker, TrooperInfo victim, float distance)
    {
        var weapon = attacker.Weapon;
        if (distance > weapon.MaxRange) return double.PositiveInfinity;

        // Dispersion is scaled from a distance of 100, and the hit share is the ratio of two
        // circle areas: a scatter of 1.1 against the 0.55 body gives 0.25.
        var scatter = (weapon.Dispersion + weapon.FractionDispersion) * distance / 100;
        var hitShare = Math.Min(1, Math.Pow(BodyRadius / scatter, 2));
        var shots = (int)Math.Ceiling((victim.MaxHealth + victim.MaxArmor) / (weapon.Damage * hitShare));

        var warming = weapon.Name.WarmsUp() ? (WarmingUpWeaponInfo)weapon : null;
        var warmUp = warming is null ? 0 : 1 / warming.WarmingSpeed / 1000;
        var seconds = warmUp + (weapon is RocketLauncherWeaponData launcher ? distance / launcher.RocketSpeed : 0);
        // Starts at 1 because the first shot needs no wait: five shots have four gaps.
        for (var fired = 1; fired < shots; fired++)
        {
            var reloads = weapon.ClipSize > 0 && fired % weapon.ClipSize == 0;
            seconds += Constants.ToSeconds(reloads ? weapon.ReloadTime : weapon.AttackInterval);
            if (reloads || warming is { ResetProgressOnShot: true }) seconds += warmUp;
        }

        return Math.Round(seconds, 2);
    }
}
