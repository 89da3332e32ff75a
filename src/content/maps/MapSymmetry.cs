using System.Numerics;

namespace Corvane.FieldStrike.Content.Maps;

/// <summary>How the second team's half of a map follows from the first's, which lies towards -z.</summary>
public enum MapSymmetry
{
    /// <summary>Reflected in the middle line, so the two flanks may differ.</summary>
    Mirror,

    /// <summary>Turned half round the centre.</summary>
    Turn,
}

internal static class MapSymmetryExtensions
{
    public static Vector3 Twin(this MapSymmetry symmetry, Vector3 point) =>
        new(symmetry == MapSymmetry.Turn ? -point.X : point.X, point.Y, -point.Z);

    public static MapSpot Twin(this MapSymmetry symmetry, MapSpot spot) =>
        new(symmetry.Twin(spot.Position), (symmetry == MapSymmetry.Turn ? spot.Yaw + 180f : 540f - spot.Yaw) % 360f);
}
