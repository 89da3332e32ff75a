namespace Corvane.FieldStrike.UI;

/// <summary>A bar that shows its value at once.</summary>
public sealed class UIProgressBar : UiComponent
{
    public UIProgressBar(Color color, float height = 8f)
    {
        var meter = new Meter(color, height);
        (Bed, Foreground) = (meter.Get<UiImage>()!, meter.Filling);
        Slider = meter.Object.Add(new UiSlider(meter.Rect, Foreground) { Enabled = false });
        Compose(meter);
    }

    /// <summary>The dark shape behind the value.</summary>
    public UiImage Bed { get; }

    public UiImage Foreground { get; }
    public UiSlider Slider { get; }
    public float Progress { get; set => Slider.Value = field = Scalar.Clamp01(value); }

    public void SetColor(Color color) => Foreground.Color = color;
}
