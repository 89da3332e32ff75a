namespace Corvane.FieldStrike.Client.Lobby;

// PENDING: the question before a task is replaced.
public sealed class RefreshDailyTaskPopup : BaseScreen
{
    public RefreshDailyTaskPopup() => Compose(Widgets.Page());

    public void Setup(Action closeCallback, Action okCallback)
    {
        Hide();
        closeCallback();
    }
}
