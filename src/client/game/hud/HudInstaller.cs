/*
 * Registers the default visual settings and, for each weapon type, a crosshair template under that
 * type's resource path.
 */
namespace Corvane.FieldStrike.Client.Hud;

internal sealed class HudInstaller : FeatureInstaller
{
    public override void Install(Bindings bindings)
    {
        bindings.Instance(GameVisualSettings.Default);
        foreach (var type in Enum.GetValues<WeaponType>())
            bindings.Resource(Crosshairs.PathOf(type), () => Crosshairs.TemplateOf(type));
    }
}
