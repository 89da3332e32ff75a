/*
 * Switches the stun animation, its sound and a stars effect as the stun event changes, and toggles
 * the weapon's visibility with it. A change runs Stop first, which ends whatever stun was showing,
 * and a stun that begins is then started afresh with stars that stay until the next release.
 */
namespace Corvane.FieldStrike.Client.Battle;

public sealed class StunEffectController : EffectController
{
    private SceneObject? stunStarsEffect;

    public override void Setup(NetworkCharacter character)
    {
        base.Setup(character);
        Listen(character.ModelEvents.StunChanged, StunChanged);
    }

    public override void Stop()
    {
        ShowStun(false);
        Release(ref stunStarsEffect);
        Play(EffectType.StunStarsEnd, isAutoDestroy: true);
    }

    private void StunChanged(bool isStunned)
    {
        Stop();
        Character.CharacterView.SetWeaponViewVisible(!isStunned);
        if (isStunned)
        {
            ShowStun(true);
            stunStarsEffect = Play(EffectType.StunStars, isAutoDestroy: false);
        }
    }

    private void ShowStun(bool isStunned)
    {
        Character.CharacterCommon.AnimationController.Stunned(isStunned);
        Audio.HandleStun(isStunned);
    }
}
