/*
 * Binds the debug canvas path to a template whose factory builds the canvas and its tools, and
 * returns the controller as the template's result.
 */
namespace Corvane.FieldStrike.Client.Tools;

internal sealed class ToolsInstaller : FeatureInstaller
{
    /// <summary>Above every screen and popup.</summary>
    private const int CanvasOrder = 100;

    public override void Install(Bindings bindings) =>
        bindings.Resource(Main.DebugCanvasPath, () => new Template<DebugCanvasController>("DebugCanvas", root =>
        {
            var canvas = UiCanvas.Create("DebugCanvas", root, CanvasOrder).Object;
            // Kept in a variable because the panel options below need this debugger; the log
            // settings popup is passed to them as a template.
            var overlay = new UiTemplate<CoroutineDebugger>(() => new CoroutineDebugger()).Create(canvas);
            new UiTemplate<DebugPanel>(() => new DebugPanel()).Create(canvas);
            canvas.AddChild(nameof(PanelOptionsImpl))
                .Add(new PanelOptionsImpl(overlay, new UiTemplate<LogSettingsPopup>(() => new LogSettingsPopup())));
            return new UiTemplate<DebugCanvasController>(() => new DebugCanvasController()).Create(canvas);
        }));
}
