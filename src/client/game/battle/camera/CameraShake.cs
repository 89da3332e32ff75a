namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Knocks the camera off its aim for a moment; the orbit camera then eases it back.</summary>
public sealed class CameraShake(CameraShakePresetsConfiguration shakePresetsConfiguration) : Component
{
    private Routine? shake;

    public void ShakeCamera(WeaponName weaponName) => Start(shakePresetsConfiguration.GetPreset(weaponName));

    public void ShakeCamera() => Start(shakePresetsConfiguration.ExplosionPreset);

    private void Start(CameraShakePreset preset)
    {
        if (shake is not { IsRunning: true })
        {
            shake = StartRoutine(Shake(preset));
        }
    }

    private IEnumerable<Wait> Shake(CameraShakePreset preset)
    {
        for (var elapsed = 0f; elapsed < preset.Duration;)
        {
            elapsed += Clock.Delta;

            // The knocks add up from frame to frame, so on a fast screen each is smaller.
            Object.Turn(preset.Evaluate(elapsed) * MathF.Min(Clock.Delta * 60f, 1f));
            yield return Wait.Frame;
        }
    }
}
