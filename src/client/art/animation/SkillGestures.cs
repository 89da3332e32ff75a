/*
 * Builds the upper-body clips for skills, the dash and the stun from a few Stance keys at phases
 * from 0 to 1. TrooperGraphs makes one instance per weapon type, passes in the carriage's ready
 * pose and gives each clip a state. The clips share two base poses, aside and windUp, and their
 * events sit on or close to a key, so moving a key means checking its event too. Stunned is static
 * because nothing in it depends on the weapon.
 */
namespace Corvane.FieldStrike.Client.Art;

/// <summary>The moves of the skills, with the events that they wait for. Each starts from and returns to the carriage's ready pose.</summary>
internal sealed class SkillGestures(WeaponType type, Stance ready)
{
    // The free hand does the work; the weapon is held out of the way.
    private readonly Stance aside = type == WeaponType.RocketLauncher
        ? ready with { Weapon = new(-25, 5, 0), Torso = default, FollowsPitch = 0f }
        : new Stance(new(42, -32, 12), new(type == WeaponType.Melee ? 70 : 22, 25, 0), default);

    /// <summary>
    /// WithLeft also sets Grip to 0, which frees the left hand from the fore grip. Copies made
    /// using "with" keep FollowsPitch, so the throw goes on taking 60% of the look's pitch until it
    /// blends into ready.
    /// </summary>
    private readonly Stance windUp = new Stance(new(36, 20, -24), new(-40, 0, 0), new(-6, 52, 0)) { FollowsPitch = 0.6f }.WithLeft(-10, 8, 52);

    public MotionClip AimGrenade => windUp.Held("AimGrenade");

    /// <summary>
    /// Opens on windUp, the pose that AimGrenade holds, so a throw out of the aim starts without a
    /// jump. The ThrowGrenade event comes at 0.24, just before the hand swings through at 0.26:
    /// 0.24 x 0.55 s is about 0.13 s into the clip.
    /// </summary>
    public MotionClip ThrowGrenade => Stance.Clip("ThrowGrenade", 0.55f,
            (0f, windUp),
            (0.26f, (windUp with { Hand = new(22, 30, 34), Weapon = new(20, 0, 0), Torso = new(8, -10, 0) }).WithLeft(-30, -20, 20)),
            (0.55f, (windUp with
            {
                Hand = new(0, -26, 46),
                Weapon = new(70, 0, 0),
                Torso = new(20, -34, 0),
                Crouch = 6,
            }).WithLeft(-34, -36, -12)),
            (1f, ready))
        .Event(0.24f, "ThrowGrenade").Event(0.8f, "EndThrowGrenade");

    public MotionClip ShockWave => Slam("Shokwave").Event(0.6f, "ShockWave").Event(0.95f, "ShockWaveFinished");

    public MotionClip RootWave => Stance.Clip("RootWave", 1f,
        (0f, ready),
        (0.3f, (aside with { Torso = new(18, 50, 0), Crouch = 18 }).WithLeft(24, -34, 36)),
        (0.6f, (aside with { Torso = new(22, -34, 0), Crouch = 24 }).WithLeft(-66, -32, 12)),
        (1f, ready));

    /// <summary>
    /// Ends in a low crouch and not in ready; the skill layer's blend into its empty state covers
    /// the rest of the way.
    /// </summary>
    public MotionClip ShockWaveJump => Stance.Clip("Shokwave_Jump", 1f,
        (0f, ready),
        (0.35f, (aside with { Torso = new(-6, 0, 0) }).WithLeft(-34, 30, 12)),
        (0.85f, (aside with { Torso = new(34, 10, 0), Crouch = 36, Gaze = new(-14, 0, 0) }).WithLeft(-20, -56, 22)),
        (1f, (aside with { Torso = new(10, 10, 0), Crouch = 12 }).WithLeft(-36, -30, -10)));

    /// <summary>A rocketeer also plays it to fire a skill's rocket, so it keeps the launcher on the shoulder.</summary>
    public MotionClip Dive
    {
        get
        {
            var raised = type == WeaponType.RocketLauncher
                ? ready with { Hand = new(29, -2, 10), Weapon = new(-24, 0, 0), Torso = new(-12, 38, 0), Crouch = 6 }
                : new Stance(new(32, 26, 26), default, new(-6, 0, 0)) { Gaze = new(-22, 10, 0) }.WithLeft(-30, -42, 8);
            // Pushes the hand 9 cm down and 2 cm forward from whichever raised pose was picked.
            // DiveButtonPress at 0.35 falls inside this push, which runs from 0.3 to 0.38.
            var pressed = raised with { Hand = raised.Hand + new Vector3(0, -9, 2), Crouch = 12 };
            return Stance.Clip("Dive", 1f, (0f, ready), (0.18f, raised), (0.3f, raised), (0.38f, pressed), (0.7f, pressed), (1f, ready))
                .Event(0.35f, "DiveButtonPress").Event(0.9f, "DiveButtonFinish");
        }
    }

    public MotionClip Deadeye
    {
        get
        {
            var low = new Stance(new(26, -44, 20), default, new(12, 20, 0)) { Crouch = 10 }.WithLeft(-30, -36, 14);
            // Built from low, so the left hand stays off the weapon at the same spot while the
            // right one rises 74 cm, from -44 to 30. DroneThrow at 0.45 comes just before the top
            // at 0.48.
            var high = low with { Hand = new(24, 30, 36), Torso = new(-8, -8, 0), Gaze = new(-26, 0, 0), Crouch = 0 };
            return Stance.Clip("Deadeye", 0.9f, (0f, ready), (0.22f, low), (0.48f, high), (0.75f, high), (1f, ready)).Event(0.45f, "DroneThrow");
        }
    }

    public MotionClip Heal
    {
        get
        {
            var held = (aside with { Hand = new(26, -22, 34), Weapon = default }).WithLeft(-16, -22, 34);
            var raised = (held with
            {
                Hand = new(28, 44, 16),
                Weapon = new(-20, 0, 0),
                Torso = new(-9, -6, 0),
                Gaze = new(-24, 0, 0),
            }).WithLeft(-42, -30, 4);
            // HealAoEAction shares this pose's first phase, 0.62, so it comes when the body is at
            // its lowest: 0.62 x 1.2 s is about 0.74 s at normal speed.
            var planted = raised with { Hand = new(22, -50, 36), Weapon = default, Torso = new(30, 0, 0), Gaze = new(12, 0, 0), Crouch = 32 };
            return Stance.Clip("Hill", 1.2f, (0f, ready), (0.15f, held), (0.42f, raised), (0.62f, planted), (0.76f, planted), (1f, ready))
                .Event(0.05f, "HealAoEShow").Event(0.4f, "HealAuraStarted").Event(0.62f, "HealAoEAction")
                .Event(0.8f, "HealAoEHide").Event(0.85f, "HealAuraFinished").Event(0.92f, "HealAoEFinished");
        }
    }

    public MotionClip Roar
    {
        get
        {
            var hunched = (aside with { Torso = new(26, 0, 0), Gaze = new(20, 0, 0), Crouch = 14 }).WithLeft(-8, -20, 28);
            var roaring = (aside with { Torso = new(-16, 0, 0), Gaze = new(-34, 0, 0), Crouch = 8 }).WithLeft(-56, 8, 6);
            return Stance.Clip("BerserkerLifesteal", 1f, (0f, ready), (0.2f, hunched), (0.42f, roaring), (0.78f, roaring), (1f, ready))
                .Event(0.35f, "BerserkerLifestealStarted").Event(0.9f, "BerserkerLifestealFinished");
        }
    }

    public MotionClip Dash
    {
        get
        {
            // Neither starts nor ends in ready, because a flag switches the dash and its layer
            // blends it in and out.
            var diving = (aside with { Torso = new(40, 14, 0), Gaze = new(-4, 0, 0) }).WithLeft(-8, -8, 34);
            return Stance.Clip("StealthDash+legs", 0.3f, (0f, diving with { Torso = new(18, 14, 0) }), (1f, diving)).Including(LegClips.Lunge);
        }
    }

    /// <summary>
    /// The keys stand at 0, 1/6 and so on to 5/6, with headings from 0 to 300 degrees. None is
    /// needed at 1, where a heading of 360 would repeat the first.
    /// </summary>
    public static MotionClip Stunned { get; } =
        Stance.Loop("Stunned", 1.5f, [.. Enumerable.Range(0, 6).Select(i => (i / 6f, Reeling(Sculpting.Heading(i * 60f))))]);

    private static Stance Reeling(Vector3 sway) =>
        new Stance(new(30 + sway.X * 8, -54, 12), new(50, 0, 0), new(16 + sway.Z * 9, 0, sway.X * -11))
        { Gaze = new(20 + sway.X * 14, 0, sway.Z * 18), Crouch = 9 }
            .WithLeft(-17, 20, 14);

    /// <summary>
    /// Holds the low pose from 0.58 to 0.76, so the ShockWave event at 0.6 finds the hand already
    /// at the bottom.
    /// </summary>
    private MotionClip Slam(string name)
    {
        var down = (aside with { Torso = new(48, 22, 0), Crouch = 44, Gaze = new(10, 0, 0) }).WithLeft(-12, -62, 18);
        var raised = (aside with { Torso = new(-12, -16, 0), Gaze = new(-12, 0, 0) }).WithLeft(-28, 52, 4);
        return Stance.Clip(name, 1f, (0f, ready), (0.38f, raised), (0.58f, down), (0.76f, down), (1f, ready));
    }
}
