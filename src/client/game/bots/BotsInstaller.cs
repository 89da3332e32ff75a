/*
 * Registers the shared default fear table as a bound instance.
 */
namespace Corvane.FieldStrike.Client.Bots;

internal sealed class BotsInstaller : FeatureInstaller
{
    public override void Install(Bindings bindings) => bindings.Instance(BotsFearDatas.Default);
}
