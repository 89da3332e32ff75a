/*
 * Shows a popup frame with no content of its own, closed by its button.
 */
namespace Corvane.FieldStrike.Client.Social;

// PENDING: the squad.
public sealed class TeamPopup : BaseScreen
{
    public TeamPopup() => Compose(Widgets.Popup(null, 560f).Do(frame => frame.CloseButton.Clicked += Hide));

    public void Setup(Main main) { }
}
