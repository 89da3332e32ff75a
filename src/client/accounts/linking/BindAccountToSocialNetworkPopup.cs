/*
 * Fills the link proposal for one network and reports the player's choice through callbacks. Setup
 * must run after the popup is shown, because until then a click only hides it and calls nothing.
 */
using Corvane.FieldStrike.SocialConnections.Core;

namespace Corvane.FieldStrike.Client.Accounts;

/// <summary>Proposes to tie the account to a sign-in, so that it can be reached from another device.</summary>
public sealed partial class BindAccountToSocialNetworkPopup : BaseScreen
{
    private Action? connectCallback;
    private Action? cancelCallback;

    public void Setup(SocialNetworkName networkName, Action connectCallback, Action? cancelCallback)
    {
        (this.connectCallback, this.cancelCallback) = (connectCallback, cancelCallback);
        descriptionLabel.SetLocalizedText(LocKeys.BindAccountToSocialNetworkPopupCommonDescription);
        // The reward plate and the blank space are switched as a pair, so just one of them takes
        // up room.
        rewardItem.SetActive(false);
        nonRewardSpace.SetActive(true);
        switch (networkName)
        {
            case SocialNetworkName.GooglePlay:
                socialNetworkLabel.SetLocalizedText(LocKeys.BindAccountToSocialNetworkPopupButton_Google);
                break;
            case SocialNetworkName.SignInWithApple:
                socialNetworkLabel.SetLocalizedText(LocKeys.BindAccountToSocialNetworkPopupButton_Apple);
                break;
            // Any other network, GameCenter for example, leaves the button without a name.
            default:
                socialNetworkLabel.Text = "";
                break;
        }
    }

    private void OnOkClick()
    {
        // Hides before the callback, so an exception there cannot skip the hiding.
        Hide();
        connectCallback?.Invoke();
    }

    private void OnCloseClick()
    {
        Hide();
        cancelCallback?.Invoke();
    }
}
