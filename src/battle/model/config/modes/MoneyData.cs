namespace Corvane.FieldStrike.Realtime.Data;

/// <summary>How much money a trooper with this kind of weapon can carry.</summary>
public sealed class MoneyData
{
    public WeaponType WeaponType;
    public int MaxMoneyCarry;
}
