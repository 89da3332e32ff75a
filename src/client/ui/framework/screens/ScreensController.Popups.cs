namespace Corvane.FieldStrike.UI.Core;

public sealed partial class ScreensController
{
    /// <summary>Oldest first.</summary>
    private readonly List<BaseScreen> currentPopups = [];

    /// <summary>The popups whose <see cref="PopupShown"/> is still to come.</summary>
    private readonly List<BaseScreen?> popupsShowing = [];

    private int popupsPending;

    /// <summary>One frame after a popup is shown, with the one that was then on top of the list.</summary>
    public event Action<BaseScreen?>? PopupShown;

    /// <summary>When a popup is closed by itself, and never before its <see cref="PopupShown"/>.</summary>
    public event Action<BaseScreen>? PopupHidden;

    public BaseScreen? CurrentPopup => currentPopups.Count > 0 ? currentPopups[^1] : null;
    public bool IsAnyPopupActive => CurrentPopup is not null;

    /// <summary>A popup has been promised and is not open yet: a posted result, or one that waits its turn behind others.</summary>
    public bool IsAnyPopupPending => popupsPending > 0;

    /// <summary>Counts a popup as pending until the hold is disposed; disposing it again does nothing.</summary>
    public IDisposable HoldPopup()
    {
        popupsPending++;
        return new PendingPopup(this);
    }

    /// <summary>
    /// Opens a popup at the main thread's next dispatch, after the handlers that run now, and counts it as pending until then.
    /// </summary>
    public void PostPopup(Action open)
    {
        var hold = HoldPopup();
        KilnSynchronizationContext.Current.Post(() =>
        {
            using (hold)
                open();
        });
    }

    /// <summary>Opens a popup on top; the caller then sets it up.</summary>
    public T ShowPopup<T>()
        where T : BaseScreen, new()
    {
        var popup = (T)baseScreenFactory.Create(typeof(T), Object);
        if (popup.IsListedAsPopup)
            currentPopups.Add(popup);

        var top = CurrentPopup;
        popupsShowing.Add(top);
        NextFrame(() =>
        {
            popupsShowing.Remove(top);
            PopupShown?.Invoke(top);
        });
        return popup;
    }

    /// <summary>The title, the text and the options' captions are text keys. The box stands above the busy overlay.</summary>
    public void ShowMessageBox(
        string title, string text, PopupOptionInfo? option1, PopupOptionInfo? option2 = null, Action? closeCallback = null)
    {
        var box = ShowPopup<MessageBoxPopup>();
        box.Setup(title, text, option1, option2, closeCallback);
        AboveBusyOverlay.Place(box);
    }

    public bool IsPopupActive<T>()
        where T : class => GetActivePopup<T>() is not null;

    /// <summary>The oldest open popup that is a <typeparamref name="T"/>.</summary>
    public T? GetActivePopup<T>()
        where T : class => currentPopups.Find(static popup => popup is T) as T;

    /// <summary>Raises no <see cref="PopupHidden"/>.</summary>
    public void HideAllPopups()
    {
        foreach (var popup in currentPopups)
            popup.Object.Destroy();
        currentPopups.Clear();
        popupsShowing.Clear();
    }

    private void HidePopup(BaseScreen popup)
    {
        if (!currentPopups.Remove(popup))
            return;

        popup.Object.Destroy();
        if (popupsShowing.Remove(popup))
            NextFrame(() => PopupHidden?.Invoke(popup));
        else
            PopupHidden?.Invoke(popup);
        popup.OnDismissed();
    }

    private sealed class PendingPopup(ScreensController owner) : IDisposable
    {
        private bool isReleased;

        public void Dispose()
        {
            if (isReleased)
                return;

            isReleased = true;
            owner.popupsPending--;
        }
    }
}
