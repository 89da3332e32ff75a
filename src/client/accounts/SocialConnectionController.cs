/*
 * Answers with fixed values and keeps no state: the network is GooglePlay, DontAskToLogin is true,
 * and linking returns a completed task without calling onFinish or reading the access data.
 */
using Corvane.FieldStrike.SocialConnections.Core;

namespace Corvane.FieldStrike.Client.Accounts;

// PENDING: linking the account.
public sealed class SocialConnectionController
{
    public SocialConnectionController(Main main, IApiProvider apiProvider, AnalyticsManager analyticsManager, LobbyColorsPreset colorsPreset) { }

    public SocialNetworkName SocialNetworkName => SocialNetworkName.GooglePlay;

    public bool DontAskToLogin() => true;

    public void SetDontAskToLogin() { }

    public Task ConnectAccountToSocialNetwork(Action onFinish, bool overwriteProfile, SocialNetworkAccessData? accessData) => Task.CompletedTask;
}
