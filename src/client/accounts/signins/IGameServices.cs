using Corvane.FieldStrike.SocialConnections.Core;

namespace Corvane.FieldStrike.SocialConnections.SocialNetworks;

/// <summary>The platform's game-services sign-in.</summary>
public interface IGameServices
{
    /// <summary>Null while nobody is signed in.</summary>
    SocialNetworkUser? LocalUser { get; }

    /// <summary>May be empty even for a signed-in user.</summary>
    string? IdToken { get; }

    /// <summary>Sets the service up to hand out id tokens.</summary>
    void Activate();

    /// <summary>Always ends, since start-up waits for it.</summary>
    Task<bool> Authenticate(bool silent);

    void SignOut();
}
