/*
 * Builds a terms popup that reports consent through Successed. The close button is hidden and the
 * back key refused, so a caller can wait for the event, as the login does before it registers a
 * device. The sealed types add nothing to the base.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Accounts;

/// <summary>Asks a new device to accept the terms. There is no way past it but to agree.</summary>
public abstract class TermsPopup : BaseScreen
{
    protected TermsPopup()
    {
        var frame = Popup("PopUPs/Terms_Title", 600f,
            Row(Icon("ui/shield", 72f).Tint(Theme.Friend), Body("PopUPs/Terms_Description").Share()).Gap(22f),
            Link("PopUPs/Terms_Link").Named("TermsButton").OnClick(TermsButtonButtonOnClick),
            ButtonRow(MainButton("PopUPs/Terms_Button", 54f).Named("OkButton").OnClick(OkButtonOnClick)));
        frame.CloseButton.Hidden();
        Compose(frame);
    }

    public event Action? Successed;

    public override bool ClosesOnBackKey => false;

    private static void TermsButtonButtonOnClick() => PrivacyPolicyPopup.Open();

    private void OkButtonOnClick()
    {
        // Subscribers run before the popup hides; without any, it only hides.
        Successed?.Invoke();
        Hide();
    }
}

public sealed class AndroidTermsPopup : TermsPopup;

public sealed class IosTermsPopup : TermsPopup;
