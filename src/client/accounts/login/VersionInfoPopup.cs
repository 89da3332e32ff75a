using Corvane.FieldStrike.Configuration;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Accounts;

/// <summary>Sends the player to the store. It stays until the app ends, since an outdated client cannot log in.</summary>
public sealed class VersionInfoPopup : BaseScreen
{
    public VersionInfoPopup()
    {
        var frame = Popup("PopUPs/Version_Title", 580f,
            Row(Icon("ui/upgrade", 72f).Tint(Theme.Gold), Body("PopUPs/Version_Description").Share()).Gap(22f),
            ButtonRow(MainButton("PopUPs/Version_Button", 54f).Named("AcceptButton").OnClick(AcceptButtonOnClicked)));
        frame.CloseButton.Hidden();
        Compose(frame);
    }

    public override bool ClosesOnBackKey => false;

    private static void AcceptButtonOnClicked() => Host.Current.OpenAddress(DeepLinksConfig.Default.FieldStrike);
}
