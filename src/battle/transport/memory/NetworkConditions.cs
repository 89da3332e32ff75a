namespace Corvane.FieldStrike.Battle.Transport;

/// <summary>How badly an <see cref="InMemoryNetwork"/> treats each frame, in either direction.</summary>
/// <param name="RoundTripMs">The mean round trip; each way takes half.</param>
/// <param name="JitterMs">Each way takes up to this much more or less, which also reorders frames.</param>
/// <param name="Loss">The share of frames lost, below 1. A lost reliable frame is resent, so it only arrives late.</param>
/// <param name="Duplication">The share of unreliable frames that arrive twice.</param>
/// <param name="Reordering">The share of frames that take 100 ms longer than their neighbours.</param>
public sealed record NetworkConditions(int RoundTripMs = 0, int JitterMs = 0, double Loss = 0, double Duplication = 0, double Reordering = 0)
{
    public static NetworkConditions Perfect { get; } = new();

    /// <summary>The worst on which the game is expected to play well.</summary>
    public static NetworkConditions Poor { get; } = new(RoundTripMs: 150, JitterMs: 30, Loss: 0.1, Duplication: 0.02, Reordering: 0.02);
}
