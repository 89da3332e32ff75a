using System.Collections;
using System.Reflection;

namespace Corvane.FieldStrike.Meta.Configuration.Data;

/// <summary>The configuration as it travels and is stored: one flat list of records, sorted by id.</summary>
[MessagePackObject]
public sealed class GameConfigEntity
{
    private static readonly PropertyInfo[] TreeProperties = [.. typeof(GameConfig).GetProperties().OrderBy(p => p.MetadataToken)];

    public GameConfigEntity()
    {
    }

    public GameConfigEntity(GameConfig gameConfig)
    {
        Entities = SortById(TreeProperties.SelectMany(property => property.GetValue(gameConfig) switch
        {
            EntityWithId record => [record],
            IList list => list.OfType<EntityWithId>(),
            _ => [],
        }));
    }

    /// <summary>An entry is null where the blob held a record of a kind that this version does not know.</summary>
    [Key(0)] public List<IEntityWithId?>? Entities { get; set; }

    /// <summary>Sorts the records into a new tree by their exact class. The tree shares them with this container.</summary>
    public GameConfig GetGameConfig()
    {
        var tree = new GameConfig();
        if (Entities is not { Count: > 0 }) return tree;

        var byType = Entities.ToLookup(entity =>
            entity?.GetType() ?? throw new ConfigurationException("The configuration holds a record of an unknown kind."));
        foreach (var property in TreeProperties)
        {
            if (property.PropertyType.IsSubclassOf(typeof(EntityWithId)))
            {
                property.SetValue(tree, byType[property.PropertyType].FirstOrDefault());
            }
            else if (property.PropertyType.GenericTypeArguments is [var recordType])
            {
                var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(recordType))!;
                foreach (var record in byType[recordType]) list.Add(record);
                property.SetValue(tree, list);
            }
        }

        return tree;
    }

    public void ApplyGameConfigDiffs(ConfigDiff? diff)
    {
        if (Entities is not { Count: > 0 } || diff?.Entitites is not { Count: > 0 } changes) return;

        foreach (var change in changes)
        {
            if (change.Status == EntityWithIdStatus.Removed)
            {
                Entities.RemoveAll(entity => entity?.Id == change.Id);
            }
            else if (change.Status == EntityWithIdStatus.Added)
            {
                var index = Entities.FindIndex(entity => entity?.Id == change.Id);
                if (index < 0) Entities.Add(change.Entity);
                else Entities[index] = change.Entity;
            }
        }

        Entities = SortById(Entities);
    }

    // Ordinal, because the order fixes the bytes and their hash, which must not depend on the machine's culture.
    private static List<IEntityWithId?> SortById(IEnumerable<IEntityWithId?> entities) =>
        [.. entities.OrderBy(entity => entity?.Id, StringComparer.Ordinal)];
}
