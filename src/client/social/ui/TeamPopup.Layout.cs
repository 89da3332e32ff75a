using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Social;

public sealed partial class TeamPopup
{
    private static readonly Color chatBackgroundColorCommon = Theme.Well;
    private static readonly Color chatBackgroundColorError = Color.Hex(0x4A1614, 0.85f);

    private readonly UiButton closeButton;
    private readonly UiButton spaceCloseButton;
    private readonly UiRect slotsRoot;
    private readonly TextButton leaveTeamButton;
    private readonly UiText teamMemberCantStartFightLabel;
    private readonly UiText teamLeaderFightLabel;
    private readonly TabButtonView tabButtonFriends = new("ui/friends", "Social/Team_TabFriends", "TabFriends");
    private readonly TabButtonView tabButtonChat = new("ui/chat", "Social/Team_TabChat", "TabChat");
    private readonly UiRect friendsTab;
    private readonly ScrollView friendsListScroll;
    private readonly UiText friendsListEmptyDescription;
    private readonly TextButton addFriendButton;
    private readonly TextButton refreshFriendsListButton;
    private readonly UiRect chatTab;
    private readonly ScrollView chatScroll;
    private readonly UiImage chatBackgroundImage;
    private readonly InputField chatInputField;
    private readonly UiButton chatSendMessageButton;
    private readonly UiText chatMessageErrorLabel;

    public TeamPopup()
    {
        var frame = Popup("Social/Team_Title", 900f,
            slotsRoot = Row().Gap(12f).Justify(Align.Center).Named("Slots"),
            Row(
                teamMemberCantStartFightLabel = Note("Social/Team_MemberCantStartFight").GrowX(),
                teamLeaderFightLabel = Note(LocKeys.FightBarFromTeamPopup).GrowX(),
                leaveTeamButton = Button("Social/Team_Leave", ButtonColors.Danger, "ui/exit").Named("LeaveTeamButton")).Gap(12f),
            Row(tabButtonFriends.Root, tabButtonChat.Root).Gap(8f),
            Box(
                friendsTab = Column(
                    Box(
                        friendsListScroll = ScrollColumn().Named("FriendsList").Height(230f),
                        friendsListEmptyDescription = Note("Social/Team_NoFriends").Centered().At(Anchor.Center)).Height(230f),
                    Row(
                        addFriendButton = Button("Social/Team_AddFriend", ButtonColors.Confirm, "ui/friend-add").Named("AddFriendButton"),
                        refreshFriendsListButton = Button("Social/Team_Refresh", ButtonColors.Plain, "ui/refresh").Named("RefreshButton"))
                        .Gap(12f).Justify(Align.End)).Gap(10f).Fill(),
                chatTab = Column(
                    Layers(chatBackgroundImage = Solid(chatBackgroundColorCommon).Rounded().Passive(), chatScroll = ScrollColumn().Named("Chat").Height(230f))
                        .Height(230f),
                    Row(
                        chatInputField = Field("Social/Team_ChatPlaceholder").Named("ChatInput").GrowX(),
                        chatSendMessageButton = IconButton("ui/send", Theme.ControlHeight, ButtonColors.Info).Named("SendButton")).Gap(8f),
                    chatMessageErrorLabel = Note("Social/Team_ChatTooLong").Tint(Theme.Enemy)).Gap(10f).Fill()).Height(300f));
        (closeButton, spaceCloseButton) = (frame.CloseButton, frame.Outside);
        Compose(frame);
    }
}
