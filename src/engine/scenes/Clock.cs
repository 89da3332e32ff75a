namespace Corvane.FieldStrike.Engine.Scenes;

/// <summary>The frame loop's time, in seconds. It stands still within a frame.</summary>
public static class Clock
{
    public const float FixedDelta = 1f / 60f;

    /// <summary>A longer frame counts as this long in game time.</summary>
    public const float MaxDelta = 1f / 3f;

    /// <summary>Keeps rounding from making a wait of whole frames one frame longer.</summary>
    internal const double Tolerance = 1e-5;

    private static float frameDelta;
    private static double unsteppedTime;

    /// <summary>Game time since the last frame; <see cref="FixedDelta"/> inside a fixed step.</summary>
    public static float Delta => IsInFixedStep ? FixedDelta : frameDelta;

    public static float RealDelta { get; private set; }
    public static float SmoothDelta { get; private set; }

    /// <summary>Game time since the host started.</summary>
    public static float Time => (float)PreciseTime;

    public static float RealTime => (float)PreciseRealTime;
    public static double PreciseTime { get; private set; }
    public static double PreciseRealTime { get; private set; }
    public static int Frame { get; private set; }

    /// <summary>Game seconds for each real second.</summary>
    public static float Scale { get; set; }

    public static bool IsInFixedStep { get; internal set; }

    /// <summary>How far this frame lies between the last fixed step and the next, 0..1.</summary>
    public static float FixedBlend => Scalar.Clamp01((float)(unsteppedTime / FixedDelta));

    /// <summary>The host's date and stopwatch, with timers that fire on the main thread.</summary>
    public static TimeProvider Provider => PerHost<FrameTimeProvider>.Instance;

    internal static void Reset()
    {
        (PreciseTime, PreciseRealTime, unsteppedTime, Frame, Scale, IsInFixedStep) = (0, 0, 0, 0, 1f, false);
        frameDelta = RealDelta = SmoothDelta = FixedDelta;
    }

    internal static void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = MathF.Max(realSeconds, 1e-5f);
        frameDelta = MathF.Min(RealDelta, MaxDelta) * Scale;
        SmoothDelta = float.Lerp(SmoothDelta, frameDelta, 0.2f);
        PreciseRealTime += RealDelta;
        PreciseTime += frameDelta;
        unsteppedTime += frameDelta;
    }

    internal static bool TakeFixedStep()
    {
        if (unsteppedTime < FixedDelta - Tolerance)
            return false;

        unsteppedTime -= FixedDelta;
        return true;
    }
}
