/*
 * Holds an armor item's health, armor, speed and regeneration settings, and can duplicate another
 * record.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class ArmorInfo
{
    public ArmorInfo()
    {
    }

    /// <summary>
    /// Copies property by property, so a new property must be added here too or copies get its
    /// default. A null source throws.
    /// </summary>
    public ArmorInfo(ArmorInfo copyFrom)
    {
        Name = copyFrom.Name;
        MaxHealth = copyFrom.MaxHealth;
        MaxArmor = copyFrom.MaxArmor;
        Speed = copyFrom.Speed;
        Regen = copyFrom.Regen;
        RegenIntervalMs = copyFrom.RegenIntervalMs;
        RegenDelayMs = copyFrom.RegenDelayMs;
    }

    public ArmorName Name { get; set; }
    public int MaxHealth { get; set; }
    public float MaxArmor { get; set; }
    public float Speed { get; set; }

    /// <summary>The share of the armor that one regeneration step restores.</summary>
    public float Regen { get; set; }

    public int RegenIntervalMs { get; set; }
    public int RegenDelayMs { get; set; }
}
