namespace Corvane.FieldStrike.Client.Ui;

/// <summary>Makes a control answer: its face lights up under the pointer, sinks when pressed and turns grey when disabled.</summary>
public sealed class PointerFeedback(Control control, UiRect face) : Component
{
    private const float Sharpness = 26f;

    private float brightness;

    /// <summary>The sound event of a click; null for silence.</summary>
    public string? Sound { get; set; } = "PlayButtonClick";

    /// <summary>False for a control that is disabled because it is the chosen one.</summary>
    public bool ShowsDisabled { get; set; } = true;

    public float PressedScale { get; init; } = 0.96f;

    protected override void OnCreate()
    {
        control.StateChanged += Refresh;
        (control as UiButton)?.Acknowledged += PlaySound;
        Refresh();
    }

    // Runs only while the face is on its way to rest.
    protected override void OnFrame()
    {
        var (wantedBrightness, wantedScale) = control.State switch
        {
            ControlState.Hovered => (0.13f, 1f),
            ControlState.Pressed => (-0.16f, PressedScale),
            _ => (0f, 1f),
        };
        Enabled = MathF.Abs(wantedBrightness - brightness) > 0.003f;
        var step = Enabled ? Scalar.Damp(Sharpness, Clock.RealDelta) : 1f;
        brightness = float.Lerp(brightness, wantedBrightness, step);
        face.LocalScale = new Vector3(float.Lerp(face.LocalScale.X, wantedScale, step));
        if (face.Get<UiImage>() is { } image)
            image.Brightness = brightness;
        else
            face.LocalScale += new Vector3(MathF.Max(brightness, 0f) * 0.3f * step);
    }

    private void Refresh()
    {
        Enabled = true;
        var isDisabled = control.State == ControlState.Disabled && ShowsDisabled;
        var group = isDisabled ? face.GetOrAdd<UiGroup>() : face.Get<UiGroup>();
        group?.IsGrey = isDisabled;
        group?.Alpha = isDisabled ? 0.72f : 1f;
    }

    private void PlaySound()
    {
        if (Sound is not null)
            SoundEngine.Current.Post(Sound);
    }
}
