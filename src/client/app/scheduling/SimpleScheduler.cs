namespace Corvane.FieldStrike.Client.App;

/// <summary>Lets per-frame code run an action at most once in a period. The first period counts from the start of the app.</summary>
public sealed class SimpleScheduler
{
    private readonly Action actionToExecute;
    private readonly float period;
    private float lastUpdateTime;

    public SimpleScheduler(Action action, float period)
    {
        AssertUtils.NotNull(action, nameof(action));
        (actionToExecute, this.period) = (action, period);
    }

    public void TryExecute()
    {
        if (Clock.Time <= lastUpdateTime + period)
            return;

        lastUpdateTime = Clock.Time;
        actionToExecute();
    }
}
