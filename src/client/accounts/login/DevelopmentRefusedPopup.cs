using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Accounts;

/// <summary>
/// Tells a developer that the server does not admit development builds. The login asks again while it is open, and closes it once
/// the server lets the build in; the debug panel can point the game at another server meanwhile.
/// </summary>
public sealed class DevelopmentRefusedPopup : BaseScreen
{
    public DevelopmentRefusedPopup()
    {
        var frame = Popup("PopUPs/DevBuild_Title", 580f,
            Row(Icon("ui/bug", 72f).Tint(Theme.Friend), Body("PopUPs/DevBuild_Description").Share()).Gap(22f),
            Row(Spinner(28f), Note("PopUPs/DevBuild_Retrying")).Gap(12f).Justify(Align.Center));
        frame.CloseButton.Hidden();
        Compose(frame);
    }

    public override bool ClosesOnBackKey => false;
}
