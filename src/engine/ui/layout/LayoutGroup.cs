namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>Places the active children of its rectangle, and asks its own parent for the room that they need.</summary>
public abstract class LayoutGroup : UiComponent, ILayoutSource
{
    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children go when they leave room over.</summary>
    public Align Justify { get; set => Change(ref field, value); }

    /// <summary>The children that take part, as of the layout under way.</summary>
    internal List<UiRect> Members { get; } = [];

    public abstract LayoutSize Measure(Axis axis);

    internal void CollectMembers()
    {
        Members.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is UiRect { IsActiveSelf: true, IgnoresLayout: false, IsDoomed: false } child)
                Members.Add(child);
        }
    }

    internal abstract void Arrange(Axis axis);

    protected static float Offset(Align align, float spare) => align switch
    {
        Align.Start => 0f,
        Align.End => spare,
        _ => spare / 2f,
    };

    protected float Inner(Axis axis) => Rect.Area.Size[(int)axis] - Padding.Along(axis);

    protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Rect?.MarkLayoutDirty();
    }

    protected override void OnCreate() => Register();

    protected override void OnEnable() => Register();

    protected override void OnDisable()
    {
        // An inactive tree is still laid out, so that it is ready when it is shown.
        if (!Enabled || Object.IsActive)
            Rect.LayoutGroup = null;
    }

    private void Register()
    {
        if (!Enabled || Rect.LayoutGroup == this)
            return;

        Rect.LayoutGroup = this;
        Rect.MarkLayoutDirty();
    }
}
