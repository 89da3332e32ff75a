/*
 * Composes the views of the troopers tab once, in the constructor. Setup later hands these same
 * views to the presenters, so they must exist before it runs.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

public sealed partial class CharacterSelectionScreen
{
    private readonly ClassFilterController classFilterController;

    public CharacterSelectionScreen()
    {
        // AboveRoster places both this view and the class filter below, so changing it moves the
        // two together.
        LobbySelectionView = new CharacterSelectionView().Fill(AboveRoster);
        LobbySelectionView.Sidebar.With(CharacterSelectionButtonsView = new CharacterSelectionButtonsView());
        Compose(Page(
            Hangar(),
            LobbySelectionView,
            classFilterController = new ClassFilterController().At(Anchor.BottomLeft, Theme.Margin, AboveRoster.Bottom - 4f),
            RosterRow(),
            CharacterProfileBar = new CharacterSelectionProfileBar(banner: PremiumBannerView),
            SideUpgradePopupView));
    }

    public CharacterSelectionProfileBar CharacterProfileBar { get; }
    public CharacterSelectionView LobbySelectionView { get; }
    public CharacterSelectionButtonsView CharacterSelectionButtonsView { get; }
}
