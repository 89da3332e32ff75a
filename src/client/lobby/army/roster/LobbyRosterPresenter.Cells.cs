/*
 * Supplies the scroll list with cells on demand: item cards for the filtered items, then
 * placeholders. Each item card gets a presenter, kept in cardPresenters under its cell until the
 * list recycles that cell. Upgrade events and lookups by item id go through this dictionary and so
 * reach just the cards that exist now; a card created later reads its state when it is built.
 */
namespace Corvane.FieldStrike.Client.Lobby;

public partial class LobbyRosterPresenter : IRecycleScrollRectDelegate
{
    /// <summary>
    /// The view's negative padding puts 4 of these out of reach, so 2 can be scrolled to. With 10
    /// items the list has 16 cells.
    /// </summary>
    private const int RightFakeCardsCount = 6;

    private readonly Dictionary<RecycleScrollRectItem, LobbyCardPresenter> cardPresenters = [];
    private readonly Dictionary<TrooperClass, WeaponRosterItem?> defautWeapons = [];
    private readonly Dictionary<TrooperClass, ArmorRosterItem?> defautArmor = [];

    public int GetNumberOfCells(RecycleScrollRect scroller) => filteredRosterItems.Count + RightFakeCardsCount;

    public float GetCellViewSize(RecycleScrollRect scroller, int dataIndex) => LobbyRosterCard.CellWidth;

    public RecycleScrollRectItem GetCellView(RecycleScrollRect scroller, int dataIndex, int cellIndex)
    {
        if (dataIndex < 0 || dataIndex >= filteredRosterItems.Count)
        {
            var empty = scroller.GetCellView(LobbyRosterView.FakeCardPrefab);
            empty.Placeholder.Sprite = ItemsFactory.SpriteForPlaceholderCard(ContentType);
            return empty;
        }

        var card = scroller.GetCellView(LobbyRosterView.CardPrefab);
        var presenter = cardPresenters[card] = CreateCardPresenter(card, dataIndex);
        presenter.UpdateItemProgress(MetaGame.Army.HasItemProgress(presenter.Item.Id));
        MarkSuperiorItem(presenter);
        // The presenter's constructor has hidden the frame, so only the selected card needs a
        // call.
        if (dataIndex == selectedCardIndex)
            presenter.SetSelected(true);
        card.OnCardClicked += () => SelectCard(presenter.Index, animated: true);
        return card;
    }

    protected virtual LobbyCardPresenter CreateCardPresenter(LobbyRosterCard card, int index) =>
        new(card, index, GetItem(index), ItemsFactory, displayMaxLevel: false, defautWeapons, defautArmor);

    /// <summary>Warns of equipment whose prestige the current trooper cannot use in full.</summary>
    private void MarkSuperiorItem(LobbyCardPresenter card)
    {
        var usable = card.Item is IArmyItem && ContentType != ContentType.Trooper ? CurrentTrooper?.Prestige : null;
        // A null on the left makes the comparison false, which turns the mark off and leaves the
        // stars alone. With a trooper of prestige 2 and an item of 4, the mark shows and the stars
        // above 2 are empty.
        card.EnableAttentionMark(usable < card.Item.Prestige);
        if (usable < card.Item.Prestige)
            card.SetSuperiorStars(usable.Value, card.Item.Prestige);
    }

    private void FillDefaultEquipment()
    {
        // Each class is looked up once and kept for the presenter's lifetime, even when the result
        // is null. The filter runs lazily, so a second trooper of the same class is skipped within
        // the same loop.
        foreach (var trooper in rosterItems.OfType<ITrooperItem>().Where(trooper => !defautWeapons.ContainsKey(trooper.Class)))
        {
            defautWeapons[trooper.Class] = MetaGame.GetWeaponItems(trooper.Class).FirstOrDefault() as WeaponRosterItem;
            defautArmor[trooper.Class] = MetaGame.GetArmorItems(trooper.Class).FirstOrDefault() as ArmorRosterItem;
        }
    }

    private void ShowItemProgress(int itemId, bool isRunning)
    {
        foreach (var card in cardPresenters.Values.Where(card => card.Item.Id == itemId))
            card.UpdateItemProgress(isRunning);
    }

    private void DisposeCard(RecycleScrollRectItem cell)
    {
        // Placeholders have no entry, so recycling one does nothing here.
        if (cardPresenters.Remove(cell, out var presenter))
            presenter.Dispose();
    }
}
