/*
 * Gives each interface test its own host and canvas; the host's initialiser runs before the
 * constructor's body, so it is there when the canvas is made.
 */
using Corvane.FieldStrike.Engine.Ui;

namespace Corvane.FieldStrike.Engine.Tests.Ui;

public abstract class UiTest : IDisposable
{
    protected UiTest() => Canvas = UiCanvas.Create();

    protected HeadlessHost Host { get; } = new();
    protected UiCanvas Canvas { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected UiRect Box(string name, float width, float height, SceneObject? parent = null, Vector2 at = default) =>
        new(name, parent ?? Canvas.Object) { SizeDelta = new Vector2(width, height), AnchoredPosition = at };
}
