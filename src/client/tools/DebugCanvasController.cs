namespace Corvane.FieldStrike.Client.Tools;

// PENDING: the debug overlay.
public sealed class DebugCanvasController : Component
{
    public void Setup(IAppConfiguration appConfiguration) { }
}
