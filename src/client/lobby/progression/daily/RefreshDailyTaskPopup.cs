/*
 * Puts a yes-or-no question and answers through the two callbacks stored by Setup. Cancel, the
 * close button and the area outside lead to Close, the video button to Confirm, and OnDismissed
 * covers a dismissal that did not start here. Until Setup has run, a click only hides the popup.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Asks before a task is replaced for a video.</summary>
public sealed class RefreshDailyTaskPopup : BaseScreen
{
    private Action? closeCallback;
    private Action? okCallback;

    public RefreshDailyTaskPopup()
    {
        var frame = Popup("DailyTasks/RefreshTitle", 520f,
            Row(Icon("ui/refresh", 56f).Tint(Theme.Friend)).Justify(Align.Center),
            Body("DailyTasks/RefreshDescription").Centered(),
            ButtonRow(
                Button("Common/Cancel").Named("CancelButton").OnClick(Close),
                Button("DailyTasks/RefreshWatch", ButtonColors.Confirm, "ui/ad").Named("OkButton").OnClick(Confirm)));
        frame.CloseButton.Clicked += Close;
        frame.Outside.Clicked += Close;
        Compose(frame);
    }

    public void Setup(Action closeCallback, Action okCallback) => (this.closeCallback, this.okCallback) = (closeCallback, okCallback);

    protected internal override void OnDismissed()
    {
        // The back key closes it as the close button does.
        var callback = closeCallback;
        closeCallback = null;
        callback?.Invoke();
    }

    private void Close()
    {
        // Both fields are emptied before Hide, so a dismissal raised by hiding finds no callback
        // to run a second time; the local copy is what gets called.
        var callback = closeCallback;
        (closeCallback, okCallback) = (null, null);
        Hide();
        callback?.Invoke();
    }

    private void Confirm()
    {
        var callback = okCallback;
        (closeCallback, okCallback) = (null, null);
        Hide();
        callback?.Invoke();
    }
}
