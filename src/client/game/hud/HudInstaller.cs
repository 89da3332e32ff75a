namespace Corvane.FieldStrike.Client.Hud;

// PENDING: the crosshairs.
internal sealed class HudInstaller : FeatureInstaller
{
    public override void Install(Bindings bindings) => bindings.Instance(GameVisualSettings.Default);
}
