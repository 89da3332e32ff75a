namespace Corvane.FieldStrike.Client.Ui;

/// <summary>Eases a toggle's look between off (0) and on (1), however its value was set.</summary>
internal sealed class ToggleLook(UiToggle toggle, Action<float> show) : Component
{
    private const float Duration = 0.12f;

    private float shown = -1f;

    protected override void OnCreate() => show(0f);

    protected override void OnLateFrame()
    {
        var wanted = toggle.IsOn ? 1f : 0f;
        if (shown == wanted)
            return;

        shown = shown < 0f ? wanted : Scalar.StepTowards(shown, wanted, Clock.RealDelta / Duration);
        show(Scalar.SmoothStep(shown));
    }
}
