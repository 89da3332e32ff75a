/*
 * Drives iterators whose yielded waits say when to go on. Start runs a routine to its first wait
 * and lists it with the host's runner if it is still running. ResumeAll is then called with a
 * moment; it resumes the routines whose wait is due and afterwards drops those that have ended.
 * Yielding nested steps suspends the current iterator on a stack until the nested one finishes.
 */
namespace Corvane.FieldStrike.Engine.Scenes;

/// <summary>Steps spread over frames, written as an iterator of <see cref="Wait"/>s. An exception is logged and ends the routine.</summary>
public sealed class Routine
{
    private readonly Component? owner;
    /// <summary>
    /// The owner's counters as they stood at the start. ActivitySpell only goes up, so a routine
    /// ended by deactivation does not revive when its owner is switched on again.
    /// </summary>
    private readonly (int, int) spell;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private double deadline;
    private int waitingSince;
    private bool isStopped;

    private Routine(IEnumerator<Wait> steps, Component? owner)
    {
        this.steps = steps;
        this.owner = owner;
        spell = OwnerSpell;
    }

    public bool IsRunning => !isStopped && owner is not { IsDestroyed: true } && spell == OwnerSpell;

    private (int, int) OwnerSpell => owner is null ? default : (owner.RoutineSpell, owner.Object.ActivitySpell);

    /// <summary>Runs the steps up to their first wait at once. Without an owner they run until they end or are stopped.</summary>
    public static Routine Start(IEnumerable<Wait> steps, Component? owner = null)
    {
        var routine = new Routine(steps.GetEnumerator(), owner);
        routine.Resume(null);
        // A routine that finished or failed during its first run is not listed at all.
        if (routine.IsRunning)
            PerHost<Runner>.Instance.Routines.Add(routine);
        return routine;
    }

    /// <summary>Calls the action after so many seconds of game time, in the next frame at the earliest.</summary>
    public static Routine After(float seconds, Action action, Component? owner = null) => After(Wait.Seconds(seconds), action, owner);

    /// <summary>
    /// If the wait carries a condition that already holds, the action runs inside this call.
    /// </summary>
    public static Routine After(Wait wait, Action action, Component? owner = null)
    {
        return Start(Steps(), owner);

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>
    /// Only sets the flag; the routine leaves the list at the end of the next ResumeAll.
    /// </summary>
    public void Stop() => isStopped = true;

    internal static void ResumeAll(WaitKind moment)
    {
        var routines = PerHost<Runner>.Instance.Routines;
        // The count is fixed first, so routines started by a resumed one, which have just had
        // their first run, wait for a later call.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(moment);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(WaitKind? moment)
    {
        try
        {
            // The due check sits inside the try because it may call a condition that throws; that
            // ends the routine too.
            if (IsRunning && (moment is null || IsDue(moment.Value)))
                Advance();
        }
        catch (Exception exception)
        {
            Stop();
            EngineLog.Error($"A routine of {owner?.ToString() ?? "the shared runner"} failed.", exception);
        }
    }

    /// <summary>
    /// The order of the arms matters. The first settles waits tied to a moment of their own; the
    /// second holds the others back until a Frame moment in a later frame than the one they began
    /// in. So a wait of 0 seconds still lasts until the next frame.
    /// </summary>
    private bool IsDue(WaitKind moment) => wait.Kind switch
    {
        WaitKind.EndOfFrame or WaitKind.FixedStep => moment == wait.Kind,
        _ when moment != WaitKind.Frame || Clock.Frame == waitingSince => false,
        WaitKind.Seconds => Clock.PreciseTime >= deadline,
        WaitKind.RealSeconds => Clock.PreciseRealTime >= deadline,
        WaitKind.Until => ((Func<bool>)wait.Subject!)(),
        _ => true,
    };

    private void Advance()
    {
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                // A finished nested iterator hands back to its caller, which goes on in the same
                // call without a wait between them.
                if (callers is { Count: > 0 })
                    steps = callers.Pop();
                else
                    Stop();
                continue;
            }

            wait = steps.Current;
            if (wait.Kind == WaitKind.Steps)
            {
                (callers ??= []).Push(steps);
                steps = ((IEnumerable<Wait>)wait.Subject!).GetEnumerator();
            }
            else if (wait.Subject is not Func<bool> condition || !condition())
            {
                waitingSince = Clock.Frame;
                // The deadline counts from now, on the clock that IsDue will read: 2 seconds begun
                // at 10 fall due at 12 less the tolerance.
                deadline = (wait.Kind == WaitKind.RealSeconds ? Clock.PreciseRealTime : Clock.PreciseTime) + wait.Duration - Clock.Tolerance;
                return;
            }
        }
    }

    private sealed class Runner
    {
        public List<Routine> Routines { get; } = [];
    }
}
