namespace Corvane.FieldStrike.Client.Tools;

internal sealed class ToolsInstaller : FeatureInstaller
{
    public override void Install(Bindings bindings) =>
        bindings.Resource(Main.DebugCanvasPath, () => new Template<DebugCanvasController>("DebugCanvas", root => root.Add<DebugCanvasController>()));
}
