/*
 * Composes a popup frame and hides the screen when its close button is clicked; Setup has no
 * effect on it.
 */
namespace Corvane.FieldStrike.Client.Accounts;

// PENDING: the offer to link the account.
public sealed class BindAccountToSocialNetworkPopup : BaseScreen
{
    public BindAccountToSocialNetworkPopup() => Compose(Widgets.Popup(null, 560f).Do(frame => frame.CloseButton.Clicked += Hide));

    public void Setup(SocialNetworkName networkName, Action connectCallback, Action cancelCallback) { }
}
