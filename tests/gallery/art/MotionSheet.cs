/*
 * Shows animations as strips of still troopers, and sets up the animators' bench. The sheet
 * methods describe each row as a Move, with its length, its yaw and a delegate that feeds the
 * animator; Once, While, Running, Fire and Aim supply those delegates. Strips builds a separate
 * rig for each frame and replays the move from its start up to that frame's time, so no frame
 * depends on another. Bench works differently: it creates battle avatars with a test panel and
 * operates it through Host.
 */
using Corvane.FieldStrike.Client.Art;
using Corvane.FieldStrike.Engine.Animation;

namespace Corvane.FieldStrike.Gallery.Art;

/// <summary>Animation strips: each row is one move, from its start on the left to its end on the right.</summary>
public sealed class MotionSheet : Sheet
{
    private const int Frames = 9;
    private const float Tick = 1f / 60f;

    /// <summary>
    /// Sheets in Generated are named after the weapon type alone, so each model here should carry a
    /// different type to keep the names apart.
    /// </summary>
    private static readonly TrooperClass[] Models =
        [TrooperClass.Zenko, TrooperClass.Boltner, TrooperClass.Brakka, TrooperClass.Torquer, TrooperClass.Vexton, TrooperClass.Battler];

    public override bool IsInterface => false;

    public override float SettlingSeconds => 0f;

    /// <summary>
    /// Each model gets a row of firing, one of reloading and one of aiming. The last turns time
    /// into pitch, from -50 at the start through 0 at half a second to 50 at the end.
    /// </summary>
    public override IEnumerable<(string Name, Action Stage)> Generated =>
        Models.Select(model => (TrooperRig.WeaponTypeOf(model).ToString(), (Action)(() => Strips(model,
            new(0.9f, 110f, (animator, time) => Fire(animator, time)),
            new(2.2f, 140f, Once("Reload")),
            new(1f, 60f, (animator, time) => Aim(animator, time * 100f - 50f))))));

    public void Run() => Strips(TrooperClass.Brakka, Running(0f, 1f, 90f), Running(1f, 0f, 180f), Running(0f, -1f, 90f));

    public void RunDiagonally() => Strips(TrooperClass.Scout, Running(0.7f, 0.7f, 0f), Running(-0.7f, 0.7f, 160f), Running(0.7f, -0.7f, 160f));

    public void JumpDashStun() =>
        Strips(TrooperClass.Marrek, new(0.95f, 110f, Once("Jump")), new(0.4f, 110f, While("StealthDash")), new(1.6f, 160f, While("Stunned")));

    public void Throws() =>
        Strips(TrooperClass.Steadeye, new(0.6f, 110f, Once("ThrowGrenade")), new(0.9f, 130f, Once("Deadeye")), new(1f, 140f, Once("Dive")));

    public void Waves() =>
        Strips(TrooperClass.Kordal, new(1f, 150f, Once("Shockwave")), new(1f, 150f, Once("ShockwaveJump")), new(1f, 170f, Once("RootWave")));

    public void HealRoarIdle() =>
        Strips(TrooperClass.Relicka, new(1.2f, 140f, Once("HealAoE")), new(1f, 160f, Once("BerserkerLifesteal")), new(9f, 170f, Once("Idle")));

    /// <summary>The animators' bench: troopers armed from its table and the panel that drives them all.</summary>
    public void Bench()
    {
        TrooperClass[] troopers = [TrooperClass.Brakka, TrooperClass.Zenko, TrooperClass.Battler];
        var bench = new SceneObject("Bench");
        foreach (var (i, trooper) in troopers.Index())
        {
            var avatar = Client.Battle.TrooperAvatar.TemplateOf(trooper).Create(bench);
            (avatar.Object.LocalPosition, avatar.Object.LocalAngles) = (new Vector3(i * 1.8f + 0.4f, -1f, 0f), new Vector3(0f, 200f, 0f));
        }

        bench.Add(new Client.Battle.AnimatorTest(troopers.ToDictionary(trooper => trooper, TrooperRig.SignatureWeaponOf)));
        var camera = new SceneObject("Camera") { LocalPosition = new Vector3(0.6f, 0f, -20f) };
        camera.Add(new Camera { OrthographicHeight = 4.5f, Background = Theme.Slate, Lighting = Lighting.Studio() });
        // The bench has to run briefly before the click, so that its panel is up; the second after
        // it gives the troopers time to reach the aiming pose.
        Host.Run(0.1f);
        Host.Click("Aiming");
        Host.Run(1f);
    }

    /// <summary>
    /// The speeds are set again at each step and stay constant, so the row shows one steady gait in
    /// the direction given by x and z.
    /// </summary>
    private static Move Running(float x, float z, float yaw) => new(0.55f, yaw, (animator, _) =>
    {
        animator.SetFloat("SpeedX", x);
        animator.SetFloat("SpeedZ", z);
    });

    private static Action<AnimationMachine, float> Once(string trigger) => (animator, time) =>
    {
        // The exact comparison is sound because Strips starts its clock at 0 and passes that very
        // value first. The trigger is thus set once for each rig.
        if (time == 0f)
            animator.SetTrigger(trigger);
    };

    private static Action<AnimationMachine, float> While(string flag) => (animator, _) => animator.SetBool(flag, true);

    private static void Fire(AnimationMachine animator, float time)
    {
        Aim(animator, 0f);
        // The remainder falls below one step just after each multiple of 0.45, so a shot goes off
        // about every 27 steps: at the start of the 0.9 second strip and again about halfway.
        if (time % 0.45f < Tick)
            animator.SetTrigger("Shoot");
    }

    private static void Aim(AnimationMachine animator, float pitch)
    {
        animator.SetBool("Aiming", true);
        animator.SetFloat("Pitch", pitch);
    }

    private static void Strips(TrooperClass model, params Move[] moves)
    {
        var camera = new SceneObject("Camera") { LocalPosition = new Vector3(0f, 0f, -20f) };
        camera.Add(new Camera { OrthographicHeight = 7f, Background = Theme.Slate, Lighting = Lighting.Studio() });
        foreach (var (row, move) in moves.Index())
        {
            for (var frame = 0; frame < Frames; frame++)
            {
                var rig = TrooperRig.Build(model, new SceneObject("Frame") { LocalAngles = new Vector3(0f, move.Yaw, 0f) });
                // Frames / 2 is 4, which puts the middle frame at x 0 and the outer ones at 5.32
                // to either side. Callers pass three moves, whose rows stand at 1.25, -1.05 and
                // -3.35.
                rig.Object.Position = new Vector3((frame - Frames / 2) * 1.33f, 1.25f - row * 2.3f, 0f);
                rig.Arm(TrooperRig.SignatureWeaponOf(model));
                // The last frame reaches the whole length of the move: for 0.9 seconds, frame 4
                // stops near 0.45 and frame 8 near 0.9. The comparison includes the end, so even
                // frame 0 gets one step and takes a pose.
                for (var time = 0f; time <= move.Seconds * frame / (Frames - 1); time += Tick)
                {
                    move.Drive(rig.Animator, time);
                    rig.Advance(Tick);
                }

                // Holds the pose reached above, which the animator would otherwise carry on from
                // while the scene runs.
                rig.Animator.Enabled = false;
            }
        }
    }

    private sealed record Move(float Seconds, float Yaw, Action<AnimationMachine, float> Drive);
}
