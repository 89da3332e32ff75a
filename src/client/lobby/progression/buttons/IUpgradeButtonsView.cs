namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>What the button bars of the trooper screen and of the equipment screens have in common.</summary>
public interface IUpgradeButtonsView
{
    LobbyColorsPreset ColorsPreset { get; }
    IconsFactory IconsFactory { get; }
    ShopPurchaseButton PurchaseButton { get; }
    ShopPurchaseButton PurchaseByRealButton { get; }
    ItemButton LevelUpRegularButton { get; }
    ItemButton PrestigeUpInstantButton { get; }
    UiRect ProgressRoot { get; }
    TimerView ProgressTimerView { get; }
    ItemButton AddsReduceProgressButton { get; }
    ItemButton CompleteProgressButton { get; }
    ItemButton LockedButton { get; }
    ItemButton LevelUpWithUpgradePointsButton { get; }
}
