/*
 * Turns button presses into jumps for the local trooper. Pressing starts two timers: one tells the
 * server that the trooper aims, the other begins a loop that recomputes and draws the flight each
 * frame. Letting go stops both, builds a default or an aimed jump depending on whether that loop
 * had begun, launches it at once, and then reports the skill's use. The loop and the release share
 * the aimed vector and a flag. Subclasses vary the specs passed in; the last controller jumps from
 * a cast instead of a button.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities.Skills;
using R3;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>
/// Launches the trooper when the button is let go. Held long enough, a trajectory jump shows its flight and goes where it is aimed;
/// held half a second, any jump tells the server that it aims.
/// </summary>
public class JumpSkillController : SkillController
{
    public const float TrajectoryDrawerPowerMultiplier = 4f;
    public const float TrajectoryJumpPowerMultiplier = 1.7f;
    public const float JumpAngleDivider = 2f;
    public const float AimDelay = 0.5f;

    /// <summary>
    /// Extra lift added to the aimed vector, in the preview and in the real jump alike, so that the
    /// two agree.
    /// </summary>
    private readonly Vector3 trajectoryAngleIncrease = new(0f, 3f, 0f);
    private readonly TrajectoryDrawer? trajectoryDrawer;
    /// <summary>
    /// Two views of the same info object, which must implement both interfaces or the constructor
    /// throws.
    /// </summary>
    private readonly IJumpSkillInfo jumpSkillInfo;
    private readonly ITrajectoryJumpSkillInfo trajectoryJumpSkillInfojumpSkillInfo;
    /// <summary>
    /// Kept after launch because it plays the landing animation; disposed when another jump
    /// replaces it.
    /// </summary>
    private Jump? jump;
    private Routine? aimingCoroutine;
    private Routine? delayedSendCommandAiming;
    /// <summary>
    /// A direction scaled by power and not an angle in degrees. The aiming loop writes it each
    /// frame and the release reads it.
    /// </summary>
    private Vector3 trajectoryAngle;
    /// <summary>
    /// True once the button has been held for the trajectory delay; it decides which jump a release
    /// makes.
    /// </summary>
    private bool trajectoryUp;

    public JumpSkillController(OwnedSkill model, SkillSpec? spec, JumpSkillSpec? jumpSpec, LocalCharacter character)
        : base(model, spec, character)
    {
        (jumpSkillInfo, trajectoryJumpSkillInfojumpSkillInfo) = ((IJumpSkillInfo)model.Info, (ITrajectoryJumpSkillInfo)model.Info);
        if (IsTrajectoryJump)
        {
            // Falls back to the built-in template when the spec or its prefab is missing.
            trajectoryDrawer = (jumpSpec?.TrajectoryPrefab ?? TrajectoryDrawer.Template).Take(character.Object);
            trajectoryDrawer.Hide();
        }

        // A release during a stun never arrives, and an aim left on would hold the trooper's fire.
        Subscriptions.Add(character.Model.Events.StunChanged.Where(isStunned => isStunned).Subscribe(_ => Stunned()));
    }

    public JumpSkillController(OwnedSkill model, JumpSkillSpec? spec, LocalCharacter character)
        : this(model, spec, spec, character)
    {
    }

    public Jump? LastJump => jump;

    public TrajectoryDrawer? TrajectoryDrawer => trajectoryDrawer;

    public bool TrajectoryUp => trajectoryUp;

    private bool IsTrajectoryJump => trajectoryJumpSkillInfojumpSkillInfo.IsTrajectoryJump;

    public override void SkillControlOnDown()
    {
        // A second press without a release must not leave two timers running.
        delayedSendCommandAiming?.Stop();
        delayedSendCommandAiming = Routine.Start(DelayedAim());
        trajectoryUp = false;
        if (IsTrajectoryJump)
        {
            aimingCoroutine?.Stop();
            aimingCoroutine = Routine.Start(AimingCoroutine());
        }
    }

    public override void SkillControlOnUp()
    {
        // A press shorter than AimDelay never reports an aim.
        delayedSendCommandAiming?.Stop();
        if (IsTrajectoryJump)
        {
            aimingCoroutine?.Stop();
            trajectoryDrawer?.Hide();
        }

        if (CreateJump() is { } next)
        {
            // The new jump already listens for landings, so the old one must stop, or each landing
            // would be handled twice.
            jump?.Dispose();
            jump = next;
            jump.Execute();
        }

        Character.UseSkill(SkillName);
        // Sent even if no aim was reported, so a release leaves the aim off however long the press
        // was.
        SendAim(false);
    }

    public override void Cancel()
    {
        aimingCoroutine?.Stop();
        delayedSendCommandAiming?.Stop();
        SendAim(false);
    }

    public override void Dispose()
    {
        base.Dispose();
        // The drawer was taken onto the character's object and may already have been destroyed
        // with it.
        if (trajectoryDrawer.IsAlive())
        {
            trajectoryDrawer.Object.Destroy();
        }

        aimingCoroutine?.Stop();
        delayedSendCommandAiming?.Stop();
        jump?.Dispose();
    }

    private Jump? CreateJump()
    {
        // A dead trooper makes no jump, though the release still reports the skill and ends the
        // aim.
        if (!Character.IsAlive())
        {
            return null;
        }

        return IsTrajectoryJump && trajectoryUp ? CreateTrajectoryJump() : CreateDefaultJump();
    }

    private TrajectoryJump CreateTrajectoryJump() => new(
        Character, trajectoryJumpSkillInfojumpSkillInfo.TrajectoryJumpPower * TrajectoryJumpPowerMultiplier, trajectoryAngle + trajectoryAngleIncrease);

    private Jump CreateDefaultJump() => Jump.Create(Character, jumpSkillInfo, jumpSkillInfo.IsAffectedByMoveInput);

    private IEnumerable<Wait> DelayedAim()
    {
        yield return Wait.Seconds(AimDelay);
        SendAim(true);
    }

    private void Stunned()
    {
        Cancel();
        trajectoryDrawer?.Hide();
        // Without this, a release after the stun would launch along the old aim; now it makes the
        // default jump.
        trajectoryUp = false;
    }

    private IEnumerable<Wait> AimingCoroutine()
    {
        yield return Wait.Seconds(trajectoryJumpSkillInfojumpSkillInfo.TrajectoryDelay);
        // No wait separates this from the first aimed vector below, so while the drawer lives a
        // release cannot see the flag with a stale aim.
        trajectoryUp = true;
        while (trajectoryDrawer.IsAlive())
        {
            trajectoryDrawer.Show();
            var settings = Character.CharacterController.Settings;
            var gravity = MathF.Abs(settings.Gravity.Y);
            var (lift, _) = Jump.Launch(gravity, jumpSkillInfo.Height, jumpSkillInfo.Distance);
            // Takes half of the default jump's launch angle off the pitch: with a lift of 60 and a
            // pitch of 10, the rotation uses -20 degrees.
            var rotation = Character.Object.Rotation * Quaternion.Euler(Character.Model.Transform.Pitch - lift / JumpAngleDivider, 0f, 0f);
            var power = trajectoryJumpSkillInfojumpSkillInfo.TrajectoryJumpPower;
            trajectoryAngle = rotation * new Vector3(0f, 0f, power * TrajectoryDrawerPowerMultiplier);
            var velocity = Character.Motor.Velocity;
            var up = Character.Object.Up;
            // The same vector and multiplier that the real jump gets. With power 2 and a level
            // aim, (0, 0, 8) plus the lift is (0, 3, 8), and times 3.4 it is (0, 10.2, 27.2). The
            // trooper's present speed along its up axis is then taken off.
            var preview = ((trajectoryAngle + trajectoryAngleIncrease) * (power * TrajectoryJumpPowerMultiplier)) - (up * Vector3.Dot(velocity, up));
            trajectoryDrawer.Draw(Character.Object.Position, preview, settings.Gravity);
            yield return Wait.EndOfFrame;
        }
    }
}

public sealed class ForwardJumpSkillController(OwnedSkill model, JumpSkillSpec? spec, LocalCharacter character)
    : JumpSkillController(model, spec, character);

/// <summary>
/// The skill's own spec goes to the base, and the jump spec nested in it supplies the trajectory
/// prefab.
/// </summary>
public sealed class StealthRocketJumpSkillController(OwnedSkill model, InvisibilityWithJumpSkillSpec? spec, LocalCharacter character)
    : JumpSkillController(model, spec, spec?.JumpSkillSpec, character)
{
    public override InvisibilityWithJumpSkillSpec Spec => (InvisibilityWithJumpSkillSpec)base.Spec;
}

public sealed class JumpDiveSkillController(OwnedSkill model, JumpDiveSkillSpec? spec, LocalCharacter character)
    : JumpSkillController(model, spec, spec?.JumpSkillSpec, character)
{
    public override JumpDiveSkillSpec Spec => (JumpDiveSkillSpec)base.Spec;
}

/// <summary>Holds the trooper while it gathers itself, then jumps and strikes the enemies around the place it left.</summary>
public sealed class ShockWaveJumpSkillController : AoESkillController, IFreezer
{
    /// <summary>
    /// Cast without a null check, unlike in the dash: this skill must be castable, since the hold
    /// depends on it.
    /// </summary>
    private readonly ICastableSkill skill;
    private readonly Jump jump;

    public ShockWaveJumpSkillController(OwnedSkill model, ShockWaveJumpSkillSpec? spec, LocalCharacter character)
        : base(model, spec, character, friendly: false)
    {
        skill = (ICastableSkill)model.Skill;
        jump = Jump.Create(character, (IJumpSkillInfo)model.Info, isAffectedByMoveInput: false);
        character.InputController.AddFreezer(this);
    }

    public bool FreezeMotion => skill.Casting;

    public bool FreezeRotation => skill.Casting;

    public override void Execute()
    {
        // Jump and strike run in the same call, with no wait between them.
        jump.Execute();
        base.Execute();
    }

    public override void Dispose()
    {
        base.Dispose();
        // Ends the jump's landing subscription, which would otherwise outlast this controller.
        jump.Dispose();
    }
}
