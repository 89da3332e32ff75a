/*
 * Shows an empty framed popup whose close button hides it; Setup does nothing.
 */
namespace Corvane.FieldStrike.Client.Lobby;

// PENDING: what upgrade points are.
public sealed class UpgradePointsInfoPopup : BaseScreen
{
    public UpgradePointsInfoPopup() => Compose(Widgets.Popup(null, 560f).Do(frame => frame.CloseButton.Clicked += Hide));

    public void Setup() { }
}
