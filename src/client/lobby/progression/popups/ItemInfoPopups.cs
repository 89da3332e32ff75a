/*
 * Offers three popups that only inform: a trooper with its model, a piece of equipment with its
 * picture, and an explanation of upgrade points. The first two take their subject in Setup, which
 * must be called before they have anything to show. The trooper popup hands its view to a
 * presenter, drives it on each frame and disposes of it on closing. The upgrade points popup has
 * fixed content, and its button leads to the chest shop.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>A trooper's model, card and skills, to look at only.</summary>
public sealed class TrooperInfoPopUp : BaseScreen
{
    private readonly CharacterSelectionView lobbySelectionView;
    private readonly IconsFactory itemsFactory = IconsFactory.Default;
    /// <summary>
    /// Created by Setup, not by the constructor, because it needs the injected services and the
    /// trooper to show; null until then.
    /// </summary>
    private TrooperInfoPresenter? trooperInfoPresenter;

    public TrooperInfoPopUp()
    {
        var frame = Popup("PopUPs/TrooperInfo_Title", 1060f,
            Box(lobbySelectionView = new CharacterSelectionView().Fill()).Height(440f),
            ButtonRow(Button("Common/Ok").Named("OkButton").OnClick(Hide)));
        frame.CloseButton.Clicked += Hide;
        frame.Outside.Clicked += CloseFromOutside;
        Compose(frame);
    }

    /// <summary>
    /// Injected properties are filled on an object that already exists, so the constructor cannot
    /// use them; Setup is the first to read them.
    /// </summary>
    [Inject]
    private IResourceManager ResourceManager { get; set; } = null!;

    [Inject]
    private TrooperCreator TrooperCreator { get; set; } = null!;

    public void Setup(MetaGame metaGame, ILobbyRosterItem trooperItem, Trooper trooper)
    {
        trooperInfoPresenter = new TrooperInfoPresenter(
            ResourceManager, lobbySelectionView, TrooperCreator, itemsFactory, metaGame, EmissiveSettingsType.Scene);
        // The false for inBattle selects the lobby way of showing the card.
        trooperInfoPresenter.ShowCard(trooperItem, ContentType.Trooper, trooper, inBattle: false);
        // Ties the presenter's life to this showing: closing the popup disposes of it.
        OnClose(trooperInfoPresenter.Dispose);
    }

    /// <summary>
    /// The presenter has no frame callback of its own here, so the popup passes each frame on;
    /// before Setup the call does nothing.
    /// </summary>
    protected override void OnFrame() => trooperInfoPresenter?.Update();

    // The buttons click by themselves; the dimmed ground around the window has no face of its own.
    private void CloseFromOutside()
    {
        AudioController.Instance.PostUIEvent("PlayButtonClick");
        Hide();
    }
}

/// <summary>A weapon's or an armor's picture and card, to look at only.</summary>
public sealed class EquipmentInfoPopUp : BaseScreen
{
    private readonly IconsFactory iconsFactory = IconsFactory.Default;
    private readonly UiText headerText;
    private readonly LightWeightEquipmentMainCard armorCard;
    private readonly LightWeightEquipmentMainCard weaponCard;
    private readonly UiImage previewImage;

    public EquipmentInfoPopUp()
    {
        // The title stays empty at first because it depends on the kind of item, which is known
        // only in Setup.
        var frame = Popup(null, 860f,
            Row(
                Box(Rays(Theme.Friend.WithAlpha(0.25f), 380f).At(Anchor.Center), previewImage = Picture().Fill(10)).Size(400f, 300f),
                Column(weaponCard = new LightWeightEquipmentMainCard(), armorCard = new LightWeightEquipmentMainCard().Hidden())).Gap(20f),
            ButtonRow(Button("Common/Ok").Named("OkButton").OnClick(Hide)));
        // Keeps the frame's own title label so that Setup can write to it.
        headerText = frame.Title;
        frame.CloseButton.Clicked += Hide;
        frame.Outside.Clicked += CloseFromOutside;
        Compose(frame);
    }

    /// <summary>
    /// Shows a weapon or an armor, as isWeapon says; the item itself is not checked, so the flag
    /// must agree with it.
    /// </summary>
    public void Setup(IRosterItem item, MetaGame metaGame, bool isWeapon)
    {
        headerText.SetLocalizedText(isWeapon ? "PopUPs/EquipmentInfo_Weapon_Title" : "PopUPs/EquipmentInfo_Armor_Title");
        // Both cards share one place in the column. Each call sets both, so switching from a
        // weapon to an armor leaves no old card visible, and only the visible one is filled.
        weaponCard.SetActive(isWeapon);
        armorCard.SetActive(!isWeapon);
        (isWeapon ? weaponCard : armorCard).Setup(item, metaGame);
        previewImage.Sprite = iconsFactory.SpriteForItem(item);
    }

    // The buttons click by themselves; the dimmed ground around the window has no face of its own.
    private void CloseFromOutside()
    {
        AudioController.Instance.PostUIEvent("PlayButtonClick");
        Hide();
    }
}

/// <summary>What upgrade points are, and where to find them.</summary>
public sealed class UpgradePointsInfoPopup : BaseScreen
{
    public UpgradePointsInfoPopup()
    {
        var frame = Popup("PopUPs/UpgradePointsInfo_Title", 620f,
            Row(
                Picture(RewardPictures.UpgradePoints(UpgradePointsType.Trooper)).Size(90f),
                Picture(RewardPictures.UpgradePoints(UpgradePointsType.Weapon)).Size(90f),
                Picture(RewardPictures.UpgradePoints(UpgradePointsType.Armor)).Size(90f)).Gap(20f).Justify(Align.Center),
            Body("PopUPs/UpgradePointsInfo_Description").Centered(),
            ButtonRow(Button("PopUPs/NotEnoughUpgradePoints_Chests", ButtonColors.Info, "ui/chest").Named("ChestButton").OnClick(OpenChests)));
        frame.CloseButton.Clicked += Hide;
        frame.Outside.Clicked += Hide;
        Compose(frame);
    }

    /// <summary>The popup says the same thing every time.</summary>
    public void Setup() { }

    private void OpenChests()
    {
        Hide();
        // Only the lobby can open the shop; with another screen current, the click just closes the
        // popup.
        if (ScreensController.Instance.CurrentScreen is LobbyScreen lobby)
            lobby.OpenShop(ShopCategory.Chests);
    }
}
