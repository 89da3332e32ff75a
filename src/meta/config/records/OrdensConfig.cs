/*
 * Maps each orden's name to its data; a new record starts with an empty map.
 */
using Corvane.FieldStrike.Formatters;

namespace Corvane.FieldStrike.Meta.Configuration.Data;

public sealed class OrdensConfig : EntityWithId
{
    [Key(1), KeepWhenMissing]
    public IDictionary<OrdenName, OrdenData> Ordens { get; set; } = new Dictionary<OrdenName, OrdenData>();
}
