/*
 * Builds the tasks' banner as one clickable strip and hands out the parts that change, so that a
 * presenter can write to them; it holds no task data itself.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>A banner with the day's progress in the tasks.</summary>
public sealed class LobbyDailyTasksButtonView : UiComponent
{
    public LobbyDailyTasksButtonView()
    {
        var face = Strip(
            Icon("ui/daily", 36f),
            Column(Caption("Main/DailyTab").Font(13f), TasksCountLabel = Number()).Gap(0f).GrowX(),
            TimeLeftLabel = Number().Font(15f).Tint(Theme.Quiet),
            Mark = Widgets.Mark().Rect).Tint(Theme.Panel);
        // The lambda reads the event at the click, so handlers added after construction are
        // reached too.
        Compose(Clickable(face).Height(64f).OnClick(() => ButtonClicked?.Invoke()));
    }

    public event Action? ButtonClicked;

    public UiRect Mark { get; }
    public UiText TasksCountLabel { get; }
    public UiText TimeLeftLabel { get; }
}
