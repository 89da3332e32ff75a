/*
 * Area skills that differ in what Strike does to one victim: stun, explode, damage and root, or
 * damage by a share of the victim's health. How long a stun or root lasts comes from the match
 * rules, and the amounts come from the skill's info.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities.Skills;
using Corvane.FieldStrike.Servers.Realtime.Commands;
using Corvane.FieldStrike.Servers.Realtime.Matches;

namespace Corvane.FieldStrike.Servers.Realtime.Skills;

internal sealed class StunAreaRule : BlastRule<SkillInfo>
{
    public override void Strike(Trooper victim, Impact impact) => victim.Stun(Match.Rules.StunTicks);
}

internal sealed class DiveRule : BlastRule<IDamageSkillInfo>
{
    public override void Strike(Trooper victim, Impact impact) => Explode(victim, Info);
}

internal sealed class RootWaveRule : BlastRule<RootWaveSkillInfo>
{
    public override void Strike(Trooper victim, Impact impact)
    {
        Damage(victim, Info.Damage, DamageType.Normal);
        victim.Root(Match.Rules.RootTicks);
    }
}

internal sealed class AreaDamageRule : BlastRule<AreaDamageDominatorSkillInfo>
{
    public override void Strike(Trooper victim, Impact impact) =>
        Damage(victim, victim.PercentOfHealth(Info.DamagePercentsFromMaxHp), DamageType.Normal);

    /// <summary>
    /// The price is paid in tokens of another skill, BoostOnKillDominator, which the owner must
    /// therefore carry.
    /// </summary>
    protected override void OnUsed()
    {
        ((TokenSkill)Owner.GetFirstSkill(SkillName.BoostOnKillDominator)!).Tokens -= Info.TokensCost;
        base.OnUsed();
    }
}
