namespace Corvane.FieldStrike.Client.MetaClient;

public interface IMetronome
{
    float TickIntervalSeconds { get; }

    event Action? Tick;
}

/// <summary>Ticks a little more than a second apart, and makes up no tick after a long frame.</summary>
public sealed class Metronome : LazyPersistentSingleton<Metronome>, IMetronome
{
    private const float TICK_TIME = 1f;

    private double lastTimeStamp;

    public event Action? Tick;

    public float TickIntervalSeconds => TICK_TIME;

    public void OnTick() => Tick?.Invoke();

    protected override void OnCreate() => lastTimeStamp = Clock.PreciseTime;

    protected override void OnFrame()
    {
        if (Clock.PreciseTime - lastTimeStamp <= TICK_TIME)
            return;

        lastTimeStamp = Clock.PreciseTime;
        OnTick();
    }
}
