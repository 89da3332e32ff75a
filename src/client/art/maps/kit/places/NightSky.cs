/*
 * Draws two distant backdrops and lists them by name in Kinds, which pairs each name with its
 * drawing method. The castle is built at fixed dimensions in the prop's ground mesh. The moon is
 * drawn through Shine and scales with the prop's width.
 */
namespace Corvane.FieldStrike.Client.Art.Maps;

/// <summary>What looms over the burial ground.</summary>
internal static class NightSky
{
    public static PropKind[] Kinds { get; } =
    [
        new("castle", Castle),
        new("moon", Moon, 60f),
    ];

    /// <summary>A keep of thin towers with a few lights on, to be seen from afar.</summary>
    private static void Castle(Prop p)
    {
        var (wall, roof) = (p.Paint(0, 0x3A3B5E), p.Paint(1, 0x2A2848));
        p.Ground.Stand(Vector3.Zero, new(34f, 20f, 14f), wall).Box(new(0f, 24f, 0f), new(24f, 8f, 14f), roof, taper: new Vector2(0.7f, 0f));
        ReadOnlySpan<(float, float, float)> towers =
            [(-18f, 3.6f, 28f), (-8f, 2.6f, 38f), (2f, 4.4f, 46f), (10f, 2.2f, 34f), (18f, 3.6f, 25f)];
        foreach (var (x, radius, height) in towers)
        {
            var foot = new Vector3(x, 0f, 6f);
            p.Ground.Lathe(
                foot, [new(radius, 0f), new(radius, height - 5f), new(radius * 1.25f, height - 4f), new(radius * 1.25f, height)], wall, 6);
            p.Ground.Cone(foot with { Y = height }, radius * 1.55f, radius * 3.6f, roof, 6);
            using var alight = p.Ground.With(glow: 1f);
            // Windows step down by 8 and stop above y = 12, so the tower of 46 gets four, at 42.8,
            // 34.8, 26.8 and 18.8, and the tower of 25 gets two.
            for (var y = height - 3.2f; y > 12f; y -= 8f)
                p.Ground.ArchPanel(foot + new Vector3(0f, y, radius * 1.15f), 1.3f, 2.6f, Hues.Flame);
        }
    }

    /// <summary>A full moon that looks along +z, drawn clear of the fog.</summary>
    private static void Moon(Prop p) => p.Shine(mesh =>
    {
        const int Sides = 28;
        var (radius, pale) = (p.Size.X / 2f, p.Paint(0, 0xF4F3DC));
        var (halo, clear) = (pale.WithAlpha(0.3f), pale.WithAlpha(0f));
        // Corners and colours pair up, inner rim first, so the halo fades to nothing at 2.3 radii.
        // Rim(28) equals Rim(0), which closes the ring.
        for (var i = 0; i < Sides; i++)
            mesh.Face([Rim(i), Rim(i) * 2.3f, Rim(i + 1) * 2.3f, Rim(i + 1)], [halo, clear, clear, halo]);
        mesh.Roundel(Vector3.Zero, radius, pale, Sides);
        // Z is a crater's radius as a share of the moon's, not a depth, so the loop overwrites it
        // with 2 after scaling. At width 60 the third sits at (12, -6, 2) with radius 8.4.
        ReadOnlySpan<Vector3> craters =
            [new(-0.35f, 0.35f, 0.24f), new(0.3f, 0.45f, 0.13f), new(0.4f, -0.2f, 0.28f), new(-0.25f, -0.5f, 0.15f)];
        foreach (var crater in craters)
            mesh.Roundel((crater * radius) with { Z = 2f }, crater.Z * radius, pale.Shade(0.91f), 12);

        Vector3 Rim(int step) => new Vector3(float.CosPi(2f * step / Sides), float.SinPi(2f * step / Sides), 0f) * radius;
    });
}
