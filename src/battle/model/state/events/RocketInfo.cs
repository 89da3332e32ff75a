/*
 * Describes a launched rocket immutably: its owner, weapon, heading, speed and trigger radius.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public readonly record struct RocketInfo(EntityId OwnerId, WeaponName WeaponName, Position Direction, float Speed, float TriggerRadius)
{
    public readonly EntityId OwnerId = OwnerId;
    public readonly WeaponName WeaponName = WeaponName;
    public readonly Position Direction = Direction;
    public readonly float Speed = Speed;
    public readonly float TriggerRadius = TriggerRadius;

    /// <summary>
    /// Spells out the three coordinates, so the text is one flat tuple and does not depend on how
    /// Position prints.
    /// </summary>
    public override string ToString() =>
        $"{nameof(RocketInfo)}{(OwnerId, WeaponName, Direction.X, Direction.Y, Direction.Z, Speed, TriggerRadius)}";
}
