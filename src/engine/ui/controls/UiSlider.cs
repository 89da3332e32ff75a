namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>A value between two ends, set by pressing or dragging along the track.</summary>
/// <param name="track">The range of the pointer, and the parent of the handle.</param>
/// <param name="fill">A filled image that shows the value.</param>
public sealed class UiSlider(UiRect track, UiImage? fill = null, UiRect? handle = null) : Control, IDragTarget
{
    private float value;

    /// <summary>Raised when the player or code changes the value.</summary>
    public event Action<float>? Changed;

    public UiImage? Fill => fill;
    public float Min { get; set => SetEnd(ref field, value); }
    public float Max { get; set => SetEnd(ref field, value); } = 1f;
    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetQuietly(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    /// <summary>The value as 0..1.</summary>
    public float Fraction
    {
        get => Scalar.InverseLerp(Min, Max, value);
        set => Value = Scalar.Lerp(Min, Max, value);
    }

    public void SetQuietly(float newValue)
    {
        value = Scalar.Clamp(WholeNumbers ? MathF.Round(newValue) : newValue, Min, Max);
        fill?.FillAmount = Fraction;
        handle?.AnchorMin = handle.AnchorMin with { X = Fraction };
        handle?.AnchorMax = handle.AnchorMax with { X = Fraction };
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnDragStart(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.IsPrimary && IsUsable)
            Fraction = Scalar.InverseLerp(track.Area.X, track.Area.Max.X, track.ScreenToLocal(pointer.Position).X);
    }

    public void OnDragEnd(PointerEvent pointer) { }

    protected override void OnCreate() => SetQuietly(value);

    private void SetEnd(ref float end, float to)
    {
        end = to;
        SetQuietly(value);
    }
}
