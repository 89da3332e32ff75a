namespace Corvane.FieldStrike.Client.Social;

internal sealed class SocialInstaller : FeatureInstaller
{
    public override InstallOrder Order => InstallOrder.Social;

    public override void Install(Bindings bindings)
    {
        bindings.Manager<SocialManager>();
        bindings.Manager<TeamNotificationsManager>();
    }
}
