/*
 * Turns a rocket's reported victim into weapon damage, blended from Damage at the centre to
 * MinDamage at ExplosionRadius, then passes the loss to AfterWeaponHit for lifesteal and hit
 * rules.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Servers.Realtime.Matches;

namespace Corvane.FieldStrike.Servers.Realtime.Commands;

internal sealed class RocketBlast(Trooper shooter, RocketLauncherWeaponData launcher) : IBlast
{
    public TeamNo TargetTeam => shooter.Team.GetOppositeTeam();

    public void Strike(Trooper victim, Impact impact)
    {
        var combat = shooter.Match.Combat;
        // Halfway out, 100 and 20 give 60.
        var amount = impact.Blend(launcher.Damage, launcher.MinDamage, launcher.ExplosionRadius);
        combat.AfterWeaponHit(shooter, victim, combat.WeaponDamage(shooter, victim, amount, DamageType.Explosion));
    }
}
