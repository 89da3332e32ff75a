namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>Gives a rectangle that no group sizes the size that its text or its children prefer.</summary>
public sealed class ContentFitter : UiComponent, ISelfSizer
{
    public bool FitsWidth { get; set; } = true;
    public bool FitsHeight { get; set; } = true;

    void ISelfSizer.Fit(Axis axis)
    {
        // A size that was set by hand stays free for code to change.
        var size = Rect.Measured[(int)axis];
        if ((axis == Axis.Horizontal ? FitsWidth : FitsHeight) && size.Preferred >= 0f && !size.IsRigid)
            Rect.ResizeAlong(axis, size.Wanted);
    }

    protected override void OnEnable() => Rect.MarkLayoutDirty();
}
