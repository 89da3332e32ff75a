namespace Corvane.FieldStrike.Client.Hud;

/// <summary>A button that also tells when it is pressed and released.</summary>
public sealed class UIButton : UiButton
{
    public event Action? Down;
    public event Action? Up;

    public bool IsPointerDown { get; private set; }

    /// <summary>Presses, releases and clicks at once. Only the button's own switch can refuse that.</summary>
    public void Tap()
    {
        if (!Interactable)
            return;

        Down?.Invoke();
        Up?.Invoke();
        Invoke();
    }

    /// <summary>Presses and releases without a click, as a held finger lifted again.</summary>
    public void PressAndRelease()
    {
        if (!Interactable)
            return;

        Down?.Invoke();
        Up?.Invoke();
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        Report(pointer, isDown: true, Down);
    }

    public override void OnRelease(PointerEvent pointer)
    {
        base.OnRelease(pointer);
        Report(pointer, isDown: false, Up);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsPointerDown = false;
    }

    private void Report(PointerEvent pointer, bool isDown, Action? listeners)
    {
        if (!pointer.IsPrimary)
            return;

        IsPointerDown = isDown;
        if (IsUsable)
            listeners?.Invoke();
    }
}
