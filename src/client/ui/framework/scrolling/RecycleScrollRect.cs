/*
 * Keeps one scroll position in step between the ScrollRect and the cells laid out from it. User
 * scrolling comes in through OnScrolled, which takes over the offset, raises ScrollerScrolled and
 * refreshes the active cells; code moves the list through ScrollPosition, ReloadData or the jumps.
 * A new spacing or delegate, or a loop switched by a drag, is only noted, and OnFrame does the
 * reload or resize. Clamping and the scrollbar read the offsets that Resize sums up, so they
 * depend on its last run.
 */
namespace Corvane.FieldStrike.UI;

/// <summary>
/// A list of any length in which only the cells inside the window exist. Two padders stand in for the rest,
/// and a cell that leaves the window is handed out again for one that enters it.
/// </summary>
public sealed partial class RecycleScrollRect : UiComponent, IDragTarget
{
    private readonly LinearLayout layoutGroup;
    private readonly UiRect recycledCellViewContainer;
    private bool loop;
    private bool loopBeforeDrag;
    private bool lastLoop;
    private bool reloadData;
    private bool updateSpacing;
    private float scrollPosition;
    private float lastScrollRectSize;

    public RecycleScrollRect(ScrollDirectionEnum direction = ScrollDirectionEnum.Vertical, float spacing = Theme.Gap, Insets? padding = null)
    {
        ScrollDirection = direction;
        ScrollRect = IsVertical ? Widgets.ScrollColumn() : Widgets.ScrollRow();
        // Resize sets the container's length from the sums of all cells, so the fitter must not
        // set it from the children that happen to exist.
        Container.Get<ContentFitter>()!.Enabled = false;
        layoutGroup = Container.Gap(spacing).Get<LinearLayout>()!;
        layoutGroup.Padding = padding ?? layoutGroup.Padding;
        (Spacing, updateSpacing) = (spacing, false);
        FirstPadder = new UiRect("First Padder", Container).Hidden().Add<LayoutElement>();
        LastPadder = new UiRect("Last Padder", Container).Hidden().Add<LayoutElement>();
        recycledCellViewContainer = new UiRect("Recycled Cells", ScrollRect.Object).Hidden();
        Compose(ScrollRect);
    }

    public event Action<RecycleScrollRectItem>? CellViewVisibilityChanged;
    public event Action<RecycleScrollRectItem>? CellViewWillRecycle;
    public event Action<RecycleScrollRect, Vector2, float>? ScrollerScrolled;
    public event Action<RecycleScrollRect, bool>? ScrollerScrollingChanged;
    public event Action<RecycleScrollRect, RecycleScrollRectItem>? CellViewInstantiated;
    public event Action<RecycleScrollRect, RecycleScrollRectItem>? CellViewReused;

    public ScrollDirectionEnum ScrollDirection { get; }
    public ScrollView ScrollRect { get; }
    public UiRect Container => ScrollRect.Content;
    public LayoutElement FirstPadder { get; }
    public LayoutElement LastPadder { get; }
    public Insets Padding => layoutGroup.Padding;
    /// <summary>
    /// Position sums use the new value at once, while the layout group gets it in the next OnFrame,
    /// together with a reload.
    /// </summary>
    public float Spacing { get; set => (field, updateSpacing) = (value, true); }

    /// <summary>Setting it reloads the list in the next frame.</summary>
    public IRecycleScrollRectDelegate? Delegate { get; set => (field, reloadData) = (value, true); }

    public bool LoopWhileDragging { get; set; } = true;

    /// <summary>0 or less sets no limit to the inertia.</summary>
    public float MaxVelocity { get; set; }

    /// <summary>
    /// Stored without its sign, so -50 becomes 50.
    /// </summary>
    public float LookAheadBefore { get; set => field = MathF.Abs(value); }
    public float LookAheadAfter { get; set => field = MathF.Abs(value); }
    public bool IsScrolling { get; private set; }
    public int NumberOfCells => Delegate?.GetNumberOfCells(this) ?? 0;

    /// <summary>The length of the window.</summary>
    public float ScrollRectSize => Rect.Area.Size[AxisIndex];

    public float ScrollSize => ScrollRect.Range[AxisIndex];
    public float NormalizedScrollPosition => scrollPosition <= 0f || ScrollSize <= 0f ? 0f : scrollPosition / ScrollSize;

    /// <summary>The distance scrolled from the start.</summary>
    public float ScrollPosition
    {
        get => scrollPosition;
        set
        {
            // A looping list takes the value as it is; otherwise it is held between 0 and the
            // start of the last cell. An unchanged position ends here and does not touch the
            // offset.
            var position = loop ? value : ClampToCells(value);
            if (position == scrollPosition)
                return;

            scrollPosition = position;
            ScrollRect.Offset = new Vector2(ScrollSize > 0f ? position : 0f);
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            if (loop == value)
                return;

            var position = scrollPosition;
            loop = value;
            Resize(keepPosition: false);
            // Resize writes loopFirstScrollPosition only while looping, so after switching off it
            // still holds the value of the looped layout. With 3000 there, 120 becomes 3120 on the
            // way in and 120 again on the way out.
            ScrollPosition = position + (loop ? loopFirstScrollPosition : -loopFirstScrollPosition);
        }
    }

    public ScrollbarVisibilityEnum ScrollbarVisibility
    {
        get;
        set
        {
            field = value;
            RefreshScrollbar();
        }
    }

    public Vector2 Velocity
    {
        get => ScrollRect.Velocity;
        set => ScrollRect.Velocity = value;
    }

    public float LinearVelocity
    {
        get => Velocity[AxisIndex];
        set => Velocity = Vector2.Zero.WithElement(AxisIndex, value);
    }

    private bool IsVertical => ScrollDirection == ScrollDirectionEnum.Vertical;
    private Axis ScrollAxis => IsVertical ? Axis.Vertical : Axis.Horizontal;
    private int AxisIndex => (int)ScrollAxis;

    public void ToggleLoop() => Loop = !loop;

    /// <param name="scrollPositionFactor">Where to stand afterwards, from 0 at the start to 1 at the end.</param>
    /// <param name="restorePosition">Stays where it is instead.</param>
    public void ReloadData(float scrollPositionFactor = 0f, bool restorePosition = false)
    {
        reloadData = false;
        UiLayout.Settle();
        RecycleAllCells();
        if (Delegate is not null)
            Resize(restorePosition);

        if (!restorePosition)
        {
            // The field is set directly, so the offset is written even when the position has not
            // changed. A factor of 0.5 with a ScrollSize of 800 gives 400.
            scrollPosition = ClampToCells(ScrollSize * scrollPositionFactor);
            ScrollRect.Offset = new Vector2(ScrollSize * scrollPositionFactor);
        }

        RefreshActive();
    }

    void IDragTarget.OnDragStart(PointerEvent pointer)
    {
        loopBeforeDrag = loop;
        // Only the field changes, so nothing is resized here; OnFrame sees that loop differs from
        // lastLoop and resizes at the held position. OnDragEnd relies on the same check.
        loop &= LoopWhileDragging;
    }

    void IDragTarget.OnDrag(PointerEvent pointer) { }

    void IDragTarget.OnDragEnd(PointerEvent pointer) => loop = loopBeforeDrag;

    protected override void OnEnable() => ScrollRect.Scrolled += OnScrolled;

    protected override void OnDisable() => ScrollRect.Scrolled -= OnScrolled;

    protected override void OnFrame()
    {
        // The group's spacing is set before the reload because Resize reads it there. Passing the
        // normalized position keeps the relative place: 400 of 800 reloads at 0.5. ReloadData also
        // clears reloadData, so a delegate set in the same frame costs no second reload.
        if (updateSpacing)
        {
            (updateSpacing, layoutGroup.Spacing) = (false, Spacing);
            ReloadData(NormalizedScrollPosition);
        }
        else if (reloadData)
        {
            ReloadData();
        }

        // The number of loop copies depends on the window's length, so a new length needs a new
        // layout while looping.
        if ((loop && lastScrollRectSize != ScrollRectSize) || loop != lastLoop)
        {
            (lastScrollRectSize, lastLoop) = (ScrollRectSize, loop);
            Resize(keepPosition: true);
        }

        // The event is raised once for each change between standing and moving, not in each frame.
        if (IsScrolling != (LinearVelocity != 0f))
        {
            IsScrolling = !IsScrolling;
            ScrollerScrollingChanged?.Invoke(this, IsScrolling);
        }
    }

    protected override void OnLateFrame()
    {
        // Limits the speed both ways along the scroll axis: with a maximum of 1000, -1500 becomes
        // -1000.
        if (MaxVelocity > 0f)
            Velocity = Velocity.WithElement(AxisIndex, Math.Clamp(LinearVelocity, -MaxVelocity, MaxVelocity));
    }

    private void OnScrolled(Vector2 normalizedPosition)
    {
        scrollPosition = ClampToCells(ScrollRect.Offset[AxisIndex]);
        RefreshScrollbar();
        // Handlers run before the active cells are refreshed, so they already read the new
        // position.
        ScrollerScrolled?.Invoke(this, normalizedPosition, scrollPosition);
        RefreshActive();
    }

    private void RefreshScrollbar()
    {
        // Content as long as the window already counts as needing the bar. A looping list has no
        // end to show, so its bar appears only under Always. Before the first Resize with cells
        // the bar stays as it is.
        var isNeeded = !loop && cellViewOffsetArray.Last() >= ScrollRectSize;
        if (cellViewOffsetArray.Count > 0)
            ScrollRect.Bar?.SetActive(isNeeded
                ? ScrollbarVisibility != ScrollbarVisibilityEnum.Never
                : ScrollbarVisibility == ScrollbarVisibilityEnum.Always);
    }
}
