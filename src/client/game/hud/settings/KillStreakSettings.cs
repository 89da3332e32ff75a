namespace Corvane.FieldStrike.Client.Hud;

public sealed record KillStreakData(int KillAmount, string SoundEvent, string KillSeriesLocKey);

/// <summary>What announces a streak of kills. The table needs at least one entry.</summary>
public sealed class KillStreakSettings(params KillStreakData[] killStreakDatas)
{
    public static KillStreakSettings Default { get; } = new(
        Announce(2, MedalName.DoubleKill), Announce(3, MedalName.TripleKill), Announce(4, MedalName.MultiKill), Announce(5, MedalName.UltraKill));

    /// <summary>A length that is not listed gets the last entry.</summary>
    public KillStreakData GetKillStreakData(int currentKillStreak) =>
        Array.Find(killStreakDatas, data => data.KillAmount == currentKillStreak) ?? killStreakDatas[^1];

    private static KillStreakData Announce(int kills, MedalName medal) =>
        new(kills, SoundNames.For(medal), LocKeys.Medals.GetMedalTitleKey(medal.ToString()));
}
