/*
 * Gives a list of content an id, under which it can be referenced.
 */
namespace Corvane.FieldStrike.Meta.Configuration.Data;

public sealed class ContentPackConfig : EntityWithId
{
    [Key(1)] public IList<IContent> Content { get; set; } = [];
}
