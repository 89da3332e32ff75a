/*
 * Shows the squad's places, the friends list and the squad chat, and turns clicks into calls on
 * the social service. Setup has to run before the lists can show anything: it makes the window the
 * delegate of both lists, then fills the areas. Afterwards the service's events, the tabs and a
 * repeating status update lead back to the same Update methods, which read the service anew. The
 * lists ask back through GetNumberOfCells, GetCellViewSize and GetCellView, so friends,
 * chatMessages and the measured heights must be ready before ReloadData. OnFrame counts down the
 * scroll pause and the badge delay.
 */
using Corvane.FieldStrike.Meta.Contracts.Social;

namespace Corvane.FieldStrike.Client.Social;

/// <summary>The lobby's squad window: the squad's places, the friends, and the squad chat.</summary>
public sealed partial class TeamPopup : BaseScreen, IRecycleScrollRectDelegate
{
    public const int ChatMessageCharactersLimit = 200;
    public const float BlockChatTime = 5f;

    private const float StatusInterval = 1f;
    private const float BadgeHideDelay = 0.5f;

    /// <summary>
    /// Holds just the rows the list has in use: GetCellView adds them and DisposeFriendItemHandler
    /// removes them, so UpdateStatuses need not walk all friends.
    /// </summary>
    private readonly List<TeamPopupFriendItem> friendItems = [];
    private readonly List<TeamPopupSlotItem> slotItems = [];
    private readonly List<TeamPopupSlotEmptyItem> slotEmptyItems = [];
    private readonly List<TeamPopupChatDefaultItem> chatItems = [];
    /// <summary>
    /// Row heights by message object. Keys compare by reference, so two messages with the same text
    /// keep separate heights, and changing a field such as IsRead cannot lose an entry.
    /// </summary>
    private readonly Dictionary<ChatMessage, float> chatItemsSizes = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// The number of the run of lines by one sender that a message belongs to; UpdateChat writes it
    /// and SetupChatItem hands it to the row.
    /// </summary>
    private readonly Dictionary<ChatMessage, int> chatMessagesSequentIndexes = new(ReferenceEqualityComparer.Instance);
    private bool isFriendsTabOpened = true;
    private List<Friend> friends = [];
    /// <summary>
    /// Null while the service gives no chat. Otherwise UpdateChat sees to it that entry 0 is the
    /// spacer, so real messages start at index 1.
    /// </summary>
    private List<ChatMessage>? chatMessages;
    private bool canScrollToNewMessage = true;
    /// <summary>
    /// Null means that no countdown is running; the same goes for badgeHideLeft.
    /// </summary>
    private float? scrollPauseLeft;
    private float? badgeHideLeft;
    private SimpleScheduler? scheduler;
    private LobbyScreenPresenter? screenPresenter;
    private LobbyFightButtonPresenter? fightButtonPresenter;

    /// <summary>
    /// May be null, and the window then shows no friends, no places and no chat.
    /// </summary>
    private static SocialManager? Social => SocialManager.Instance;

    /// <summary>Whether a new line scrolls into view. Setting it ends a pause; setting it false starts one of <see cref="BlockChatTime"/>.</summary>
    public bool ScrollToNewMessage
    {
        get => canScrollToNewMessage;
        set
        {
            scrollPauseLeft = null;
            canScrollToNewMessage = value;
            // A second false during a pause starts the full time again, however little of the
            // first was left.
            if (!value) scrollPauseLeft = BlockChatTime;
        }
    }

    public IReadOnlyList<TeamPopupFriendItem> FriendItems => friendItems;
    public IReadOnlyList<TeamPopupChatDefaultItem> ChatItems => chatItems;
    public IReadOnlyList<TeamPopupSlotItem> SlotItems => slotItems;
    public IReadOnlyList<TeamPopupSlotEmptyItem> SlotEmptyItems => slotEmptyItems;

    /// <summary>
    /// True in two cases: the content fits the viewport (a last cell ending at 250 in a viewport of
    /// 300), or a longer list is scrolled to its end.
    /// </summary>
    public bool IsChatAtTheBottom =>
        chatRecycleScrollRect.GetScrollPositionForCellViewIndex(chatRecycleScrollRect.NumberOfCells - 1, CellViewPositionEnum.After)
        <= chatRecycleScrollRect.ScrollRectSize
        || chatRecycleScrollRect.NormalizedScrollPosition >= 1f;

    public void Setup(Main main)
    {
        screenPresenter = Own(new LobbyScreenPresenter(profileBar, main));
        profileBar.UpgradePointsBar.SetActive(false);
        profileBar.UpgradeSinglePointBar.SetActive(false);
        profileBar.BoostersBar.SetActive(false);
        scheduler = new SimpleScheduler(UpdateStatuses, StatusInterval);
        fightButtonPresenter = Own(new LobbyFightButtonPresenter(profileBar, main, shouldDisableButtonForTeamMembers: false));
        profileBar.FightBarModeLabel.SetLocalizedText(LocKeys.FightBarFromTeamPopup);

        // Must come before the lists are filled, since everything in the containers except the
        // padders is destroyed.
        DestroyPlaceholders(friendsRecycleScrollRect);
        slotsRoot.DestroyChildren();
        DestroyPlaceholders(chatRecycleScrollRect);

        // The delegate is set before the Update calls below, because their ReloadData makes the
        // list ask for counts, sizes and cells.
        friendsRecycleScrollRect.Delegate = this;
        chatRecycleScrollRect.Delegate = this;
        friendsRecycleScrollRect.CellViewWillRecycle += DisposeFriendItemHandler;
        chatRecycleScrollRect.CellViewWillRecycle += DisposeChatItemHandler;
        chatRecycleScrollRect.ScrollerScrollingChanged += ChatScrollerScrollingChanged;

        // With the friends tab open, the UpdateChat call below stops before measuring; the chat
        // rows are laid out when the chat tab is first clicked.
        isFriendsTabOpened = true;
        TeamUpdatedHandler();
        UpdateFriendsList();
        UpdateStatuses();
        UpdateTabs();
        UpdateChat();
        // An empty text gives the input its starting state: send button off, common background, no
        // error label.
        ChatInputFieldValueChangedHandler("");
    }

    /// <summary>
    /// A null chat counts as zero cells, which keeps the list from asking the two methods below for
    /// a message that does not exist.
    /// </summary>
    public int GetNumberOfCells(RecycleScrollRect scroller) =>
        scroller == friendsRecycleScrollRect ? friends.Count : chatMessages?.Count ?? 0;

    /// <summary>
    /// A message without a stored height counts as 0 high until UpdateChat has measured it and
    /// reloads the list.
    /// </summary>
    public float GetCellViewSize(RecycleScrollRect scroller, int dataIndex) => scroller == friendsRecycleScrollRect
        ? TeamPopupFriendItem.Height
        : chatItemsSizes.GetValueOrDefault(chatMessages![dataIndex]);

    public RecycleScrollRectItem GetCellView(RecycleScrollRect scroller, int dataIndex, int cellIndex)
    {
        if (scroller == friendsRecycleScrollRect)
        {
            var row = scroller.GetCellView(friendItemPrefab);
            var friend = friends[dataIndex];
            // Social is not null here: without the service the friends list is empty, and no
            // friend cell is asked for.
            row.Setup(friend, dataIndex, Social!.GetTeamMemberStatus(friend.Data.ProfileId), Social.CanAddToTeam);
            friendItems.Add(row);
            row.ButtonClicked += FriendItemClickedHandler;
            row.AddButtonClicked += FriendItemAddButtonClickedHandler;
            return row;
        }

        TeamPopupChatDefaultItem cell;
        // Index 0 is the spacer, an empty cell that pushes a short chat down to the bottom edge.
        if (dataIndex == 0)
        {
            cell = scroller.GetCellView(chatSpacerItemPrefab);
            cell.Setup(isFirst: true, false, false);
        }
        else
        {
            cell = SetupChatItem(dataIndex, () => scroller.GetCellView(chatTeamNotificationItemPrefab), () => scroller.GetCellView(chatMessageItemPrefab), false);
        }

        // Minimum and preferred height are both pinned to the height reported by GetCellViewSize,
        // so that the cell fills exactly the room the list reserved for it.
        var size = chatItemsSizes.GetValueOrDefault(chatMessages![dataIndex]);
        (cell.LayoutElement.MinHeight, cell.LayoutElement.PreferredHeight) = (size, size);
        chatItems.Add(cell);
        return cell;
    }

    /// <summary>
    /// Every handler added here is taken off in OnDisable. Keep the two in step, or showing the
    /// window again would run a handler twice for one event.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        closeButton.Clicked += CloseButtonClickHandler;
        spaceCloseButton.Clicked += CloseButtonClickHandler;
        profileBar.OnBackClick += CloseButtonClickHandler;
        addFriendButton.Clicked += AddFriendButtonClickHandler;
        refreshFriendsListButton.Clicked += RefreshFriendsListButtonClickHandler;
        leaveTeamButton.Clicked += LeaveTeamButtonClickHandler;
        tabButtonFriends.Button.Clicked += TabButtonFriendsClickHandler;
        tabButtonChat.Button.Clicked += TabButtonChatClickHandler;
        chatSendMessageButton.Clicked += ChatSendMessageButtonClickHandler;
        chatInputField.Changed += ChatInputFieldValueChangedHandler;
        chatInputField.Submitted += ChatInputSubmitted;
        if (Social is { } social)
        {
            social.FriendsUpdated += UpdateFriendsList;
            social.TeamUpdated += TeamUpdatedHandler;
            social.ChatUpdated += ChatUpdatedHandler;
        }
    }

    protected override void OnDisable()
    {
        closeButton.Clicked -= CloseButtonClickHandler;
        spaceCloseButton.Clicked -= CloseButtonClickHandler;
        profileBar.OnBackClick -= CloseButtonClickHandler;
        addFriendButton.Clicked -= AddFriendButtonClickHandler;
        refreshFriendsListButton.Clicked -= RefreshFriendsListButtonClickHandler;
        leaveTeamButton.Clicked -= LeaveTeamButtonClickHandler;
        tabButtonFriends.Button.Clicked -= TabButtonFriendsClickHandler;
        tabButtonChat.Button.Clicked -= TabButtonChatClickHandler;
        chatSendMessageButton.Clicked -= ChatSendMessageButtonClickHandler;
        chatInputField.Changed -= ChatInputFieldValueChangedHandler;
        chatInputField.Submitted -= ChatInputSubmitted;
        if (Social is { } social)
        {
            social.FriendsUpdated -= UpdateFriendsList;
            social.TeamUpdated -= TeamUpdatedHandler;
            social.ChatUpdated -= ChatUpdatedHandler;
        }

        base.OnDisable();
    }

    protected override void OnFrame()
    {
        scheduler?.TryExecute();
        screenPresenter?.Update();
        fightButtonPresenter?.Update();

        // The condition also stores the reduced time. With 0.02 left and a frame of 0.03 the rest
        // is -0.01, so the pause ends and new lines scroll into view again. The field is written
        // directly, as no new pause is to start.
        if (scrollPauseLeft is { } pause && (scrollPauseLeft = pause - Clock.Delta) <= 0f)
            (scrollPauseLeft, canScrollToNewMessage) = (null, true);
        if (badgeHideLeft is { } badge && (badgeHideLeft = badge - Clock.Delta) <= 0f)
        {
            badgeHideLeft = null;
            tabButtonChat.NotificationBadge.SetActive(false);
        }
    }

    /// <summary>
    /// Takes off the list handlers added in Setup, which, unlike those of OnEnable, stay on while
    /// the window is hidden. Removing a handler that was never added does nothing, so this also
    /// holds if Setup did not run.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        friendsRecycleScrollRect.CellViewWillRecycle -= DisposeFriendItemHandler;
        chatRecycleScrollRect.CellViewWillRecycle -= DisposeChatItemHandler;
        chatRecycleScrollRect.ScrollerScrollingChanged -= ChatScrollerScrollingChanged;
    }

    private static void DestroyPlaceholders(RecycleScrollRect list)
    {
        // Loops over a copy, because destroying a child may change the collection. The two padders
        // belong to the list itself and must stay.
        foreach (var child in list.Container.Children.ToArray())
            if (child != list.FirstPadder.Object && child != list.LastPadder.Object)
                child.Destroy();
    }

    /// <summary>
    /// Called as the list takes a row back. GetCellView adds the handlers again on the next use, so
    /// a row that kept its old ones would report one click twice.
    /// </summary>
    private void DisposeFriendItemHandler(RecycleScrollRectItem cell)
    {
        if (cell is not TeamPopupFriendItem row) return;
        row.ButtonClicked -= FriendItemClickedHandler;
        row.AddButtonClicked -= FriendItemAddButtonClickedHandler;
        friendItems.Remove(row);
    }

    private void DisposeChatItemHandler(RecycleScrollRectItem cell)
    {
        if (cell is TeamPopupChatDefaultItem row) chatItems.Remove(row);
    }

    private void CloseButtonClickHandler() => Hide();

    private void RefreshFriendsListButtonClickHandler() => UpdateFriendsList();

    private void ChatUpdatedHandler(ChatUpdateReason reason)
    {
        switch (reason)
        {
            // Both reasons rebuild the chat from the service's list, while a read message changes
            // no row height and touches just the badge.
            case ChatUpdateReason.Reset or ChatUpdateReason.NewMessage:
                UpdateTabs();
                UpdateChat();
                break;
            case ChatUpdateReason.MessageRead:
                UpdateNewMessageBadge();
                break;
        }
    }

    /// <summary>
    /// The leader of a squad sees the fight bar, another member sees the label saying they can't
    /// start, and a player without a squad sees neither.
    /// </summary>
    private void TeamUpdatedHandler()
    {
        var social = Social;
        profileBar.TeamMemberCantStartFightBar.SetActive(false);
        var (inTeam, leads) = (social?.IsInTeam == true, social?.IsTeamLeader == true);
        profileBar.FightBar.SetActive(inTeam && leads);
        teamMemberCantStartFightLabel.SetActive(inTeam && !leads);
        UpdateSlots();
    }

    /// <summary>
    /// Rebuilds all places from the pool. The handlers must go before a place is returned, because
    /// the pool may hand out the same object again and it would then answer a click twice.
    /// </summary>
    private void UpdateSlots()
    {
        foreach (var slot in slotItems)
        {
            slot.ButtonClicked -= SlotItemClickedHandler;
            Pools.Return(slot);
        }

        foreach (var empty in slotEmptyItems)
        {
            empty.ButtonClicked -= SlotEmptyItemClickedHandler;
            Pools.Return(empty);
        }

        // Cleared so that the next update does not return the same places to the pool a second
        // time.
        slotItems.Clear();
        slotEmptyItems.Clear();

        var social = Social;
        var members = social?.GetTeamMembers(withInvites: true) ?? [];
        // Members and invitees come first, free places fill up the rest. With two members and a
        // limit of four, indexes 0 and 1 are taken and 2 and 3 are free.
        for (var i = 0; i < (social?.MaxTeamMembersCount ?? 0); i++)
        {
            if (i < members.Count)
            {
                var slot = slotItemPrefab.Take(slotsRoot);
                slot.Setup(members[i], members[i].Data.ProfileId == social!.ProfileId, members[i].Data.IsPremium);
                slotItems.Add(slot);
                slot.ButtonClicked += SlotItemClickedHandler;
                // Places from the pool may come back in any order, so the position is set
                // explicitly.
                slot.Object.SiblingIndex = i;
            }
            else
            {
                var empty = slotEmptyItemPrefab.Take(slotsRoot);
                empty.Setup();
                slotEmptyItems.Add(empty);
                empty.ButtonClicked += SlotEmptyItemClickedHandler;
                empty.Object.SiblingIndex = i;
            }
        }

        leaveTeamButton.SetActive(social?.IsInTeam == true);
        // Setup of a place leaves out the presence dot and the waiting time; this call fills them
        // at once instead of at the next scheduled update.
        UpdateStatuses();
    }

    /// <summary>
    /// Refreshes the shown rows and places without rebuilding them. It runs on the scheduler and
    /// after each rebuild. A row whose friend or member the service no longer finds keeps its last
    /// state until its list is rebuilt.
    /// </summary>
    private void UpdateStatuses()
    {
        if (Social is not { } social) return;
        foreach (var row in friendItems)
            if (social.GetFriend(row.State.Data.ProfileId) is { } friend)
                row.UpdateStatus(friend.Status, social.GetTeamMemberStatus(friend.Data.ProfileId), social.CanAddToTeam);

        foreach (var slot in slotItems)
        {
            if (social.GetTeamMember(slot.State.Data.ProfileId, withInvites: true) is not { } member) continue;
            // A missing or expired timer is shown as zero, so the time never turns negative.
            slot.UpdateWaitingTimer(member.WaitingTimer is { IsExpired: false } timer ? timer.RemainingTime : TimeSpan.Zero);
            slot.UpdateTeamStatus(member.Status, member.PlayerStatus);
        }
    }

    private void UpdateFriendsList()
    {
        friends = Social?.GetFriends() ?? [];
        // The new list must already be in the field, since the reload reads it through the
        // delegate methods.
        friendsRecycleScrollRect.ReloadData(0f, restorePosition: true);
        friendsListEmptyDescription.SetActive(friends.Count == 0);

        // An empty list also stands for a service that could not be reached; the player is told which.
        friendsListEmptyDescription.SetLocalizedText(
            Social?.InitializationState == SocialInitializationState.Failed ? "Social/Team_Unavailable" : "Social/Team_NoFriends");
        UpdateStatuses();
    }

    private void UpdateTabs()
    {
        tabButtonFriends.Setup(isFriendsTabOpened, false);
        tabButtonChat.Setup(!isFriendsTabOpened, Social?.HaveUnreadMessages() == true);
        friendsListScroll.SetActive(isFriendsTabOpened);
        addFriendButton.SetActive(isFriendsTabOpened);
        refreshFriendsListButton.SetActive(isFriendsTabOpened);
        chatScroll.SetActive(!isFriendsTabOpened);
        chatInputRow.SetActive(!isFriendsTabOpened);
    }

    private void TabButtonFriendsClickHandler()
    {
        if (isFriendsTabOpened) return;
        isFriendsTabOpened = true;
        UpdateTabs();
        // The text that was too long stays in the input; opening the chat tab checks it again and
        // brings the error back.
        chatMessageErrorLabel.SetActive(false);
    }

    /// <summary>
    /// The order matters: the flag lets UpdateChat go past its early return, and UpdateTabs makes
    /// the chat list visible so that rows can be measured in its real width.
    /// </summary>
    private void TabButtonChatClickHandler()
    {
        if (!isFriendsTabOpened) return;
        isFriendsTabOpened = false;
        UpdateTabs();
        UpdateChat();
        ChatInputFieldValueChangedHandler(chatInputField.Text);
        // Goes to the first unread line, overriding the position UpdateChat chose. FindIndex gives
        // -1 when all are read, and then nothing moves; the spacer counts as read and is never the
        // target.
        if (chatMessages?.FindIndex(message => !message.IsRead) is >= 0 and var unread)
            chatRecycleScrollRect.JumpToDataIndex(unread, 0f, 0f, useSpacing: true, 0f, null, LoopJumpDirectionEnum.Closest);
    }

    /// <summary>
    /// Brings the list, the stored heights and the scroll position in line with the service's
    /// messages. It works in a fixed order: spacer, sender runs and heights, spacer height, reload,
    /// scroll.
    /// </summary>
    private void UpdateChat()
    {
        chatMessages = Social?.GetChatMessages();
        if (chatMessages is null)
        {
            chatItemsSizes.Clear();
            chatMessagesSequentIndexes.Clear();
            chatRecycleScrollRect.ReloadData(0f, restorePosition: false);
            chatInputField.Interactable = false;
            chatInputField.Text = "";
            return;
        }

        // The check keeps a second spacer out when the list already begins with one.
        if (chatMessages.Count == 0 || !chatMessages[0].IsSpacer)
            chatMessages.Insert(0, new ChatMessage { IsSpacer = true, IsNotification = true, IsRead = true, Time = DateTime.MinValue });
        // A hidden list has no dependable width to measure in; TabButtonChatClickHandler calls
        // this method again once the tab is open.
        if (isFriendsTabOpened) return;
        if (Social?.IsInTeam == true) chatInputField.Interactable = true;

        // The list may have come into sight this frame, and measures need its width.
        UiLayout.Settle();
        var group = 0;
        for (var i = 1; i < chatMessages.Count; i++)
        {
            var entry = chatMessages[i];
            // Senders A, A, B give the runs 0, 0, 1. A notification never starts a run, and the
            // first message has no real line before it to compare with.
            if (i >= 2 && entry.PlayerId != chatMessages[i - 1].PlayerId && !entry.IsNotification) group++;
            chatMessagesSequentIndexes[entry] = group;
            // Each message is measured once and its height reused, so a new line costs one
            // measurement and not one for the whole chat.
            if (chatItemsSizes.ContainsKey(entry)) continue;

            var measured = SetupChatItem(i, () => MeasuringRow(chatTeamNotificationItemPrefab), () => MeasuringRow(chatMessageItemPrefab), true);
            chatItemsSizes[entry] = measured.MeasuredHeight;
            Pools.Return(measured);
        }

        // The height of all real lines with the gaps between them: three lines of 30 with a
        // spacing of 4 give 98.
        var total = 0f;
        for (var i = 1; i < chatMessages.Count; i++)
            total += chatItemsSizes[chatMessages[i]] + (i >= 2 ? chatRecycleScrollRect.Spacing : 0f);
        var padding = chatRecycleScrollRect.Padding;
        // The spacer takes what is left of the viewport: 300 less 98 and paddings of 10 and 10
        // leaves 182. A chat longer than the viewport gets 0. It is reckoned anew each time, as
        // every new line shrinks it.
        chatItemsSizes[chatMessages[0]] = MathF.Max(0f, chatRecycleScrollRect.ScrollRectSize - total - padding.Top - padding.Bottom);

        chatRecycleScrollRect.ReloadData(0f, restorePosition: true);
        if (!canScrollToNewMessage) return;

        // With the list's bottom padding, so that the newest line stands clear of the edge and the chat counts as at its bottom.
        var end = chatRecycleScrollRect.GetScrollPositionForCellViewIndex(chatMessages.Count - 1, CellViewPositionEnum.After);
        // With the last line ending at 500, a bottom padding of 10 and a viewport of 300, the
        // position becomes 210. A chat that fits needs no scrolling.
        if (end > chatRecycleScrollRect.ScrollRectSize)
            chatRecycleScrollRect.ScrollPosition = end + padding.Bottom - chatRecycleScrollRect.ScrollRectSize;
    }

    /// <summary>A row laid out in the chat's width, off the list's own cells.</summary>
    private T MeasuringRow<T>(UiTemplate<T> template)
        where T : TeamPopupChatDefaultItem
    {
        var row = template.Take(chatRecycleScrollRect.Container);
        // The count already includes the new row: with five children it goes to index 3, the last
        // but one, leaving the final child at the end.
        row.Object.SiblingIndex = chatRecycleScrollRect.Container.Children.Count - 2;
        return row;
    }

    /// <summary>
    /// Fills a row both for measuring and for display, so the two can't drift apart. The callers
    /// pass functions rather than rows, so that just the kind needed is taken from its source.
    /// Needs a non-null chatMessages.
    /// </summary>
    private TeamPopupChatDefaultItem SetupChatItem(
        int index, Func<TeamPopupChatTeamNotificationItem> notificationRows, Func<TeamPopupChatMessageItem> messageRows, bool measure)
    {
        var entry = chatMessages![index];
        var previous = index >= 1 ? chatMessages[index - 1] : null;
        if (entry.IsNotification)
        {
            var notice = notificationRows();
            notice.Setup(index == 0, false, true);
            notice.Setup(entry.NotificationType, entry.Nickname, measure);
            return notice;
        }

        var isSequent = previous is not null && previous.PlayerId == entry.PlayerId;
        var followsNotification = previous is { IsNotification: true };
        var row = messageRows();
        row.Setup(index == 0, isSequent, followsNotification);
        // The callback ignores its argument and uses this id, so it marks the message the row was
        // set up with.
        var id = entry.Id;
        row.Setup(
            entry.Id,
            entry.Nickname,
            entry.Time,
            entry.Text,
            chatMessagesSequentIndexes.GetValueOrDefault(entry),
            isSequent,
            entry.IsRead,
            _ => Social?.MarkChatMessageAsRead(id),
            measure);
        return row;
    }

    /// <summary>
    /// Decides whether the text may be sent: 200 characters pass, 201 turn the background to the
    /// error colour and block the button. An empty text blocks it without an error.
    /// </summary>
    private void ChatInputFieldValueChangedHandler(string? text)
    {
        var tooLong = text is not null && text.Length > ChatMessageCharactersLimit;
        chatSendMessageButton.Interactable = !string.IsNullOrEmpty(text) && !tooLong && Social?.IsInTeam == true;
        chatBackgroundImage.Tint(tooLong ? chatBackgroundColorError : chatBackgroundColorCommon);
        chatMessageErrorLabel.SetActive(tooLong);
    }

    private void ChatInputSubmitted(string _)
    {
        // Submitting from the keyboard follows the button's state, so it obeys the same limits as
        // a click.
        if (chatSendMessageButton.Interactable) ChatSendMessageButtonClickHandler();
    }

    private void ChatSendMessageButtonClickHandler()
    {
        // Comes before the send, so that an update set off by the message already scrolls down to
        // it, even during a pause.
        ScrollToNewMessage = true;
        Social?.SendChatMessage(chatInputField.Text);
        chatInputField.Text = "";
        // Sending counts as having read the chat, so opening the tab later does not jump back to
        // an older line.
        foreach (var message in chatMessages ?? []) message.IsRead = true;
    }

    /// <summary>
    /// Scrolling holds back the jump to new lines for BlockChatTime; coming to rest at the bottom
    /// lifts the hold at once. The null check goes first because IsChatAtTheBottom asks for the
    /// position of the last cell.
    /// </summary>
    private void ChatScrollerScrollingChanged(RecycleScrollRect list, bool scrolling)
    {
        if (scrolling)
            ScrollToNewMessage = false;
        else if (chatMessages is not null && IsChatAtTheBottom)
            ScrollToNewMessage = true;
    }

    private void UpdateNewMessageBadge()
    {
        if (Social?.HaveUnreadMessages() == true)
        {
            tabButtonChat.NotificationBadge.SetActive(true);
            return;
        }

        // The badge stays a moment after the last line is read; OnFrame counts the time down and
        // hides it.
        badgeHideLeft = BadgeHideDelay;
    }

    private void AddFriendButtonClickHandler()
    {
        if (Social is not { } social) return;
        ScreensController.Instance.ShowPopup<AddFriendPopup>().Setup(social.FindPlayer, social.AddToFriends);
    }

    /// <summary>
    /// Nothing is redrawn here: the places change when the service raises TeamUpdated.
    /// </summary>
    private async void LeaveTeamButtonClickHandler()
    {
        if (Social is { } social) await social.LeaveTeam();
    }

    private async void FriendItemAddButtonClickedHandler(TeamPopupFriendItem row)
    {
        if (Social is { } social) await social.SendTeamInvite(row.State.Data);
    }

    private void SlotEmptyItemClickedHandler(TeamPopupSlotEmptyItem slot) { }

    private void FriendItemClickedHandler(TeamPopupFriendItem row) => OpenPlayerInfo(row.State.Data, fromSlot: false);

    private void SlotItemClickedHandler(TeamPopupSlotItem slot)
    {
        // A click on the player's own place does nothing.
        if (slot.State.Data.ProfileId == Social?.ProfileId) return;
        OpenPlayerInfo(slot.State.Data, fromSlot: true);
    }

    private void OpenPlayerInfo(PlayerData data, bool fromSlot)
    {
        if (Social is not { } social) return;
        var popup = ScreensController.Instance.ShowPopup<SocialPlayerInfoPopup>();
        var id = data.ProfileId;
        // A member who doesn't lead gets the friend actions alone. A leader, and also a player
        // without a squad, goes on to the popup with invite and kick.
        if (social.IsInTeam && !social.IsTeamLeader)
        {
            popup.SetupFromTeamMember(id, data.Level, data.Nickname, () => social.AddToFriends(id), () => social.RemoveFromFriends(id),
                social.GetFriend(id) is not null);
            return;
        }

        // Handing over the lead is offered just from a place in the squad; from the friends list
        // the action is null and canSetLeader false. The popup takes plain actions, so the tasks
        // are started and not awaited.
        popup.SetupFromTeamLeader(
            id,
            data.Level,
            data.Nickname,
            () => social.AddToFriends(id),
            () => social.RemoveFromFriends(id),
            () => social.KickTeamPlayer(id).Forget(),
            () => social.SendTeamInvite(data).Forget(),
            fromSlot ? () => social.ChangeTeamLeader(id).Forget() : null,
            canSetLeader: fromSlot);
    }
}
