namespace Corvane.FieldStrike.Engine.Rendering;

/// <summary>A ribbon from the object back along where it has been. Disabling it clears it.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    // Oldest first.
    private readonly List<(Vector3 Position, float Time)> marks = [];

    /// <summary>Seconds for which the path stays.</summary>
    public float Duration { get; set; } = 0.3f;

    private const float MinSpacing = 0.1f;

    protected override int PointCount => marks.Count + 1;

    /// <summary>Starts the trail afresh where the object stands.</summary>
    public void Clear()
    {
        marks.Clear();
        marks.Add((Object.Position, Clock.Time));
    }

    protected override Vector3 PointAt(int index) => index == 0 ? Object.Position : marks[^index].Position;

    protected override void OnDisable()
    {
        base.OnDisable();
        marks.Clear();
    }

    protected override void OnLateFrame()
    {
        if (marks.Count == 0 || Vector3.Distance(marks[^1].Position, Object.Position) >= MinSpacing)
            marks.Add((Object.Position, Clock.Time));

        var cutoff = Clock.Time - Duration;
        while (marks.Count > 1 && marks[1].Time <= cutoff)
            marks.RemoveAt(0);

        // The tail slides towards the next mark instead of jumping to it.
        if (marks[0].Time < cutoff)
        {
            var next = marks.Count > 1 ? marks[1] : (Object.Position, Clock.Time);
            marks[0] = (Vector3.Lerp(marks[0].Position, next.Position, Scalar.InverseLerp(marks[0].Time, next.Time, cutoff)), cutoff);
        }
    }
}
