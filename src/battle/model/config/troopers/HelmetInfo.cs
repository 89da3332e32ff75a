/*
 * Holds a helmet's health, armor and speed bonuses; its copy constructor lists each property, so
 * new ones must be added there.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class HelmetInfo
{
    public HelmetInfo()
    {
    }

    public HelmetInfo(HelmetInfo copyFrom)
    {
        Name = copyFrom.Name;
        MaxHealth = copyFrom.MaxHealth;
        MaxArmor = copyFrom.MaxArmor;
        Speed = copyFrom.Speed;
    }

    public HelmetName Name { get; set; }
    public int MaxHealth { get; set; }
    public float MaxArmor { get; set; }
    public float Speed { get; set; }
}
