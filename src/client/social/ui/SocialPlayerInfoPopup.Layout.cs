/*
 * Builds the player card's widget tree in the constructor and keeps the widgets that set-up and
 * refresh switch later. The tree holds the player's card, then a row of three captioned groups for
 * the lead, removal and adding, then a column of three notes. Nothing is hidden or wired here:
 * Show picks what is seen and OnEnable attaches the click handlers. The nesting counts, because
 * Show finds two of the groups by walking up from their buttons.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Social;

public sealed partial class SocialPlayerInfoPopup
{
    /// <summary>
    /// The window's two widths: it takes the wider one while a squad leader may be offered the
    /// hand-over of the lead, which adds a third group to the row.
    /// </summary>
    private const float backgroundWidthCommon = 560f;
    private const float backgroundWidthExtended = 760f;
    /// <summary>
    /// Least width of the removal group. It is doubled to 300 when both removal buttons stand side
    /// by side.
    /// </summary>
    private const float RemoveLabelWidth = 150f;

    private readonly UiButton closeButton;
    private readonly UiButton spaceCloseButton;
    private readonly UiRect background;
    private readonly UiText levelLabel;
    private readonly UiText nicknameLabel;
    private readonly UiText setLeaderLabel;
    private readonly UiImage setLeaderLabelBackground;
    private readonly UiText removeLabel;
    private readonly UiImage removeLabelBackground;
    private readonly UiText addLabel;
    private readonly UiImage addLabelBackground;
    /// <summary>
    /// The whole removal group, caption and buttons together, so its width and visibility are set
    /// in one place.
    /// </summary>
    private readonly UiRect removeLabelLayoutElement;
    private readonly UiText cantAddToTeamLabel;
    private readonly UiText alreadyInFriendsLabel;
    private readonly UiText alreadyInTeamLabel;
    private readonly TextButton setLeaderButton;
    private readonly TextButton removeFromFriendsButton;
    private readonly TextButton removeFromTeamButton;
    private readonly TextButton addToFriendsButton;
    private readonly TextButton addToTeamButton;

    public SocialPlayerInfoPopup()
    {
        // Widgets are assigned inside the expression that nests them, so moving one in the tree
        // needs no second edit for its field.
        var frame = Popup("Social/PlayerInfo_Title", backgroundWidthCommon,
            SocialWidgets.PlayerCard(out nicknameLabel, out levelLabel, iconSize: 40f, nicknameSize: 22f),
            Row(
                Column(
                    Captioned("Social/PlayerInfo_Leader", out setLeaderLabel, out setLeaderLabelBackground),
                    setLeaderButton = Button("Social/PlayerInfo_SetLeader", ButtonColors.Main, "ui/crown").Named("SetLeaderButton")).Gap(8f),
                removeLabelLayoutElement = Column(
                    Captioned("Social/PlayerInfo_Remove", out removeLabel, out removeLabelBackground),
                    Row(
                        removeFromFriendsButton = Button("Social/PlayerInfo_RemoveFriend", ButtonColors.Danger, "ui/friend-remove").Named("RemoveFromFriendsButton"),
                        removeFromTeamButton = Button("Social/PlayerInfo_RemoveFromTeam", ButtonColors.Danger, "ui/exit").Named("RemoveFromTeamButton")).Gap(8f)).Gap(8f),
                Column(
                    Captioned("Social/PlayerInfo_Add", out addLabel, out addLabelBackground),
                    Row(
                        addToFriendsButton = Button("Social/PlayerInfo_AddFriend", ButtonColors.Confirm, "ui/friend-add").Named("AddToFriendsButton"),
                        addToTeamButton = Button("Social/PlayerInfo_AddToTeam", ButtonColors.Info, "ui/team").Named("AddToTeamButton")).Gap(8f)).Gap(8f))
                .Gap(18f).Justify(Align.Center),
            Column(
                cantAddToTeamLabel = Note("Social/PlayerInfo_CantAddToTeam").Centered(),
                alreadyInFriendsLabel = Note("Social/PlayerInfo_AlreadyInFriends").Centered(),
                alreadyInTeamLabel = Note("Social/PlayerInfo_AlreadyInTeam").Centered()).Gap(4f));
        (closeButton, spaceCloseButton, background) = (frame.CloseButton, frame.Outside, frame.Window);
        // The frame's Window was kept as the background, which lets SetWidth resize the popup
        // without building the tree again.
        Compose(frame);
    }

    // The background stands behind its caption and is shown apart from it.
    private static UiRect Captioned(string key, out UiText text, out UiImage background) => Layers(
        background = Solid(Theme.Raised).Rounded().Passive().Named("CaptionBackground"),
        Row(text = Caption(key)).Pad(4, 10).Justify(Align.Center)).GrowX();
}
