namespace Corvane.FieldStrike.Engine.Ui;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>Something the player works with the pointer. It has no look of its own: that follows <see cref="State"/>.</summary>
public abstract class Control : UiComponent, IPressTarget, IHoverTarget
{
    private bool isHovered;
    private bool isPressed;

    public event Action? StateChanged;

    /// <summary>The control's own switch; a <see cref="UiGroup"/> above it may disable it as well.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    public ControlState State { get; private set; }

    /// <summary>True when the control answers the player.</summary>
    public bool IsUsable => IsRunning && Interactable && IsAllowedUnder(Object);

    public virtual void OnPress(PointerEvent pointer) => Note(ref isPressed, pointer.IsPrimary || isPressed);

    public virtual void OnRelease(PointerEvent pointer) => Note(ref isPressed, !pointer.IsPrimary && isPressed);

    public void OnHover(bool isOver) => Note(ref isHovered, isOver);

    internal void RefreshState()
    {
        var state = !Interactable || !IsAllowedUnder(Object) ? ControlState.Disabled
            : isPressed ? ControlState.Pressed
            : isHovered ? ControlState.Hovered
            : ControlState.Normal;
        if (state == State)
            return;

        State = state;
        StateChanged?.Invoke();
    }

    protected override void OnEnable() => RefreshState();

    protected override void OnParentChanged() => RefreshState();

    protected override void OnDisable()
    {
        isHovered = isPressed = false;
        RefreshState();
    }

    private static bool IsAllowedUnder(SceneObject? node) =>
        node is null || (node.Get<UiGroup>() is not { Enabled: true, Interactable: false } && IsAllowedUnder(node.Parent));

    private void Note(ref bool flag, bool value)
    {
        flag = value;
        RefreshState();
    }
}
