namespace Corvane.FieldStrike.Engine.Scenes;

/// <summary>The places in a frame where engine systems run, in order.</summary>
public enum FramePhase
{
    /// <summary>After input is read and posted callbacks have run.</summary>
    UiEvents,

    /// <summary>Once for each fixed step, after <c>OnFixedStep</c>.</summary>
    Physics,

    /// <summary>Once a frame, after the fixed steps and before <c>OnFrame</c>.</summary>
    AfterPhysics,

    /// <summary>After <c>OnFrame</c>, routines, timers and awaits.</summary>
    Navigation,
    Tweens,
    Animation,

    /// <summary>After <c>OnLateFrame</c>.</summary>
    Particles,

    /// <summary>After doomed objects are destroyed and before end-of-frame routines.</summary>
    UiLayout,
    Audio,
}

/// <summary>One frame of the game, the same on every host.</summary>
public static class FrameLoop
{
    /// <summary>Runs the system in its phase for the rest of this host's life.</summary>
    public static void Add(FramePhase phase, Action system) => PerHost<Systems>.Instance.ByPhase[(int)phase].Add(system);

    internal static void RunFrame(float realSeconds)
    {
        var lifecycle = PerHost<Lifecycle>.Instance;
        Clock.Advance(realSeconds);
        Input.BeginFrame();
        MainThread.RunPosted();
        Run(FramePhase.UiEvents);

        while (Clock.TakeFixedStep())
        {
            Clock.IsInFixedStep = true;
            lifecycle.Run(Callback.FixedStep);
            Run(FramePhase.Physics);
            Routine.ResumeAll(WaitKind.FixedStep);
            Clock.IsInFixedStep = false;
        }

        Run(FramePhase.AfterPhysics);
        lifecycle.Run(Callback.Frame);
        Routine.ResumeAll(WaitKind.Frame);
        PerHost<FrameWork>.Instance.Run();
        Run(FramePhase.Navigation);
        Run(FramePhase.Tweens);
        Run(FramePhase.Animation);
        lifecycle.Run(Callback.LateFrame);
        Run(FramePhase.Particles);
        lifecycle.DestroyDoomed();
        Run(FramePhase.UiLayout);
        Routine.ResumeAll(WaitKind.EndOfFrame);
        lifecycle.DestroyDoomed();
        Run(FramePhase.Audio);
    }

    private static void Run(FramePhase phase)
    {
        var systems = PerHost<Systems>.Instance.ByPhase[(int)phase];
        for (var i = 0; i < systems.Count; i++)
            Guard.Run(systems[i]);
    }

    private sealed class Systems
    {
        public List<Action>[] ByPhase { get; } = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];
    }
}
