/*
 * Binds a LocalAnalytics over the host's data folder, hands the same instance to a
 * HearthInitializer on its own scene object, then registers the AnalyticsManager.
 */
using Corvane.FieldStrike.Client.Modules.Analytics;

namespace Corvane.FieldStrike.Modules.Analytics;

internal sealed class AnalyticsInstaller : FeatureInstaller
{
    public override InstallOrder Order => InstallOrder.Frame;

    public override void Install(Bindings bindings)
    {
        var sdk = bindings.Instance(new LocalAnalytics(Host.Current.DataFolder));
        new SceneObject(nameof(HearthInitializer)).Add(new HearthInitializer(sdk));
        bindings.Manager<AnalyticsManager>();
    }
}
