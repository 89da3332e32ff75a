/*
 * Turns the hold and release of a skill button into an aimed throw by the local character.
 * SkillControlOnDown sends the aim, and when SkillAimChanged comes back, AimChanged shows the
 * drawer and starts Aiming, which redraws the path frame by frame. SkillControlOnUp uses the skill
 * at once and leaves StopAim to a delayed routine. A stun goes through Cancel, which ends the aim
 * without a throw. The sealed controllers supply the power, the angle and the drawer's template.
 */
using Corvane.FieldStrike.Realtime.Entities.Skills;
using Corvane.FieldStrike.Realtime.Simulation;
using R3;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>
/// Aims while the button is held, drawing the flight, and throws when it is let go. The aim is switched off a moment after the
/// throw, so that the throw is seen before the weapon is raised again.
/// </summary>
public abstract class ThrowSkillController : SkillController
{
    public const float AimResetDelay = 0.2f;

    private readonly TrajectoryDrawer trajectoryDrawer;
    private readonly SceneObject rightHand;
    /// <summary>
    /// Set by a press and cleared by a release or Cancel, so an aim event that arrives after either
    /// does not bring the path back.
    /// </summary>
    private bool skillActive;
    /// <summary>
    /// AimChanged stops the old routine before it starts another, so two never draw into the same
    /// line.
    /// </summary>
    private Routine? aimingCoroutine;

    protected ThrowSkillController(OwnedSkill model, SkillSpec? spec, LocalCharacter character, ITemplate<TrajectoryDrawer> trajectory)
        : base(model, spec, character)
    {
        Subscriptions.Add(character.Model.Events.SkillAimChanged.Subscribe(AimChanged));
        Subscriptions.Add(character.Model.Events.StunChanged.Subscribe(StunChanged));
        rightHand = character.CharacterCommon.TrooperAvatar.RightHandTransform;
        trajectoryDrawer = trajectory.Take(character.Object);
        trajectoryDrawer.Hide();
    }

    public TrajectoryDrawer TrajectoryDrawer => trajectoryDrawer;

    public bool IsSkillActive => skillActive;

    protected abstract float ThrowPower { get; }

    protected abstract float InitialThrowAngle { get; }

    public override void SkillControlOnClick() { }

    public override void SkillControlOnDown()
    {
        // A press during an aim sends nothing and leaves skillActive as it was.
        if (Character.Model.IsAimingWithSkill())
        {
            return;
        }

        skillActive = true;
        SendAim(true);
    }

    public override void SkillControlOnUp()
    {
        // A stun during the hold has cleared skillActive and ended the aim, so the release first
        // repeats the press and only then throws.
        if (!skillActive)
        {
            SkillControlOnDown();
        }

        skillActive = false;
        // The routine begins with its wait, so UseSkill below runs before the aim is taken back.
        Routine.Start(StopAimLater());
        Character.UseSkill(SkillName);
    }

    // The button stays held through a stun, and its release must aim again.
    public override void Cancel()
    {
        skillActive = false;
        StopAim();
        aimingCoroutine?.Stop();
        HideDrawer();
    }

    public override void Dispose()
    {
        base.Dispose();
        aimingCoroutine?.Stop();
        // The drawer was taken with the character's object and may be gone before this runs.
        if (trajectoryDrawer.IsAlive())
        {
            trajectoryDrawer.Object.Destroy();
        }
    }

    public void StopAim()
    {
        SendAim(false);
        aimingCoroutine?.Stop();
        aimingCoroutine = null;
        HideDrawer();
    }

    /// <summary>From the pitch of the look and the turn of the body.</summary>
    public static Vector3 LaunchVelocity(float pitch, Quaternion rotation, float power, float angle) =>
        rotation * Quaternion.Euler(pitch + angle, 0f, 0f) * (Vector3.Forward * power);

    private void AimChanged(SkillAimChangeEvent change)
    {
        if (trajectoryDrawer.IsAlive() && skillActive && change.IsAiming)
        {
            trajectoryDrawer.Show();
            aimingCoroutine?.Stop();
            aimingCoroutine = Routine.Start(Aiming());
        }
    }

    private void StunChanged(bool isStunned)
    {
        if (isStunned)
        {
            Cancel();
        }
    }

    private IEnumerable<Wait> Aiming()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            // Checked after each wait, because either may have been destroyed since the last
            // frame.
            if (!Character.IsAlive() || !trajectoryDrawer.IsAlive())
            {
                yield break;
            }

            // ThrowSkillVisualizer launches with the same function, so path and flight agree.
            // Rotation keeps the length: a pitch of 10 and an angle of -30 turn by -20 about X,
            // and a power of 12 still gives a speed of 12.
            var velocity = LaunchVelocity(Character.Model.Transform.Pitch, Character.Object.Rotation, ThrowPower, InitialThrowAngle);
            trajectoryDrawer.Draw(rightHand.Position, velocity);
        }
    }

    private IEnumerable<Wait> StopAimLater()
    {
        yield return Wait.RealSeconds(AimResetDelay);
        StopAim();
    }

    private void HideDrawer()
    {
        if (trajectoryDrawer.IsAlive())
        {
            trajectoryDrawer.Hide();
        }
    }
}

/// <summary>
/// With no spec, or a spec without a TrajectoryPrefab, the drawer's own template is used.
/// </summary>
public sealed class GrenadeSkillController(OwnedSkill model, GrenadeSkillSpec? spec, LocalCharacter character)
    : ThrowSkillController(model, spec, character, spec?.TrajectoryPrefab ?? TrajectoryDrawer.Template)
{
    public override GrenadeSkillSpec Spec => (GrenadeSkillSpec)base.Spec;

    protected override float ThrowPower => Spec.ThrowPower;

    protected override float InitialThrowAngle => Spec.InitialThrowAngle;
}

public sealed class MineSkillController(OwnedSkill model, SurferMineSkillSpec? spec, LocalCharacter character)
    : ThrowSkillController(model, spec, character, spec?.TrajectoryPrefab ?? TrajectoryDrawer.Template)
{
    public override SurferMineSkillSpec Spec => (SurferMineSkillSpec)base.Spec;

    protected override float ThrowPower => Spec.ThrowPower;

    protected override float InitialThrowAngle => Spec.InitialThrowAngle;
}
