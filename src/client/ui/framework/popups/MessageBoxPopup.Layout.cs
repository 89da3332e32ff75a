/*
 * Builds the message box's widgets in the constructor and keeps them in fields, which Setup fills
 * and OnEnable wires to their handlers.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.UI;

public sealed partial class MessageBoxPopup
{
    private readonly UiText titleLabel;
    private readonly UiText textLabel;
    private readonly UiButton closeButton;
    private readonly PopupOptionView option1View;
    private readonly PopupOptionView option2View;

    public MessageBoxPopup()
    {
        // The row takes option 2 before option 1, so argument order and option number run opposite
        // ways here.
        var frame = Popup(null, 560f,
            textLabel = Body().Font(19f).Centered().MinHeight(64f),
            ButtonRow(option2View = new PopupOptionView().Named("Option2"), option1View = new PopupOptionView().Named("Option1")));
        (titleLabel, closeButton) = (frame.Title, frame.CloseButton);
        Compose(frame);
    }
}
