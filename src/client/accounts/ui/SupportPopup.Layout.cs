/*
 * Builds the support window in the constructor and holds the controls that the rest of the class
 * works on. A send takes the kind from the toggle that is on and the message from the text field,
 * then shows or hides the notice depending on whether a mail program opened.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Accounts;

public sealed partial class SupportPopup
{
    private readonly ToggleGroup group = new();
    private readonly List<SupportRequestTypeView> toggles;
    private readonly InputField textField = Field("PopUPs/Support_MessageHint", 500).Named("MessageField");
    private readonly UiText notOpened = Body().Tint(Theme.Enemy).Named("NotOpened").Hidden();

    public SupportPopup()
    {
        // None gets no view of its own; it is what SendOnClick falls back to when no toggle is on.
        toggles = [.. Enum.GetValues<SupportRequestType>().Where(type => type != SupportRequestType.None)
            .Select(type => new SupportRequestTypeView(type, group))];
        textField.Height(120f);
        var frame = Popup("PopUPs/Support_Title", 760f,
            Body("PopUPs/Support_Description"),
            Grid(3, 224f, 40f, toggles).Gap(8f),
            textField,
            notOpened,
            ButtonRow(
                Button("PopUPs/Support_Cancel").Named("CancelButton").OnClick(Hide),
                MainButton("PopUPs/Support_Send", 54f).Named("SendButton").OnClick(SendOnClick)));
        // The buttons click by themselves; the dimmed area around the window does not.
        frame.CloseButton.OnClick(Hide);
        frame.Outside.OnClick(OnCloseClick);
        Compose(frame);
    }
}
