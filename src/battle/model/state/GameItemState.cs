/*
 * Describes one item with public fields, which can be changed in place through a reference.
 */
namespace Corvane.FieldStrike.Realtime.Data;

/// <summary>An item on the ground, such as dropped money.</summary>
public record struct GameItemState(byte Id, ItemType ItemType, int ItemsCount, Position EndPosition, Position StartPosition, int AppearTick)
    : IEntity<byte>
{
    public byte Id = Id;
    public ItemType ItemType = ItemType;
    public int ItemsCount = ItemsCount;
    public Position EndPosition = EndPosition;
    public Position StartPosition = StartPosition;
    public int AppearTick = AppearTick;

    /// <summary>
    /// A field cannot implement an interface property, so the id is forwarded explicitly.
    /// </summary>
    readonly byte IEntity<byte>.Id => Id;
}

public static class GameItemStateExtensions
{
    /// <summary>
    /// Copying the struct is enough, as the item holds no pooled list.
    /// </summary>
    public static void Clone(this in GameItemState from, ref GameItemState to) => UnsafeClone.Clone(in from, ref to);
}
