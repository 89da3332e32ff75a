/*
 * Defines the rows of the squad chat: a spacer, a player's message and a squad notice, on a base
 * that puts an adjustable gap above the content. For a measured row, the base Setup with the
 * neighbour flags must run before the row's own Setup, because the measured height includes the
 * gap. The own Setup fills the widgets and, if asked, lays the row out at once and stores its
 * height. A message row then checks on each frame whether it is in view and reports its id once.
 */
using System.Globalization;
using static Corvane.FieldStrike.Client.Ui.Widgets;
using NotificationType = Corvane.FieldStrike.Client.Social.TeamNotificationsManager.NotificationType;

namespace Corvane.FieldStrike.Client.Social;

/// <summary>A row of the squad chat. It keeps the gap above its content itself, so that lines of one sender stay close.</summary>
public class TeamPopupChatDefaultItem : RecycleScrollRectItem
{
    public const float OffsetCommonMessage = 20f;
    public const float OffsetSequentMessage = 10f;
    public const float OffsetNotification = 30f;

    /// <summary>
    /// Sizes the empty rect at the top of the row; its height is the gap to the row above.
    /// </summary>
    protected readonly LayoutElement topOffsetElement;

    /// <summary>
    /// The column's own gap is zero, so the row's height is the top offset plus the content, which
    /// the measuring in the derived rows relies on.
    /// </summary>
    protected TeamPopupChatDefaultItem(string name, params IEnumerable<ISceneNode?> content)
    {
        var topOffset = new UiRect("TopOffset");
        topOffsetElement = topOffset.GetOrAdd<LayoutElement>();
        Compose(Column([topOffset, .. content]).Gap(0f).Across(Align.Stretch).Named(name));
    }

    public float TopOffset => topOffsetElement.PreferredHeight;

    /// <summary>The height that the row measured for itself at its last set-up with measuring.</summary>
    public float MeasuredHeight { get; protected set; }

    /// <summary>
    /// The first matching case wins: the first row gets 0, a row that continues a sender gets 10,
    /// one after a notice 30, and any other 20. Minimum and preferred height are set alike, so the
    /// layout can't squeeze the gap.
    /// </summary>
    public void Setup(bool isFirst, bool isPrevItemSequent, bool isPrevItemNotification)
    {
        var offset = isFirst ? 0f
            : isPrevItemSequent ? OffsetSequentMessage
            : isPrevItemNotification ? OffsetNotification
            : OffsetCommonMessage;
        (topOffsetElement.MinHeight, topOffsetElement.PreferredHeight) = (offset, offset);
    }

    /// <summary>Lays the row out at once, at the width it has been given, so that its parts have their heights.</summary>
    protected void Measure()
    {
        (LayoutElement.MinHeight, LayoutElement.PreferredHeight) = (-1f, -1f);
        // The heights from an earlier measuring have just been overwritten, so a reused row is not
        // held to its old content. Settling right away lets the caller read the new heights on its
        // next line.
        Rect.MarkLayoutDirty();
        UiLayout.Settle();
    }
}

/// <summary>Fills the room above a chat that is shorter than the list, so that its lines stand at the bottom.</summary>
public sealed class TeamPopupChatSpacerItem : TeamPopupChatDefaultItem
{
    /// <summary>
    /// Passes no content, so the row holds nothing but the base's offset rect.
    /// </summary>
    public TeamPopupChatSpacerItem()
        : base("ChatSpacer")
    {
    }
}

/// <summary>A line of the squad chat, as typed. Lines of one sender share a colour and a side; the line tells once that it was seen.</summary>
public sealed class TeamPopupChatMessageItem : TeamPopupChatDefaultItem
{
    private static readonly Color backgroundColorOdd = Color.Hex(0x22324A);
    private static readonly Color backgroundColorEven = Color.Hex(0x2A2F3F);
    /// <summary>
    /// Insets run left, top, right, bottom. The odd style keeps 56 free on the right and the even
    /// style 56 on the left, which puts the two on opposite sides.
    /// </summary>
    private static readonly Insets backgroundOffsetOdd = new(0, 0, 56, 0);
    private static readonly Insets backgroundOffsetEven = new(56, 0, 0, 0);
    private static readonly Insets rootPaddingOdd = new(14, 8, 14, 10);
    private static readonly Insets rootPaddingEven = new(14, 8, 14, 10);
    /// <summary>
    /// Tighter above and below than the other two, for a line that continues its sender's previous
    /// one and shows no nickname.
    /// </summary>
    private static readonly Insets rootPaddingSequent = new(14, 4, 14, 8);

    private readonly UiRect rootTransform;
    private readonly LinearLayout rootLayoutGroup;
    private readonly UiImage background;
    private readonly UiText nicknameLabel;
    private readonly UiText timeLabel;
    private readonly UiText messageLabel;
    private Guid id;
    private bool isRead;
    private Action<Guid>? markAsReadCallback;
    /// <summary>
    /// Taken from the canvas at set-up and used by the visibility test; null when the row has no
    /// canvas or the canvas has no camera.
    /// </summary>
    private Camera? camera;
    private string message = "";

    /// <summary>
    /// Build runs before the base constructor, so it must be static and hands its widgets back
    /// through the out tuple, which the body then stores.
    /// </summary>
    public TeamPopupChatMessageItem()
        : base("ChatMessage", Build(out var parts))
    {
        (rootTransform, background, nicknameLabel, timeLabel, messageLabel) = parts;
        rootLayoutGroup = rootTransform.Get<LinearLayout>()!;
    }

    public Guid MessageId => id;
    public string Message => message;
    public string Nickname => nicknameLabel.Text;
    public UiRect BackgroundTransform => background.Rect;

    public void Setup(
        Guid id,
        string nickname,
        DateTime dateTime,
        string message,
        int sequentMessageIndex,
        bool isSequentMessage,
        bool isRead,
        Action<Guid>? markAsReadCallback,
        bool calcLayout)
    {
        (this.id, this.isRead, this.markAsReadCallback) = (id, isRead, markAsReadCallback);
        // Indexes start from the odd style: 0 and 2 give odd, 1 and 3 give even.
        var isOdd = sequentMessageIndex % 2 == 0;
        background.Tint(isOdd ? backgroundColorOdd : backgroundColorEven);
        // A continuing line blanks its label, so the Nickname property returns an empty string for
        // it as well.
        nicknameLabel.Text = isSequentMessage ? "" : nickname;
        var offset = isOdd ? backgroundOffsetOdd : backgroundOffsetEven;
        var padding = isSequentMessage ? rootPaddingSequent : isOdd ? rootPaddingOdd : rootPaddingEven;
        background.Rect.Stretch(offset);
        // The background is inset by the offset alone and the text by offset plus padding, which
        // keeps the text inside the bubble. An odd first line gets 0 + 14 = 14 on the left and 56
        // + 14 = 70 on the right; an even one gets the reverse.
        rootLayoutGroup.Padding = new Insets(offset.Left + padding.Left, padding.Top, offset.Right + padding.Right, padding.Bottom);
        // ToLocalTime treats a time of unspecified kind as UTC. The invariant culture keeps the
        // colon whatever the user's locale.
        timeLabel.Text = dateTime.ToLocalTime().ToString("HH:mm", CultureInfo.InvariantCulture);
        messageLabel.Text = this.message = message;
        camera = Rect.Canvas?.Camera;
        // Without measuring, MeasuredHeight keeps its value from an earlier set-up.
        if (!calcLayout) return;

        Measure();
        // The gap stands outside the root, so it is added to the root's height.
        MeasuredHeight = TopOffset + rootTransform.Height;
        LayoutElement.PreferredHeight = MeasuredHeight;
    }

    protected override void OnFrame()
    {
        if (isRead || !IsSeen()) return;
        // Set before the call, so the id is reported once even if the callback throws; a later
        // Setup decides afresh.
        isRead = true;
        markAsReadCallback?.Invoke(id);
    }

    /// <summary>Wholly on the screen and wholly inside the list's window.</summary>
    private bool IsSeen()
    {
        // The background fills the root, so the gap above the line does not have to be in view.
        var line = background.Rect;
        if (!line.IsFullyVisibleFrom(camera)) return false;
        // Outside a scroll view there is no window to compare with, and the camera test decides
        // alone.
        if (GetInParents<ScrollView>() is not { } list) return true;

        var window = list.Rect.WorldArea;
        var seen = line.WorldArea;
        // Half a unit of slack on each side, so that rounding in the layout does not make a line
        // flush with the window's edge count as cut off.
        const float Tolerance = 0.5f;
        return seen.X >= window.X - Tolerance && seen.Y >= window.Y - Tolerance
            && seen.X + seen.Width <= window.X + window.Width + Tolerance && seen.Y + seen.Height <= window.Y + window.Height + Tolerance;
    }

    private static UiRect Build(out (UiRect, UiImage, UiText, UiText, UiText) parts)
    {
        UiText nickname, time, text;
        UiImage background;
        var root = Column(
            background = Solid(Color.White).Rounded().Passive().Named("Background").Fill(),
            Row(nickname = Nickname().Font(15f).Tint(Theme.Friend).Passive().GrowX(), time = Caption().Passive()).Gap(8f).Named("Header"),
            text = Body().Font(16f).Passive().Named("Text")).Gap(2f).Across(Align.Stretch).Named("Root");
        // The message is shown literally; tags typed by a player must not format the chat.
        text.AllowsMarkup = false;
        parts = (root, background, nickname, time, text);
        return root;
    }
}

/// <summary>A notice of the squad in its chat: who joined, declined, left or took the lead.</summary>
public sealed class TeamPopupChatTeamNotificationItem : TeamPopupChatDefaultItem
{
    public const string NicknameParameter = "nickname";
    public const string ColorParameter = "color";

    private readonly UiRect infoTransform;
    private readonly UiImage icon;
    private readonly UiText label;

    public TeamPopupChatTeamNotificationItem()
        : base("ChatNotice", Build(out var parts)) => (infoTransform, icon, label) = parts;

    public sealed record NotificationData(NotificationType Type, Sprite Sprite, Color SpriteColor, string LocKey, Color LabelColor);

    /// <summary>
    /// Derived from the banner's entries, so the chat and the banner share icons, colours and
    /// texts. The label takes the icon's colour, and a new kind of notice is added in that one
    /// list.
    /// </summary>
    private static readonly IReadOnlyList<NotificationData> notificationsData = [.. TeamNotificationView.Entries
        .Select(entry => new NotificationData(entry.Type, entry.Sprite, entry.SpriteColor, entry.LocKey, entry.SpriteColor))];

    public UiText Label => label;

    public void Setup(NotificationType type, string nickname, bool calcLayout)
    {
        // Throws if the type has no entry, so each type passed here needs one in
        // TeamNotificationView.Entries.
        var data = notificationsData.First(entry => entry.Type == type);
        icon.Sprite = data.Sprite;
        icon.Tint(data.SpriteColor);
        // The nickname goes through SocialText.Plain because it is put inside a localized text
        // along with a colour value.
        label.SetLocalizedText(data.LocKey, new()
        {
            [NicknameParameter] = SocialText.Plain(nickname),
            [ColorParameter] = TeamNotificationsManager.ColorText(data.LabelColor),
        });
        label.Tint(data.LabelColor);
        if (!calcLayout) return;

        Measure();
        // As with messages, the base Setup must have set the gap before this sum is taken.
        MeasuredHeight = TopOffset + infoTransform.Height;
        LayoutElement.PreferredHeight = MeasuredHeight;
    }

    private static UiRect Build(out (UiRect, UiImage, UiText) parts)
    {
        UiImage icon;
        UiText label;
        var info = Row(icon = Icon(null, 18f).Passive(), label = Note().Passive().GrowX()).Gap(8f).Named("Info");
        var root = Row(info.GrowX()).Pad(12, 0).Named("Root");
        parts = (info, icon, label);
        return root;
    }
}
