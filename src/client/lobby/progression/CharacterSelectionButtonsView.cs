namespace Corvane.FieldStrike.Client.Lobby;

// PENDING: the buttons under the item's card.
public sealed class CharacterSelectionButtonsView : UiComponent
{
    public CharacterSelectionButtonsView() => Compose(Widgets.Column());
}
