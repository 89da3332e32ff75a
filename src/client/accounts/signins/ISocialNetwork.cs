using Corvane.FieldStrike.Meta.Data;

namespace Corvane.FieldStrike.SocialConnections.Core;

public sealed record SocialNetworkUser(string Id, string FirstName, string AvatarURL);

/// <summary>The platform's credential, which the meta server checks. No record, so that no token can reach a log as its text.</summary>
public abstract class SocialNetworkAccessData(string userId)
{
    public string UserId => userId;
}

/// <summary>A platform sign-in to which the player's account can be tied.</summary>
public interface ISocialNetwork
{
    SocialNetworkName Name { get; }
    SocialNetworkUser? Player { get; }

    /// <summary>It is the player's linked identity right now.</summary>
    bool IsConnected { get; }

    /// <summary>A login may try it.</summary>
    bool CanConnect { get; }

    /// <summary>Restores the stored state at start-up.</summary>
    Task Initialize();

    Task<ResponseOption<SocialNetworkAccessData>> LogIn();

    void LogOut();

    /// <summary>The meta server has accepted the identity.</summary>
    void SetConnected(SocialConnectionState? connectionState);

    /// <summary>The meta server has refused the identity.</summary>
    void OnLoginFailed();
}
