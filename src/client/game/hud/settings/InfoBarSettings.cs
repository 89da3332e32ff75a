namespace Corvane.FieldStrike.Client.Hud;

/// <summary>The four looks of the bar over a trooper's head.</summary>
public sealed class InfoBarSettings
{
    public static InfoBarSettings Default { get; } = new();

    public InfoBarSettingsData FriendDefaultInfoBarSettings { get; init; } = new(new(0.85f, 0.85f), false, true, 1f);
    public InfoBarSettingsData EnemyDefaultInfoBarSettings { get; init; } = new(new(0.75f, 0.85f), false, true, 1f);
    public InfoBarSettingsData EnemyInSightInfoBarSettings { get; init; } = new(new(1.2f, 1.15f), true, true, 1.25f);
    public InfoBarSettingsData OwnTeamInfoBarSettings { get; init; } = new(Vector2.One, true, true, 1.1f);
}

/// <param name="Scale">Multiplies the widths and the heights of the bar's parts.</param>
/// <param name="YAxisPositionScaler">Multiplies the bar's height over the head.</param>
public sealed record InfoBarSettingsData(Vector2 Scale, bool ShowBackground, bool ShowNickname, float YAxisPositionScaler);
