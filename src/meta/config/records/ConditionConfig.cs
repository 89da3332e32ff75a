/*
 * Gives a condition an id, so that it can be referenced by string.
 */
namespace Corvane.FieldStrike.Meta.Configuration.Data;

public sealed class ConditionConfig : EntityWithId
{
    [Key(1)] public ICondition Condition { get; set; } = null!;
}
