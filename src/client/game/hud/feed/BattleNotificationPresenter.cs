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

    public void OnUpdate()
    {
        var next = notificationTimeToFinishMatch;
        if (gameDuration is not { } duration || next < 0 || Constants.ToSeconds(duration - room.GameTime) > next)
            return;

        battleNotificationView.ShowMessage(next > 0 ? next.ToString() : LocKeys.MatchEnded.Localized());
        notificationTimeToFinishMatch--;
    }

    public void Dispose() { }
}
