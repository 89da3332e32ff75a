/*
 * Gives compare and composite conditions a common serializable base; the constant conditions
 * implement ICondition directly instead.
 */
namespace Corvane.FieldStrike.Meta.Entities.Conditions;

/// <summary>
/// The tags belong to this declared type: LevelCondition is 9 here but 14 under ICondition, so the
/// type used to write must also be used to read.
/// </summary>
[MessagePackObject]
[Union(0, typeof(CompositeCondition))]
[Union(1, typeof(CompareCondition))]
[Union(2, typeof(CompareConditionInt))]
[Union(3, typeof(CompareConditionDouble))]
[Union(4, typeof(CompareConditionTimeSpan))]
[Union(5, typeof(TotalMatchesCondition))]
[Union(6, typeof(SupportCondition))]
[Union(7, typeof(OffensiveCondition))]
[Union(8, typeof(MatchesSinceLastIAPCondition))]
[Union(9, typeof(LevelCondition))]
[Union(10, typeof(IAPCountCondition))]
[Union(11, typeof(GoldCondition))]
[Union(12, typeof(CashCondition))]
[Union(13, typeof(IAPTotalCondition))]
[Union(14, typeof(IAPMinCondition))]
[Union(15, typeof(IAPMaxCondition))]
[Union(16, typeof(LifetimeCondition))]
[Union(17, typeof(IAPLastCondition))]
public abstract class Condition : ICondition
{
    public abstract bool Check(IGameHolder game);
}
