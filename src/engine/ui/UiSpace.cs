using Corvane.FieldStrike.Engine.Rendering;

namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>The flat geometry of the interface.</summary>
internal static class UiSpace
{
    public static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    /// <summary>
    /// Local space to screen for a rectangle in the world, without perspective inside it; all zeroes behind the camera or its clip
    /// plane.
    /// The scale moves in steps of 4 %, or every frame would fill the glyph cache with a new size.
    /// </summary>
    public static Matrix3x2 Project(UiRect rect, Camera camera)
    {
        var origin = camera.WorldToScreen(rect.Position);
        if (origin.Z < camera.Near || camera.IsCutAway(rect.Position))
            return default;

        var x = Stepped(camera.WorldToScreen(rect.PointToWorld(Vector3.UnitX)).XY - origin.XY);
        var y = Stepped(camera.WorldToScreen(rect.PointToWorld(Vector3.UnitY)).XY - origin.XY);
        return new Matrix3x2(x.X, x.Y, y.X, y.Y, origin.X, origin.Y);

        static Vector2 Stepped(Vector2 axis)
        {
            var length = MathF.Pow(2f, MathF.Round(MathF.Log2(axis.Length()) * 16f) / 16f);
            return Vector2.Round(axis.Normalized * 16f).Normalized * length;
        }
    }

    public static Rect Enclose(Rect area, in Matrix3x2 m)
    {
        var half = Vector2.Abs(new Vector2(m.M11, m.M12) * area.Width / 2f) + Vector2.Abs(new Vector2(m.M21, m.M22) * area.Height / 2f);
        return new Rect(Vector2.Transform(area.Center, m) - half, half * 2f);
    }

    public static Rect Intersect(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        return Rect.Between(min, Vector2.Max(min, Vector2.Min(a.Max, b.Max)));
    }

    public static Rect Grow(Rect area, float margin) => new(area.Min - new Vector2(margin), area.Size + new Vector2(margin * 2f));
}
