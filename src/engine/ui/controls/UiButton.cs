namespace Corvane.FieldStrike.Engine.Ui;

public class UiButton : Control, IClickTarget
{
    public event Action? Clicked;

    /// <summary>Before <see cref="Clicked"/>, for the click's sound. <see cref="ClearListeners"/> leaves it alone.</summary>
    public event Action? Acknowledged;

    /// <summary>The image that is the button's face, if it has one.</summary>
    public UiImage? Image { get; set; }

    /// <summary>Runs the listeners, even when the button is hidden or disabled.</summary>
    public void Invoke() => Clicked?.Invoke();

    /// <summary>Clicks as the player would: nothing happens unless the button is usable.</summary>
    public void Click()
    {
        if (!IsUsable)
            return;

        Acknowledged?.Invoke();
        Invoke();
    }

    public void ClearListeners() => Clicked = null;

    public void OnClick(PointerEvent pointer)
    {
        if (pointer.IsPrimary)
            Click();
    }
}
