namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The upgrades that the popups of a trooper or equipment screen ask its presenter for.</summary>
public interface IUpgradeButtonsPresenter
{
    /// <summary>A timed level-up has started here.</summary>
    event Action? RegularLevelUpStarted;

    /// <param name="item">Null for the selected item.</param>
    Task LevelUpRegular(IArmyItem? item);

    Task PrestigeUpInstant(IArmyItem? item);

    void UpdateAdsReduceProgressButton(ItemButton button, ArmyItemProgress itemInProgress, bool enableIfCan);

    void UpdateInstantUpgradeButton(ShopPurchaseButton button, IArmyItem itemToUpgrade);

    void AdsReduceProgress(int itemId);

    /// <summary>False when the price cannot be paid, or nothing runs.</summary>
    bool CompleteProgress(int itemId);

    Task InstantUpgrade(IArmyItem itemToUpgrade);

    bool CanPayPrice(Price price);

    Task LevelUpWithUpgradePoints(IArmyItem? item);
}
