namespace Corvane.FieldStrike.Meta.Configuration.Data;

public enum EntityWithIdStatus
{
    Added = 0,
    Removed = 1,
}

public sealed class EntityWithIdDiff
{
    public string Id = null!;
    public EntityWithIdStatus Status;
    public EntityWithId Entity = null!;
}

/// <summary>Changes to a configuration container, applied in order.</summary>
public sealed class ConfigDiff
{
    public List<EntityWithIdDiff>? Entitites;
}
