/*
 * Plays what a weapon shows and sounds like when it fires, reloads, is hidden or is dropped.
 * VizualizeAttack plays the flash, the animation and the sound at once, but queues the bullet,
 * which OnLateFrame hands to the IAttackVisualizer when its frame comes. Init must supply the
 * audio controller before a named sound is posted. SetCustonInitTransform records the grip to
 * which ActivatePhysics returns the weapon when physics is turned off.
 */
namespace Corvane.FieldStrike.Client.Battle;

/// <summary>The weapon in a trooper's hand: its flash, animation and sounds, and its fall when the trooper dies.</summary>
public class WeaponView(WeaponRig rig, params ParticleEmitter[] shootParticleSystems) : Component
{
    /// <summary>The pellets of one shot make one sound.</summary>
    private const float MinTimeBetweenShootSounds = 0.01f;

    /// <summary>A bullet is drawn once the arms have come up, so that it leaves the muzzle where that is seen.</summary>
    private const int AttackDelayFrames = 2;

    private static readonly AnimatorParameter Finish = new("Finish");
    private static readonly AnimatorParameter Launch = new("Launch");

    /// <summary>
    /// Each entry gets the same delay, so due frames stand in order and looking at the front one is
    /// enough.
    /// </summary>
    private readonly Queue<(int DueFrame, Vector3 Target, Action<Vector3>? Handler)> attacks = [];
    /// <summary>
    /// What SetVisible switches. InitializeRenderers replaces this list, while RenderView keeps the
    /// rig's own.
    /// </summary>
    private Renderer[] renderers = rig.Renderers;
    private (Vector3 Position, Vector3 Angles) grip;
    private IAttackVisualizer? attackVisualizer;
    private string? shootSoundName;
    private string? reloadSoundName;
    /// <summary>
    /// Infinitely long ago, so that the first shot always passes the test of the interval.
    /// </summary>
    private float lastShootSoundTime = float.NegativeInfinity;
    private int currentShootParticleSystemIndex;

    public WeaponRig Rig => rig;

    /// <summary>The weapon's own animator; blades have none.</summary>
    public AnimationMachine? AnimationController { get; private set; } = rig.Animator;

    public RenderView RenderView { get; } = new(rig.Renderers);

    protected CharacterAudioController CharacterAudioController { get; private set; } = null!;

    public void Init(CharacterAudioController characterAudioController) => CharacterAudioController = characterAudioController;

    public void SetShootSoundName(string? name) => shootSoundName = name;

    public void SetReloadSoundName(string? name) => reloadSoundName = name;

    public void SetAnimationController(AnimationMachine? animator) => AnimationController = animator;

    public void InitializeRenderers(Renderer[] renderers) => this.renderers = renderers;

    /// <summary>
    /// Places the weapon and remembers the place, as a fall will move it away from the hand.
    /// </summary>
    public void SetCustonInitTransform(Vector3 localPosition, Vector3 localAngles) =>
        (Object.LocalPosition, Object.LocalAngles) = grip = (localPosition, localAngles);

    public virtual void VizualizeAttack(Vector3 attackTarget, Action<Vector3>? damageHandler)
    {
        // The frame of the shot counts as the first of the two: a shot in frame 100 is due in the
        // late pass of frame 101.
        attacks.Enqueue((Clock.Frame + AttackDelayFrames - 1, attackTarget, damageHandler));

        // The flashes take turns, one a shot; the first is stopped when its turn comes again, so that it starts afresh.
        if (shootParticleSystems.Length > 0)
        {
            // With two flashes, shots play 0, 1, then 0 again. With a single flash, each shot
            // after the first stops and restarts it.
            if (currentShootParticleSystemIndex >= shootParticleSystems.Length)
            {
                currentShootParticleSystemIndex = 0;
                shootParticleSystems[0].Stop();
            }

            shootParticleSystems[currentShootParticleSystemIndex++].Play();
        }

        AnimationController?.SetTrigger(Launch);
        // Pellets fired in the same frame are 0 seconds apart, so only the first is heard.
        if (Clock.Time - lastShootSoundTime > MinTimeBetweenShootSounds)
        {
            PlayShotSound();
        }
    }

    /// <summary>
    /// Lets the weapon fall under physics, or makes it kinematic again and puts it back in its
    /// grip. The drop collider is on only while it falls.
    /// </summary>
    public virtual void ActivatePhysics(bool isActivatePhysics, int layer)
    {
        rig.DropCollider.Object.Layer = layer;
        rig.DropCollider.Enabled = isActivatePhysics;
        rig.DropBody.IsKinematic = !isActivatePhysics;
        if (isActivatePhysics)
        {
            StopAllParticles();
        }
        else
        {
            (Object.LocalPosition, Object.LocalAngles) = grip;
        }
    }

    public virtual void SetVisible(bool isVisible)
    {
        foreach (var renderer in renderers)
        {
            renderer.Enabled = isVisible;
        }

        // A scoped rifle is hidden, and its flash would fill the lens.
        foreach (var flash in shootParticleSystems)
        {
            flash.Object.SetActive(isVisible);
        }
    }

    /// <summary>
    /// The time is stamped here and not in VizualizeAttack, so a sound started directly by another
    /// caller also holds back the next one.
    /// </summary>
    public void PlayShotSound()
    {
        lastShootSoundTime = Clock.Time;
        Post(shootSoundName);
    }

    public void StopAllParticles() => Array.ForEach(shootParticleSystems, flash => flash.Stop());

    public void ResetVisualization() => AnimationController?.SetTrigger(Finish);

    public void VisualizeReload() => Post(reloadSoundName);

    protected void PlayAllParticles() => Array.ForEach(shootParticleSystems, flash => flash.Play());

    protected override void OnCreate() => attackVisualizer = Get<IAttackVisualizer>();

    protected override void OnLateFrame()
    {
        // A loop, because the pellets of one shot fall due together. Entries leave the queue even
        // when there is no visualizer, so it can't grow.
        while (attacks.TryPeek(out var attack) && attack.DueFrame <= Clock.Frame)
        {
            attacks.Dequeue();
            attackVisualizer?.Attack(attack.Target, attack.Handler);
        }
    }

    private void Post(string? sound)
    {
        // A weapon with no sound name is silent.
        if (!string.IsNullOrEmpty(sound))
        {
            CharacterAudioController.PostEvent(sound);
        }
    }

    public sealed class Factory
    {
        public WeaponView Create(ITemplate<WeaponView> template, SceneObject hand) => template.Create(hand);
    }
}
