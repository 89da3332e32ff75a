/*
 * Runs the equipment screen for one trooper class and one content type, both taken from the
 * opening parameters. Setup readies the roster, then the presenters, then loads the items; a
 * choice reaches the view through ShowItem and the selection presenter. The chosen content type
 * decides the title, the list of items and which card is shown.
 */
namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The weapons or the armors that fit one trooper: owned ones, and those for sale.</summary>
public sealed partial class EquipmentScreen : RosterScreen
{
    private EquipmentSelectionPresenter? selectionPresenter;
    private TrooperClass currentClass;
    private ContentType contentType;

    public LobbyUpgradeButtonsPresenter UpgradeButtonsPresenter { get; private set; } = null!;

    public override void Setup(IScreenData screenParams)
    {
        // Parameters of another type leave the screen as it was, with no set-up begun.
        if (screenParams is not EquipmentScreenParams opening)
            return;

        BeginSetup(opening, opening.Main);
        (currentClass, contentType) = (opening.CurrentClass, opening.ContentType);
        titleLabel.SetLocalizedText(contentType == ContentType.Weapon ? "Army/Weapons" : "Army/Armors");
        trooperLabel.SetLocalizedText(LocKeys.GetTrooperNameKey(currentClass));

        SetupRoster(ShowItem);
        // It comes after SetupRoster and before SetupRosters: ShowItem does nothing while this
        // field is null, and the upgrade buttons take the presenter as an argument.
        selectionPresenter = new EquipmentSelectionPresenter(EquipmentSelectionView, MetaGame, RosterPresenter);
        UpgradeButtonsPresenter = Own(
            new LobbyUpgradeButtonsPresenter(LobbyButtonsView, selectionPresenter, SideUpgradePopupView, RosterPresenter, Main));
        Own(new CharacterSelectionScreenPresenter(CharacterProfileBar, MetaGame));
        SetupRosters();
        EndSetup(opening.CheckMetaConnection);
        SetupSpecialCard(contentType, currentClass);
    }

    public override void ShowCard(ILobbyRosterItem item)
    {
        ShowItem(item);
        RosterPresenter.SelectItem(item.ItemName);
    }

    public override void SelectItem(IUniqueContent content, int itemId)
    {
        // The roster is updated first, because the next line reads the selected item back from it.
        RosterPresenter.UpdateSelectedItem(itemId);
        ShowItem(RosterPresenter.SelectedItem);
    }

    public override void SetupRosters()
    {
        // Any type but Weapon lists armors, just as the title does.
        var items = contentType == ContentType.Weapon ? MetaGame.GetWeaponItems(currentClass) : MetaGame.GetArmorItems(currentClass);
        RosterPresenter.SetupCards(items, isSetCurrentToLast: false, contentType);
    }

    public override void EnableItemPreview(bool enable)
    {
        LobbyButtonsView.SetActive(enable);
        EquipmentSelectionView.ItemPreviewRoot.SetActive(enable);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // The property is null until Setup has run, whatever its declared type says, so frames
        // before that are skipped.
        UpgradeButtonsPresenter?.Update();
    }

    private void ShowItem(ILobbyRosterItem? item) => selectionPresenter?.ShowCard(item, contentType);
}
