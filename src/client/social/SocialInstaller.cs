namespace Corvane.FieldStrike.Client.Social;

// PENDING: the manager of team notifications.
internal sealed class SocialInstaller : FeatureInstaller
{
    public override InstallOrder Order => InstallOrder.Social;

    public override void Install(Bindings bindings) => bindings.Manager<SocialManager>();
}
