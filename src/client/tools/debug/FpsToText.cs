/*
 * Counts frames and sums their real time while enabled; once at least half a second has gathered,
 * it writes the rounded average and starts again from zero.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Tools;

/// <summary>Writes the frame rate of the last half second while it is shown.</summary>
public sealed class FpsToText : UiComponent
{
    private const float WindowSeconds = 0.5f;

    private readonly UiText fps;
    private float seconds;
    private int frames;

    public FpsToText()
    {
        fps = Caption().Verbatim().Outlined().Passive();
        Compose(fps);
    }

    public string Text => fps.Text;

    protected override void OnEnable() => (seconds, frames, fps.Text) = (0f, 0, "");

    protected override void OnFrame()
    {
        (seconds, frames) = (seconds + Clock.RealDelta, frames + 1);
        if (seconds >= WindowSeconds)
        {
            // Divides by the time really gathered, not by 0.5: 31 frames in 0.51 s give 60.78,
            // shown as 61.
            fps.Text = $"fps: {MathF.Round(frames / seconds)}";
            (seconds, frames) = (0f, 0);
        }
    }
}
