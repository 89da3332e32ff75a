namespace Corvane.FieldStrike.Realtime.Data;

/// <summary>Marks a learning player's match, whose score target grows with the learning meter.</summary>
public sealed class SandboxMatchMakingData(int playerLearningMeter, int thresholdLearningMeter, bool isSandbox)
{
    public bool IsSandbox { get; set; } = isSandbox;
    public int PlayerLearningMeter { get; set; } = playerLearningMeter;

    /// <summary>The meter at which the target reaches the mode's full win score.</summary>
    public int ThresholdLearningMeter { get; set; } = thresholdLearningMeter;

    /// <summary>The target for a meter of zero.</summary>
    public int WinScoreTutor { get; set; }

    /// <summary>The score that ends this match and that its panel shows, given the mode's own.</summary>
    public int GetWinScore(int modeWinScore)
    {
        if (!IsSandbox) return modeWinScore;

        var meterPerPoint = Divide(ThresholdLearningMeter, modeWinScore - WinScoreTutor);
        return 5 * (int)Math.Round((WinScoreTutor + Divide(PlayerLearningMeter, meterPerPoint)) / 5.0);

        static int Divide(int dividend, int divisor) => divisor == 0 ? 0 : dividend / divisor;
    }
}
