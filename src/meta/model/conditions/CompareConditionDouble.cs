/*
 * Compares the player's purchase figures in euros with a stored amount. GetCompareResult asks the
 * subclass for both operands and returns their order, which the base Check turns into yes or no.
 */
namespace Corvane.FieldStrike.Meta.Entities.Conditions;

[Union(0, typeof(IAPTotalCondition))]
[Union(1, typeof(IAPMinCondition))]
[Union(2, typeof(IAPMaxCondition))]
public abstract class CompareConditionDouble(CompareOperation op) : CompareCondition(op)
{
    /// <summary>
    /// No tolerance is applied, so Eq needs exactly equal doubles: 0.1 + 0.2 does not equal 0.3.
    /// </summary>
    protected override int GetCompareResult(IGameHolder game) => GetFirstOperand(game).CompareTo(GetSecondOperand());

    protected abstract double GetFirstOperand(IGameHolder game);
    protected abstract double GetSecondOperand();
}

public sealed class IAPTotalCondition(CompareOperation op, double amount) : CompareConditionDouble(op)
{
    public IAPTotalCondition() : this(default, default) { }

    /// <summary>
    /// Key 0 is Op in the base class, so the threshold takes 1.
    /// </summary>
    [Key(1)] public double Amount { get; private set; } = amount;

    protected override double GetFirstOperand(IGameHolder game) => game.Player.IAPStats.TotalEUR;
    protected override double GetSecondOperand() => Amount;
}

public sealed class IAPMinCondition(CompareOperation op, double amount) : CompareConditionDouble(op)
{
    public IAPMinCondition() : this(default, default) { }

    [Key(1)] public double Amount { get; private set; } = amount;

    /// <summary>
    /// A minimum of 4.99 against an Amount of 5 compares as less, so Lte passes and Gte fails.
    /// </summary>
    protected override double GetFirstOperand(IGameHolder game) => game.Player.IAPStats.MinEUR;
    protected override double GetSecondOperand() => Amount;
}

public sealed class IAPMaxCondition(CompareOperation op, double amount) : CompareConditionDouble(op)
{
    public IAPMaxCondition() : this(default, default) { }

    [Key(1)] public double Amount { get; private set; } = amount;

    protected override double GetFirstOperand(IGameHolder game) => game.Player.IAPStats.MaxEUR;
    protected override double GetSecondOperand() => Amount;
}
