/*
 * Names nine points and the four edges of a rectangle for placing widgets. Y grows upwards, so the
 * top is 1; Placing.At tests for exactly 1 to turn an offset inwards.
 */
namespace Corvane.FieldStrike.Client.Ui;

/// <summary>A point of a rectangle, as fractions from its bottom left.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0f, 1f);
    public static Vector2 Top => new(0.5f, 1f);
    public static Vector2 TopRight => new(1f, 1f);
    public static Vector2 Left => new(0f, 0.5f);
    public static Vector2 Center => new(0.5f, 0.5f);
    public static Vector2 Right => new(1f, 0.5f);
    public static Vector2 BottomLeft => new(0f, 0f);
    public static Vector2 Bottom => new(0.5f, 0f);
    public static Vector2 BottomRight => new(1f, 0f);
}

public enum Edge
{
    Left,
    Top,
    Right,
    Bottom,
}
