/*
 * Builds the squad popup's widget tree in the constructor and creates the templates for the items
 * of its slots and lists. From top to bottom stand the member slots, a note, the tabs with the
 * leave button, the list area and the row of controls. The friends and chat views share the same
 * space in the last two, so whatever handles the tabs must show one and hide the other. The
 * profile bar is placed beside the popup's frame rather than inside it.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Social;

public sealed partial class TeamPopup
{
    /// <summary>
    /// Height of the area that the friends list and the chat share, so changing tabs does not
    /// resize the window.
    /// </summary>
    private const float ListHeight = 220f;

    private static readonly Color chatBackgroundColorCommon = Theme.Well;
    /// <summary>
    /// Stands in for the common colour to mark an error in the chat; the constructor starts with
    /// the common one.
    /// </summary>
    private static readonly Color chatBackgroundColorError = Color.Hex(0x4A1614, 0.85f);

    /// <summary>
    /// The templates are static and so shared between popups. Each holds a factory, and creating
    /// the template does not yet build an item.
    /// </summary>
    private static readonly UiTemplate<TeamPopupFriendItem> friendItemPrefab = new(() => new TeamPopupFriendItem());
    private static readonly UiTemplate<TeamPopupSlotEmptyItem> slotEmptyItemPrefab = new(() => new TeamPopupSlotEmptyItem());
    private static readonly UiTemplate<TeamPopupSlotItem> slotItemPrefab = new(() => new TeamPopupSlotItem());
    private static readonly UiTemplate<TeamPopupChatMessageItem> chatMessageItemPrefab = new(() => new TeamPopupChatMessageItem());
    private static readonly UiTemplate<TeamPopupChatTeamNotificationItem> chatTeamNotificationItemPrefab =
        new(() => new TeamPopupChatTeamNotificationItem());
    private static readonly UiTemplate<TeamPopupChatSpacerItem> chatSpacerItemPrefab = new(() => new TeamPopupChatSpacerItem());

    private readonly UiButton closeButton;
    private readonly UiButton spaceCloseButton;
    /// <summary>
    /// Created in a field initializer, as are the tabs and both recycling lists, so they exist
    /// before the constructor body places them in the tree.
    /// </summary>
    private readonly LobbyProfileBar profileBar = new(ProfileBarParts.Counters | ProfileBarParts.Back | ProfileBarParts.Fight | ProfileBarParts.FightCaption);
    private readonly UiRect slotsRoot;
    private readonly TextButton leaveTeamButton;
    private readonly UiText teamMemberCantStartFightLabel;
    private readonly TabButtonView tabButtonFriends = new("ui/friends", "Social/Team_TabFriends", "TabFriends");
    private readonly TabButtonView tabButtonChat = new("ui/chat", "Social/Team_TabChat", "TabChat");
    /// <summary>
    /// Wraps the list together with the note for an empty one, so hiding this hides both.
    /// </summary>
    private readonly UiRect friendsListScroll;
    private readonly RecycleScrollRect friendsRecycleScrollRect = new(spacing: 4f) { Object = { Name = "FriendsList" } };
    private readonly UiText friendsListEmptyDescription;
    private readonly TextButton addFriendButton;
    private readonly TextButton refreshFriendsListButton;
    private readonly UiRect chatScroll;
    /// <summary>
    /// Spacing is zero because chat rows carry their own gap above the content; any spacing here
    /// would add to it and upset the closeness of one sender's lines.
    /// </summary>
    private readonly RecycleScrollRect chatRecycleScrollRect = new(spacing: 0f, padding: new Insets(10, 8, 10, 10)) { Object = { Name = "Chat" } };
    private readonly UiImage chatBackgroundImage;
    private readonly InputField chatInputField;
    private readonly UiButton chatSendMessageButton;
    private readonly UiText chatMessageErrorLabel;
    /// <summary>
    /// Lies in the same box as the row with the add and refresh buttons. That row has no field of
    /// its own, so its two buttons are switched one by one.
    /// </summary>
    private readonly UiRect chatInputRow;

    public TeamPopup()
    {
        // The slots row starts empty and gets the height of an empty slot, so the popup keeps its
        // shape before the slots are filled.
        var frame = Popup("Social/Team_Title", 860f,
            slotsRoot = Row().Gap(12f).Justify(Align.Center).Height(TeamPopupSlotEmptyItem.Height).Named("Slots"),
            teamMemberCantStartFightLabel = Note("Social/Team_MemberCantStartFight").Centered().Height(20f),
            Row(
                tabButtonFriends.Root,
                tabButtonChat.Root,
                leaveTeamButton = Button("Social/Team_Leave", ButtonColors.Danger, "ui/exit").Named("LeaveTeamButton")).Gap(8f),
            Box(
                friendsListScroll = Box(
                    friendsRecycleScrollRect.Rect.Fill(),
                    friendsListEmptyDescription = Note("Social/Team_NoFriends").Centered().At(Anchor.Center)).Fill(),
                chatScroll = Layers(
                    chatBackgroundImage = Solid(chatBackgroundColorCommon).Rounded().Passive(),
                    chatRecycleScrollRect.Rect.Fill()).Fill()).Height(ListHeight).GrowX(),
            Box(
                Row(
                    addFriendButton = Button("Social/Team_AddFriend", ButtonColors.Confirm, "ui/friend-add").Named("AddFriendButton"),
                    refreshFriendsListButton = Button("Social/Team_Refresh", ButtonColors.Plain, "ui/refresh").Named("RefreshButton"))
                    .Gap(12f).Justify(Align.End).Fill(),
                chatInputRow = Row(
                    chatInputField = Field("Social/Team_ChatPlaceholder").Named("ChatInput").GrowX(),
                    chatSendMessageButton = IconButton("ui/send", Theme.ControlHeight, ButtonColors.Info).Named("SendButton")).Gap(8f).Fill())
                .Height(Theme.ControlHeight),
            chatMessageErrorLabel = Note("Social/Team_ChatTooLong").Tint(Theme.Enemy).Named("ChatTooLong").At(Anchor.Bottom, 0f, 4f));
        // Moves the window off its default place, left and vertically, while the profile bar stays
        // where it is.
        frame.Window.AnchoredPosition = new Vector2(-150f, -26f);
        friendsRecycleScrollRect.Container.Across(Align.Stretch);
        // Chat rows must span the list's width before they measure themselves, since the wrapping
        // of the text, and so the height, depends on it.
        chatRecycleScrollRect.Container.Across(Align.Stretch);
        (closeButton, spaceCloseButton) = (frame.CloseButton, frame.Outside);
        // The frame and the bar share one root, so they are shown and hidden together.
        Compose(Box(frame, profileBar).Fill());
    }

    public LobbyProfileBar ProfileBar => profileBar;
    public RecycleScrollRect FriendsList => friendsRecycleScrollRect;
    public RecycleScrollRect ChatList => chatRecycleScrollRect;
}
