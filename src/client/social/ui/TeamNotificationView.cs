/*
 * Builds the banner for a squad notice and holds the table that gives each kind of notice its
 * icon, colour and text key. The banner's widgets are exposed as properties for a caller to fill
 * and fade, as the view does neither itself. The chat's notice rows derive their own table from
 * the same entries.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;
using NotificationType = Corvane.FieldStrike.Client.Social.TeamNotificationsManager.NotificationType;

namespace Corvane.FieldStrike.Client.Social;

/// <summary>The banner of one squad notice, under the top bar; it lets the pointer through.</summary>
public sealed class TeamNotificationView : BaseScreen
{
    private readonly UiGroup canvasGroup;
    private readonly UiImage icon;
    private readonly UiText label;

    public TeamNotificationView()
    {
        var banner = Strip(
            icon = Icon("ui/team", 30f).Named("Icon"),
            label = Label().Font(18f).Named("Label")).Gap(12f).Pad(12, 22, 12, 22);
        // The spacer pushes the banner 14 units below the top bar. The group wraps the whole
        // column, so its settings cover everything in it.
        var root = Column(Space(Theme.TopBarHeight + 14f), Row(banner).Justify(Align.Center)).Fill().Grouped(out canvasGroup);
        canvasGroup.BlocksPointer = false;
        Compose(root);
    }

    public sealed record NotificationData(NotificationType Type, Sprite Sprite, Color SpriteColor, string LocKey);

    /// <summary>
    /// With the next override, keeps a passing notice from being treated as a popup that the back
    /// key should close.
    /// </summary>
    public override bool IsListedAsPopup => false;
    public override bool ClosesOnBackKey => false;

    public IReadOnlyList<NotificationData> Data => Entries;

    /// <summary>
    /// One entry for each kind. The chat rows look entries up by type and throw on a missing one,
    /// so a new kind that reaches the chat must be added here.
    /// </summary>
    internal static IReadOnlyList<NotificationData> Entries { get; } =
    [
        new(NotificationType.PlayerAcceptedInvite, Icons.Get("ui/friend-add"), Theme.Gain, "Social/Notice_PlayerAcceptedInvite"),
        new(NotificationType.PlayerRejectedInvite, Icons.Get("ui/friend-remove"), Theme.Enemy, "Social/Notice_PlayerRejectedInvite"),
        new(NotificationType.PlayerKicked, Icons.Get("ui/exit"), Theme.Enemy, "Social/Notice_PlayerKicked"),
        new(NotificationType.LeaderChanged, Icons.Get("ui/crown"), Theme.Gold, "Social/Notice_LeaderChanged"),
        new(NotificationType.PlayerLeftTeam, Icons.Get("ui/exit"), Theme.Quiet, "Social/Notice_PlayerLeftTeam"),
    ];

    public UiGroup CanvasGroup => canvasGroup;
    public UiImage Icon => icon;
    public UiText Label => label;
}
