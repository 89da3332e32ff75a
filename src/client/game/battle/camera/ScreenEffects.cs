namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Softens the whole picture, behind a screen that lies over the battle.</summary>
public sealed record Blur(int Downsample = 1, int BlurIterations = 1, float BlurSize = 3f)
{
    public void Apply(Camera camera, bool isEnabled) => camera.Blur = isEnabled ? new ScreenBlur(Downsample, BlurIterations, BlurSize) : null;
}

/// <summary>Drains the colour from the whole picture.</summary>
public sealed record Grayscale(float Blend = 0.5f)
{
    public void Apply(Camera camera, bool isEnabled) => camera.Grayscale = isEnabled ? Blend : 0f;
}
