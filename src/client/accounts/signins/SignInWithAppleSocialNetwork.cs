/*
 * Restores a stored Apple identity at start-up and writes it back once the server accepts it.
 * Initialize fills Player and accessToken together from SignInWIthAppleStorage. SetConnected needs
 * both, so without a restored identity it saves nothing.
 */
using Corvane.FieldStrike.Client.SocialConnections.SocialNetworks.SocialNetworksData;
using Corvane.FieldStrike.Meta.Data;
using Corvane.FieldStrike.SocialConnections.Core;

namespace Corvane.FieldStrike.Client.SocialConnections.SocialNetworks;

/// <summary>Keeps a stored identity, but cannot sign anybody in on this platform.</summary>
public sealed class SignInWithAppleSocialNetwork : ISocialNetwork
{
    private SignInWithAppleAccessData? accessToken;

    public SocialNetworkName Name => SocialNetworkName.SignInWithApple;
    public SocialNetworkUser? Player { get; private set; }
    public bool IsConnected => false;
    public bool CanConnect => false;

    public Task Initialize()
    {
        if (SignInWIthAppleStorage.IsConnected())
        {
            Player = new SocialNetworkUser(SignInWIthAppleStorage.LoadUserId(), SignInWIthAppleStorage.LoadUserName(), AvatarURL: "");
            accessToken = new SignInWithAppleAccessData(Player.Id, Player.FirstName, SignInWIthAppleStorage.LoadToken());
            AuthLog.Debug("Apple is connected. name is {name}", Player.FirstName);
            AnalyticsManager.Instance.SendLoginActionLogin();
        }

        return Task.CompletedTask;
    }

    /// <summary>
    /// The failure travels inside the returned task, so a caller meets it when awaiting and not at
    /// the call itself.
    /// </summary>
    public Task<ResponseOption<SocialNetworkAccessData>> LogIn() =>
        Task.FromException<ResponseOption<SocialNetworkAccessData>>(Except.NotImplemented("Sign in with Apple is not available."));

    public void LogOut() { }

    public void SetConnected(SocialConnectionState? connectionState)
    {
        if (accessToken is null || Player is null)
            return;

        // Storing the credentials also clears the failure count that OnLoginFailed raises.
        SignInWIthAppleStorage.SaveToken(accessToken.IdToken);
        SignInWIthAppleStorage.SaveId(Player.Id);
        // Null, another network's state or an empty name ends here: the credentials are saved, but
        // the known name stays.
        if (connectionState is not AppleSocialConnectionState { UserName: { Length: > 0 } name })
            return;

        AuthLog.Debug("save username: {name}", name);
        SignInWIthAppleStorage.SaveUserName(name);
        // The record is replaced by a renamed copy, so whoever still holds the earlier Player
        // keeps seeing the old name.
        Player = Player with { FirstName = name };
        accessToken.DisplayName = name;
    }

    public void OnLoginFailed() => SignInWIthAppleStorage.AddFails();
}
