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
}
