/*
 * Holds the roster's items, filters them by category and keeps track of the selected one.
 * SetupCards is the way in for a new list: it filters, reloads the strip and ends in SelectCard,
 * through which every selection passes. SelectCard redraws the cells, scrolls to the card and
 * tells listeners. TrooperSelectionHandler holds the current trooper class, which selecting a
 * trooper changes and which supplies the starting index after a reload.
 */
using R3;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Feeds a list of items to the strip of cards and keeps one of them selected.</summary>
public partial class LobbyRosterPresenter : ILobbyRosterPresenter, IDisposablePresenter
{
    private readonly TrooperSelectionHandler trooperSelection;
    private readonly IDisposable subscriptions;
    private List<ILobbyRosterItem> rosterItems = [];
    private List<ILobbyRosterItem> filteredRosterItems = [];
    /// <summary>
    /// Unlike SelectedItem it survives SetupCards, which is how a selection can be found again in a
    /// rebuilt list.
    /// </summary>
    private ILobbyRosterItem? lastItem;
    private int selectedCardIndex;
    /// <summary>
    /// False until the first scroll report has been handled; later reports are ignored.
    /// </summary>
    private bool firstFrame;

    public LobbyRosterPresenter(
        LobbyRosterView rosterView, IconsFactory itemsFactory, TrooperSelectionHandler trooperSelection, MetaGame metaGame)
    {
        (RosterView, ItemsFactory, this.trooperSelection, MetaGame) = (rosterView, itemsFactory, trooperSelection, metaGame);
        rosterView.RosterScroll.OnScrollIndexUpdated += OnScrollIndexUpdated;
        subscriptions = Disposable.Combine(
            metaGame.Army.ItemProgressStarted.Subscribe(progress => ShowItemProgress(progress.ItemId, true)),
            metaGame.Army.ItemProgressCompleted.Subscribe(progress => ShowItemProgress(progress.ItemId, false)));
        List.Delegate = this;
        List.CellViewWillRecycle += DisposeCard;
    }

    public event Action? OnCardsSetup;
    public event Action<ILobbyRosterItem>? OnSelectedItemChanged;

    public LobbyRosterView RosterView { get; }
    public ContentType ContentType { get; set; }
    public ILobbyRosterItem? SelectedItem { get; private set; }
    public LobbyItemsCategory ItemsCategory { get; private set; }
    public int? ItemToUpgrade { get; private set; }
    public TrooperClass CurrentTrooperClass => trooperSelection.CurrentTrooperClass;
    public Trooper? CurrentTrooper => trooperSelection.CurrentTrooper;

    protected IconsFactory ItemsFactory { get; }
    protected MetaGame MetaGame { get; }

    private RecycleScrollRect List => RosterView.RecycleScrollRect;

    public ILobbyRosterItem GetItem(int index) => filteredRosterItems[index];

    /// <summary>An empty list shows placeholders only and selects nothing.</summary>
    /// <param name="isSetCurrentToLast">Selects the item that was selected before, wherever it now stands.</param>
    public void SetupCards(List<ILobbyRosterItem> items, bool isSetCurrentToLast, ContentType? contentType = null, bool setRosterItems = true)
    {
        if (setRosterItems)
            (rosterItems, ItemsCategory) = (items, LobbyItemsCategory.All);
        // The defaults and the filtered list must be ready before ReloadData, since the cells it
        // requests read both.
        FillDefaultEquipment();
        ContentType = contentType ?? ContentType;
        filteredRosterItems = GetFilteredRosterItems(ItemsCategory);

        List.ClearAll();
        List.ReloadData();
        (selectedCardIndex, SelectedItem) = (0, null);
        // SelectedItem is null at this point, so SelectCard treats whatever index it gets as a
        // change and reloads the cells with the right one framed.
        var index = trooperSelection.GetCurrentIndex(filteredRosterItems);
        OnCardsSetup?.Invoke();
        // Scrolling measures the strip's width and the card positions, so the layout is settled
        // first.
        UiLayout.Settle();
        SelectCard(index, animated: false, isSetCurrentToLast);
    }

    public void SelectCard(int index, bool animated, bool isSetCurrentToLast = false)
    {
        ItemToUpgrade = null;
        if (filteredRosterItems.Count == 0)
            return;

        // Accepts a failed search too: -1 becomes 0, and 7 in a list of 5 becomes 4.
        index = Math.Clamp(index, 0, filteredRosterItems.Count - 1);
        if (isSetCurrentToLast && lastItem is not null)
        {
            // Matches by name because sorting or filtering may have moved the item. If it is no
            // longer listed, the index passed in stands.
            index = IndexOf(lastItem.ItemName) is >= 0 and var found ? found : index;
            animated = false;
        }

        var hasChanged = index != selectedCardIndex || SelectedItem is null;
        selectedCardIndex = index;
        lastItem = SelectedItem = filteredRosterItems[index];
        // Cells draw their frame from selectedCardIndex as they are built, so the field is set
        // before this reload. Choosing the same card again skips the reload but still scrolls and
        // notifies.
        if (hasChanged)
            List.ReloadData(restorePosition: true);
        if (SelectedItem is ITrooperItem trooper)
            trooperSelection.CurrentTrooperClass = trooper.Class;

        RosterView.RosterScroll.ScrollToIndex(List, index, animated);
        // On an inactive view the selection is stored without being announced.
        if (RosterView.Object.IsActive)
            OnSelectedItemChanged?.Invoke(SelectedItem);
    }

    public void SelectItem(string itemName) => SelectCard(IndexOf(itemName), animated: false);

    public void UpdateSelectedItem(int itemId)
    {
        if (cardPresenters.Values.FirstOrDefault(card => card.Item.Id == itemId) is { } shown)
            SelectCard(shown.Index, animated: true);
    }

    public bool UpdateItemsCategory(LobbyItemsCategory category)
    {
        if (GetFilteredRosterItems(category).Count == 0)
            return false;

        ItemsCategory = category;
        // The flag keeps rosterItems and the category just set; the default would put the category
        // back to All.
        SetupCards(rosterItems, isSetCurrentToLast: true, setRosterItems: false);
        return true;
    }

    public void Refresh()
    {
        // The sort works on the full list. The strip shows the new order once SetupCards has
        // filtered it again, with the category back at All.
        MetaGame.SortRosterItems(rosterItems, ContentType);
        SetupCards(rosterItems, isSetCurrentToLast: true);
    }

    public void SetItemToUpgrade(int? itemId) => ItemToUpgrade = itemId;

    public void Dispose()
    {
        subscriptions.Dispose();
        RosterView.RosterScroll.OnScrollIndexUpdated -= OnScrollIndexUpdated;
        // Cleared while DisposeCard is still attached, so that cells recycled by this call release
        // their presenters.
        List.ClearAll();
        List.CellViewWillRecycle -= DisposeCard;
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// FindAll returns a new list for each category, All included, so sorting rosterItems does not
    /// disturb the cells in view.
    /// </summary>
    protected virtual List<ILobbyRosterItem> GetFilteredRosterItems(LobbyItemsCategory category) => rosterItems.FindAll(item => category switch
    {
        LobbyItemsCategory.Armory => item is IArmyItem,
        LobbyItemsCategory.Shop => item is IProductItem,
        _ => true,
    });

    private int IndexOf(string itemName) => filteredRosterItems.FindIndex(item => item.ItemName == itemName);

    private void OnScrollIndexUpdated(int index)
    {
        if (firstFrame)
            return;

        // Selecting a card reports the index again.
        firstFrame = true;
        // The flag is raised before this call because SelectCard scrolls, which raises the same
        // event at once; the other order would recurse without end.
        SelectCard(trooperSelection.GetCurrentIndex(filteredRosterItems), animated: false);
    }
}
