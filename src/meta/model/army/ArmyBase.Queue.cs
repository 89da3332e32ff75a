namespace Corvane.FieldStrike.Meta.Entities;

public abstract partial class ArmyBase
{
    /// <summary>The most that one speed-up takes off an upgrade.</summary>
    public TimeSpan ItemProgressSpeedUpIntervalMax => armyConfiguration.ItemProgressSpeedUpIntervalMax;

    protected IReadOnlyList<ArmyItemProgressState> Queue => State.ItemsProgress ?? [];

    public (int Default, int Premium) GetMaxUpgradesCount() =>
        (ArmyStateBase.MaxItemsProgressCountDefault, ArmyStateBase.MaxItemsProgressCountPremium);

    public bool HasItemsProgress() => Queue.Count > 0;
    public bool HasItemProgress(int itemId) => FindQueueEntry(itemId) is not null;
    public bool CanCompleteItemProgress(int itemId) => HasItemProgress(itemId);
    public bool CanSpeedUpItemProgress(int itemId) => HasItemProgress(itemId);

    public bool CanStartItemProgress(int itemId, bool isPremiumActive)
    {
        var (slots, premiumSlots) = GetMaxUpgradesCount();
        if (isPremiumActive && premiumConfiguration.IsOptionEnabled(PremiumAccountOption.ItemUpgradeSecondQueue)) slots = premiumSlots;

        return FindItem(itemId) is { } item
            && (item.CanLevelUp() || item.CanPrestigeUp())
            && Queue.Count < slots
            && !Queue.Any(entry => FindItem(entry.ItemId)?.Kind == item.Kind);
    }

    /// <summary>Queues the item's next level. The caller has paid for it.</summary>
    public void StartItemProgress(int itemId, bool isPremiumActive)
    {
        if (!CanStartItemProgress(itemId, isPremiumActive)) Throw.InvalidOperation($"Can't start progress for item with id {itemId}");

        var timer = new SimpleTimerState { StartTime = dateTimeProvider.UtcNow, Duration = FindItem(itemId)!.RegularLevelUpDuration };
        (State.ItemsProgress ??= []).Add(new ArmyItemProgressState { ItemId = itemId, Timer = timer });
        OnItemProgressStarted(itemId);
    }

    /// <summary>Takes the step whatever the timer says.</summary>
    public ArmyItemProgressResult CompleteItemProgress(int itemId)
    {
        if (!CanCompleteItemProgress(itemId)) Throw.InvalidOperation("Can't complete item progress now.");

        var isLevelUp = CanLevelUpItem(itemId);
        if (isLevelUp) LevelUpItem(itemId);
        else PrestigeUpItem(itemId);
        Dequeue(itemId);
        return isLevelUp ? ArmyItemProgressResult.ItemLevelUpComplete : ArmyItemProgressResult.ItemPrestigeUpComplete;
    }

    public ArmyItemProgressResult CompleteItemProgress(ArmyItemProgressBase itemProgress) => CompleteItemProgress(itemProgress.ItemId);

    public void SpeedUpItemProgress(int itemId)
    {
        var entry = FindQueueEntry(itemId) ?? throw Except.InvalidOperation("Can't speed up item progress now.");
        var timer = new SimpleTimer(entry.Timer, dateTimeProvider);
        if (timer.RemainingTime <= ItemProgressSpeedUpIntervalMax) CompleteItemProgress(itemId);
        else timer.ChangeDuration(ItemProgressSpeedUpIntervalMax);
    }

    public void SpeedUpItemProgress(ArmyItemProgressBase itemProgress) => SpeedUpItemProgress(itemProgress.ItemId);

    /// <summary>
    /// A level-up past the queue would take the last level of the item's prestige while its own upgrade waits, which would then
    /// finish as a free prestige-up. The server refuses such a step.
    /// </summary>
    public bool IsLastLevelQueued(ArmyItem item) => HasItemProgress(item.Id) && item.Level + 1 >= item.MaxLevel;

    /// <summary>The gold that upgrades an item at once, past the queue.</summary>
    public Price GetPriceForInstantUpgrade(ArmyItem itemToUpgrade)
    {
        var step = itemToUpgrade.CanPrestigeUp() ? itemToUpgrade.InstantPrestigeUpPrice : itemToUpgrade.InstantLevelUpPrice;
        return Price.CreateGold(basicPricesConfiguration.ConvertCashToGold(itemToUpgrade.RegularLevelUpPrice.Amount) + step.Amount);
    }

    /// <summary>Frees the slot of an item that has no step left, because a grant raised it to the top while it was queued.</summary>
    internal bool DropIfExhausted(int itemId) => !CanLevelUpItem(itemId) && !CanPrestigeUpItem(itemId) && Dequeue(itemId);

    protected ArmyItemProgressState? FindQueueEntry(int itemId) => Queue.FirstOrDefault(entry => entry.ItemId == itemId);

    protected virtual void OnItemProgressStarted(int itemId)
    {
    }

    private bool Dequeue(int itemId) => State.ItemsProgress?.RemoveAll(entry => entry.ItemId == itemId) > 0;
}
