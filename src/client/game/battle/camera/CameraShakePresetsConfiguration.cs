/*
 * Works out how far a shake turns the camera in a frame. GetPreset or ExplosionPreset supplies a
 * preset, and CameraShake then calls Evaluate with the time elapsed until Duration is reached.
 */
namespace Corvane.FieldStrike.Client.Battle;

/// <summary>An upward kick shaped by a curve, and a random tremble that grows until it ends. Seconds and degrees.</summary>
public sealed record CameraShakePreset
{
    public WeaponName WeaponName { get; init; }

    public float AnimationDuration { get; init; } = 0.001f;

    public float AnimationAmount { get; init; }

    public Curve AnimationCurve { get; init; } = Curve.Constant(0f);

    public bool AddRandomization { get; init; } = true;

    public float ShakeDuration { get; init; }

    public float ShakeAmount { get; init; }

    /// <summary>
    /// The longer part decides: 0.075 and 0.06 give 0.075.
    /// </summary>
    public float Duration => MathF.Max(AnimationDuration, ShakeDuration);

    public Vector3 Evaluate(float time)
    {
        // Left makes the turn about the side axis negative, which is upward. For the rifle, 0.015
        // seconds is phase 0.2, where the curve peaks and the kick is the full 0.75 degrees.
        var kick = Vector3.Left * AnimationCurve.Evaluate(Phase(time, AnimationDuration)) * AnimationAmount;
        return AddRandomization ? kick + Chance.Shared.InSphere() * ShakeAmount * Phase(time, ShakeDuration) : kick;
    }

    /// <summary>
    /// Zero past the end silences the shorter part while the longer one plays on: at 0.07 seconds
    /// the rifle's tremble is over, its kick not yet.
    /// </summary>
    private static float Phase(float time, float duration) => time <= duration ? time / duration : 0f;
}

public sealed class CameraShakePresetsConfiguration
{
    /// <summary>Every firearm shakes as this rifle does. The kick is over before the fastest of them fires again.</summary>
    public static CameraShakePresetsConfiguration Default { get; } = new()
    {
        DefaultDuration = 0.1f,
        DefaultAmount = 0.3f,
        DefaultExplosionDuration = 0.3f,
        WeaponPresets =
        [
            new CameraShakePreset
            {
                WeaponName = WeaponName.AR_M16A4,
                AnimationDuration = 0.075f,
                AnimationAmount = 0.75f,
                AnimationCurve = Curve.Linear((0f, 0f), (0.2f, 1f), (1f, 0f)),
                ShakeDuration = 0.06f,
                ShakeAmount = 0.2f,
            },
        ],
    };

    public float DefaultDuration { get; init; } = 1f;

    public float DefaultAmount { get; init; } = 1f;

    public CameraShakePreset[] WeaponPresets { get; init; } = [];

    public float DefaultExplosionDuration { get; init; } = 1f;

    public float DefaultExplosionAmount { get; init; } = 1f;

    /// <summary>
    /// Tremble only, as AnimationAmount stays 0; a new preset is made on each read.
    /// </summary>
    public CameraShakePreset ExplosionPreset => new() { ShakeDuration = DefaultExplosionDuration, ShakeAmount = DefaultExplosionAmount };

    /// <summary>
    /// The first entry with this name wins. Without one, the default tremble is used, with no kick.
    /// </summary>
    public CameraShakePreset GetPreset(WeaponName weaponName) =>
        Array.Find(WeaponPresets, preset => preset.WeaponName == weaponName)
        ?? new() { ShakeDuration = DefaultDuration, ShakeAmount = DefaultAmount };
}
