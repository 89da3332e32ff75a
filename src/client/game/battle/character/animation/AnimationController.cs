/*
 * Turns game actions, casting times and running speed into parameters of two state machines, the
 * trooper's and its weapon's. Setup has to come first, and SetWeaponAnimator before anything meant
 * for the weapon: a call made while its machine is missing does nothing and is not repeated later.
 * Most methods set one parameter when called, while OnFrame feeds the running speed and ends the
 * aiming that a shot began. Stretch turns durations into playback speeds.
 */
using Corvane.FieldStrike.Realtime;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>The only writer of the animation parameters of a trooper and its weapon. Durations are in ticks.</summary>
public sealed class AnimationController : Component
{
    public const string ReloadSpeedMultiplierParameter = "ReloadSpeedMultiplier";

    /// <summary>
    /// Seconds over which the running speeds are smoothed, so that a sudden start or stop blends.
    /// </summary>
    private const float DampTime = 0.1f;

    // Seconds. The weapon is to point where the player aims, and a damped angle trails a steady turn by about its rate times this
    // time: looking up at 200 degrees a second, the weapon is some 8 degrees behind the crosshair, where 0.1 s would leave it 20.
    private const float PitchDampTime = 0.04f;
    /// <summary>
    /// Seconds for which the trooper keeps aiming after its last shot.
    /// </summary>
    private const float AimingExitTime = 3f;

    private static readonly AnimatorParameter SpeedXParameter = new("SpeedX");
    private static readonly AnimatorParameter SpeedZParameter = new("SpeedZ");
    private static readonly AnimatorParameter PitchParameter = new("Pitch");
    private static readonly AnimatorParameter ReloadTrigger = new("Reload");
    private static readonly AnimatorParameter ShootTrigger = new("Shoot");
    private static readonly AnimatorParameter AimingToggle = new("Aiming");
    private static readonly AnimatorParameter StunnedToggle = new("Stunned");

    private AnimationMachine? characterAnimator;
    private AnimationMachine? weaponAnimator;
    private IAnimationSpeedProvider? speedProvider;
    /// <summary>
    /// The Clock.Time at which aiming ends, or null when no shot has set one.
    /// </summary>
    private float? aimingExitAt;

    /// <summary>
    /// Clears the deadline too, so a shot fired with the former animator cannot lower the new one's
    /// weapon. The weapon's animator is left as it was.
    /// </summary>
    public void Setup(IAnimationSpeedProvider speedProvider, AnimationMachine animator) =>
        (this.speedProvider, characterAnimator, aimingExitAt) = (speedProvider, animator, null);

    public void SetWeaponAnimator(AnimationMachine? animator) => weaponAnimator = animator;

    public void Shoot()
    {
        TriggerBoth(ShootTrigger);
        Aim(true);
        // Each shot moves the deadline: after shots at 10 s and 12 s the aim drops at 15 s, not at
        // 13 s.
        aimingExitAt = Clock.Time + AimingExitTime;
    }

    public void Reload() => TriggerBoth(ReloadTrigger);

    /// <summary>
    /// Leaves the deadline alone: aim set here has no time limit of its own, but one pending from a
    /// shot will still end it.
    /// </summary>
    public void Aim(bool value) => characterAnimator?.SetBool(AimingToggle, value);

    public void Stunned(bool value) => characterAnimator?.SetBool(StunnedToggle, value);

    /// <summary>In degrees, positive downwards; just below 360 is slightly up.</summary>
    public void SetPitchValue(float value) =>
        characterAnimator?.SetFloat(PitchParameter, Scalar.AngleBetween(0f, value), PitchDampTime, Clock.Delta);

    public void GrenadeAim(bool value) => characterAnimator?.SetBool("AimGrenade", value);

    public void GrenadeThrow() => Trigger("ThrowGrenade");

    public void Jump() => Trigger("Jump");

    public void Land() => Trigger("Land");

    public void StealthDashSetActive(bool value) => characterAnimator?.SetBool("StealthDash", value);

    public void ShockWave() => Trigger("Shockwave");

    public void ShockWaveJump() => Trigger("ShockwaveJump");

    public void Dive() => Trigger("Dive");

    public void RootWave() => Trigger("RootWave");

    public void Deadeye() => Trigger("Deadeye");

    public void HealAoE() => Trigger("HealAoE");

    public void BerserkerLifesteal() => Trigger("BerserkerLifesteal");

    public void Idle() => Trigger("Idle");

    /// <summary>
    /// Here and below, the clip and parameter names must match the graph's letter for letter, odd
    /// spellings included; if the clip is not found, the speed stays unchanged.
    /// </summary>
    public void SetCharacterAnimationReloadSpeed(int weaponReloadTime) =>
        Stretch(characterAnimator, "AimingReload", ReloadSpeedMultiplierParameter, weaponReloadTime);

    public void SetCharacterAnimationShockWaveSpeed(int castTime) =>
        Stretch(characterAnimator, "Shokwave", "ShockWaveSpeedMultiplier", castTime);

    public void SetCharacterAnimationShockWaveJumpSpeed(int castTime) =>
        Stretch(characterAnimator, "Shokwave_Jump", "ShokwaveJumpSpeedMultiplier", castTime);

    public void SetCharacterAnimationDiveSpeed(int castTime) => Stretch(characterAnimator, "Dive", "DiveSpeedMultiplier", castTime);

    public void SetCharacterAnimationAoeHealSpeed(int castTime) => Stretch(characterAnimator, "Hill", "HeallSpeedMultiplier", castTime);

    public void SetCharacterAnimationRootWaveSpeed(int castTime) =>
        Stretch(characterAnimator, "RootWave", "RootWaveSpeedMultiplier", castTime);

    public void SetCharacterAnimationStealthDashSpeed(int castTime) =>
        Stretch(characterAnimator, "StealthDash+legs", "StealthDashSpeedMultiplier", castTime);

    /// <summary>
    /// Has the same parameter name as the trooper's reload but goes to the weapon's machine, so the
    /// two are set separately.
    /// </summary>
    public void SetWeaponAnimationReloadSpeed(int weaponReloadTime) =>
        Stretch(weaponAnimator, "Reload", ReloadSpeedMultiplierParameter, weaponReloadTime);

    protected override void OnFrame()
    {
        // Until there is a provider and an animator with a graph, the aiming deadline waits as
        // well.
        if (characterAnimator?.Graph is null || speedProvider is null)
        {
            return;
        }

        characterAnimator.SetFloat(SpeedXParameter, speedProvider.CurrentRightSpeed, DampTime, Clock.Delta);
        characterAnimator.SetFloat(SpeedZParameter, speedProvider.CurrentForwardSpeed, DampTime, Clock.Delta);
        // A comparison with null is false, so nothing happens here while no deadline is set.
        if (Clock.Time >= aimingExitAt)
        {
            aimingExitAt = null;
            Aim(false);
        }
    }

    /// <summary>Sets the speed at which the clip lasts so many ticks.</summary>
    private static void Stretch(AnimationMachine? animator, string clipName, string speedParameter, int ticks)
    {
        if (animator?.Graph?.Clips.FirstOrDefault(clip => clip.Name == clipName) is { } found)
        {
            // Speed is clip length over wanted time: a clip of 2 s that must last 0.5 s plays at
            // 4. Zero ticks would divide by zero, so the length itself is used, which makes the
            // clip last one second.
            animator.SetFloat(speedParameter, ticks == 0 ? found.Length : found.Length / Constants.ToSeconds(ticks));
        }
    }

    private void Trigger(ParameterId trigger) => characterAnimator?.SetTrigger(trigger);

    /// <summary>
    /// Starts both machines in the same call, so that the hands and the weapon move together.
    /// Without a weapon only the trooper plays.
    /// </summary>
    private void TriggerBoth(ParameterId trigger)
    {
        Trigger(trigger);
        weaponAnimator?.SetTrigger(trigger);
    }
}
