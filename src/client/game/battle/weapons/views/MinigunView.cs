/*
 * Adds spin-up sounds, a shooting speed and a moving belt to the common weapon view.
 * UpdateWarmupProgress drives the whine and the animator's speed, and the progress it stores
 * decides whether the spin animation's fire event, passed on by MinigunShootAnimationHandler,
 * makes a sound. Each attack restarts a short timer, during which OnFrame scrolls the belt. Once
 * the gun is thrown, progress is no longer taken.
 */
namespace Corvane.FieldStrike.Client.Battle;

public interface IWarmingUpWeaponView
{
    void UpdateWarmupProgress(float progress);

    void UpdateAiming(bool isAiming);
}

/// <summary>A machine gun: its barrels spin up with a whine, and its belt feeds with every shot.</summary>
public sealed class MinigunView(WeaponRig rig, ParticleEmitter flash, string shootSound) : WeaponView(rig, flash), IWarmingUpWeaponView
{
    private const string WarmUpStopSound = "PlayWarmUpStopMinigun";
    private const float BeltSeconds = 0.4f;
    private const float BeltStep = 0.1f;

    private static readonly AnimatorParameter Aim = new("Aim");
    private static readonly AnimatorParameter ShootSpeedMultiplier = new("ShootSpeedMultiplier");

    private SkinnedRenderer? belt;
    private float beltSecondsLeft;
    private float warmupProgress;
    private bool isThrown;

    public void SetSrollMesh(SkinnedRenderer? beltMesh) => belt = beltMesh;

    public void UpdateWarmupProgress(float progress)
    {
        if (isThrown)
        {
            return;
        }

        AudioController.Instance.SetRTPC("WarmupConsumableWeapon", progress, Object);
        // Going from 0 to 0.1 posts the start sound, and 0.1 to 0.2 posts nothing. Progress of 0
        // posts the stop sound, whatever came before.
        if (progress <= 0f || warmupProgress <= 0f)
        {
            AudioController.Instance.PostEvent(progress <= 0f ? WarmUpStopSound : "PlayWarmUpMinigun", Object);
        }

        // Stored only now, because the test above needs the previous progress.
        UpdateShootSpeed(warmupProgress = progress);
    }

    public void UpdateAiming(bool isAiming) => AnimationController?.SetBool(Aim, isAiming);

    public void UpdateShootSpeed(float speed) => AnimationController?.SetFloat(ShootSpeedMultiplier, speed);

    /// <summary>The spinning barrels call it; they go on spinning through a reload.</summary>
    public void PlayShootSound()
    {
        if (warmupProgress >= 1f && AnimationController?.StateName() != "Reload")
        {
            CharacterAudioController.PostEvent(shootSound);
        }
    }

    public override void VizualizeAttack(Vector3 attackTarget, Action<Vector3>? damageHandler)
    {
        base.VizualizeAttack(attackTarget, damageHandler);
        // Set, not added to, so rapid fire keeps the belt moving without piling up time.
        beltSecondsLeft = BeltSeconds;
    }

    public override void ActivatePhysics(bool isActivatePhysics, int layer)
    {
        base.ActivatePhysics(isActivatePhysics, layer);
        // This must come before isThrown is set, or the call would return early and the whine
        // would not be stopped.
        UpdateWarmupProgress(0f);
        isThrown = true;
    }

    public override void SetVisible(bool isVisible)
    {
        base.SetVisible(isVisible);
        belt.OrNull()?.Enabled = isVisible;
    }

    protected override void OnFrame()
    {
        if (beltSecondsLeft > 0f && belt.IsAlive())
        {
            beltSecondsLeft -= Clock.Delta;
            var offset = belt.Material.BandOffset;
            // Moves 0.1 of the texture in 0.4 seconds, so one lone shot shifts the belt by about a
            // tenth. Wrapping keeps the offset from growing without end.
            belt.Material.SetOffset("_MainTex", offset with { X = Scalar.Wrap(offset.X - BeltStep * Clock.Delta / BeltSeconds, 1f) });
        }
    }

    /// <summary>
    /// Ends the whine of a gun destroyed while spinning; the audio controller may already be gone
    /// at that point.
    /// </summary>
    protected override void OnDestroy() => AudioController.Instance?.PostEvent(WarmUpStopSound, Object);
}

/// <summary>Hands the fire event of the spin animation to the view above it.</summary>
public sealed class MinigunShootAnimationHandler : Component
{
    private MinigunView view = null!;

    public void Fire() => view.PlayShootSound();

    protected override void OnCreate() => view = GetInParents<MinigunView>()!;
}
