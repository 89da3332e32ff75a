/*
 * Puts a content pack on sale in the roster, with two prices and a required player level; the pack
 * is named by id.
 */
namespace Corvane.FieldStrike.Meta.Configuration.Data;

public sealed class RosterProductConfig : EntityWithId
{
    [Key(1)] public Price Price { get; set; } = null!;
    [Key(2)] public Price RealPrice { get; set; } = null!;
    [Key(3)] public string ContentPackId { get; set; } = null!;
    [Key(4)] public int PlayerLevelRequired { get; set; }
}
