/*
 * Works out the size that the rule asks for on each late frame and resizes only when it differs
 * from the present one by more than 0.01 pixels.
 */
namespace Corvane.FieldStrike.Engine.Ui;

public enum AspectRule
{
    FitInParent,
    CoverParent,
    WidthFromHeight,
    HeightFromWidth,
}

/// <summary>Keeps the rectangle's width at <see cref="Ratio"/> times its height.</summary>
public sealed class AspectFitter : UiComponent
{
    public AspectRule Rule { get; set; }
    public float Ratio { get; set; } = 1f;

    protected override void OnLateFrame()
    {
        var parent = Rect.ParentRect?.Area.Size ?? Rect.Area.Size;
        // In a parent of 400 by 300 with a ratio of 2, FitInParent gives 400 by 200 and
        // CoverParent 600 by 300.
        var height = Rule switch
        {
            AspectRule.FitInParent => MathF.Min(parent.Y, parent.X / Ratio),
            AspectRule.CoverParent => MathF.Max(parent.Y, parent.X / Ratio),
            AspectRule.WidthFromHeight => Rect.Height,
            _ => Rect.Width / Ratio,
        };
        var size = new Vector2(height * Ratio, height);
        if (Vector2.DistanceSquared(size, Rect.Area.Size) > 1e-4f)
            Rect.Resize(size);
    }
}
