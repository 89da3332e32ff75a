using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Servers.Realtime.Matches;

namespace Corvane.FieldStrike.Servers.Realtime.Modes;

/// <summary>How a mode is scored.</summary>
internal abstract class ModeRules(Match match)
{
    // In hundredths of a point: fractions such as 4.8 add up to whole points, which binary ones drift below.
    private const int Hundredths = 100;

    private readonly Dictionary<TeamNo, long> exactScores = [];

    protected Match Match { get; } = match;

    public static ModeRules For(Match match) => match.Setup.Mode switch
    {
        DominationModeInfo mode => new DominationRules(match, mode),
        BankModeInfo mode => new BankRules(match, mode),
        DeathMatchModeInfo mode => new DeathMatchRules(match, mode),
        var mode => throw new ArgumentException($"No rules for {mode.GetType().Name}", nameof(match)),
    };

    /// <summary>What ranks a player in this mode, before kills do.</summary>
    public abstract int Contribution(PlayerOutcome outcome);

    /// <summary>Runs every tick, after the commands.</summary>
    public abstract void Update();

    public virtual void OnSpawn(Trooper trooper)
    {
    }

    public virtual void OnHit(Trooper attacker)
    {
    }

    public virtual void OnKill(Trooper killer, Trooper victim, List<Trooper> assistants)
    {
    }

    /// <summary>The trooper died, or left while alive.</summary>
    public virtual void OnGone(Trooper trooper)
    {
    }

    /// <summary>Points as they are counted, to the hundredth.</summary>
    protected static long InHundredths(float points) => (long)MathF.Round(points * Hundredths);

    /// <summary>The whole points of a count in hundredths.</summary>
    protected static int WholePoints(long hundredths) => (int)(hundredths / Hundredths);

    /// <summary>Fractions add up. A score stops at the target, where the clients' bars end.</summary>
    protected void AddScore(TeamNo team, float points)
    {
        exactScores[team] = Math.Min(exactScores.GetValueOrDefault(team) + InHundredths(points), (long)Match.WinScore * Hundredths);
        Match.GetTeam(team).State.Score = WholePoints(exactScores[team]);
    }
}
