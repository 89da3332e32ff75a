/*
 * Makes the clips for the arms, recoil and breath layers of TrooperGraphs. Reloads, swings and the
 * showcase start from a stance passed in and change only some of its fields, so they fit any
 * carriage and come back to it. Recoil and Breath go on additive layers, so their values are small
 * offsets around zero and touch only a few controls. The swings also write the Swing value, which
 * TrooperPoser reads to switch the weapon's trail.
 */
namespace Corvane.FieldStrike.Client.Art;

/// <summary>What a trooper does with its weapon: recoil, reloads and swings.</summary>
internal static class WeaponGestures
{
    /// <summary>1 while a blade cuts through the air.</summary>
    public const string SwingParameter = "Swing";

    /// <summary>Added to whatever the arms are doing.</summary>
    public static MotionClip Recoil(float kick) => new MotionClip("Recoil", 0.1f + kick * 0.03f)
        .Move(nameof(RigControl.RightReach), (0f, default), (0.14f, new Vector3(0f, 0.2f, -1f) * kick / 100f), (1f, default))
        .Rotate(nameof(RigControl.RightReach), (0f, default), (0.2f, new(-kick * 0.9f, 0f, 0f)), (1f, default))
        .Rotate(nameof(RigControl.Lean), (0f, default), (0.25f, new(-kick * 0.6f, kick * 0.3f, 0f)), (1f, default));

    /// <summary>
    /// Both curves complete a whole period per loop, so the end meets the start. The 6 mm rise of
    /// the pelvis runs a quarter period ahead of the 1.1 degree lean.
    /// </summary>
    public static MotionClip Breath { get; } = new MotionClip("Breath", 3.4f, loops: true)
        .Rotate(nameof(RigControl.Lean), phase => new(1.1f * float.SinPi(2f * phase), 0f, 0f))
        .Move(nameof(RigControl.Pelvis), phase => new(0f, 0.006f * float.CosPi(2f * phase), 0f));

    /// <summary>
    /// Each key starts again from pose, so a field that it does not name returns to its usual
    /// value. The last key is at 0.82, and the loop blends from there back to the first. The
    /// opening 0.3 holds still for 2.7 s.
    /// </summary>
    public static MotionClip Showcase(Stance pose) => Stance.Loop("Idle", 9f,
        (0f, pose),
        (0.3f, pose),
        (0.4f, pose with { Gaze = new(-2, 22, 2), Torso = pose.Torso + new Vector3(0, 5, 1), Weapon = pose.Weapon + new Vector3(-4, 3, 0) }),
        (0.55f, pose with { Gaze = new(0, 19, 2), Torso = pose.Torso + new Vector3(0, 5, 1) }),
        (0.68f, pose with { Gaze = new(3, -18, -2), Hand = pose.Hand + new Vector3(0, 2, 1), Crouch = 1.5f }),
        (0.82f, pose with { Gaze = new(2, -15, -2), Crouch = 1.5f }));

    public static MotionClip Reload(WeaponType type, Stance ready)
    {
        const string name = "AimingReload";
        // Tilted keeps the grip of ready. The WithLeft copies free the left hand, and a later key
        // that uses plain tilted or ready hands it back to that grip.
        var tilted = ready with
        {
            Hand = new(20, -16, 27),
            Weapon = new(-26, -26, -28),
            Gaze = new(16, 4, 0),
            Torso = new(6, 18, 0),
            FollowsPitch = 0.2f,
        };
        var atBelt = tilted.WithLeft(-20, -46, 16);
        switch (type)
        {
            // The hand goes from belt to breech three times, reaching the breech at 0.25, 0.5 and
            // 0.74, which is 0.5, 1 and 1.48 s at normal speed.
            case WeaponType.Shotgun:
                var atBreech = tilted.WithLeft(10, -16, 38);
                return Stance.Clip(name, 2f, (0f, ready), (0.12f, atBelt), (0.25f, atBreech),
                    (0.38f, atBelt), (0.5f, atBreech), (0.62f, atBelt), (0.74f, atBreech),
                    (0.86f, tilted with { Weapon = new(-40, -10, 0) }), (1f, ready));
            case WeaponType.MG:
                // FollowsPitch 0 keeps the raised gun at the same angle wherever the player looks.
                // The left hand then pulls down 16 cm three times, from -4 to -20.
                var raised = ready with { Hand = new(30, -42, 18), Weapon = new(-38, -22, 0), Gaze = new(14, 14, 0), FollowsPitch = 0f };
                var (onCage, cranked) = (raised.WithLeft(12, -4, 48), raised.WithLeft(6, -20, 48));
                return Stance.Clip(name, 2.4f, (0f, ready), (0.2f, raised), (0.32f, onCage),
                    (0.42f, cranked), (0.55f, onCage), (0.64f, cranked), (0.73f, onCage),
                    (0.85f, cranked), (1f, ready));
            case WeaponType.RocketLauncher:
                // The left hand reaches behind the shoulders (z -12), comes round to the front (z
                // 44), then pushes down and back.
                var lowered = ready with { Hand = new(28, -42, 22), Weapon = new(-52, -24, 0), Gaze = new(-4, 12, 0), FollowsPitch = 0f };
                return Stance.Clip(name, 2f, (0f, ready), (0.2f, lowered),
                    (0.4f, lowered.WithLeft(-26, 14, -12)), (0.62f, lowered.WithLeft(8, 22, 44)),
                    (0.76f, lowered.WithLeft(14, 2, 38) with { Crouch = 4 }), (1f, ready));
            // The two equal belt keys make the hand wait there from 0.36 to 0.46, or 0.2 s. At
            // 0.68 both hands jolt upwards, the right by 4 cm and the left by 6; the last two
            // tilted keys draw the left hand back 10 cm.
            case WeaponType.AR or WeaponType.Sniper:
                var atWell = tilted.WithLeft(8, -20, 42);
                return Stance.Clip(name, 2f, (0f, ready), (0.14f, atWell), (0.36f, atBelt), (0.46f, atBelt), (0.62f, atWell),
                    (0.68f, atWell with { Hand = new(20, -12, 27), Left = new(9, -14, 42) }), (0.8f, tilted.WithLeft(10, 2, 38)),
                    (0.87f, tilted.WithLeft(12, -3, 28)), (1f, ready));
            // Types without a case of their own, melee among them, only flick the weapon while the
            // hands stay as in ready.
            default:
                return Stance.Clip(name, 1f, (0f, ready), (0.3f, ready with { Weapon = new(70, 0, -40) }),
                    (0.6f, ready with { Weapon = new(-30, 0, 20) }), (1f, ready));
        }
    }

    /// <summary>Lands a third of the way through.</summary>
    public static MotionClip Forehand(Stance guard) => Stance.Clip("Forehand", 0.48f,
        (0f, guard),
        (0.16f, guard with { Hand = new(36, 18, 10), Weapon = new(-35, 20, -45), Torso = new(-4, 55, 0), Left = new(-8, -8, 42) }),
        (0.33f, guard with { Hand = new(12, -8, 54), Weapon = new(72, 0, -20), Torso = new(16, -5, 0), Crouch = 9 }),
        (0.5f, guard with
        {
            Hand = new(-20, -36, 34),
            Weapon = new(112, -72, -20),
            Torso = new(20, -42, 0),
            Left = new(-36, -34, -8),
            Crouch = 11,
        }),
        (1f, guard)).Value(SwingParameter, Cutting);

    /// <summary>
    /// The chest turns from -38 to 52, against 55 to -42 in the forehand, so each swing ends wound
    /// up for the other and the graph can chain them. Setting Left without WithLeft leaves the
    /// guard's Grip as it is, so Left shows only as far as that is below 1.
    /// </summary>
    public static MotionClip Backhand(Stance guard) => Stance.Clip("Backhand", 0.48f,
        (0f, guard),
        (0.16f, guard with { Hand = new(-18, 2, 30), Weapon = new(60, -110, 0), Torso = new(6, -38, 0), Left = new(-34, -30, 0) }),
        (0.33f, guard with { Hand = new(14, -10, 55), Weapon = new(82, 0, 0), Torso = new(14, 8, 0), Crouch = 8 }),
        (0.5f, guard with { Hand = new(54, -14, 16), Weapon = new(88, 88, 0), Torso = new(10, 52, 0), Crouch = 8 }),
        (1f, guard)).Value(SwingParameter, Cutting);

    /// <summary>
    /// Covers the strike and part of the follow-through, from about 0.07 to 0.3 s of the 0.48 s
    /// swing. The poser compares the value with 0.5, so a clip that is blending in or out switches
    /// the trail at half weight.
    /// </summary>
    private static float Cutting(float phase) => phase is > 0.14f and < 0.62f ? 1f : 0f;
}
