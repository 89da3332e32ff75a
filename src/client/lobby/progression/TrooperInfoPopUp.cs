/*
 * Composes a popup frame whose close button hides it; the base screen supplies the hiding.
 */
namespace Corvane.FieldStrike.Client.Lobby;

// PENDING: a trooper's details.
public sealed class TrooperInfoPopUp : BaseScreen
{
    public TrooperInfoPopUp() => Compose(Widgets.Popup(null, 560f).Do(frame => frame.CloseButton.Clicked += Hide));

    public void Setup(MetaGame metaGame, ILobbyRosterItem trooperItem, Trooper trooper) { }
}
