/*
 * Builds the widget tree of the equipment screen once, in the constructor, and keeps the widgets
 * that a later set-up fills through its presenters. The labels stay without text until then.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

public sealed partial class EquipmentScreen
{
    private readonly UiText titleLabel;
    private readonly UiText trooperLabel;

    public EquipmentScreen()
    {
        // The back button and both labels are assigned while the row is built, and the finished
        // row is handed to the profile bar below.
        var header = Row(
            Row(BackButton = Widgets.BackButton().OnClick(() => Screens.TrySetPreviousScreen())),
            titleLabel = Title().Font(26f),
            trooperLabel = Heading().Font(18f).Tint(Theme.Quiet)).Gap(12f);
        EquipmentSelectionView = new EquipmentSelectionView().Fill(AboveRoster);
        // The sidebar already holds the weapon and armor cards, so the buttons join the same
        // column.
        EquipmentSelectionView.Sidebar.With(LobbyButtonsView = new LobbyButtonsView());
        Compose(Page(
            Hangar().Tint(Color.Hex(0x9099AD)),
            EquipmentSelectionView,
            RosterRow(),
            CharacterProfileBar = new CharacterSelectionProfileBar(header, PremiumBannerView),
            SideUpgradePopupView));
    }

    public CharacterSelectionProfileBar CharacterProfileBar { get; }
    public EquipmentSelectionView EquipmentSelectionView { get; }
    public LobbyButtonsView LobbyButtonsView { get; }
    public UiButton BackButton { get; }
}
