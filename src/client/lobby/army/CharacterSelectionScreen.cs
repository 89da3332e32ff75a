/*
 * Composes a page that holds nothing but a backdrop.
 */
namespace Corvane.FieldStrike.Client.Lobby;

// PENDING: the trooper screen.
public sealed class CharacterSelectionScreen : BaseScreen
{
    public CharacterSelectionScreen() => Compose(Widgets.Page(Widgets.Backdrop()));
}
