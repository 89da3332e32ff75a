namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>
/// A scene object with a rectangle, placed by anchors in its parent's. Y is up and the local origin is the pivot.
/// Under a screen canvas, world positions are screen pixels.
/// </summary>
public sealed class UiRect : SceneObject
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta;

    public UiRect(string name = "Rect", SceneObject? parent = null)
        : base(name, parent)
    {
        Layer = LayerMask.UiLayer;
        Refresh();
    }

    public event Action? SizeChanged;

    /// <summary>A fraction of the parent's rectangle; it may lie outside 0..1.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>From the anchors' pivot-weighted point to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>The size less the span of the anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>From the lower anchor to the bottom left corner.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top right corner.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in local space.</summary>
    public Rect Area { get; private set; }

    public float Width => Area.Width;
    public float Height => Area.Height;

    /// <summary>Keeps the rectangle out of its parent's layout.</summary>
    public bool IgnoresLayout
    {
        get;
        set
        {
            field = value;
            ParentRect?.MarkLayoutDirty();
        }
    }

    public UiRect? ParentRect => Parent as UiRect;
    public UiCanvas? Canvas => GetInParents<UiCanvas>();

    /// <summary>The smallest upright rectangle around the corners, in world space.</summary>
    public Rect WorldArea => UiSpace.Enclose(Area, UiSpace.Flatten(LocalToWorld));

    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public Vector3[] WorldCorners =>
        [ToWorld(Area.Min), ToWorld(new(Area.X, Area.Max.Y)), ToWorld(Area.Max), ToWorld(new(Area.Max.X, Area.Y))];

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            anchoredPosition = value.XY - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    internal Graphic? Graphic { get; set; }
    internal UiGroup? Group { get; set; }
    internal UiClip? Clip { get; set; }
    internal LayoutGroup? LayoutGroup { get; set; }
    internal bool IsLayoutQueued { get; set; }
    internal LayoutSize[] Measured { get; } = new LayoutSize[2];

    private Rect ParentArea => ParentRect?.Area ?? default;
    private Vector2 AnchorPoint => ParentArea.Min + ParentArea.Size * (anchorMin + (anchorMax - anchorMin) * pivot);
    private Vector2 AnchorSpan => ParentArea.Size * (anchorMax - anchorMin);

    /// <summary>Gives the rectangle this size, whatever its anchors span.</summary>
    public void Resize(Vector2 size) => SizeDelta = size - AnchorSpan;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        anchoredPosition = min + sizeDelta * pivot;
        Refresh();
    }

    /// <summary>Covers the parent, less the insets.</summary>
    public void Stretch(Insets insets = default)
    {
        (anchorMin, anchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(insets.Left, insets.Bottom), new Vector2(-insets.Right, -insets.Top));
    }

    public Vector2 ScreenToLocal(Vector2 point) =>
        Matrix3x2.Invert(UiSpace.Flatten(LocalToWorld), out var inverse) ? Vector2.Transform(point, inverse) : new Vector2(float.MaxValue);

    public bool ContainsScreenPoint(Vector2 point) => Area.Contains(ScreenToLocal(point));

    /// <summary>Has the layout that this rectangle belongs to worked out again before the next picture.</summary>
    public void MarkLayoutDirty() => UiLayout.Queue(this);

    /// <summary>Lays out at once whatever is waiting for it, so that sizes can be read in the same call.</summary>
    public void LayOutNow()
    {
        MarkLayoutDirty();
        UiLayout.Settle();
    }

    /// <summary>For layout groups: <paramref name="start"/> runs from the parent's left or top edge.</summary>
    internal void PlaceAlong(Axis axis, float start, float length)
    {
        var i = (int)axis;
        anchorMin = anchorMax = Vector2.UnitY;
        sizeDelta[i] = length;
        anchoredPosition[i] = axis == Axis.Horizontal ? start + length * pivot.X : -start - length * (1f - pivot.Y);
        Refresh(byLayout: true);
    }

    internal void ResizeAlong(Axis axis, float length)
    {
        sizeDelta[(int)axis] = length - AnchorSpan[(int)axis];
        Refresh(byLayout: true);
    }

    protected override void OnReparented() => Refresh();

    protected override void OnChildrenChanged()
    {
        if (LayoutGroup is not null || Get<ILayoutSource>() is not null)
            MarkLayoutDirty();
    }

    private Vector3 ToWorld(Vector2 point) => PointToWorld(new Vector3(point, 0f));

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;

        field = value;
        Refresh();
    }

    private void Refresh(bool byLayout = false)
    {
        base.LocalPosition = new Vector3(AnchorPoint + anchoredPosition, base.LocalPosition.Z);
        var (before, size) = (Area, AnchorSpan + sizeDelta);
        Area = new Rect(-size * pivot, size);
        if (Area == before)
            return;

        for (var i = 0; i < Children.Count; i++)
            (Children[i] as UiRect)?.Refresh();
        Graphic?.MarkDirty();
        if (size == before.Size)
            return;

        if (!byLayout)
            MarkLayoutDirty();
        SizeChanged?.Invoke();
    }
}
