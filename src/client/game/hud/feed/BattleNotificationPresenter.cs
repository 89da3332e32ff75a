using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data.Modes.GameEndCondition;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>Counts down the last seconds of a match that has a time limit.</summary>
public sealed class BattleNotificationPresenter : IDisposable
{
    private readonly BattleNotificationView battleNotificationView;
    private readonly Room room;

    /// <summary>In ticks.</summary>
    private readonly int? gameDuration;

    /// <summary>The next number to show.</summary>
    private int notificationTimeToFinishMatch;

    public BattleNotificationPresenter(BattleNotificationView battleNotificationView, Room room, GameVisualSettings gameVisualSettings)
    {
        (this.battleNotificationView, this.room) = (battleNotificationView, room);
        battleNotificationView.Setup(gameVisualSettings.NotificationFadeSpeed);
        notificationTimeToFinishMatch = gameVisualSettings.NotificationTimeToFinishMatch;
        if (room.Game.ModeInfo.GameEndConditions.OfType<TimeGameEndCondition>().LastOrDefault() is { } limit)
            gameDuration = Constants.ToTicks(limit.GameDurationMs);
    }

    /// <summary>Counts by the world on screen, as the match timer does, so that the end is told with the state that ends the match.</summary>
    public void OnUpdate()
    {
        var next = notificationTimeToFinishMatch;
        var shownTick = room.NetworkSimulation.TickProvider.WorldTick;
        if (gameDuration is not { } duration || next < 0 || Constants.ToSeconds(duration - shownTick) > next)
            return;

        battleNotificationView.ShowMessage(next > 0 ? next.ToString() : LocKeys.MatchEnded.Localized());
        notificationTimeToFinishMatch--;
    }

    public void Dispose() { }
}
