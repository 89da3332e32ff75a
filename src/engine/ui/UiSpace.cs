namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>The flat geometry of the interface.</summary>
internal static class UiSpace
{
    public static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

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
