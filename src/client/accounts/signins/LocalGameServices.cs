using Corvane.FieldStrike.Client.Accounts;
using Corvane.FieldStrike.SocialConnections.Core;

namespace Corvane.FieldStrike.SocialConnections.SocialNetworks;

/// <summary>
/// The stand-in for the platform's sign-in. It asks the player for a name and a secret, but only when the player has chosen to
/// link the account; any other sign-in is refused at once. The secret is what the local server checks, so a name alone reaches
/// no account. Nothing leaves the machine.
/// </summary>
public sealed class LocalGameServices : IGameServices
{
    private const string UserKey = "LocalSignInUser";

    private bool mayAsk;

    public SocialNetworkUser? LocalUser { get; private set; }
    public string? IdToken { get; private set; }

    public void Activate() { }

    /// <summary>The next interactive sign-in may ask the player, once.</summary>
    public void AllowPrompt() => mayAsk = true;

    public async Task<bool> Authenticate(bool silent)
    {
        if (silent)
        {
            // A restart finds the player signed in as before; the secret stays with the stored sign-in.
            var name = Preferences.GetString(UserKey, "");
            LocalUser = name.Length > 0 ? User(name) : null;
            return LocalUser is not null;
        }

        if (!mayAsk)
            return false;

        mayAsk = false;
        if (await LocalSignInPopup.Ask() is not var (userName, secret))
            return false;

        (LocalUser, IdToken) = (User(userName), secret);
        Preferences.SetString(UserKey, userName);
        return true;
    }

    public void SignOut()
    {
        (LocalUser, IdToken) = (null, null);
        Preferences.Delete(UserKey);
    }

    private static SocialNetworkUser User(string name) => new($"local:{name}", name, "");
}
