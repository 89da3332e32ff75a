/*
 * Queues squad notices and plays them as banners strictly one after another. SendNotification
 * fills the queue, and ShowNextNotification starts a routine only while none is current. That
 * routine fills the popup through SetData, fades it in, holds it and fades it out, then clears
 * currentNotification and calls ShowNextNotification again, which keeps the queue moving until it
 * is empty.
 */
namespace Corvane.FieldStrike.Client.Social;

/// <summary>Shows the squad's notices as banners in the lobby, one at a time, each for 2.5 seconds.</summary>
public sealed class TeamNotificationsManager : Singleton<TeamNotificationsManager>
{
    /// <summary>
    /// Seconds for one fade; a banner has two, so 0.5 + 1.5 + 0.5 makes the 2.5 seconds.
    /// </summary>
    public const float ShowHideNotificationTime = 0.5f;
    public const float DisplayNotificationTime = 1.5f;
    public const string NicknameParameter = "nickname";
    public const string ColorParameter = "color";

    private readonly Queue<Notification> notifications = new();
    private Notification? currentNotification;

    public enum NotificationType
    {
        PlayerAcceptedInvite = 0,
        PlayerRejectedInvite = 1,
        PlayerKicked = 2,
        LeaderChanged = 3,
        PlayerLeftTeam = 4,
    }

    public sealed record Notification(string Nickname, NotificationType Type);

    public Color NicknameColor { get; set; } = Color.White;

    [Inject] private Main Main { get; set; } = null!;
    [Inject] private ScreensController ScreensController { get; set; } = null!;

    public bool IsShowing => currentNotification is not null;

    /// <summary>Banners are for the lobby: one raised elsewhere is dropped.</summary>
    public void SendNotification(string nickname, NotificationType type)
    {
        if (Main.AppStateManager.CurrentState != AppState.Lobby) return;
        notifications.Enqueue(new Notification(nickname, type));
        ShowNextNotification();
    }

    /// <summary>The colour parameter of a banner's text: eight upper-case hexadecimal digits, red, green, blue and alpha.</summary>
    public static string ColorText(Color color)
    {
        // Clamping keeps a channel within two digits: 0.5 gives 127.5, rounded to 128 and written
        // 80, while 1.7 is held to 255, written FF.
        static int Channel(float value) => (int)MathF.Round(Scalar.Clamp01(value) * 255f);
        return $"#{Channel(color.R):X2}{Channel(color.G):X2}{Channel(color.B):X2}{Channel(color.A):X2}";
    }

    public void SetData(TeamNotificationView view, Notification notification)
    {
        // First throws when no entry matches, so a new NotificationType also needs an entry in the
        // view's Data.
        var data = view.Data.First(entry => entry.Type == notification.Type);
        view.Icon.Sprite = data.Sprite;
        view.Icon.Tint(data.SpriteColor);
        view.Label.SetLocalizedText(data.LocKey, new()
        {
            [NicknameParameter] = SocialText.Plain(notification.Nickname),
            [ColorParameter] = ColorText(NicknameColor),
        });
    }

    private void ShowNextNotification()
    {
        if (currentNotification is not null) return;
        if (!notifications.TryDequeue(out var next)) return;

        // Set before the routine starts, so that a notice sent from now on waits in the queue.
        currentNotification = next;
        StartRoutine(ShowNotification(next));
    }

    private IEnumerable<Wait> ShowNotification(Notification notification)
    {
        var view = ScreensController.ShowPopup<TeamNotificationView>();
        SetData(view, notification);
        view.CanvasGroup.Alpha = 0f;

        foreach (var wait in Fade(view, 0f, 1f)) yield return wait;
        var shown = Clock.Time;
        while (Clock.Time - shown < DisplayNotificationTime) yield return Wait.Frame;
        foreach (var wait in Fade(view, 1f, 0f)) yield return wait;

        if (view.IsAlive()) view.Object.Destroy();
        // Cleared before the next call, whose first check would otherwise return and leave the
        // queue standing.
        currentNotification = null;
        ShowNextNotification();
    }

    /// <summary>
    /// Alpha follows elapsed time, not frames: 0.25 seconds into a fade from 0 to 1 it is 0.5. The
    /// end value is written before the loop stops, and a view destroyed midway ends the fade early.
    /// </summary>
    private static IEnumerable<Wait> Fade(TeamNotificationView view, float from, float to)
    {
        var start = Clock.Time;
        while (view.IsAlive())
        {
            var t = Scalar.Clamp01((Clock.Time - start) / ShowHideNotificationTime);
            view.CanvasGroup.Alpha = float.Lerp(from, to, t);
            if (t >= 1f) yield break;
            yield return Wait.Frame;
        }
    }
}
