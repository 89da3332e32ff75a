namespace Corvane.FieldStrike.Meta.Entities;

public interface IDateTimeProvider
{
    DateTime UtcNow { get; }
}

/// <summary>This machine's clock.</summary>
public sealed class SystemTimeProvider(TimeProvider clock) : IDateTimeProvider
{
    public DateTime UtcNow => clock.GetUtcNow().UtcDateTime;
}

/// <summary>The device's clock shifted to the server's, and held a little behind it so that no timer ends here first.</summary>
public sealed class ServerTimeProvider(DateTime serverTimeUtcNow, TimeProvider deviceClock) : IDateTimeProvider
{
    public static readonly TimeSpan NetworkMarginDelay = TimeSpan.FromSeconds(0.5);

    private readonly TimeSpan _serverTimeDelta = serverTimeUtcNow - deviceClock.GetUtcNow().UtcDateTime;

    public DateTime UtcNow => deviceClock.GetUtcNow().UtcDateTime + _serverTimeDelta - NetworkMarginDelay;
}
