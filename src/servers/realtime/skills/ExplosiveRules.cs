/*
 * Holds the rules for grenades, mines, drones and rockets. Using one registers expected reports
 * through OnUsed, and Strike later applies damage, a stun or a throw to one victim. Most of the
 * difference lies in how many reports a use earns and how the distance from the blast counts.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities.Skills;
using Corvane.FieldStrike.Servers.Realtime.Commands;
using Corvane.FieldStrike.Servers.Realtime.Matches;

namespace Corvane.FieldStrike.Servers.Realtime.Skills;

internal sealed class GrenadeRule() : BlastRule<GrenadeSkillInfo>(SimulationDataCode.GrenadeExplosion)
{
    /// <summary>
    /// The stock is held between zero and the allowance per life: with 3 allowed, owning 5 gives 3,
    /// owning 1 gives 1, and a negative total gives 0.
    /// </summary>
    public override void OnSpawn() => ((ConsumableSkill)Slot.Skill).AvailableCount =
        Math.Min(Info.AvailablePerSpawn, Math.Max(0, Match.ConsumablesState.PlayerStats[Owner.Id].TotalOffensives));

    public override void Strike(Trooper victim, Impact impact) =>
        Damage(victim, impact.IsDirect ? Info.Damage : Info.SplashDamage, impact.IsDirect ? DamageType.Explosion : DamageType.Splash);
}

internal sealed class MineRule : BlastRule<SurferMineSkillInfo>
{
    public override void Strike(Trooper victim, Impact impact) => Damage(victim, Info.Damage, DamageType.Explosion);

    protected override void OnUsed()
    {
        // The base method is not called, so a mine is registered only here, with MaxMine passed
        // along, and not also as an ordinary blast.
        Owner.Participant.Reports.ExpectMine(this, Info.MaxMine);
        Owner.State.Mines.Add(new MineInfo(Owner.Id, Owner.Transform.Position));
    }
}

internal sealed class DeadeyeRule : BlastRule<DeadeyeSkillInfo>
{
    public override void Strike(Trooper victim, Impact impact) => Explode(victim, Info);

    protected override void OnUsed()
    {
        // One use earns a report per target: three targets register three, and an empty list
        // registers none.
        for (var drone = 0; drone < Owner.DeadeyeTargets.Count; drone++) base.OnUsed();
    }
}

internal sealed class StunRocketRule() : BlastRule<StunRocketSkillInfo>(SimulationDataCode.StunRocketExplosion)
{
    public override void Strike(Trooper victim, Impact impact)
    {
        Damage(victim, impact.Blend(Info.MaxDamage, Info.MinDamage, Info.ExplosionRadius), DamageType.Explosion);
        victim.Stun(Match.Rules.StunTicks);
    }
}

/// <summary>Throws its victims into the air, which each victim's own client acts out.</summary>
internal sealed class LandmineRocketRule() : BlastRule<LandmineRocketSkillInfo>(SimulationDataCode.LandmineRocketExplosion)
{
    // A client is never told this expiry and ends the effect at once; were it still on here by then, it would jump twice.
    private const int SignalTicks = 2;

    public override void Strike(Trooper victim, Impact impact)
    {
        // The rule itself deals no damage; it only sets the effect, with a force blended from the
        // impact and the radius.
        victim.Effects.ExplosionSimulation = new ExplosionSimulationComponent
        {
            IsSimulating = true,
            ExplosionPosition = impact.Centre,
            Force = impact.Blend(Info.MinForce, Info.MaxForce, Info.Radius),
        };
        victim.ExplosionSimulationExpare.ExpireAt = Now + SignalTicks;
    }
}
