/*
 * Registers the three sign-in networks and LocalGameServices with the container, and gives static
 * access to the networks. Each property resolves its network anew at every read. The container
 * must therefore exist before the first read, as the null-forgiving operator checks nothing at run
 * time.
 */
using Autofac;
using Corvane.FieldStrike.Client.SocialConnections.SocialNetworks;
using Corvane.FieldStrike.SocialConnections.SocialNetworks;

namespace Corvane.FieldStrike.SocialConnections.Core;

/// <summary>The one object of each network.</summary>
public static class SocialNetworkManager
{
    public static ISocialNetwork GameCenter => Injector.Container!.Resolve<GameCenterSocialNetwork>();
    public static ISocialNetwork GooglePlay => Injector.Container!.Resolve<GooglePlaySocialNetwork>();
    public static ISocialNetwork SignInWithApple => Injector.Container!.Resolve<SignInWithAppleSocialNetwork>();
}

internal sealed class SignInsInstaller : FeatureInstaller
{
    public override void Install(Bindings bindings)
    {
        bindings.Single<LocalGameServices>();
        bindings.Single<GameCenterSocialNetwork>();
        bindings.Single<GooglePlaySocialNetwork>();
        bindings.Single<SignInWithAppleSocialNetwork>();
    }
}
