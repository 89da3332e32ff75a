namespace Corvane.FieldStrike.Engine.Platform;

/// <summary>The drawing surface, in pixels, with the origin at the bottom left.</summary>
public static class Display
{
    /// <summary>Fixed, so that pointer travel means the same on every monitor.</summary>
    public const float Dpi = 96f;

    public static Vector2 Size { get; private set; } = new(1280f, 720f);
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
    public static float Aspect => Size.X / Size.Y;
    public static Rect SafeArea => new(Vector2.Zero, Size);

    /// <summary>For hosts.</summary>
    public static void Resize(Vector2 size) => Size = Vector2.Max(size, Vector2.One);
}
