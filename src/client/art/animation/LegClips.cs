/*
 * Builds the leg clips once, when the class is first used: held poses through Pose, and runs in
 * eight directions through Run. Each clip drives the rig's controls by name. GroundSpeed ties the
 * runs to real movement: Run times the foot's contact by it, and GaitMeter divides the measured
 * speed by it to set the pace. Stand must stay above Land, which includes it, because static
 * initialisers run in the order of the text.
 */
namespace Corvane.FieldStrike.Client.Art;

/// <summary>Standing, the eight-way run, the jump and the landing. All troopers share them.</summary>
internal static class LegClips
{
    public const string FootstepsParameter = "PlayFootsteps";

    // Standing lasts as long as a stride, so that half the speed blends into half the step at the same beat.
    private const float Stride = 0.62f;

    public static MotionClip Stand { get; } =
        Pose(new MotionClip("Stand", Stride, loops: true), 0.035f, new(0.19f, 0f, -0.1f), new(-0.17f, 0f, 0.11f));

    public static MotionClip Jump { get; } = Pose(new MotionClip("Jump", 0.6f), 0f, new(0.14f, 0.2f, -0.3f), new(-0.14f, 0.4f, 0.16f), toes: 35f);

    public static MotionClip Land { get; } = new MotionClip("Land", 0.3f).Including(Stand)
        .Move(nameof(RigControl.Pelvis), (0f, new(0f, -0.08f, 0f)), (0.3f, new(0f, -0.27f, -0.04f)), (1f, new(0f, -0.05f, 0f)))
        .Rotate(nameof(RigControl.Lean), (0f, default), (0.3f, new(16f, 0f, 0f)), (1f, default));

    public static MotionClip Lunge { get; } =
        Pose(new MotionClip("Lunge", 1f), 0.24f, new(0.13f, 0.14f, -0.6f), new(-0.12f, 0.04f, 0.3f), toes: 30f);

    /// <summary>
    /// The range gives -3 to 4, so headings run from -135 to 180 degrees and straight back occurs
    /// just once.
    /// </summary>
    public static IEnumerable<(float X, float Z, MotionClip Clip)> Runs { get; } =
        [.. Enumerable.Range(-3, 8).Select(eighth => (Sculpting.Heading(eighth * 45f).X, Sculpting.Heading(eighth * 45f).Z, Run(eighth * 45f)))];

    /// <summary>Metres a second at which the feet of the run in that direction stay put on the ground.</summary>
    public static float GroundSpeed(Vector3 direction) => 4f + (direction.Z > 0f ? 1f : 1.5f) * direction.Z * MathF.Abs(direction.Z);

    /// <summary>
    /// Holds everything constant. The footsteps value stays at 0.2 and so never changes sign,
    /// unlike the sine in Run, which does so every half stride.
    /// </summary>
    private static MotionClip Pose(MotionClip clip, float sink, Vector3 rightFoot, Vector3 leftFoot, float toes = 0f) => clip
        .Move(nameof(RigControl.Pelvis), Vector3.Down * sink).Rotate(nameof(RigControl.Pelvis), Vector3.Zero)
        .Move(nameof(RigControl.RightStep), rightFoot).Rotate(nameof(RigControl.RightStep), new Vector3(toes, 24f, 0f))
        .Move(nameof(RigControl.LeftStep), leftFoot).Rotate(nameof(RigControl.LeftStep), new Vector3(toes * 0.5f, -10f, 0f))
        .Rotate(nameof(RigControl.Lean), Vector3.Zero)
        .Value(FootstepsParameter, _ => 0.2f);

    private static MotionClip Run(float degrees)
    {
        var direction = Sculpting.Heading(degrees);
        var isBackward = MathF.Abs(degrees) > 90f;
        // Backward runs measure the turn from straight back, so the hips never face away from the
        // front: at 135 degrees they turn by 45 * 0.6 = 27, not 81.
        var hipYaw = (isBackward ? Scalar.AngleBetween(180f, degrees) : degrees) * 0.6f;
        var reach = isBackward ? 0.32f : 0.4f;
        // The share of a stride that a foot spends on the ground, covering twice its reach at
        // ground speed. Straight ahead that is 0.8 / (5 * 0.62), about 0.26; straight back 0.64 /
        // (2.5 * 0.62), about 0.41. It stays below 0.5 in all eight directions, so the feet are
        // never down together.
        var contact = 2f * reach / (GroundSpeed(direction) * Stride);

        // The pelvis dips twice a stride, lowest at -0.115 when either foot is halfway through its
        // contact.
        var clip = new MotionClip($"Run {degrees}", Stride, loops: true)
            .Move(nameof(RigControl.Pelvis), phase => new(0f, -0.085f - 0.03f * float.CosPi(4f * (phase - contact / 2f)), 0f))
            .Rotate(nameof(RigControl.Pelvis), phase => new(0f, hipYaw - 10f * float.CosPi(2f * phase), 0f))
            .Rotate(nameof(RigControl.Lean), phase => new(9f * direction.Z, 5f * float.CosPi(2f * phase), -5f * direction.X))
            .Value(FootstepsParameter, phase => float.SinPi(2f * phase));
        Step(RigControl.RightStep, 1f, 0f);
        // Half a stride apart from the right foot, which the two dips of the pelvis rely on.
        Step(RigControl.LeftStep, -1f, 0.5f);
        return clip;

        // Places the foot 0.11 to its side of the middle, on a line that turns with the hips. The
        // remainder wraps the shifted phase: 0.75 + 0.5 becomes 0.25.
        void Step(RigControl foot, float side, float offset)
        {
            var track = Sculpting.Heading(hipYaw + 90f) * side * 0.11f;
            clip.Move(foot.ToString(), phase => track + Path((phase + offset) % 1f))
                .Rotate(foot.ToString(), phase => new(Heel((phase + offset) % 1f), hipYaw + side * 5f, 0f));
        }

        // On the ground the foot passes at the ground's speed; in the air it kicks up behind, then reaches out.
        Vector3 Path(float phase)
        {
            if (phase < contact)
                return direction * reach * (1f - 2f * phase / contact);
            var swing = (phase - contact) / (1f - contact);
            // Runs from -1 to 1, meeting both ends of the ground path without a jump. The sine
            // term first carries the foot further back, to about -1.13 at a quarter of the swing.
            var along = -float.CosPi(swing) - 0.42f * float.SinPi(2f * swing);
            return direction * reach * along + Vector3.Up * (isBackward ? 0.16f : 0.36f) * float.SinPi(MathF.Pow(swing, 0.75f));
        }

        // The smaller exponent makes the heel peak at about 0.28 of the swing, before the foot is
        // highest at about 0.40. Both are back to zero at touchdown.
        float Heel(float phase) =>
            phase < contact ? 0f : (isBackward ? 20f : 65f) * float.SinPi(MathF.Pow((phase - contact) / (1f - contact), 0.55f));
    }
}
