/*
 * Turns the victim lists that clients send into strikes. Apply pairs a report with a claim from
 * the actor's ReportLedger and uses that claim up; siege pulses have no claim and are metered by
 * TakePulse instead. The Strike overloads unpack the different lists and meet in the last one,
 * which checks each victim before the blast acts.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Servers.Realtime.Matches;
using Corvane.FieldStrike.Servers.Realtime.Skills;
using Corvane.Realtime.State;

namespace Corvane.FieldStrike.Servers.Realtime.Commands;

/// <summary>Only clients know the map, so whom a blast reached is their word. That there was a blast is not.</summary>
internal sealed class VictimReports(Match match)
{
    /// <summary>
    /// Victims of the report in hand. It must be cleared before each report, or a second blast
    /// would spare those whom the first one hit.
    /// </summary>
    private readonly HashSet<Trooper> struck = [];

    public void Apply(Trooper actor, IGameCommandData command, int tick)
    {
        IBlast? Claim(SkillName? skill = null)
        {
            struck.Clear();
            return actor.Participant.Reports.Take(command.Code, skill, match.Now);
        }

        switch (command)
        {
            // Stands before the general area case, which would look for a claim. A refused pulse
            // ends here too and does not fall through.
            case ApplyAoECommandData { Skill: SkillName.SiegeModeArea } pulse:
                struck.Clear();
                if (actor.RuleOf(pulse.Skill) is SiegeModeAreaRule siege && siege.TakePulse(tick))
                    Strike(siege, pulse.Victims);
                break;
            case ApplyAoECommandData area when Claim(area.Skill) is { } blast:
                Strike(blast, area.Victims);
                break;
            case GrenadeExplosionCommandData grenade when Claim() is { } blast:
                // Only the first direct victim counts. It goes first so that, if it is listed
                // under splash as well, the direct hit is the one that stands.
                if (grenade.DirectVictims.Count > 0) Strike(blast, grenade.DirectVictims[0], new Impact(IsDirect: true));
                Strike(blast, grenade.SplashVictims);
                break;
            case MineExplosionCommandData mine when Claim() is { } blast:
                Strike(blast, mine.Victims);
                break;
            case RocketExplosionCommandData rocket when Claim() is { } blast:
                Strike(blast, rocket.Victims);
                break;
            case StunRocketExplosionCommandData rocket when Claim(rocket.SkillName) is { } blast:
                Strike(blast, rocket.Victims);
                break;
            // The centre is checked before Claim, so a report with a bad centre does not use up
            // the claim.
            case LandmineRocketExplosionCommandData { ExplosionPosition: var centre } rocket
                when WireLimits.TryFit(ref centre) && Claim(rocket.SkillName) is { } blast:
                Strike(blast, rocket.Victims, centre);
                break;
        }
    }

    private void Strike(IBlast blast, PooledList<EntityId> victims)
    {
        foreach (var id in victims) Strike(blast, id, default);
    }

    private void Strike(IBlast blast, PooledList<ExplosionVictim> victims, Position centre = default)
    {
        foreach (var (id, distance) in victims)
        {
            // NaN, infinite and negative distances are skipped. One beyond the radius still
            // strikes, and Impact.Blend gives it the edge value.
            if (float.IsFinite(distance) && distance >= 0f) Strike(blast, id, new Impact(distance, Centre: centre));
        }
    }

    private void Strike(IBlast blast, EntityId id, Impact impact)
    {
        // Add comes last, so only a victim that passed the other checks is marked as struck.
        if (match.FindTrooper(id) is { IsAlive: true } victim && victim.Team == blast.TargetTeam && struck.Add(victim))
            blast.Strike(victim, impact);
    }
}
