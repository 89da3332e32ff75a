/*
 * Plays one skill effect while the character's damage boost is on. A change event first releases
 * the effect held in the field, and a switch to on then posts the sound and starts a new one.
 */
namespace Corvane.FieldStrike.Client.Battle;

public sealed class DamageBoostEffectController : EffectController
{
    private SceneObject? damageBoostSkillEffect;

    public override void Setup(NetworkCharacter character)
    {
        base.Setup(character);
        Listen(character.ModelEvents.DamageBoostChanged, DamageBoostChanged);
    }

    public override void Stop() => Release(ref damageBoostSkillEffect);

    private void DamageBoostChanged(bool isActive)
    {
        Stop();
        if (isActive)
        {
            Audio.PostEvent("PlayDamageBoost");
            damageBoostSkillEffect = Play(EffectType.DamageBoost, isAutoDestroy: true);
        }
    }
}
