using Corvane.FieldStrike.SocialConnections.Core;

namespace Corvane.FieldStrike.SocialConnections.SocialNetworks;

// PENDING: a sign-in that the player starts from the settings. A login at start-up must still be refused at once.
/// <summary>A stand-in for the platform's sign-in, at which nobody is signed in.</summary>
public sealed class LocalGameServices : IGameServices
{
    public SocialNetworkUser? LocalUser => null;
    public string? IdToken => null;

    public void Activate() { }

    public Task<bool> Authenticate(bool silent) => Task.FromResult(false);

    public void SignOut() { }
}
