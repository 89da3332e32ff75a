/*
 * Tells in one byte what caused a heal; 6 to 9 are not assigned.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public enum HealType : byte
{
    MedKit = 1,
    Lifesteal = 2,
    LifeDrain = 3,
    RegenerationOnKill = 4,
    RegenerationInfinity = 5,
    IncreasMaxHealth = 10,
}
