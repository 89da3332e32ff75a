using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Social;

/// <summary>Says that a new nickname was refused. Its close button, its OK button and a click beside it each close it with a click.</summary>
public sealed class ChangeNameErrorPopup : BaseScreen
{
    public ChangeNameErrorPopup()
    {
        var frame = Popup("PopUPs/ChangeName_Error", 560f,
            Row(Icon("ui/warning", 72f).Tint(Theme.Gold), Body("PopUPs/ChangeNameError_Description").Share()).Gap(22f),
            ButtonRow(MainButton("PopUPs/ChangeNameError_Button", 54f).Named("ExitButton").OnClick(Hide)));
        frame.CloseButton.Clicked += Hide;

        // The buttons click by themselves; the dimmed ground around the window has no face of its own.
        frame.Outside.Clicked += () =>
        {
            AudioController.Instance.PostUIEvent("PlayButtonClick");
            Hide();
        };
        Compose(frame);
    }
}
