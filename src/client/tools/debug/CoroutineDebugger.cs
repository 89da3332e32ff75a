using System.Text;
using Corvane.FieldStrike.Realtime.Networking;

namespace Corvane.FieldStrike.Client.Tools;

/// <summary>The frame rate and the battle connection's round-trip times, each switched on from the debug options.</summary>
public sealed class CoroutineDebugger : UiComponent
{
    private const string RttLine = "rtt: {0}, last rtt: {1}, rtt var: {2}";

    /// <summary>From the left edge, past the version line of the debug canvas.</summary>
    private const float VersionWidth = 132f;

    private readonly DebugUIView debugUIView;
    private readonly FpsToText fpsToText;
    private readonly StringBuilder debugInfoSb = new(500);
    private Routine? redraw;
    private bool isDebugUIActive;
    private bool isFPSUIActive;
    private RealtimeRunBehavior? realtime;

    public CoroutineDebugger()
    {
        (debugUIView, fpsToText) = (new DebugUIView(), new FpsToText());
        // On the bottom line beside the version, where neither the lobby nor a battle has anything.
        Compose(Widgets.Row(fpsToText, debugUIView).Gap(16f).At(Anchor.BottomLeft, VersionWidth, DebugCanvasController.BottomInset));
    }

    /// <summary>Seconds between two redraws of the line.</summary>
    public float RedrawDebugInfoInterval { get; init; } = 0.5f;

    public DebugUIView DebugUIView => debugUIView;

    public FpsToText FpsToText => fpsToText;

    public Main? Main { get; private set; }

    /// <summary>Null between battles.</summary>
    public IRttProvider? RttProvider => realtime?._RoomController?.CurrentRoom.Connection;

    public void SetFPSActive(bool isActive)
    {
        isFPSUIActive = isActive;
        fpsToText.SetActive(isActive);
    }

    public void SetDebuggerActive(bool isActive)
    {
        isDebugUIActive = isActive;
        debugUIView.SetActive(isActive);

        // A loop that is still running carries on, so that toggling quickly never leaves two.
        if (isActive && redraw is not { IsRunning: true })
            redraw = Routine.Start(Redraw(), this);
    }

    protected override void OnStart()
    {
        realtime = Stage.FindFirst<RealtimeRunBehavior>(includeInactive: true);
        Main = Stage.FindFirst<Main>(includeInactive: true);
        fpsToText.SetActive(isFPSUIActive);
        debugUIView.SetActive(isDebugUIActive);
    }

    private IEnumerable<Wait> Redraw()
    {
        while (isDebugUIActive)
        {
            debugInfoSb.Clear();

            // Between battles there is no connection to ask, and the line stays empty.
            if (RttProvider is { } rtt)
                debugInfoSb.AppendFormat(RttLine, rtt.RoundTripTimeMs, rtt.LastRoundTripTimeMs, rtt.RoundTripTimeVariance);
            debugUIView.Setup(debugInfoSb.ToString());
            yield return Wait.Seconds(RedrawDebugInfoInterval);
        }
    }
}
