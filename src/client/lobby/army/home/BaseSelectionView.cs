/*
 * Creates the widgets that a lobby view of a trooper works with and groups some of them into a
 * hidden column. It does not compose itself: the derived view places the name, the preview root
 * and the details in its own page.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The widgets of the lobby's view of a trooper. Its details stay folded away, since the trooper screen shows them.</summary>
public abstract class BaseSelectionView : UiComponent
{
    protected BaseSelectionView()
    {
        // Property initializers run before this body, so the buttons exist by the time the rows
        // take them.
        ItemsBar = Row(WeaponButton, HelmetButton, ArmorButton);
        SkillsBar = Row(SkillButton1, SkillButton2, SkillButton3);
        Details = Column(MainCard, ItemsBar, SkillsBar, ItemTooltipView.Hidden()).At(Anchor.Left).Hidden();
    }

    public UiText ItemName { get; } = Heading().Font(22f);
    /// <summary>
    /// Made empty here; the derived view adds its stage, and switching this root off hides the
    /// whole preview.
    /// </summary>
    public UiRect ItemPreviewRoot { get; } = Page();
    public LobbyAmmunitionButton WeaponButton { get; } = new("Army/Weapon", "stats/Attack");
    public LobbyAmmunitionButton HelmetButton { get; } = new("Army/Helmet", "stats/Health");
    public LobbyAmmunitionButton ArmorButton { get; } = new("Army/Armor", "stats/Armor");
    public LobbyMainCard MainCard { get; } = new();
    public LobbySkillButton SkillButton1 { get; } = new();
    public LobbySkillButton SkillButton2 { get; } = new();
    public LobbySkillButton SkillButton3 { get; } = new();
    public UiRect ItemsBar { get; }
    public UiRect SkillsBar { get; }
    public ItemTooltipView ItemTooltipView { get; } = new();

    protected UiRect Details { get; }
}
