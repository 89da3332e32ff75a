/*
 * Registers the social managers and the factory from which SocialManager creates its service API.
 */
using Autofac;
using Corvane.FieldStrike.Client.Social.Service;

namespace Corvane.FieldStrike.Client.Social;

internal sealed class SocialInstaller : FeatureInstaller
{
    public override InstallOrder Order => InstallOrder.Social;

    public override void Install(Bindings bindings)
    {
        // Keeps Autofac's per-dependency default: a single instance would reach the next
        // InitializeAsync already disposed by the previous handler.
        bindings.Builder.RegisterType<SocialApiFacadeFactory>().As<ISocialApiFacadeFactory>();
        bindings.Manager<SocialManager>();
        bindings.Manager<TeamNotificationsManager>();
    }
}
