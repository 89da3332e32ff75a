/*
 * Passes the trooper screen's selection on to its followers, such as the upgrade buttons. The base
 * class draws the card, and the event is raised after that, so a listener that reads Item sees the
 * state the base call left.
 */
namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>What the upgrade buttons follow.</summary>
public interface ISelectionPresenter
{
    event Action? OnSelectionChanged;

    ILobbyRosterItem? Item { get; }
}

/// <summary>The selection of the trooper screen.</summary>
public sealed class LobbySelectionPresenter(
    IResourceManager resourceManager, CharacterSelectionView lobbySelectionView, TrooperCreator trooperCreator, IconsFactory iconsFactory,
    MetaGame game)
    : BaseSelectionPresenter(resourceManager, lobbySelectionView, trooperCreator, iconsFactory, game, EmissiveSettingsType.Scene),
        ISelectionPresenter
{
    public event Action? OnSelectionChanged;

    public bool IsProductSelected => Item?.Product is not null;

    public override void ShowCard(ILobbyRosterItem? item, ContentType contentType, Trooper? currentTrooper, bool inBattle)
    {
        base.ShowCard(item, contentType, currentTrooper, inBattle);
        // Tests the stored Item, not the argument, so listeners never run without a selection.
        if (Item is not null)
            OnSelectionChanged?.Invoke();
    }
}
