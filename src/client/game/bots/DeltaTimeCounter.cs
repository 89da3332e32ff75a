namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Measures the game time between its updates; the first counts from time 0.</summary>
public sealed class DeltaTimeCounter
{
    private float lastUpdateTime;

    public float DeltaTimeSinceLastUpdate { get; private set; }

    public void Update() => (DeltaTimeSinceLastUpdate, lastUpdateTime) = (Clock.Time - lastUpdateTime, Clock.Time);
}
