/*
 * Reduces a comparison to the sign of one integer: subclasses supply GetCompareResult for their
 * operand type, and Check tests that sign against the stored operation.
 */
namespace Corvane.FieldStrike.Meta.Entities.Conditions;

public enum CompareOperation
{
    /// <summary>
    /// Zero is the default, so conditions built by their parameterless constructors test for
    /// greater or equal.
    /// </summary>
    Gte = 0,
    Lte = 1,
    Eq = 2,
}

/// <summary>Compares a figure of the account, the first operand, with a stored threshold, the second.</summary>
[Union(0, typeof(CompareConditionInt))]
[Union(1, typeof(CompareConditionDouble))]
[Union(2, typeof(CompareConditionTimeSpan))]
[Union(3, typeof(TotalMatchesCondition))]
[Union(4, typeof(SupportCondition))]
[Union(5, typeof(OffensiveCondition))]
[Union(6, typeof(MatchesSinceLastIAPCondition))]
[Union(7, typeof(LevelCondition))]
[Union(8, typeof(IAPCountCondition))]
[Union(9, typeof(GoldCondition))]
[Union(10, typeof(CashCondition))]
[Union(11, typeof(IAPTotalCondition))]
[Union(12, typeof(IAPMinCondition))]
[Union(13, typeof(IAPMaxCondition))]
[Union(14, typeof(LifetimeCondition))]
[Union(15, typeof(IAPLastCondition))]
public abstract class CompareCondition(CompareOperation op) : Condition
{
    [Key(0)] public CompareOperation Op { get; private set; } = op;

    /// <summary>
    /// Level 7 against a threshold of 5 gives a positive result, so Gte holds while Lte and Eq
    /// fail; both bounds include equality. An undefined operation throws instead of returning
    /// false.
    /// </summary>
    public override bool Check(IGameHolder game) => Op switch
    {
        CompareOperation.Gte => GetCompareResult(game) >= 0,
        CompareOperation.Lte => GetCompareResult(game) <= 0,
        CompareOperation.Eq => GetCompareResult(game) == 0,
        _ => throw Except.NotImplemented($"The compare operation {Op} is not supported"),
    };

    protected abstract int GetCompareResult(IGameHolder game);
}
