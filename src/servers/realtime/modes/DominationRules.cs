/*
 * Settles who holds each zone and pays the teams for the zones they hold. Every interval ticks,
 * Update first runs Contest on all zones and then scores, so a zone that changes hands counts for
 * its new state at once. Progress is measured in troopers times ticks, and it belongs to the one
 * team named as owner in the zone's state.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Servers.Realtime.Matches;

namespace Corvane.FieldStrike.Servers.Realtime.Modes;

/// <summary>The side with more troopers in a zone first wears down the other's progress, then builds its own.</summary>
internal sealed class DominationRules(Match match, DominationModeInfo mode) : ModeRules(match)
{
    private readonly int interval = Math.Max(1, mode.CheckInterval);

    public override int Contribution(PlayerOutcome outcome) => outcome.ZonesCaptured;

    public override void Update()
    {
        if (Match.Now % interval != 0) return;

        foreach (var zone in Match.Zones) Contest(zone);
        var pointsPerZone = Match.Zones.Length == 1 ? mode.ScoresMultiplierForOnePointMap : mode.ScoresMultiplierForManyPointsMap;
        AddScore(TeamNo.First, Match.Team1.ZonesCaptured * pointsPerZone);
        AddScore(TeamNo.Second, Match.Team2.ZonesCaptured * pointsPerZone);
    }

    private void Contest(Zone zone)
    {
        var lead = 0;
        foreach (var trooper in Match.Troopers)
        {
            if (zone.IsInside(trooper)) lead += trooper.Team == TeamNo.First ? 1 : -1;
        }

        // Equal numbers, or an empty zone, leave progress as it stands.
        if (lead == 0) return;

        var side = lead > 0 ? TeamNo.First : TeamNo.Second;
        // The check stands for the whole interval: 3 against 1 with an interval of 10 is an effort
        // of 20.
        float effort = Math.Abs(lead) * interval;
        ref var state = ref zone.State.DominationZoneState;
        if (state.OwnerTeam != side)
        {
            state.Progress -= effort;
            // Until its progress is used up, the owner keeps the zone, and a captured one goes on
            // scoring.
            if (state.Progress > 0f) return;

            if (state.Captured) Match.GetTeam(state.OwnerTeam).ReleaseZone(zone.Id);
            // What is left of the effort goes to the new side: 5 progress against 20 effort gives
            // -15, so it starts with 15. It must be read before the state is replaced.
            effort = -state.Progress;
            state = new DominationZoneState(side, 0f, Captured: false);
        }

        state.Progress = MathF.Min(state.Progress + effort, mode.TimeplayersToCapture);
        // An owner that rebuilds worn progress still has Captured set, so it earns no second
        // capture.
        if (!state.Captured && state.Progress >= mode.TimeplayersToCapture) Capture(zone, side);
    }

    private void Capture(Zone zone, TeamNo side)
    {
        zone.State.DominationZoneState.Captured = true;
        Match.GetTeam(side).CaptureZone(zone.Id);
        foreach (var trooper in Match.Troopers)
        {
            // Only those of the side who stand in the zone at this moment are credited, not others
            // who helped earlier.
            if (trooper.Team != side || !zone.IsInside(trooper)) continue;
            trooper.Participant.Outcome.ZonesCaptured++;
            MedalRules.Award(trooper, MedalName.ZoneCupture);
        }
    }
}
