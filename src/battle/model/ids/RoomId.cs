/*
 * Gives a room's Guid its own type, refuses the empty Guid on construction and prints it without
 * dashes.
 */
namespace Corvane.FieldStrike;

public readonly record struct RoomId
{
    private readonly Guid value;

    public RoomId(Guid value) => this.value = GuidId.NonEmpty(value);

    public static implicit operator RoomId(Guid value) => new(value);

    public static implicit operator Guid(RoomId id) => id.value;

    public override string ToString() => value.ToString("N");
}
