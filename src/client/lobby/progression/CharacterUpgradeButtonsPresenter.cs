namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The trooper screen's bar: buying and upgrading the selected trooper.</summary>
public sealed class CharacterUpgradeButtonsPresenter(
    CharacterSelectionButtonsView view, ISelectionPresenter selection, SideUpgradePopupView sidePanel, ILobbyRosterPresenter roster, Main main)
    : UpgradeButtonsPresenter(view, selection, sidePanel, roster, main)
{
    protected override bool AlwaysUpdatesSideCache => false;
    protected override bool AlwaysSetsSlotTimer => true;
}
