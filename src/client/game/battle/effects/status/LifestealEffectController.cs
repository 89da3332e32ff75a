/*
 * Forwards two lifesteal cues to the audio; no effect is held, so Stop has nothing to release.
 */
namespace Corvane.FieldStrike.Client.Battle;

public sealed class LifestealEffectController : EffectController
{
    public void PlayLifesteal() => Audio.HandleLifestealPlus();

    public void PlayLifestealed() => Audio.HandleLifestealMinus();

    public override void Stop() { }
}
