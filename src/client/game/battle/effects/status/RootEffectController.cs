/*
 * Plays the teeth effect at once when the character is rooted and creates the trap mesh a quarter
 * of a second later. A change in either direction goes through Stop first, which clears the
 * earlier effect, the pending delay and the trap.
 */
namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Jaws snap at a rooted trooper's feet, and leave a trap there.</summary>
public sealed class RootEffectController : EffectController
{
    private const float TrapAppearingDelay = 0.25f;

    private static readonly Template<MeshRenderer> TrapTemplate = new("Trap", root => root.AddMesh(PropMeshes.Trap));

    private SceneObject? teathEffect;
    private MeshRenderer? trap;
    private Routine? trapAppearingDelayTask;

    public override void Setup(NetworkCharacter character)
    {
        base.Setup(character);
        Listen(character.ModelEvents.RootChanged, RootChanged);
    }

    public override void Stop()
    {
        Release(ref teathEffect);
        // Without this, a root that ends within 0.25 seconds would still get its trap afterwards.
        trapAppearingDelayTask?.Stop();
        trap?.Object.Destroy();
        trap = null;
    }

    private void RootChanged(bool isRooted)
    {
        Stop();
        if (isRooted)
        {
            Audio.PostEvent("PlayTrap");
            teathEffect = Play(EffectType.RageTeeth, isAutoDestroy: true);
            trapAppearingDelayTask = Routine.After(TrapAppearingDelay, () => trap = TrapTemplate.Create(Object), this);
        }
    }
}
