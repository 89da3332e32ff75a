namespace Corvane.FieldStrike.Meta.Entities;

public enum ArmyItemProgressResult
{
    ItemInProgress = 0,
    ItemLevelUpComplete = 1,
    ItemPrestigeUpComplete = 2,
}

/// <summary>A view of one running upgrade. The caller pays its prices.</summary>
public class ArmyItemProgressBase(ArmyBase armyBase, int itemId, SimpleTimer timer, IArmyConfigurationBase armyConfiguration)
    : Runnable(timer)
{
    public int ItemId => itemId;
    public ArmyItemProgressResult ResultState { get; private set; }
    public Price CompletePrice => armyConfiguration.GetItemProgressCompletePrice(RemainingTime);
    public Price SpeedUpPrice => armyConfiguration.ItemProgressSpeedUpPrice;

    /// <summary>The timer has run out.</summary>
    public override void Finish()
    {
        if (!armyBase.DropIfExhausted(itemId)) ResultState = armyBase.CompleteItemProgress(this);
    }

    /// <summary>The player finishes early.</summary>
    public virtual void Complete() => ResultState = armyBase.CompleteItemProgress(this);

    public virtual void SpeedUp() => armyBase.SpeedUpItemProgress(this);
}
