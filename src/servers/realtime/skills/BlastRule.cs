/*
 * Ties a skill's effect to a report: a successful use registers what to expect together with this
 * rule, whose Strike then applies the effect to one victim.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Servers.Realtime.Commands;
using Corvane.FieldStrike.Servers.Realtime.Matches;

namespace Corvane.FieldStrike.Servers.Realtime.Skills;

/// <summary>A skill whose every use earns one report of its victims.</summary>
internal abstract class BlastRule<TInfo>(SimulationDataCode report = SimulationDataCode.UseAoESkill) : SkillRule<TInfo>, IBlast
    where TInfo : class
{
    public virtual TeamNo TargetTeam => Owner.Team.GetOppositeTeam();

    public abstract void Strike(Trooper victim, Impact impact);

    protected override void OnUsed() =>
        Owner.Participant.Reports.Expect(report, report == SimulationDataCode.GrenadeExplosion ? null : Name, this, Now);

    /// <summary>
    /// Damage is either points or a share of the victim's health, as IsPercentsFromHp decides, so
    /// 30 can mean 30 points or 30 percent.
    /// </summary>
    protected void Explode(Trooper victim, IDamageSkillInfo info) =>
        Damage(victim, info.IsPercentsFromHp ? victim.PercentOfHealth(info.Damage) : info.Damage, DamageType.Explosion);
}
