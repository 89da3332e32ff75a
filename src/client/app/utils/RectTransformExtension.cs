/*
 * Sets one margin of a UI rectangle at a time, leaving the other axis of that corner as it was,
 * and converts points into its space.
 */
namespace Corvane.FieldStrike.Client.App;

public static class RectTransformExtension
{
    /// <summary>
    /// Top and right are negated so that a positive margin points inwards on every side: 10 is
    /// stored as -10.
    /// </summary>
    public static UiRect OffsetTop(this UiRect rect, float y) => rect.Do(_ => rect.OffsetMax = rect.OffsetMax with { Y = -y });

    public static UiRect OffsetBottom(this UiRect rect, float y) => rect.Do(_ => rect.OffsetMin = rect.OffsetMin with { Y = y });

    public static UiRect OffsetLeft(this UiRect rect, float x) => rect.Do(_ => rect.OffsetMin = rect.OffsetMin with { X = x });

    public static UiRect OffsetRight(this UiRect rect, float x) => rect.Do(_ => rect.OffsetMax = rect.OffsetMax with { X = -x });

    public static Vector2 ToLocalSpace(this UiRect rect, Vector3 worldPosition) => rect.ScreenToLocal(worldPosition.XY);
}
