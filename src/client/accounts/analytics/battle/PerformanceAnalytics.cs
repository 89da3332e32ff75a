using Corvane.FieldStrike.Realtime.Networking;

/// <summary>How smoothly a battle ran: running means and shares of frame rate and round trip.</summary>
public sealed class PerformanceAnalytics
{
    private float averageFps;
    private int fpsCounter;
    private readonly int[] fpsGroups = new int[6];
    private float averagePing;
    private int pingCounter;
    private readonly int[] pingGroups = new int[7];

    /// <summary>The lower bounds, in milliseconds, of the round-trip groups after the first.</summary>
    private static readonly int[] PingBounds = [100, 200, 300, 500, 1000, 2000];

    public float AverageFps => averageFps;
    public float AveragePing => averagePing;

    /// <param name="frameTime">Seconds, smoothed.</param>
    public void Update(float frameTime, IRttProvider rtt)
    {
        var fps = 1f / frameTime;
        fpsGroups[Math.Min((int)(fps / 10f), 5)]++;
        fpsCounter++;
        averageFps += (fps - averageFps) / fpsCounter;

        var ping = rtt.LastRoundTripTimeMs;
        pingCounter++;
        averagePing += (ping - averagePing) / pingCounter;
        pingGroups[PingBounds.Count(bound => ping >= bound)]++;
    }

    /// <summary>Percent of the samples, to two places.</summary>
    public double GetFpsGroup(int index) => Share(fpsGroups, fpsCounter, index);

    public double GetPingGroup(int index) => Share(pingGroups, pingCounter, index);

    public void Clear()
    {
        (averageFps, fpsCounter, averagePing, pingCounter) = (0f, 0, 0f, 0);
        Array.Clear(fpsGroups);
        Array.Clear(pingGroups);
    }

    private static double Share(int[] groups, int counter, int index) =>
        index < 0 || index >= groups.Length || counter == 0 ? 0d : Math.Round((double)(groups[index] / (float)counter * 100f), 2);
}
