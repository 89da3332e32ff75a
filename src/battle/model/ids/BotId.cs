/*
 * Gives a bot's Guid its own type, refuses the empty Guid on construction and prints it without
 * dashes.
 */
namespace Corvane.FieldStrike;

public readonly record struct BotId
{
    private readonly Guid value;

    public BotId(Guid value) => this.value = GuidId.NonEmpty(value);

    public static implicit operator BotId(Guid value) => new(value);

    public static implicit operator Guid(BotId id) => id.value;

    public override string ToString() => value.ToString("N");
}
