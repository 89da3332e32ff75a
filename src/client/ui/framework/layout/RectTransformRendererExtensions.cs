namespace Corvane.FieldStrike.UI;

/// <summary>Whether a rectangle is on the screen. One on a screen canvas needs no camera.</summary>
public static class RectTransformRendererExtensions
{
    public static int CountCornersVisibleFrom(this UiRect rectTransform, Camera? camera = null) =>
        rectTransform.WorldCorners.Count(corner => Display.SafeArea.Contains((camera?.WorldToScreen(corner) ?? corner).XY));

    public static bool IsFullyVisibleFrom(this UiRect rectTransform, Camera? camera = null) =>
        rectTransform.CountCornersVisibleFrom(camera) == 4;

    public static bool IsVisibleFrom(this UiRect rectTransform, Camera? camera = null) => rectTransform.CountCornersVisibleFrom(camera) > 0;
}
