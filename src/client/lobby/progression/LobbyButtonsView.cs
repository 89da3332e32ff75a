namespace Corvane.FieldStrike.Client.Lobby;

// PENDING: the buttons under the item's card.
public sealed class LobbyButtonsView : UiComponent
{
    public LobbyButtonsView() => Compose(Widgets.Column());
}
