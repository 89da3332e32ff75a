/*
 * Puts a chosen item on the view: its preview, and the card that matches its content type, filled
 * for the roster's current trooper. It remembers the item and its type for those who listen to the
 * selection.
 */
namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Shows the selected weapon or armor.</summary>
public sealed class EquipmentSelectionPresenter(EquipmentSelectionView view, MetaGame game, ILobbyRosterPresenter rosterPresenter)
    : ISelectionPresenter
{
    public event Action? OnSelectionChanged;

    public ContentType ContentType { get; private set; }
    public ILobbyRosterItem? Item { get; private set; }

    public void ShowCard(ILobbyRosterItem? item, ContentType contentType)
    {
        // Without an item the last selection stays on view and nobody is notified.
        if (item is null)
            return;

        (ContentType, Item) = (contentType, item);
        view.ShowPreview(item);
        if (contentType is ContentType.Weapon or ContentType.Armor)
        {
            var (shown, hidden) = contentType == ContentType.Weapon ? (view.WeaponCard, view.ArmorCard) : (view.ArmorCard, view.WeaponCard);
            hidden.SetActive(false);
            shown.SetActive(true);
            shown.Setup(item, game, rosterPresenter.CurrentTrooper, withoutNextStats: false);
        }

        // Raised last, when the properties and the view agree, and also for a type that has no
        // card here.
        OnSelectionChanged?.Invoke();
    }
}
