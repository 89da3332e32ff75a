/*
 * Lists the tree's content packs.
 */
namespace Corvane.FieldStrike.Meta.Configuration;

public sealed class ContentPackConfiguration(GameConfig gameConfig)
{
    /// <summary>
    /// The list is new but its packs are the tree's own, so callers may reorder the list but must
    /// not edit a pack.
    /// </summary>
    public List<ContentPackConfig> GetContentPack() => [.. gameConfig.ContentPacksConfig];
}
