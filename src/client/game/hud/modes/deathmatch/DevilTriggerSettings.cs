namespace Corvane.FieldStrike.Client.Hud;

/// <summary>The title of one rank of the kill-streak meter, and how large the meter is at that rank.</summary>
public sealed record DevilTriggerLevelData(string CapitalLetters, string OtherText, float DevilTriggerScale = 1f);

public sealed class DevilTriggerSettings
{
    public static DevilTriggerSettings Default { get; } = new();

    public float ShakeDuration { get; init; } = 0.5f;
    public float ShakeStrength { get; init; } = 9f;
    public Color CapitalLetterColor { get; init; } = Theme.Gold;
    public int CapitalLetterSize { get; init; } = 46;
    public Color OtherLetterColor { get; init; } = Color.White;
    public int OtherLetterSize { get; init; } = 25;

    /// <summary>By level.</summary>
    public DevilTriggerLevelData[] DevilTriggerLevelDatas { get; init; } =
    [
        new("", ""), new("H", "OT", 1.05f), new("F", "IERCE", 1.1f), new("R", "ELENTLESS", 1.15f), new("L", "EGENDARY", 1.2f),
    ];

    /// <summary>A level beyond the table keeps the highest rank.</summary>
    public DevilTriggerLevelData Of(int level) => DevilTriggerLevelDatas[Math.Clamp(level, 0, DevilTriggerLevelDatas.Length - 1)];
}
