/*
 * Builds the invitation popup's widget tree in the constructor: the sender's nickname, the
 * question, the reward share and the two answers. It keeps the widgets that Setup fills and
 * OnEnable wires, and leaves the texts that vary to Setup.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Social;

public sealed partial class TeamInvitationPopup
{
    private readonly UiButton closeButton;
    /// <summary>
    /// The area outside the window. Like the close button, it counts as a refusal when clicked.
    /// </summary>
    private readonly UiButton spaceCloseButton;
    private readonly UiText nicknameLabel;
    private readonly UiText rewardPercentsLabel;
    private readonly TextButton rejectButton;
    private readonly TextButton acceptButton;

    public TeamInvitationPopup()
    {
        var frame = Popup("Social/Invitation_Title", 560f,
            Row(Icon("ui/team", 40f).Tint(Theme.Friend), nicknameLabel = Nickname().Font(24f).Named("Nickname")).Gap(14f).Justify(Align.Center),
            Body("Social/Invitation_Text").Centered(),
            Tile(Row(
                Caption("Social/Invitation_Reward").GrowX(),
                rewardPercentsLabel = Number().Tint(Theme.Gain).Named("RewardPercents"))).GrowX(),
            ButtonRow(
                rejectButton = Button("Social/Invitation_Reject", ButtonColors.Plain).Named("RejectButton"),
                acceptButton = Button("Social/Invitation_Accept", ButtonColors.Confirm).Named("AcceptButton")));
        (closeButton, spaceCloseButton) = (frame.CloseButton, frame.Outside);
        // Reward and nickname are still unset here, so Setup has to run before the popup tells the
        // player anything useful.
        Compose(frame);
    }
}
