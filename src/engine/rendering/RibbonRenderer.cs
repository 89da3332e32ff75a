/*
 * Turns a path, which subclasses supply through PointCount and PointAt, into quads that face the
 * viewpoint. Emit walks the path twice: once to measure it, then to place a left and a right
 * corner at each point and join them to the previous pair. Neighbouring quads share those corners,
 * so the band has no gaps at bends.
 */
namespace Corvane.FieldStrike.Engine.Rendering;

/// <summary>A band along a path that turns its face to the camera.</summary>
public abstract class RibbonRenderer() : FlatRenderer(QuadShape.Beam)
{
    private static readonly Gradient White = Gradient.Of(Color.White);

    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;

    /// <summary>From the start to the end of the path.</summary>
    public Gradient Colors { get; set; } = White;

    /// <summary>Multiplies <see cref="Colors"/>, for fading the whole.</summary>
    public Color Tint { get; set; } = Color.White;

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            for (var i = 0; i < PointCount; i++)
                bounds = bounds.Include(PointAt(i));
            return bounds.IsEmpty ? bounds : bounds.Grow(MathF.Max(StartWidth, EndWidth));
        }
    }

    protected abstract int PointCount { get; }

    public override void Emit(List<FlatVertex> corners, in Viewpoint view)
    {
        var last = PointCount - 1;
        var length = 0f;
        for (var i = 0; i < last; i++)
            length += Vector3.Distance(PointAt(i), PointAt(i + 1));
        // Fewer than two points, or points that all coincide, draw nothing; this also keeps the
        // division by length below from being by zero.
        if (length <= 0f)
            return;

        var travelled = 0f;
        (FlatVertex Left, FlatVertex Right) previous = default;
        for (var i = 0; i <= last; i++)
        {
            var (point, before) = (PointAt(i), PointAt(Math.Max(i - 1, 0)));
            travelled += Vector3.Distance(before, point);
            // The share of the length, not of the points: points at 0, 1 and 4 metres along a line
            // give 0, 0.25 and 1.
            var t = travelled / length;
            var tangent = PointAt(Math.Min(i + 1, last)) - before;
            // Perpendicular to both the path and the line of sight, and half the width long, as it
            // is applied to either side.
            var side = Vector3.Cross(tangent, point - view.Position).Normalized * (float.Lerp(StartWidth, EndWidth, t) * 0.5f);
            var color = (Colors.Evaluate(t) * Tint).Pack();
            var (left, right) =
                (new FlatVertex(point - side, new Vector2(0f, t), color), new FlatVertex(point + side, new Vector2(1f, t), color));
            if (i > 0)
            {
                // The corners go round the quad, so the new pair is added right before left.
                corners.Add(previous.Left);
                corners.Add(previous.Right);
                corners.Add(right);
                corners.Add(left);
            }
            previous = (left, right);
        }
    }

    /// <summary>In the world.</summary>
    protected abstract Vector3 PointAt(int index);
}
