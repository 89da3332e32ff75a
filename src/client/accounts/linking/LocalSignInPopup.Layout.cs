/*
 * Builds the sign-in form and connects its fields and buttons to the handlers that complete the
 * pending answer. Each edit runs Refresh, which decides whether OK can be pressed.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Accounts;

public sealed partial class LocalSignInPopup
{
    private readonly InputField nameField = Field("PopUPs/LocalSignIn_NameHint", 24).Named("NameField");
    private readonly InputField secretField = Field("PopUPs/LocalSignIn_SecretHint", 64).Named("SecretField");
    private readonly TextButton okButton;

    public LocalSignInPopup()
    {
        secretField.IsMasked = true;
        // Must be assigned before Refresh first runs, since Refresh sets its Interactable.
        okButton = MainButton("PopUPs/LocalSignIn_Ok", 54f).Named("OkButton").OnClick(OnOkClick);
        var frame = Popup("PopUPs/LocalSignIn_Title", 560f,
            Row(Icon("ui/shield", 56f).Tint(Theme.Friend), Note("PopUPs/LocalSignIn_StandIn").Share()).Gap(18f),
            Column(Caption("PopUPs/LocalSignIn_Name"), nameField).Gap(6f),
            Column(Caption("PopUPs/LocalSignIn_Secret"), secretField).Gap(6f),
            ButtonRow(Button("PopUPs/LocalSignIn_Cancel").Named("CancelButton").OnClick(OnCancelClick), okButton));
        frame.CloseButton.OnClick(OnCancelClick);
        frame.Outside.OnClick(OnCancelClick);
        nameField.Changed += _ => Refresh();
        secretField.Changed += _ => Refresh();
        // Submitting from the keyboard bypasses the button, so OnOkClick checks Interactable
        // itself and ignores an incomplete form.
        secretField.Submitted += _ => OnOkClick();
        Compose(frame);
        // No Changed event has come yet; this call makes OK start disabled while the fields are
        // empty.
        Refresh();
    }
}
