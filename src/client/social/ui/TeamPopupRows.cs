using Corvane.FieldStrike.Meta.Contracts.Social;
using static Corvane.FieldStrike.Client.Ui.Widgets;
using NotificationType = Corvane.FieldStrike.Client.Social.TeamNotificationsManager.NotificationType;

namespace Corvane.FieldStrike.Client.Social;

/// <summary>A tab of the squad window: its colours say whether it is shown, and a badge tells of unread lines.</summary>
public sealed class TabButtonView
{
    private static readonly Color BackgroundColorCommon = Theme.Raised;
    private static readonly Color BackgroundColorSelected = ButtonColors.Info;
    private static readonly Color IconColorCommon = Theme.Quiet;
    private static readonly Color IconColorSelected = Theme.Text;

    public TabButtonView(string icon, string key, string name)
    {
        Root = Layers(
            Background = Solid(BackgroundColorCommon).Rounded().Passive(),
            Row(Icon = Widgets.Icon(icon, 22f).Passive(), Label(key).Passive()).Gap(10f).Pad(8, 18).Justify(Align.Center),
            NotificationBadge = Solid(Theme.Enemy).Rounded().Passive().Named("Badge").Size(12f).Dock(Edge.Right, new Insets(6, 6)))
            .Named(name).Height(Theme.ControlHeight).GrowX();
        Button = Root.GetOrAdd<UiButton>();
    }

    public UiRect Root { get; }
    public UiButton Button { get; }
    public UiImage Background { get; }
    public UiImage Icon { get; }
    public UiImage NotificationBadge { get; }

    public void Setup(bool isSelected, bool showNotificationBadge)
    {
        Background.Tint(isSelected ? BackgroundColorSelected : BackgroundColorCommon);
        Icon.Tint(isSelected ? IconColorSelected : IconColorCommon);
        NotificationBadge.SetActive(showNotificationBadge);
    }
}

/// <summary>One friend in the list: presence, level and name, the squad status and the invite button.</summary>
public sealed class TeamPopupFriendItem
{
    private static readonly Color backgroundColorOdd = Theme.Raised;
    private static readonly Color backgroundColorEven = Theme.Panel;

    private readonly UiImage onlineStatusIcon;
    private readonly UiText levelLabel;
    private readonly UiText nicknameLabel;
    private readonly UiText inCombatLabel;
    private readonly UiImage statusLeader;
    private readonly UiImage statusRejected;
    private readonly UiImage statusAccepted;
    private readonly UiImage statusWaiting;
    private readonly UiButton button;
    private readonly UiButton addButton;
    private readonly UiImage background;

    public TeamPopupFriendItem()
    {
        background = Strip(
            onlineStatusIcon = Icon("ui/dot", 14f).Passive(),
            levelLabel = Number().Tint(Theme.Gold).Passive().MinWidth(34f),
            nicknameLabel = Nickname().Passive().GrowX(),
            inCombatLabel = Caption("Social/Friend_InCombat").Tint(Theme.Enemy).Passive(),
            statusLeader = Icon("ui/crown", 22f).Tint(Theme.Gold).Passive(),
            statusRejected = Icon("ui/close", 22f).Tint(Theme.Enemy).Passive(),
            statusAccepted = Icon("ui/check", 22f).Tint(Theme.Gain).Passive(),
            statusWaiting = Icon("ui/hourglass", 22f).Tint(Theme.Quiet).Passive(),
            addButton = IconButton("ui/plus", 36f, ButtonColors.Confirm).Named("AddButton")).Named("FriendItem").GrowX();
        button = background.Object.GetOrAdd<UiButton>();
        button.Clicked += () => ButtonClicked?.Invoke(this);
        addButton.Clicked += () => AddButtonClicked?.Invoke(this);
    }

    public event Action<TeamPopupFriendItem>? ButtonClicked;
    public event Action<TeamPopupFriendItem>? AddButtonClicked;

    public UiImage Root => background;
    public Friend State { get; private set; } = null!;

    public void Setup(Friend friend, int index, TeamMemberStatus teamStatus, bool canAddToTeam)
    {
        State = friend;
        background.Tint(index % 2 == 0 ? backgroundColorOdd : backgroundColorEven);
        UpdateStatus(friend.Status, teamStatus, canAddToTeam);
        levelLabel.Text = $"{friend.Data.Level}";
        nicknameLabel.Text = friend.Data.Nickname;
        SetIsInteractable(true);
    }

    public void UpdateStatus(PlayerStatus playerStatus, TeamMemberStatus teamMemberStatus, bool canAddToTeam)
    {
        onlineStatusIcon.Tint(playerStatus == PlayerStatus.Offline ? SocialColors.Offline : SocialColors.Online);
        inCombatLabel.SetActive(playerStatus == PlayerStatus.InGame);
        statusLeader.SetActive(teamMemberStatus == TeamMemberStatus.Leader);
        statusRejected.SetActive(teamMemberStatus == TeamMemberStatus.Rejected);
        statusAccepted.SetActive(teamMemberStatus == TeamMemberStatus.Accepted);
        statusWaiting.SetActive(teamMemberStatus == TeamMemberStatus.Waiting);
        addButton.SetActive(canAddToTeam && teamMemberStatus == TeamMemberStatus.None && playerStatus == PlayerStatus.Online);
    }

    public void SetIsInteractable(bool flag) => button.Interactable = addButton.Interactable = flag;
}

/// <summary>A free place of the squad.</summary>
public class TeamPopupSlotEmptyItem
{
    public TeamPopupSlotEmptyItem()
    {
        Root = Panel(Column(Icon("ui/plus", 30f).Tint(Theme.Slate).Passive(), Caption("Social/Slot_Free").Passive()).Gap(6f).CenterAll())
            .Tint(Theme.Well).Named("EmptySlot").Size(190f, 128f);
        Button = Root.Object.GetOrAdd<UiButton>();
        Button.Clicked += ButtonClickHandler;
    }

    public event Action<TeamPopupSlotEmptyItem>? ButtonClicked;

    public UiImage Root { get; protected init; }
    public UiButton Button { get; }

    public virtual void Setup() { }

    protected virtual void ButtonClickHandler() => ButtonClicked?.Invoke(this);
}

/// <summary>A member or an invitee in their place of the squad.</summary>
public sealed class TeamPopupSlotItem : TeamPopupSlotEmptyItem
{
    private static readonly Color backgroundCommonGradient = Theme.Raised;
    private static readonly Color backgroundOwnGradient = Color.Hex(0x1F3A57);

    private readonly UiImage background;
    private readonly UiImage onlineStatusIcon;
    private readonly UiText levelLabel;
    private readonly UiText nicknameLabel;
    private readonly UiImage premiumIconRoot;
    private readonly UiImage statusRejectedRoot;
    private readonly UiRect statusWaitingRoot;
    private readonly UiText statusWaitingTimeLabel;
    private readonly UiImage statusLeaderRoot;
    private readonly LocalizedTimer waitingTimer = new(TimeSpanStringFormat.ShortCoupleTimeComponentTrimmed);

    public TeamPopupSlotItem()
    {
        Root.Object.Destroy();
        Root = background = Panel(Column(
            Row(onlineStatusIcon = Icon("ui/dot", 14f).Passive(), Spacer(), premiumIconRoot = Icon("ui/star", 20f).Tint(Theme.Gold).Passive(),
                statusLeaderRoot = Icon("ui/crown", 22f).Tint(Theme.Gold).Passive()).Gap(6f),
            Icon("ui/profile", 38f).Tint(Theme.Friend).Passive(),
            nicknameLabel = Nickname().Centered().Passive(),
            Row(Caption("Social/Level").Passive(), levelLabel = Number().Tint(Theme.Gold).Passive()).Gap(6f).Justify(Align.Center),
            statusRejectedRoot = Icon("ui/close", 22f).Tint(Theme.Enemy).Passive(),
            statusWaitingRoot = Row(Icon("ui/hourglass", 18f).Tint(Theme.Quiet).Passive(), statusWaitingTimeLabel = Caption().Passive()).Gap(6f)
                .Justify(Align.Center)).Gap(4f).Pad(8)).Named("Slot").Size(190f, 128f);
        var button = Root.Object.GetOrAdd<UiButton>();
        button.Clicked += ButtonClickHandler;
        SlotButton = button;
    }

    public new event Action<TeamPopupSlotItem>? ButtonClicked;

    public UiButton SlotButton { get; }
    public TeamMember State { get; private set; } = null!;

    public void Setup(TeamMember teamMember, bool isOwnPlayer, bool isPremium)
    {
        State = teamMember;
        background.Tint(isOwnPlayer ? backgroundOwnGradient : backgroundCommonGradient);
        levelLabel.Text = $"{teamMember.Data.Level}";
        nicknameLabel.Text = teamMember.Data.Nickname;
        UpdateTeamStatus(teamMember.Status, teamMember.PlayerStatus);
        SetIsInteractable(true);
        premiumIconRoot.SetActive(isPremium);
        nicknameLabel.Tint(isPremium ? Theme.Gold : Theme.Text);
    }

    public void UpdateWaitingTimer(TimeSpan time) => statusWaitingTimeLabel.SetLocalizedText(waitingTimer.Convert(time));

    public void UpdateTeamStatus(TeamMemberStatus status, PlayerStatus playerStatus)
    {
        statusRejectedRoot.SetActive(status == TeamMemberStatus.Rejected);
        statusWaitingRoot.SetActive(status == TeamMemberStatus.Waiting);
        statusLeaderRoot.SetActive(status == TeamMemberStatus.Leader);
        onlineStatusIcon.Tint(playerStatus == PlayerStatus.Offline ? SocialColors.Offline : SocialColors.Online);
    }

    public void SetIsInteractable(bool flag) => SlotButton.Interactable = flag;

    protected override void ButtonClickHandler() => ButtonClicked?.Invoke(this);
}

public static class SocialColors
{
    public static readonly Color Online = Theme.Gain;
    public static readonly Color Offline = Theme.Slate;
}

/// <summary>A line of the squad chat, as typed: its sender's name opens a group of lines.</summary>
public sealed class TeamPopupChatMessageItem
{
    private readonly UiText nicknameLabel;
    private readonly UiText timeLabel;
    private readonly UiText textLabel;
    private readonly UiRect header;

    public TeamPopupChatMessageItem()
    {
        Root = Column(
            header = Row(nicknameLabel = Nickname().Font(15f).Passive().GrowX(), timeLabel = Caption().Passive()).Gap(8f),
            textLabel = Body().Font(16f).Passive()).Gap(2f).Pad(4, 12).Named("ChatMessage");
        nicknameLabel.AllowsMarkup = false;
        textLabel.AllowsMarkup = false;
    }

    public UiRect Root { get; }
    public Guid Id { get; private set; }

    public void Setup(ChatMessage message, int sequentIndex, bool isSequent, Action<Guid>? read)
    {
        Id = message.Id;
        header.SetActive(!isSequent);
        nicknameLabel.Text = message.Nickname;
        nicknameLabel.Tint(sequentIndex % 2 == 0 ? Theme.Friend : Theme.Gold);
        timeLabel.Text = message.Time.ToLocalTime().ToString("HH:mm", System.Globalization.CultureInfo.InvariantCulture);
        textLabel.Text = message.Text;
        if (!message.IsRead) read?.Invoke(message.Id);
    }
}

/// <summary>A notice of the squad in its chat: who joined, declined, left or took the lead.</summary>
public sealed class TeamPopupChatTeamNotificationItem
{
    private readonly UiImage icon;
    private readonly UiText label;

    public TeamPopupChatTeamNotificationItem()
    {
        Root = Row(icon = Icon(null, 18f).Passive(), label = Note().Passive().GrowX()).Gap(8f).Pad(4, 12).Named("ChatNotice");
    }

    public UiRect Root { get; }

    public void Setup(NotificationType type, string nickname)
    {
        var data = TeamNotificationView.Entries.First(entry => entry.Type == type);
        icon.Sprite = data.Sprite;
        icon.Tint(data.SpriteColor);
        label.SetLocalizedText(data.LocKey, new()
        {
            [TeamNotificationsManager.NicknameParameter] = SocialText.Plain(nickname),
            [TeamNotificationsManager.ColorParameter] = TeamNotificationsManager.ColorText(Theme.Text),
        });
    }
}
