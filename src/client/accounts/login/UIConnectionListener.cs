using Corvane.FieldStrike.Meta.Communication;

namespace Corvane.FieldStrike.Authorization;

/// <summary>Holds one show of the busy overlay for as long as any client is down.</summary>
public sealed class UIConnectionListener : IConnectionListener
{
    private readonly HashSet<Type> disconnectedClients = [];
    private readonly Lock gate = new();
    private bool holdsOverlay;

    public void Disconnected(Type client) => Update(() => disconnectedClients.Add(client));

    public void Connected(Type client) => Update(() => disconnectedClients.Remove(client));

    public async Task ShowProgressHUDIfDisconnected()
    {
        await Frames.Until(() => ScreensController.Instance?.IsAnyPopupActive != true);
        Update();
    }

    // The overlay tells why it is up, for the servers may stay away for a while.
    private static void ShowOverlay()
    {
        ProgressHUD.Instance.SaysConnectionLost = true;
        ProgressHUD.Instance.Show(delay: 0f);
    }

    private static void HideOverlay()
    {
        ProgressHUD.Instance.SaysConnectionLost = false;
        ProgressHUD.Instance.Hide();
    }

    public void NotStored(ApiErrorCode reason) => KilnSynchronizationContext.Current.Post(() => NotStoredNotice.Show(reason).Forget());

    private void Update(Action? change = null)
    {
        lock (gate)
        {
            change?.Invoke();
            var isDown = disconnectedClients.Count > 0;
            if (isDown == holdsOverlay)
                return;

            holdsOverlay = isDown;
            KilnSynchronizationContext.Current.Post(isDown ? ShowOverlay : HideOverlay);
        }
    }
}
