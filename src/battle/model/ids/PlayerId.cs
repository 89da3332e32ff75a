/*
 * Gives an account's Guid its own type and refuses the empty one on construction.
 */
namespace Corvane.FieldStrike;

/// <summary>A player's account, in the lobby and in battle.</summary>
public readonly record struct PlayerId
{
    private readonly Guid value;

    public PlayerId(Guid value) => this.value = GuidId.NonEmpty(value);

    public static implicit operator PlayerId(Guid value) => new(value);

    /// <summary>
    /// Being implicit, this can throw from a plain assignment: Guid.Parse rejects malformed text,
    /// and the constructor rejects the empty Guid.
    /// </summary>
    public static implicit operator PlayerId(string text) => new(Guid.Parse(text));

    public static implicit operator Guid(PlayerId id) => id.value;

    public override string ToString() => value.ToString();
}
