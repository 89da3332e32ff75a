namespace Corvane.FieldStrike.Client.Hud;

/// <summary>The colours and timings that the battle's views share.</summary>
public sealed class GameVisualSettings
{
    public static GameVisualSettings Default { get; } = new();

    public DamageHintColors DamageHint { get; init; } = new();
    public BattleProgressBarColors BattleProgressBar { get; init; } = new();
    public BackgroundHealthBarSettings HealthBarSettings { get; init; } = new();
    public Color FriendColor { get; init; } = Theme.Friend;
    public Color EnemyColor { get; init; } = Theme.Enemy;
    public Color NeutralColor { get; init; } = Color.White;

    /// <summary>The player's own name in the kill feed.</summary>
    public Color PlayerColor { get; init; } = Theme.Gold;

    public Color FriendCaptureZoneColor { get; init; } = Theme.Friend;
    public Color EnemyCaptureZoneColor { get; init; } = Theme.Enemy;
    public int HealthForSegment { get; init; } = 500;
    public int ArmorForSegment { get; init; } = 200;

    /// <summary>Alpha lost in a second by the closing countdown.</summary>
    public float NotificationFadeSpeed { get; init; } = 1.1f;

    /// <summary>Seconds before the end at which the closing countdown starts.</summary>
    public int NotificationTimeToFinishMatch { get; init; } = 5;

    /// <summary>The least number of seconds between joining a room and choosing the first trooper.</summary>
    public int MatchmakingMinimumTime { get; init; } = 2;

    public TeamShieldColor TeamShieldColors { get; init; } = LobbyColorsPreset.Default.TeamShieldColors;
    public BankSettings BankVisualSettings { get; init; } = new(Theme.Friend, Theme.Enemy, HudSprites.AllyWagon, HudSprites.EnemyWagon);
    public SocialFriendStatusesData SocialFriendStatuses { get; init; } = new(Theme.Gain, Theme.Quiet);

    public Color ColorOfSide(bool isFriend) => isFriend ? FriendColor : EnemyColor;
}

public sealed record DamageHintColors
{
    public Color DefaultDamageColor { get; init; } = Color.White;
    public Color CriticalDamageColor { get; init; } = Color.Hex(0xF71736);
}

public sealed record BattleProgressBarColors
{
    public Color IncreaseColor { get; init; } = Color.White;
    public Color DecreaseColor { get; init; } = Color.Hex(0xF71736);
}

/// <summary>How the bar of lately lost health drains. Times are seconds.</summary>
public sealed record BackgroundHealthBarSettings
{
    /// <summary>The fraction of full health beyond which a loss drains without waiting for the hits to stop.</summary>
    public float MaxDelta { get; init; } = 0.3f;

    public float OutOfDeltaDecreaseTime { get; init; } = 0.25f;
    public float OutOfDeltaDecreaseDelay { get; init; } = 0.15f;
    public float DelayBeforeDecrease { get; init; } = 0.5f;
    public float DecreaseTime { get; init; } = 0.35f;
    public Color EnemyBackgroundColor { get; init; } = Color.Hex(0xFFE9B8);
    public Color FriendBackgroundColor { get; init; } = Color.White;
}

public sealed record BankSettings(Color FriendlyImageColor, Color EnemyImageColor, Sprite AllyWagonIndicator, Sprite EnemyWagonIndicator);

public sealed record SocialFriendStatusesData(Color OnlineColor, Color OfflineColor);
