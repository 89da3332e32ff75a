/*
 * Compares the time passed since an event in the player's history with a stored interval. The
 * elapsed time is worked out from the game's clock on each check, so the same condition can change
 * its answer with no change to the account.
 */
namespace Corvane.FieldStrike.Meta.Entities.Conditions;

[Union(0, typeof(LifetimeCondition))]
[Union(1, typeof(IAPLastCondition))]
public abstract class CompareConditionTimeSpan(CompareOperation op) : CompareCondition(op)
{
    protected override int GetCompareResult(IGameHolder game) => GetFirstOperand(game).CompareTo(GetSecondOperand());

    protected abstract TimeSpan GetFirstOperand(IGameHolder game);
    protected abstract TimeSpan GetSecondOperand();
}

public sealed class LifetimeCondition(CompareOperation op, TimeSpan interval) : CompareConditionTimeSpan(op)
{
    public LifetimeCondition() : this(default, default) { }

    [Key(1)] public TimeSpan Interval { get; private set; } = interval;

    /// <summary>
    /// Registered three days ago against an Interval of two days, Gte passes and Lte fails; Eq
    /// needs a match to the tick.
    /// </summary>
    protected override TimeSpan GetFirstOperand(IGameHolder game) => game.DateTimeProvider.UtcNow - game.Player.RegisteredAt;
    protected override TimeSpan GetSecondOperand() => Interval;
}

public sealed class IAPLastCondition(CompareOperation op, TimeSpan interval) : CompareConditionTimeSpan(op)
{
    public IAPLastCondition() : this(default, default) { }

    [Key(1)] public TimeSpan Interval { get; private set; } = interval;

    protected override TimeSpan GetFirstOperand(IGameHolder game) => game.DateTimeProvider.UtcNow - game.Player.IAPStats.LastAt;
    protected override TimeSpan GetSecondOperand() => Interval;
}
