/*
 * Stages the settings and account popups, each in a game run as far as the lobby. The methods
 * click through the interface or open a popup directly, and leave the screen as it is to be
 * pictured.
 */
using Corvane.FieldStrike.Client.Accounts;
using Corvane.FieldStrike.SocialConnections.Core;

namespace Corvane.FieldStrike.Gallery.Accounts;

/// <summary>The settings and their popups, the offer to link the account with its stand-in sign-in, and the request for a rating.</summary>
public sealed class AccountsSheet : Sheet
{
    public void Settings() => StartGame().Host.Click("SettingsTab");

    public void SettingsFromTheLobbyBar()
    {
        var game = StartGame();
        game.Screens.SetTabsVisibility(false);
        game.Screens.ShowScreen<SettingsScreen>(new SettingsScreenParams { PrevScreenName = "LobbyScreen" });
    }

    public void Language()
    {
        Settings();
        // The screen gets time to open before the click, as the sheet's own settling time only
        // runs after this method has returned.
        Host.Run(0.3f);
        Host.Click("ChangeLanguageButton");
    }

    public void Support()
    {
        Settings();
        Host.Run(0.3f);
        Host.Click("SupportButton");
        Host.Run(0.3f);
        Host.Click("SupportConnectionProblems");
    }

    public void LinkAccount()
    {
        StartGame();
        Screens.ShowPopup<BindAccountToSocialNetworkPopup>().Setup(SocialNetworkName.GooglePlay, () => { }, () => { });
    }

    public void StandInSignIn()
    {
        StartGame();
        // The result is dropped because the picture shows the popup still unanswered.
        _ = LocalSignInPopup.Ask();
        Host.Run(0.3f);
        Host.Click("NameField");
        Host.Type("Sam");
    }

    public void RateUs()
    {
        StartGame();
        Screens.ShowPopup<RateUsPopUp>();
        Host.Run(1.5f);
        Host.Click("Star3");
    }
}
