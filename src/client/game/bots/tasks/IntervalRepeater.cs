using Corvane.FieldStrike.Engine.Behaviour;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>A repeater that ends, instead of running its child again, until an interval has passed since the last run began.</summary>
public sealed class IntervalRepeater(BehaviourTask child) : RepeaterTask(child)
{
    private float lastTime;

    /// <summary>Seconds.</summary>
    public float Interval { get; init; } = 1f;

    protected override bool MayExecute()
    {
        var isAllowed = Clock.Time - lastTime > Interval && base.MayExecute();
        if (isAllowed)
        {
            lastTime = Clock.Time;
        }

        return isAllowed;
    }
}
