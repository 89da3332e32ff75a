/*
 * Gives the names under which SoundBank registers events and by which they are played, so both
 * sides agree. Fixed names are constants; the others are built from an enum value.
 */
namespace Corvane.FieldStrike.Client.Art;

/// <summary>The sound events that belong to a weapon, a trooper or a piece of feedback rather than to one skill.</summary>
public static class SoundNames
{
    public const string ResumeLobbyMusic = "ResumeLobbyMusic";
    public const string PauseLobbyMusic = "PauseLobbyMusic";

    public const string TrooperImpact = "PlayImpactTrooper";
    public const string WallImpact = "PlayImpactWall";
    public const string MeleeImpact = "PlayImpactMelee";
    public const string DroneRise = "PlayDroneRise";

    public const string Hit = "PlayHitMarker";
    public const string Kill = "PlayKill";
    public const string Medal = "PlayMedal";
    public const string GreatMedal = "PlayGreatMedal";

    /// <summary>
    /// The enum member's name becomes part of the event name: RocketLauncher_Santa gives
    /// PlayShootRocketLauncher_Santa.
    /// </summary>
    public static string Shot(WeaponName weapon) => $"PlayShoot{weapon}";

    public static string Reload(WeaponType type) => $"PlayReload{type}";

    public static string Footsteps(TrooperClass trooper) => $"PlayFootsteps{trooper}";

    /// <summary>
    /// The range compares enum values, so a medal inserted between MultiKill and KingSlayer gets
    /// the great sound too.
    /// </summary>
    public static string For(MedalName medal) =>
        medal is MedalName.MVP or MedalName.FirstPlace or MedalName.ACE or MedalName.TripleKill
            or (>= MedalName.MultiKill and <= MedalName.KingSlayer)
            ? GreatMedal
            : Medal;
}
