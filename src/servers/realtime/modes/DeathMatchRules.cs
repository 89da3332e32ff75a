/*
 * Scores kills and assists, for the player and for the team alike. Each life has a StreakMeter,
 * made in OnSpawn and dropped in OnGone, which is fed by hits and kills and decays with every
 * Update. Points are kept per participant and so outlast a life.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Servers.Realtime.Matches;

namespace Corvane.FieldStrike.Servers.Realtime.Modes;

internal sealed class DeathMatchRules(Match match, DeathMatchModeInfo mode) : ModeRules(match)
{
    private readonly Dictionary<Participant, StreakMeter> meters = [];
    private readonly Dictionary<Participant, long> points = [];

    public override int Contribution(PlayerOutcome outcome) => outcome.Score;

    public override void Update()
    {
        foreach (var meter in meters.Values) meter.Decay();
    }

    public override void OnSpawn(Trooper trooper) => meters[trooper.Participant] = new StreakMeter(trooper, Match.Setup.DevilTrigger);

    public override void OnGone(Trooper trooper) => meters.Remove(trooper.Participant);

    public override void OnHit(Trooper attacker) => meters.GetValueOrDefault(attacker.Participant)?.CountHit();

    public override void OnKill(Trooper killer, Trooper victim, List<Trooper> assistants)
    {
        var worth = victim.Participant.IsBot ? mode.ScoreMultiplyForBot : 1f;
        // Points are credited before the meter counts the kill, so a kill cannot change the
        // multiplier it is paid with.
        Credit(killer, mode.ScoresForKill * worth);
        foreach (var assistant in assistants) Credit(assistant, mode.ScoresForAssist * worth);
        meters.GetValueOrDefault(killer.Participant)?.CountKill();
    }

    private void Credit(Trooper trooper, float basePoints)
    {
        var earned = basePoints * trooper.DevilTrigger.ScoreMultiplier;
        // Adding hundredths keeps the fractions that the whole score hides: 4.8 points are stored
        // as 480 and shown as 4, and a second 4.8 makes 960, shown as 9.
        points[trooper.Participant] = points.GetValueOrDefault(trooper.Participant) + InHundredths(earned);
        trooper.Participant.Outcome.Score = WholePoints(points[trooper.Participant]);
        AddScore(trooper.Team, earned);
    }
}
