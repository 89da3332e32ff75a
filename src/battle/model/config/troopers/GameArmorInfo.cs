namespace Corvane.FieldStrike.Realtime.Data;

/// <summary>How a mode splits a hit between armor and health.</summary>
public sealed class GameArmorInfo(float impact, float damageFactor)
{
    /// <summary>The share of a hit that armor absorbs.</summary>
    public float Impact { get; private set; } = impact;

    /// <summary>Armor points spent for each point absorbed; never 0.</summary>
    public float DamageFactor { get; private set; } = damageFactor;
}
