/*
 * Holds the sprint effect and its sound between Play and Stop, and feeds the movement speed to the
 * audio each frame while the effect is playing. Play calls Stop first, so a second start replaces
 * the running effect.
 */
namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Started and stopped by the sprint skills.</summary>
public sealed class SprintEffectController : EffectController
{
    private FieldCharacterController? movement;
    private SceneObject? effect;

    public override void Setup(NetworkCharacter character)
    {
        base.Setup(character);
        movement = character.Get<FieldCharacterController>();
    }

    public void Play()
    {
        Stop();
        effect = Play(EffectType.Sprint, isAutoDestroy: false);
        Audio.HandleRunSprint();
    }

    public override void Stop()
    {
        // Asked before the release, because the stop sound is sent only for an effect that is
        // still playing.
        if (IsPlaying(effect))
        {
            Audio.HandleStopSprint();
        }

        Release(ref effect);
    }

    protected override void OnFrame()
    {
        if (movement is not null && IsPlaying(effect))
        {
            // Diagonal running counts both directions: speeds of 3 and 4 give 5.
            var speed = new Vector2(movement.CurrentForwardSpeed, movement.CurrentRightSpeed).Length();
            AudioController.Instance.SetRTPC("SprintActive", speed, Audio.Object);
        }
    }
}
