namespace Corvane.FieldStrike.Client.Lobby;

public enum LobbyItemsCategory
{
    All,
    Shop,
    Armory,
}

public interface ILobbyRosterPresenter
{
    event Action? OnCardsSetup;
    event Action<ILobbyRosterItem>? OnSelectedItemChanged;

    ILobbyRosterItem? SelectedItem { get; }
    LobbyRosterView RosterView { get; }
    TrooperClass CurrentTrooperClass { get; }
    Trooper? CurrentTrooper { get; }
    LobbyItemsCategory ItemsCategory { get; }

    /// <summary>The army id of the item that an upgrade popup refers to. Selecting a card forgets it.</summary>
    int? ItemToUpgrade { get; }

    /// <summary>Selects the item if its card is in view.</summary>
    void UpdateSelectedItem(int itemId);

    /// <summary>Sorts and rebuilds the cards, and keeps the selection.</summary>
    void Refresh();

    /// <summary>Refuses a category that would be empty.</summary>
    bool UpdateItemsCategory(LobbyItemsCategory category);

    void SetItemToUpgrade(int? itemId);
}
