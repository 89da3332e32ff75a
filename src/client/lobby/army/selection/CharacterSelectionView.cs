using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>
/// One trooper at large: its equipment at the left, its figure in the middle, its card and skills at the right.
/// It covers its parent unless it is placed, and needs about 800 by 380.
/// </summary>
public sealed class CharacterSelectionView : UiComponent
{
    public CharacterSelectionView()
    {
        SkillButton1 = new LobbySkillButton().Named(nameof(SkillButton1));
        SkillButton2 = new LobbySkillButton().Named(nameof(SkillButton2));
        SkillButton3 = new LobbySkillButton().Named(nameof(SkillButton3));
        MainCard = new CharacterMainCard();
        MainCard.Body.With(Row(Caption("Army/Skills").GrowX(), SkillButton1, SkillButton2, SkillButton3).Gap(10f).Pad(0, 4, 0, 0));

        Compose(Page(
            ItemPreviewRoot = Box(Stage = new TrooperStage().Fill(new Insets(-40, -16, -40, -26)), ItemPreview = Picture().Fill())
                .Fill(new Insets(166, 0, CharacterMainCard.Width + 10, 0)),
            Column(
                WeaponButton = new LobbyAmmunitionButton("Army/Weapon", "stats/Attack").Named(nameof(WeaponButton)),
                ArmorButton = new LobbyAmmunitionButton("Army/Armor", "stats/Armor").Named(nameof(ArmorButton))).At(Anchor.Left, 0f, -8f),
            Sidebar = Column(MainCard).Gap(10f).Width(CharacterMainCard.Width).At(Anchor.TopRight),
            ItemTooltipView = new ItemTooltipView().At(Anchor.Top).Hidden()));
    }

    public LobbyAmmunitionButton WeaponButton { get; }
    public LobbyAmmunitionButton ArmorButton { get; }
    public UiText WeaponPowerText => WeaponButton.StatLabel;
    public UiText ArmorDefenceText => ArmorButton.StatLabel;
    public CharacterMainCard MainCard { get; }
    public LobbySkillButton SkillButton1 { get; }
    public LobbySkillButton SkillButton2 { get; }
    public LobbySkillButton SkillButton3 { get; }
    public UiRect ItemPreviewRoot { get; }
    public TrooperStage Stage { get; }

    /// <summary>For what is not shown in 3D.</summary>
    public UiImage ItemPreview { get; }

    public ItemTooltipView ItemTooltipView { get; }
    public SkillControllerFactory SkillFactory => SkillControllerFactory.Default;

    /// <summary>The column at the right. It starts with the card; the screen adds its buttons.</summary>
    public UiRect Sidebar { get; }
}
