/*
 * Hands its stored sizes to UiLayout.SizeOf, which merges them value by value with the object's
 * other sources, so a width can be fixed here while the height is left to a text.
 */
namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>Sizes set by hand, which override what a text or a group would ask for. -1 sets nothing.</summary>
public sealed class LayoutElement : UiComponent, ILayoutSource
{
    public float MinWidth { get; set => Change(ref field, value); } = -1f;
    public float MinHeight { get; set => Change(ref field, value); } = -1f;
    public float PreferredWidth { get; set => Change(ref field, value); } = -1f;
    public float PreferredHeight { get; set => Change(ref field, value); } = -1f;
    public float FlexibleWidth { get; set => Change(ref field, value); } = -1f;
    public float FlexibleHeight { get; set => Change(ref field, value); } = -1f;

    /// <summary>
    /// Above the interface's default of 0, so a value set here wins even when it is the smaller
    /// one.
    /// </summary>
    public int LayoutPriority { get; init; } = 1;

    public LayoutSize Measure(Axis axis) =>
        axis == Axis.Horizontal ? new(MinWidth, PreferredWidth, FlexibleWidth) : new(MinHeight, PreferredHeight, FlexibleHeight);

    protected override void OnEnable() => Rect.MarkLayoutDirty();

    protected override void OnDisable() => Rect.MarkLayoutDirty();

    private void Change(ref float size, float value)
    {
        if (size == value)
            return;

        size = value;
        // Without a Rect the value is only stored; OnEnable marks the layout later.
        Rect?.MarkLayoutDirty();
    }
}
