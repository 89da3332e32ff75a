/*
 * Gives each test a fresh headless host, on which the constructor then builds a signal bus and the
 * screens controller; disposing the test disposes the host.
 */
namespace Corvane.FieldStrike.Client.Tests.Ui;

public abstract class ScreensTest : IDisposable
{
    protected ScreensTest()
    {
        Bus = new SceneObject("Signals").Add<SignalBus>();
        Screens = ScreensController.Create(Bus);
    }

    /// <summary>
    /// The initialiser runs before the constructor's body, so the host is there when the first
    /// scene object is made.
    /// </summary>
    protected HeadlessHost Host { get; } = new();
    protected SignalBus Bus { get; }
    protected ScreensController Screens { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Show<T>(T widget)
        where T : ISceneNode
    {
        Screens.Object.With(widget);
        Host.Step();
        return widget;
    }

    protected class Blank : BaseScreen
    {
        public Blank() => Compose(Widgets.Page());
    }
}
