/*
 * Supplies the stances and recoil with which a trooper holds each type of weapon. Of builds a new
 * Carriage on every call: some types adapt the three shared stances through "with", which copies
 * and leaves the shared one unchanged, and others spell out their own. A type without a case falls
 * through to BareHands.
 */
namespace Corvane.FieldStrike.Client.Art;

/// <summary>How a type of weapon is carried.</summary>
/// <param name="Ready">On the move, between fights.</param>
/// <param name="Showcase">In the lobby.</param>
/// <param name="Kick">Centimetres of recoil.</param>
internal sealed record Carriage(Stance Ready, Stance Aiming, Stance Showcase, float Kick)
{
    /// <summary>
    /// The three arguments are the hand, the weapon and the torso, the parts that Of replaces by
    /// name. A change here reaches each type that builds on the stance, in all parts it does not
    /// replace.
    /// </summary>
    private static readonly Stance Shouldered = new(new(24, 0, 26), default, new(5, 38, 0)) { FollowsPitch = 1f, Gaze = new(4, 0, -5) };
    private static readonly Stance LowReady = new(new(26, -8, 23), new(4, -3, 0), new(4, 35, 0)) { FollowsPitch = 0.8f };
    private static readonly Stance AcrossChest = new(new(17, -31, 25), new(14, -62, 0), new(-2, 6, 0)) { Gaze = new(0, -4, 0) };

    /// <summary>
    /// The shotgun's aim, for example, starts from Shouldered, moves Hand from (24, 0, 26) to (26,
    /// -4, 23) and Torso from (5, 38, 0) to (8, 40, 0), adds a Crouch of 3, and keeps FollowsPitch
    /// at 1 and the Gaze. The AR takes all three stances unchanged.
    /// </summary>
    public static Carriage Of(WeaponType type) => type switch
    {
        WeaponType.Melee => new(
            new Stance(new(28, -26, 30), new(28, 14, -26), new(8, 20, 0)) { Left = new(-22, -20, 34), FollowsPitch = 0.4f },
            new Stance(new(27, -18, 32), new(20, 8, -28), new(10, 26, 0)) { Left = new(-16, -10, 38), FollowsPitch = 0.7f, Crouch = 3 },
            new Stance(new(38, -28, 22), new(14, 75, -6), new(-2, 6, 0)).WithLeft(-27, -44, 6),
            Kick: 0f),
        WeaponType.Shotgun => new(
            LowReady with { Hand = new(27, -13, 21) },
            Shouldered with { Hand = new(26, -4, 23), Torso = new(8, 40, 0), Crouch = 3 },
            AcrossChest with { Hand = new(16, -36, 24), Weapon = new(-24, -66, 0) },
            Kick: 10f),
        WeaponType.AR => new(LowReady, Shouldered, AcrossChest, Kick: 3.5f),
        WeaponType.MG => new(
            new Stance(new(34, -44, 10), new(7, -4, 0), new(0, 32, 0)) { FollowsPitch = 0.8f },
            new Stance(new(34, -38, 12), default, new(3, 36, 0)) { FollowsPitch = 1f, Crouch = 5 },
            new Stance(new(24, -48, 24), new(6, -58, 0), new(-4, 10, 0)),
            Kick: 2.5f),
        WeaponType.Sniper => new(
            LowReady,
            Shouldered with { Hand = new(22, 2, 27), Torso = new(6, 42, 0), Gaze = new(7, 0, -12) },
            AcrossChest with { Hand = new(15, -36, 24), Weapon = new(-38, -68, 0) },
            Kick: 9f),
        WeaponType.RocketLauncher => new(
            new Stance(new(29, -6, 24), new(-9, 0, 0), new(0, 30, 0)) { FollowsPitch = 0.8f },
            new Stance(new(29, -6, 24), default, new(4, 36, 0)) { FollowsPitch = 1f, Crouch = 4, Gaze = new(2, 0, -6) },
            new Stance(new(14, -50, 28), new(-20, -70, 0), new(-3, 6, 0)),
            Kick: 12f),
        _ => BareHands(),
    };

    /// <summary>
    /// Also catches a weapon type that Of does not list, which shows as empty-handed stances and
    /// not as an exception.
    /// </summary>
    private static Carriage BareHands()
    {
        // Serves as both Ready and Showcase, so an edit shows in the lobby and between fights
        // alike. The left hand nearly mirrors the right across X.
        var atEase = new Stance(new(34, -53, 6), default, new(-2, 4, 0)).WithLeft(-34, -53, 8);
        return new(atEase, new Stance(new(16, -8, 30), default, new(8, 20, 0)).WithLeft(-14, -4, 38), atEase, Kick: 0f);
    }
}
