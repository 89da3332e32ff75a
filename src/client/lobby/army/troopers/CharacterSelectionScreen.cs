/*
 * Runs the troopers tab: the roster, its class filter and the card of the selected trooper. Setup
 * creates the roster first, then the presenters that depend on it, then the subscriptions and
 * filters. A selection goes through ShowTrooper to the selection presenter, whose change event the
 * upgrade buttons follow. Clicks on the weapon and armor slots lead to the equipment screen or to
 * an info popup.
 */
namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The troopers tab: the army and the troopers for sale. It is also where a battle ends.</summary>
public sealed partial class CharacterSelectionScreen : RosterScreen
{
    private LobbySelectionPresenter? selectionPresenter;

    public CharacterUpgradeButtonsPresenter UpgradeButtonsPresenter { get; private set; } = null!;

    [Inject]
    private TrooperCreator TrooperCreator { get; set; } = null!;

    [Inject]
    private IResourceManager ResourceManager { get; set; } = null!;

    public override void Setup(IScreenData screenParams)
    {
        // Parameters of another type leave the screen as it was.
        if (screenParams is not CharacterSelectionScreenParams opening)
            return;

        BeginSetup(opening, opening.Main);
        // ShowTrooper is handed over before the selection presenter is created; while that field
        // is null, a call does nothing.
        SetupRoster(ShowTrooper);
        selectionPresenter = Own(
            new LobbySelectionPresenter(ResourceManager, LobbySelectionView, TrooperCreator, IconsFactory.Default, MetaGame));
        // Takes the selection presenter as an argument, so it has to be created after it.
        UpgradeButtonsPresenter = Own(new CharacterUpgradeButtonsPresenter(
            CharacterSelectionButtonsView, selectionPresenter, SideUpgradePopupView, RosterPresenter, Main));
        Own(new CharacterSelectionScreenPresenter(CharacterProfileBar, MetaGame));
        // Comes before SetupFilters, so that a FilterChanged raised by the first SetFilter already
        // reaches SetCurrentRoster.
        Subscribe();
        SetupFilters();
        EndSetup(opening.CheckMetaConnection);
        SetupSpecialCard(ContentType.Trooper, TrooperClass.Spy);
        // Not awaited, so Setup returns while the ad is still showing.
        if (opening.IsAfterBattle)
            AfterBattleActions(Offers!).Forget();
    }

    public override void ShowCard(ILobbyRosterItem item)
    {
        // An active filter may hide the wanted card, so the filter changes before SelectItem looks
        // for the name. A product switches to its own weapon type; other items give None, for
        // which SetCurrentRoster loads all trooper items.
        if (classFilterController.CurrentFilterType != FilterType.All)
            classFilterController.SetFilter((item as TrooperProductRosterItem)?.WeaponType ?? WeaponType.None);
        ShowTrooper(item);
        RosterPresenter.SelectItem(item.ItemName);
    }

    public override void SelectItem(IUniqueContent content, int itemId)
    {
        // Under a class filter the call is ignored and the present selection stays.
        if (classFilterController.CurrentFilterType != FilterType.All)
            return;

        RosterPresenter.UpdateSelectedItem(itemId);
        ShowTrooper(RosterPresenter.SelectedItem);
    }

    /// <summary>
    /// Sets the current filter again, so that the cards are reloaded without changing what the
    /// player chose.
    /// </summary>
    public override void SetupRosters() => classFilterController.SetFilter(classFilterController.CurrentFilterType);

    public override void EnableItemPreview(bool enable)
    {
        CharacterSelectionButtonsView.SetActive(enable);
        LobbySelectionView.ItemPreviewRoot.SetActive(enable);
    }

    /// <summary>Null unless an owned trooper is selected.</summary>
    public TrooperRosterItem? GetSelectedTrooper() => selectionPresenter?.Item as TrooperRosterItem;

    protected override void OnPopupShown(BaseScreen? popup)
    {
        LobbySelectionView.ItemTooltipView.SetActive(false);
        base.OnPopupShown(popup);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Both presenters are null until Setup has run, and a frame may come before that.
        selectionPresenter?.Update();
        UpgradeButtonsPresenter?.Update();
    }

    private static async Task AfterBattleActions(OfferFlows offers)
    {
        // The offers wait for the ad. If showing it throws, neither of the two calls below is
        // made.
        await offers.ShowAfterBattleAd();
        offers.RollOffers().Forget();
        offers.SetupGlobalOffers().Forget();
    }

    private void Subscribe()
    {
        LobbySelectionView.WeaponButton.OnClick += OnWeaponClick;
        LobbySelectionView.ArmorButton.OnClick += OnArmorClick;
        classFilterController.FilterChanged += SetCurrentRoster;
        // The views are created in the constructor and outlast a single opening. Without this
        // removal, a second Setup would make each click run its handler twice.
        OnClose(() =>
        {
            LobbySelectionView.WeaponButton.OnClick -= OnWeaponClick;
            LobbySelectionView.ArmorButton.OnClick -= OnArmorClick;
            classFilterController.FilterChanged -= SetCurrentRoster;
        });
    }

    private void SetupFilters()
    {
        classFilterController.SetupFilters();
        classFilterController.SetFilter(FilterType.All);
        foreach (var weaponType in Enum.GetValues<WeaponType>())
        {
            // A weapon type without troopers gets its filter disabled. None is left out because it
            // stands for the whole list, not for a class.
            if (weaponType != WeaponType.None && MetaGame.GetSpecialClassTroopers(weaponType).Count == 0)
                classFilterController.DisableFilter(weaponType);
        }
    }

    private void SetCurrentRoster(WeaponType weaponType)
    {
        var troopers = weaponType == WeaponType.None ? MetaGame.GetTrooperItems() : MetaGame.GetSpecialClassTroopers(weaponType);
        RosterPresenter.SetupCards(troopers, isSetCurrentToLast: false, ContentType.Trooper);
    }

    private void ShowTrooper(ILobbyRosterItem? item) =>
        selectionPresenter?.ShowCard(item, ContentType.Trooper, RosterPresenter.CurrentTrooper, inBattle: false);

    private void OnWeaponClick() => OpenEquipment(LobbySelectionView.WeaponButton, ContentType.Weapon);

    private void OnArmorClick() => OpenEquipment(LobbySelectionView.ArmorButton, ContentType.Armor);

    private void OpenEquipment(LobbyAmmunitionButton button, ContentType content)
    {
        var currentClass = RosterPresenter.CurrentTrooperClass;
        // An acquired slot opens the equipment screen for the current class. Otherwise the popup
        // shows the first item that GetItems lists for that class, and an empty list opens
        // nothing.
        if (button.ItemAcquired)
        {
            Screens.ShowScreen<EquipmentScreen>(
                new EquipmentScreenParams { Main = Main, CheckMetaConnection = true, ContentType = content, CurrentClass = currentClass });
        }
        else if (MetaGame.GetItems(content, currentClass) is [var first, ..])
        {
            Screens.ShowPopup<EquipmentInfoPopUp>().Setup(first, MetaGame, isWeapon: content == ContentType.Weapon);
        }
    }
}
