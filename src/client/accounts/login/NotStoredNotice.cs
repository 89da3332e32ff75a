using Corvane.FieldStrike.Client.Accounts;

namespace Corvane.FieldStrike.Authorization;

/// <summary>
/// Tells the player that the server could not keep what they just did, and why. One box stands for a run of such refusals: while it
/// is open, the next one shows nothing more.
/// </summary>
public sealed class NotStoredNotice
{
    private MessageBoxPopup? open;
    private bool hasToldOfPreferences;

    private static NotStoredNotice Current => PerHost<NotStoredNotice>.Instance;

    /// <summary>Ends when the player has closed the box. Call on the main thread.</summary>
    public static Task Show(ApiErrorCode reason) => Current.Open(reason);

    /// <summary>
    /// Tells, once in a run, that the settings could not be saved: they go on working until the game ends, and each change tries
    /// to save them again. Any thread may call.
    /// </summary>
    public static void PreferencesNotSaved(bool isDiskFull) => MainThread.Post(() =>
    {
        if (Current.hasToldOfPreferences || ScreensController.Instance is null)
            return;
        Current.hasToldOfPreferences = true;
        Show(isDiskFull ? ApiErrorCode.DiskFull : ApiErrorCode.StorageNotWritable).Forget();
    });

    private static string TextOf(ApiErrorCode reason) =>
        reason == ApiErrorCode.DiskFull ? LocKeys.NotStoredDiskFullDescription : LocKeys.NotStoredNotWritableDescription;

    private Task Open(ApiErrorCode reason)
    {
        if (!open.IsAlive())
        {
            open = ScreensController.Instance.ShowPopup<MessageBoxPopup>();
            open.Setup(LocKeys.NotStoredTitle, TextOf(reason), new PopupOptionInfo(LocKeys.NotStoredButton));

            // A refusal can come while a login waits behind the busy overlay.
            AboveBusyOverlay.Place(open);
        }

        var shown = open;
        return Frames.Until(() => !shown.IsAlive());
    }
}
