/*
 * Derives footsteps from an animation curve, so they keep pace with the clip at any speed. Each
 * frame compares the curve's sign with the previous frame's and calls PlaySound on a change;
 * subclasses replace only the sound.
 */
namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Sounds a step whenever the footstep curve of the playing animation changes its sign.</summary>
public class FootstepsAudioManager : Component
{
    private static readonly AnimatorParameter Curve = new("PlayFootsteps");

    /// <summary>
    /// Used until SetTrooperClass is called.
    /// </summary>
    private string sound = SoundNames.Footsteps(TrooperClass.Brakka);
    private AnimationMachine animator = null!;
    private float lastFrameCurvSign;

    public void SetTrooperClass(TrooperClass trooperClass) => sound = SoundNames.Footsteps(trooperClass);

    public virtual void PlaySound() => AudioController.Instance.PostEvent(sound, Object);

    protected override void OnCreate() => animator = Get<AnimationMachine>()!;

    protected override void OnFrame()
    {
        // Rounding turns values such as 0.004 into 0, so tiny wobbles around zero sound no steps.
        var value = MathF.Round(animator.GetFloat(Curve), 2);
        if (Scalar.Sign(lastFrameCurvSign) != Scalar.Sign(value))
        {
            PlaySound();
        }

        lastFrameCurvSign = value;
    }
}

public sealed class FootstepsAudioManagerWithCustomSoundName(string customSoundName) : FootstepsAudioManager
{
    /// <summary>
    /// Ignores the sound chosen by SetTrooperClass.
    /// </summary>
    public override void PlaySound() => AudioController.Instance.PostEvent("PlayFootsteps" + customSoundName, Object);
}
