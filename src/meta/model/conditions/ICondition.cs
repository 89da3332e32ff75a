/*
 * Lets callers ask a yes-or-no question of a game without knowing its kind: a constant, a figure
 * against a threshold, or a list of other conditions by id. The union tags go into serialized
 * data, so a new kind needs an unused number and existing numbers must stay.
 */
namespace Corvane.FieldStrike.Meta.Entities.Conditions;

/// <summary>A predicate over the account, which the configuration names and the lobby rules test.</summary>
[Union(0, typeof(TrueCondition))]
[Union(1, typeof(FalseCondition))]
[Union(2, typeof(Condition))]
[Union(3, typeof(CompositeCondition))]
[Union(4, typeof(CompareCondition))]
[Union(5, typeof(OrCondition))]
[Union(6, typeof(AndCondition))]
[Union(7, typeof(CompareConditionInt))]
[Union(8, typeof(CompareConditionDouble))]
[Union(9, typeof(CompareConditionTimeSpan))]
[Union(10, typeof(TotalMatchesCondition))]
[Union(11, typeof(SupportCondition))]
[Union(12, typeof(OffensiveCondition))]
[Union(13, typeof(MatchesSinceLastIAPCondition))]
[Union(14, typeof(LevelCondition))]
[Union(15, typeof(IAPCountCondition))]
[Union(16, typeof(GoldCondition))]
[Union(17, typeof(CashCondition))]
[Union(18, typeof(IAPTotalCondition))]
[Union(19, typeof(IAPMinCondition))]
[Union(20, typeof(IAPMaxCondition))]
[Union(21, typeof(LifetimeCondition))]
[Union(22, typeof(IAPLastCondition))]
public interface ICondition
{
    /// <summary>
    /// Evaluated afresh on each call; a compare condition with an undefined operation throws.
    /// </summary>
    bool Check(IGameHolder game);
}

[MessagePackObject]
public sealed class TrueCondition : ICondition
{
    public bool Check(IGameHolder game) => true;
}

[MessagePackObject]
public sealed class FalseCondition : ICondition
{
    public bool Check(IGameHolder game) => false;
}
