namespace Corvane.FieldStrike.Engine.Rendering;

/// <summary>A ribbon through given points.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public List<Vector3> Points { get; } = [];

    /// <summary>True when the points are in the object's space instead of the world's.</summary>
    public bool IsLocal { get; set; }

    protected override int PointCount => Points.Count;

    protected override Vector3 PointAt(int index) => IsLocal ? Object.PointToWorld(Points[index]) : Points[index];
}
