/*
 * Ties a mine's position to its owner, in an immutable value with short text.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public readonly record struct MineInfo(EntityId OwnerId, Position Position)
{
    public readonly EntityId OwnerId = OwnerId;
    public readonly Position Position = Position;

    public override string ToString() => $"{nameof(MineInfo)}{(OwnerId, Position)}";
}
