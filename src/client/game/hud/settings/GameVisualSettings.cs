namespace Corvane.FieldStrike.Client.Hud;

// PENDING: the HUD's colours and timings.
public sealed class GameVisualSettings
{
    public static GameVisualSettings Default { get; } = new();

    public int MatchmakingMinimumTime => 2;
    public Color NeutralColor => Color.White;
    public Color FriendCaptureZoneColor => Theme.Friend;
    public Color EnemyCaptureZoneColor => Theme.Enemy;
}
