namespace Corvane.FieldStrike.Client.Tutorials;

internal sealed class TutorialInstaller : FeatureInstaller
{
    public override InstallOrder Order => InstallOrder.Tutorial;

    public override void Install(Bindings bindings) => bindings.Manager<TutorialManager>();
}
