using Corvane.FieldStrike.Meta.Contracts.Social;

namespace Corvane.FieldStrike.Client.Social;

/// <summary>The lobby's squad window: the squad's places, the friends, and the squad chat.</summary>
public sealed partial class TeamPopup : BaseScreen
{
    public const int ChatMessageCharactersLimit = 200;
    public const float BlockChatTime = 5f;
    private const float StatusInterval = 1f;

    private bool isFriendsTabOpened = true;
    private List<Friend> friends = [];
    private List<ChatMessage>? chatMessages;
    private readonly List<TeamPopupFriendItem> friendItems = [];
    private readonly List<TeamPopupSlotItem> slotItems = [];
    private readonly List<TeamPopupSlotEmptyItem> slotEmptyItems = [];
    private int shownChatCount = -1;
    private float untilStatuses = StatusInterval;
    private bool isSetUp;

    private static SocialManager? Social => SocialManager.Instance;

    public void Setup(Main main)
    {
        _ = main;
        isSetUp = true;
        isFriendsTabOpened = true;
        TeamUpdatedHandler();
        UpdateFriendsList();
        UpdateStatuses();
        UpdateTabs();
        UpdateChat();
        ChatInputFieldValueChangedHandler("");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        closeButton.Clicked += Hide;
        spaceCloseButton.Clicked += Hide;
        addFriendButton.Clicked += AddFriendButtonClickHandler;
        refreshFriendsListButton.Clicked += UpdateFriendsList;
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
        closeButton.Clicked -= Hide;
        spaceCloseButton.Clicked -= Hide;
        addFriendButton.Clicked -= AddFriendButtonClickHandler;
        refreshFriendsListButton.Clicked -= UpdateFriendsList;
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
        if (!isSetUp || (untilStatuses -= Clock.Delta) > 0f) return;
        untilStatuses += StatusInterval;
        UpdateStatuses();
    }

    private void ChatUpdatedHandler(ChatUpdateReason reason)
    {
        if (reason is ChatUpdateReason.Reset or ChatUpdateReason.NewMessage)
        {
            UpdateTabs();
            UpdateChat();
        }
        else if (reason == ChatUpdateReason.MessageRead)
        {
            UpdateTabs();
        }
    }

    private void TeamUpdatedHandler()
    {
        var social = Social;
        var (inTeam, leads) = (social?.IsInTeam == true, social?.IsTeamLeader == true);
        teamLeaderFightLabel.SetActive(inTeam && leads);
        teamMemberCantStartFightLabel.SetActive(inTeam && !leads);
        UpdateSlots();
    }

    private void UpdateSlots()
    {
        slotsRoot.DestroyChildren();
        slotItems.Clear();
        slotEmptyItems.Clear();

        var social = Social;
        var members = social?.GetTeamMembers(withInvites: true) ?? [];
        for (var i = 0; i < Math.Max(2, social?.MaxTeamMembersCount ?? 0); i++)
        {
            if (i < members.Count)
            {
                var slot = new TeamPopupSlotItem();
                slot.Setup(members[i], members[i].Data.ProfileId == social?.ProfileId, members[i].Data.IsPremium);
                slot.ButtonClicked += SlotItemClickedHandler;
                slot.Root.Object.SetParent(slotsRoot);
                slotItems.Add(slot);
            }
            else
            {
                var empty = new TeamPopupSlotEmptyItem();
                empty.Setup();
                empty.Root.Object.SetParent(slotsRoot);
                slotEmptyItems.Add(empty);
            }
        }
        leaveTeamButton.SetActive(social?.IsInTeam == true);
        UpdateStatuses();
    }

    private void UpdateStatuses()
    {
        if (Social is not { } social) return;
        foreach (var row in friendItems)
            if (social.GetFriend(row.State.Data.ProfileId) is { } friend)
                row.UpdateStatus(friend.Status, social.GetTeamMemberStatus(friend.Data.ProfileId), social.CanAddToTeam);
        foreach (var slot in slotItems)
        {
            if (social.GetTeamMember(slot.State.Data.ProfileId, withInvites: true) is not { } member) continue;
            slot.UpdateWaitingTimer(member.WaitingTimer is { IsExpired: false } timer ? timer.RemainingTime : TimeSpan.Zero);
            slot.UpdateTeamStatus(member.Status, member.PlayerStatus);
        }
    }

    private void UpdateFriendsList()
    {
        friends = Social?.GetFriends() ?? [];
        var content = friendsListScroll.Content;
        content.DestroyChildren();
        friendItems.Clear();
        foreach (var (index, friend) in friends.Index())
        {
            var row = new TeamPopupFriendItem();
            row.Setup(friend, index, Social!.GetTeamMemberStatus(friend.Data.ProfileId), Social.CanAddToTeam);
            row.ButtonClicked += FriendItemClickedHandler;
            row.AddButtonClicked += FriendItemAddButtonClickedHandler;
            row.Root.Object.SetParent(content);
            friendItems.Add(row);
        }
        friendsListEmptyDescription.SetActive(friends.Count == 0);
        UpdateStatuses();
    }

    private void UpdateTabs()
    {
        tabButtonFriends.Setup(isFriendsTabOpened, false);
        tabButtonChat.Setup(!isFriendsTabOpened, Social?.HaveUnreadMessages() == true);
        friendsTab.SetActive(isFriendsTabOpened);
        chatTab.SetActive(!isFriendsTabOpened);
        if (isFriendsTabOpened) chatMessageErrorLabel.SetActive(false);
    }

    private void TabButtonFriendsClickHandler()
    {
        if (isFriendsTabOpened) return;
        isFriendsTabOpened = true;
        UpdateTabs();
        chatMessageErrorLabel.SetActive(false);
    }

    private void TabButtonChatClickHandler()
    {
        if (!isFriendsTabOpened) return;
        isFriendsTabOpened = false;
        UpdateTabs();
        shownChatCount = -1;
        UpdateChat();
        ChatInputFieldValueChangedHandler(chatInputField.Text);
    }

    private void UpdateChat()
    {
        chatMessages = Social?.GetChatMessages();
        var content = chatScroll.Content;
        if (chatMessages is null)
        {
            content.DestroyChildren();
            shownChatCount = -1;
            chatInputField.Interactable = false;
            chatInputField.Text = "";
            return;
        }
        if (isFriendsTabOpened) return;
        chatInputField.Interactable = Social?.IsInTeam == true;
        if (shownChatCount == chatMessages.Count) return;

        content.DestroyChildren();
        var group = 0;
        for (var i = 0; i < chatMessages.Count; i++)
        {
            var entry = chatMessages[i];
            if (entry.IsSpacer) continue;
            var previous = i > 0 ? chatMessages[i - 1] : null;
            if (previous is not null && previous.PlayerId != entry.PlayerId && !entry.IsNotification) group++;

            if (entry.IsNotification)
            {
                var notice = new TeamPopupChatTeamNotificationItem();
                notice.Setup(entry.NotificationType, entry.Nickname);
                notice.Root.SetParent(content);
                continue;
            }
            var row = new TeamPopupChatMessageItem();
            var isSequent = previous is { IsNotification: false } && previous.PlayerId == entry.PlayerId;
            row.Setup(entry, group, isSequent, id => Social?.MarkChatMessageAsRead(id));
            row.Root.SetParent(content);
        }
        shownChatCount = chatMessages.Count;
        chatScroll.VerticalPosition = 1f;
    }

    private void ChatInputFieldValueChangedHandler(string text)
    {
        var tooLong = text.Length > ChatMessageCharactersLimit;
        chatSendMessageButton.Interactable = text.Length > 0 && !tooLong && Social?.IsInTeam == true;
        chatBackgroundImage.Tint(tooLong ? chatBackgroundColorError : chatBackgroundColorCommon);
        chatMessageErrorLabel.SetActive(tooLong && !isFriendsTabOpened);
    }

    private void ChatInputSubmitted(string _)
    {
        if (chatSendMessageButton.Interactable) ChatSendMessageButtonClickHandler();
    }

    private void ChatSendMessageButtonClickHandler()
    {
        Social?.SendChatMessage(chatInputField.Text);
        chatInputField.Text = "";
        foreach (var message in chatMessages ?? []) message.IsRead = true;
    }

    private void AddFriendButtonClickHandler()
    {
        if (Social is not { } social) return;
        ScreensController.Instance.ShowPopup<AddFriendPopup>().Setup(social.FindPlayer, social.AddToFriends);
    }

    private async void LeaveTeamButtonClickHandler()
    {
        if (Social is { } social) await social.LeaveTeam();
    }

    private async void FriendItemAddButtonClickedHandler(TeamPopupFriendItem row)
    {
        if (Social is { } social) await social.SendTeamInvite(row.State.Data);
    }

    private void FriendItemClickedHandler(TeamPopupFriendItem row) => OpenPlayerInfo(row.State.Data, fromSlot: false);

    private void SlotItemClickedHandler(TeamPopupSlotItem slot)
    {
        if (slot.State.Data.ProfileId == Social?.ProfileId) return;
        OpenPlayerInfo(slot.State.Data, fromSlot: true);
    }

    private void OpenPlayerInfo(PlayerData data, bool fromSlot)
    {
        if (Social is not { } social) return;
        var popup = ScreensController.Instance.ShowPopup<SocialPlayerInfoPopup>();
        var id = data.ProfileId;
        if (social.IsInTeam && !social.IsTeamLeader)
        {
            popup.SetupFromTeamMember(id, data.Level, data.Nickname, () => social.AddToFriends(id), () => social.RemoveFromFriends(id),
                social.GetFriend(id) is not null);
            return;
        }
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
