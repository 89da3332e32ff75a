/*
 * Shows one outlined caption whose text changes only when a caller passes a new string to Setup;
 * nothing here refreshes it by itself.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Tools;

/// <summary>One line of the connection's figures.</summary>
public sealed class DebugUIView : UiComponent
{
    private readonly UiText debugInfo;

    public DebugUIView()
    {
        debugInfo = Caption().Verbatim().Outlined().Passive();
        Compose(debugInfo);
    }

    public string DebugInfo => debugInfo.Text;

    public void Setup(string debugInfo) => this.debugInfo.Text = debugInfo;
}
