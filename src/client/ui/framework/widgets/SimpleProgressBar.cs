namespace Corvane.FieldStrike.UI;

/// <summary>A bar that eases to each new value.</summary>
public sealed class SimpleProgressBar : UiComponent
{
    private float progress;

    public SimpleProgressBar(Color color, float height = 8f)
    {
        var meter = new Meter(color, height);
        ForegroundImage = meter.Filling;
        Compose(meter);
    }

    /// <summary>A bar of the caller's own shape, such as a ring: the component joins that filled image.</summary>
    public SimpleProgressBar(UiImage foregroundImage) => Compose(ForegroundImage = foregroundImage);

    public UiImage ForegroundImage { get; }
    public float AnimDuration { get; init; } = 0.1f;

    /// <summary>An animation under way jumps to its end first.</summary>
    public float Progress
    {
        get => progress;
        set
        {
            ForegroundImage.FillAmount = progress;
            progress = value;
            ForegroundImage.TweenFill(Scalar.Clamp01(value), AnimDuration);
        }
    }

    public void SetInstant(float value) => ForegroundImage.FillAmount = progress = value;

    public void SetColor(Color color) => ForegroundImage.Color = color;
}
