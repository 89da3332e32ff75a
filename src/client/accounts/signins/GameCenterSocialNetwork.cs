/*
 * Fills the place of a sign-in that is not available, so that callers can treat it like any other
 * ISocialNetwork. CanConnect is false, and LogIn returns an already completed error instead of
 * throwing, so the usual failure path handles it. The remaining calls change nothing.
 */
using Corvane.FieldStrike.Meta.Data;
using Corvane.FieldStrike.SocialConnections.Core;

namespace Corvane.FieldStrike.SocialConnections.SocialNetworks;

public sealed class GameCenterAccessData(string userId) : SocialNetworkAccessData(userId);

/// <summary>Not offered by this build: it never connects.</summary>
public sealed class GameCenterSocialNetwork : ISocialNetwork
{
    public SocialNetworkName Name => SocialNetworkName.GameCenter;
    public SocialNetworkUser? Player => null;
    public bool IsConnected => false;
    public bool CanConnect => false;

    public Task Initialize() => Task.CompletedTask;

    public Task<ResponseOption<SocialNetworkAccessData>> LogIn() =>
        Task.FromResult(ResponseError.CreateOption<SocialNetworkAccessData>(ApiErrorCode.SocialNetworkLoginFailed));

    public void LogOut() { }

    public void SetConnected(SocialConnectionState? connectionState) { }

    public void OnLoginFailed() { }
}
