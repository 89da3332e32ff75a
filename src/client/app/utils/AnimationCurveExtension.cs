namespace Corvane.FieldStrike.Client.App;

public static class AnimationCurveExtension
{
    /// <summary>A tie goes to the even multiple.</summary>
    public static float RoundTo(this float x, float step) => MathF.Round(x / step) * step;

    /// <summary>The curve with its first and last key moved to these times and their values rounded.</summary>
    public static Curve RoundEdges(this Curve curve, float startTime, float endTime, float yStep) =>
        curve.Keys.ToArray() is [var first, .. var middle, var last]
            ? new Curve([
                first with { Time = startTime, Value = first.Value.RoundTo(yStep) },
                .. middle,
                last with { Time = endTime, Value = last.Value.RoundTo(yStep) }])
            : curve;
}
