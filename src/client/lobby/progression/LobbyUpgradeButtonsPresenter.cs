namespace Corvane.FieldStrike.Client.Lobby;

// PENDING: upgrading and buying the selected item.
public sealed class LobbyUpgradeButtonsPresenter : IDisposablePresenter
{
    public LobbyUpgradeButtonsPresenter(
        LobbyButtonsView view, ISelectionPresenter selection, SideUpgradePopupView sidePanel, ILobbyRosterPresenter roster, Main main)
    {
    }

    public void Update() { }

    public void Dispose() { }
}
