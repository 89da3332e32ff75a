/*
 * Pairs an amount of healing with its kind, immutably.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public readonly record struct HealInfo(HealType Type, float Amount)
{
    public readonly HealType Type = Type;
    public readonly float Amount = Amount;
}
