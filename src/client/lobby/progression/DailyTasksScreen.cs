namespace Corvane.FieldStrike.Client.Lobby;

// PENDING: the daily tasks.
public sealed class DailyTasksScreen : BaseScreen
{
    public DailyTasksScreen() => Compose(Widgets.Page(Widgets.Backdrop()));
}
