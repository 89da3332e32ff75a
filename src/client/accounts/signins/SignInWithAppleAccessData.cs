/*
 * Carries the Apple id token and a replaceable display name alongside the user id of the base
 * class.
 */
using Corvane.FieldStrike.SocialConnections.Core;

namespace Corvane.FieldStrike.Client.SocialConnections.SocialNetworks.SocialNetworksData;

public sealed class SignInWithAppleAccessData(string userId, string displayName, string idToken) : SocialNetworkAccessData(userId)
{
    public string DisplayName { get; set; } = displayName;
    public string IdToken => idToken;
}
