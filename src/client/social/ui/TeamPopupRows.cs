/*
 * Builds the pieces that the squad window fills: the tab button, the friend row, the free and the
 * taken place, and the colour of the presence dot. Each constructor lays out its view once; Setup
 * then binds a friend or member to it, and the Update methods refresh the parts that change while
 * it is shown. Rows and places are used again for other players, so Setup has to overwrite what
 * the last one left. Clicks go from the inner button to an event that carries the row or place
 * itself, and the window reads its State to learn who was meant.
 */
using Corvane.FieldStrike.Meta.Contracts.Social;
using static Corvane.FieldStrike.Client.Ui.Widgets;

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
        // The parts are assigned inside the layout expression, which builds Root around them; the
        // button can be fetched only once Root exists.
        Root = Layers(
            Background = Solid(BackgroundColorCommon).Rounded().Passive(),
            Row(Icon = Widgets.Icon(icon, 22f).Passive(), Label(key).Passive()).Gap(10f).Pad(8, 18).Justify(Align.Center),
            NotificationBadge = Disc(Theme.Enemy, 12f).Passive().Named("Badge").At(Anchor.TopRight, 8f, 8f))
            .Named(name).Height(Theme.ControlHeight).GrowX();
        Button = Root.GetOrAdd<UiButton>();
    }

    public UiRect Root { get; }
    public UiButton Button { get; }
    public UiImage Background { get; }
    public UiImage Icon { get; }
    public UiImage NotificationBadge { get; }

    /// <summary>
    /// The badge does not depend on the selection, so an open tab can still show one.
    /// </summary>
    public void Setup(bool isSelected, bool showNotificationBadge)
    {
        Background.Tint(isSelected ? BackgroundColorSelected : BackgroundColorCommon);
        Icon.Tint(isSelected ? IconColorSelected : IconColorCommon);
        NotificationBadge.SetActive(showNotificationBadge);
    }
}

/// <summary>One friend in the list: presence, level and name, the squad status and the invite button.</summary>
public sealed class TeamPopupFriendItem : RecycleScrollRectItem
{
    /// <summary>
    /// The window also reports this value to the list as the cell size, so the row must be built at
    /// exactly this height.
    /// </summary>
    public const float Height = 50f;

    /// <summary>
    /// Odd and even count from one: index 0 is the first row and takes the odd colour, index 1 the
    /// even one.
    /// </summary>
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
            addButton = IconButton("ui/plus", 36f, ButtonColors.Confirm).Named("AddButton")).Named("FriendItem").Height(Height).GrowX();
        button = background.Object.GetOrAdd<UiButton>();
        Compose(background);
    }

    public event Action<TeamPopupFriendItem>? ButtonClicked;
    public event Action<TeamPopupFriendItem>? AddButtonClicked;

    /// <summary>
    /// Null until the first Setup, and replaced whenever the row is used for another friend.
    /// </summary>
    public Friend State { get; private set; } = null!;

    /// <summary>
    /// The index is the friend's position in the list, not the row's on screen, so a friend keeps
    /// the same stripe while the list scrolls.
    /// </summary>
    public void Setup(Friend friend, int index, TeamMemberStatus teamStatus, bool canAddToTeam)
    {
        State = friend;
        background.Tint(index % 2 == 0 ? backgroundColorOdd : backgroundColorEven);
        UpdateStatus(friend.Status, teamStatus, canAddToTeam);
        levelLabel.Text = $"{friend.Data.Level}";
        nicknameLabel.Text = friend.Data.Nickname;
        SetIsInteractable(true);
    }

    /// <summary>
    /// The window calls this repeatedly for rows in use, so it touches just what can change without
    /// a new Setup. At most one of the four squad icons is shown, and none for
    /// TeamMemberStatus.None.
    /// </summary>
    public void UpdateStatus(PlayerStatus playerStatus, TeamMemberStatus teamMemberStatus, bool canAddToTeam)
    {
        onlineStatusIcon.Tint(SocialColors.Of(playerStatus));
        inCombatLabel.SetActive(playerStatus == PlayerStatus.InGame);
        statusLeader.SetActive(teamMemberStatus == TeamMemberStatus.Leader);
        statusRejected.SetActive(teamMemberStatus == TeamMemberStatus.Rejected);
        statusAccepted.SetActive(teamMemberStatus == TeamMemberStatus.Accepted);
        statusWaiting.SetActive(teamMemberStatus == TeamMemberStatus.Waiting);
        // All three conditions must hold. A friend in combat with no squad status shows the combat
        // caption but no invite button, since InGame is not Online.
        addButton.SetActive(canAddToTeam && teamMemberStatus == TeamMemberStatus.None && playerStatus == PlayerStatus.Online);
    }

    public void SetIsInteractable(bool flag) => button.Interactable = addButton.Interactable = flag;

    /// <summary>
    /// Paired with OnDisable, so that a row switched off and on again still raises its events once
    /// per click.
    /// </summary>
    protected override void OnEnable()
    {
        button.Clicked += RaiseClicked;
        addButton.Clicked += RaiseAddClicked;
    }

    protected override void OnDisable()
    {
        button.Clicked -= RaiseClicked;
        addButton.Clicked -= RaiseAddClicked;
    }

    private void RaiseClicked() => ButtonClicked?.Invoke(this);

    private void RaiseAddClicked() => AddButtonClicked?.Invoke(this);
}

/// <summary>A free place of the squad.</summary>
public class TeamPopupSlotEmptyItem : UiComponent
{
    /// <summary>
    /// Free and taken places share this size, so the squad's row keeps its shape when a member
    /// joins or leaves.
    /// </summary>
    public const float Width = 190f;
    public const float Height = 112f;

    /// <summary>
    /// Also used by the taken place, which switches it in SetIsInteractable.
    /// </summary>
    protected readonly UiButton button;

    public TeamPopupSlotEmptyItem()
        : this(Panel(Column(Icon("ui/plus", 30f).Tint(Theme.Slate).Passive(), Caption("Social/Slot_Free").Passive()).Gap(6f).CenterAll())
            .Tint(Theme.Well).Named("EmptySlot").Size(Width, Height))
    {
    }

    /// <summary>
    /// Shared by both kinds of place: each passes in its own finished view, and the button is put
    /// on that view's root object.
    /// </summary>
    protected TeamPopupSlotEmptyItem(UiImage root)
    {
        button = root.Object.GetOrAdd<UiButton>();
        // The name is kept and written back, so the object ends up with the one given in the view,
        // whatever Compose sets.
        var name = root.Object.Name;
        Compose(root);
        root.Object.Name = name;
    }

    public event Action<TeamPopupSlotEmptyItem>? ButtonClicked;

    public virtual void Setup() { }

    /// <summary>
    /// The handler is virtual, so for a taken place this subscription runs the override and raises
    /// that class's own event.
    /// </summary>
    protected override void OnEnable() => button.Clicked += ButtonClickHandler;

    protected override void OnDisable() => button.Clicked -= ButtonClickHandler;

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
    /// <summary>
    /// Has a value from the start, so UpdateWaitingTimer also works before the first Setup.
    /// </summary>
    private LocalizedTimer waitingTimer = new(TimeSpanStringFormat.ShortCoupleTimeComponentTrimmed);

    /// <summary>
    /// The base constructor needs the root before any field of this class can be assigned, so the
    /// static View builds everything and passes the parts out; the body then stores them.
    /// </summary>
    public TeamPopupSlotItem()
        : base(View(out var parts))
    {
        (background, onlineStatusIcon, levelLabel, nicknameLabel, premiumIconRoot, statusRejectedRoot, statusWaitingRoot, statusWaitingTimeLabel,
            statusLeaderRoot) = parts;
    }

    /// <summary>
    /// Hides the base event to give handlers the taken place with its State. Subscribe through this
    /// type: the override below raises this event and not the base one.
    /// </summary>
    public new event Action<TeamPopupSlotItem>? ButtonClicked;

    public TeamMember State { get; private set; } = null!;

    /// <summary>
    /// Leaves out the presence dot and the waiting time; the window sets them through
    /// UpdateTeamStatus and UpdateWaitingTimer right after building the places.
    /// </summary>
    public void Setup(TeamMember teamMember, bool isOwnPlayer, bool isPremium)
    {
        State = teamMember;
        // A new timer for each member, so nothing carries over from the one who had this place
        // object before.
        waitingTimer = new LocalizedTimer(TimeSpanStringFormat.ShortCoupleTimeComponentTrimmed);
        background.Tint(isOwnPlayer ? backgroundOwnGradient : backgroundCommonGradient);
        levelLabel.Text = $"{teamMember.Data.Level}";
        nicknameLabel.Text = teamMember.Data.Nickname;
        SetStatusRoots(teamMember.Status);
        SetIsInteractable(true);
        premiumIconRoot.SetActive(isPremium);
        var colors = LobbyColorsPreset.Default.BattleEndPremiumColors;
        // Set in both cases, because a place used again may still have the premium colour.
        nicknameLabel.Tint(isPremium ? colors.Premium : colors.Common);
    }

    public void UpdateWaitingTimer(TimeSpan time) => statusWaitingTimeLabel.SetLocalizedText(waitingTimer.Convert(time));

    public void UpdateTeamStatus(TeamMemberStatus status, PlayerStatus playerStatus)
    {
        SetStatusRoots(status);
        onlineStatusIcon.Tint(SocialColors.Of(playerStatus));
    }

    public void SetIsInteractable(bool flag) => button.Interactable = flag;

    protected override void ButtonClickHandler() => ButtonClicked?.Invoke(this);

    /// <summary>
    /// At most one of the three is shown. An accepted member shows none of them, unlike in the
    /// friends list, where a check mark stands for it.
    /// </summary>
    private void SetStatusRoots(TeamMemberStatus status)
    {
        statusRejectedRoot.SetActive(status == TeamMemberStatus.Rejected);
        statusWaitingRoot.SetActive(status == TeamMemberStatus.Waiting);
        statusLeaderRoot.SetActive(status == TeamMemberStatus.Leader);
    }

    /// <summary>
    /// The order of the tuple must match the assignment in the constructor. Several parts have the
    /// same type, so two images swapped would still compile and show the wrong icon.
    /// </summary>
    private static UiImage View(out (UiImage, UiImage, UiText, UiText, UiImage, UiImage, UiRect, UiText, UiImage) parts)
    {
        UiImage onlineStatusIcon, premiumIconRoot, statusLeaderRoot, statusRejectedRoot;
        UiText nicknameLabel, levelLabel, statusWaitingTimeLabel;
        UiRect statusWaitingRoot;
        // The hourglass and the time sit in one row, so switching statusWaitingRoot shows or hides
        // them together.
        var background = Panel(
            Row(onlineStatusIcon = Icon("ui/dot", 14f).Passive(), Spacer(), premiumIconRoot = Icon("ui/star", 20f).Tint(Theme.Gold).Passive(),
                statusLeaderRoot = Icon("ui/crown", 22f).Tint(Theme.Gold).Passive()).Gap(6f).Height(22f),
            nicknameLabel = Nickname().Centered().Passive(),
            Row(Caption("Social/Level").Passive(), levelLabel = Number().Tint(Theme.Gold).Passive()).Gap(6f).Justify(Align.Center),
            Row(
                statusRejectedRoot = Icon("ui/close", 20f).Tint(Theme.Enemy).Passive(),
                statusWaitingRoot = Row(Icon("ui/hourglass", 18f).Tint(Theme.Quiet).Passive(), statusWaitingTimeLabel = Caption().Passive()).Gap(6f))
                .Justify(Align.Center).Height(22f)).Gap(4f).Pad(10, 8).Named("Slot").Size(Width, Height);
        parts = (background, onlineStatusIcon, levelLabel, nicknameLabel, premiumIconRoot, statusRejectedRoot, statusWaitingRoot, statusWaitingTimeLabel,
            statusLeaderRoot);
        return background;
    }
}

/// <summary>The colour of a player's presence dot in the social lists.</summary>
public static class SocialColors
{
    public static Color Of(PlayerStatus status)
    {
        var colors = GameVisualSettings.Default.SocialFriendStatuses;
        // Every status but Offline gets the online colour, so a friend in combat has the same dot
        // as one in the lobby; the combat caption tells them apart.
        return status == PlayerStatus.Offline ? colors.OfflineColor : colors.OnlineColor;
    }
}
