/*
 * Compares whole-number figures of the player or the army with a stored threshold. Check in the
 * base class calls GetCompareResult, which reads the live figure and the threshold through the
 * subclass's two operand methods. A new subclass needs those two methods and its own union tag on
 * each base type or interface it is serialized through.
 */
namespace Corvane.FieldStrike.Meta.Entities.Conditions;

/// <summary>
/// These tags count for values declared as CompareConditionInt; LevelCondition is 4 here but 7
/// under CompareCondition, so data must be read through the type it was written as.
/// </summary>
[Union(0, typeof(TotalMatchesCondition))]
[Union(1, typeof(SupportCondition))]
[Union(2, typeof(OffensiveCondition))]
[Union(3, typeof(MatchesSinceLastIAPCondition))]
[Union(4, typeof(LevelCondition))]
[Union(5, typeof(IAPCountCondition))]
[Union(6, typeof(GoldCondition))]
[Union(7, typeof(CashCondition))]
public abstract class CompareConditionInt(CompareOperation op) : CompareCondition(op)
{
    /// <summary>
    /// CompareTo cannot overflow, as a subtraction could with large operands of opposite sign.
    /// </summary>
    protected override int GetCompareResult(IGameHolder game) => GetFirstOperand(game).CompareTo(GetSecondOperand());

    protected abstract int GetFirstOperand(IGameHolder game);
    protected abstract int GetSecondOperand();
}

public sealed class TotalMatchesCondition(CompareOperation op, int count) : CompareConditionInt(op)
{
    /// <summary>
    /// Starts as Gte with a count of 0, which any figure of zero or more passes.
    /// </summary>
    public TotalMatchesCondition() : this(default, default) { }

    [Key(1)] public int Count { get; private set; } = count;

    protected override int GetFirstOperand(IGameHolder game) => game.Player.MatchStats.Count;
    protected override int GetSecondOperand() => Count;
}

public sealed class SupportCondition(CompareOperation op, int count) : CompareConditionInt(op)
{
    public SupportCondition() : this(default, default) { }

    [Key(1)] public int Count { get; private set; } = count;

    /// <summary>
    /// Asks the army rather than the player's stats, so the answer follows the selection at the
    /// time of the check.
    /// </summary>
    protected override int GetFirstOperand(IGameHolder game) => game.Army.GetSelectedSupportsCount();
    protected override int GetSecondOperand() => Count;
}

public sealed class OffensiveCondition(CompareOperation op, int count) : CompareConditionInt(op)
{
    public OffensiveCondition() : this(default, default) { }

    [Key(1)] public int Count { get; private set; } = count;

    protected override int GetFirstOperand(IGameHolder game) => game.Army.GetSelectedOffensivesCount();
    protected override int GetSecondOperand() => Count;
}

public sealed class MatchesSinceLastIAPCondition(CompareOperation op, int count) : CompareConditionInt(op)
{
    public MatchesSinceLastIAPCondition() : this(default, default) { }

    [Key(1)] public int Count { get; private set; } = count;

    /// <summary>
    /// The counter is kept by the player's match stats; nothing is computed from dates here.
    /// </summary>
    protected override int GetFirstOperand(IGameHolder game) => game.Player.MatchStats.CountSinceLastIAP;
    protected override int GetSecondOperand() => Count;
}

public sealed class LevelCondition(CompareOperation op, int amount) : CompareConditionInt(op)
{
    public LevelCondition() : this(default, default) { }

    [Key(1)] public int Amount { get; private set; } = amount;

    /// <summary>
    /// With Gte and an Amount of 10, level 10 passes and level 9 does not.
    /// </summary>
    protected override int GetFirstOperand(IGameHolder game) => game.Player.Level;
    protected override int GetSecondOperand() => Amount;
}

public sealed class IAPCountCondition(CompareOperation op, int count) : CompareConditionInt(op)
{
    public IAPCountCondition() : this(default, default) { }

    [Key(1)] public int Count { get; private set; } = count;

    protected override int GetFirstOperand(IGameHolder game) => game.Player.IAPStats.Count;
    protected override int GetSecondOperand() => Count;
}

public sealed class GoldCondition(CompareOperation op, int amount) : CompareConditionInt(op)
{
    public GoldCondition() : this(default, default) { }

    [Key(1)] public int Amount { get; private set; } = amount;

    /// <summary>
    /// Reads the balance without spending it, so a passing check reserves nothing.
    /// </summary>
    protected override int GetFirstOperand(IGameHolder game) => game.Player.Gold;
    protected override int GetSecondOperand() => Amount;
}

public sealed class CashCondition(CompareOperation op, int amount) : CompareConditionInt(op)
{
    public CashCondition() : this(default, default) { }

    [Key(1)] public int Amount { get; private set; } = amount;

    protected override int GetFirstOperand(IGameHolder game) => game.Player.Cash;
    protected override int GetSecondOperand() => Amount;
}
