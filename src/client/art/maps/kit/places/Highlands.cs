/*
 * Builds the farmland below the citadel: animals, crops, cloth on frames, terraced slopes, a
 * bridge and cloud. Small things are drawn in scaled or turned frames, large scenery mostly
 * straight into the ground mesh. The hillside is the intricate one: it works out each tier from
 * its index, then draws a wall, a bank and a rim up to the next tier's foot. Faces near the
 * ground's level take a separate path there, so the order in which the bank gathers its faces
 * matters.
 */
namespace Corvane.FieldStrike.Client.Art.Maps;

/// <summary>The farms round the citadel, and the drop beyond them.</summary>
internal static class Highlands
{
    public static PropKind[] Kinds { get; } =
    [
        new("llama", Llama),
        new("maize", Maize, 5f, 1.2f, 3f),
        new("loom", Loom, 2.6f, 2.3f),
        new("hillside", Hillside, 60f, 14f, 30f),
        new("ropebridge", RopeBridge),
        new("mist", Mist, 100f, 8f, 40f),
    ];

    private static void Llama(Prop p)
    {
        var wool = p.Paint(0, 0xF2E8D5);
        // The block covers the body and is the same for both poses; the neck and head reach
        // outside it.
        p.Block(Vector3.Zero, new(0.7f, 1.35f, 1.5f));
        p.Mesh.Box(new(0f, 1.02f, 0f), new(0.68f, 0.68f, 1.45f), wool, 0.2f).Bead(new(0f, 1.25f, -0.78f), 0.15f, wool, 1.3f);
        // The head's place decides the pose: the neck is stretched to it and the face is drawn
        // round it.
        var head = p.Has("grazing") ? new Vector3(0f, 0.42f, 1.3f) : new Vector3(0f, 2.08f, 0.72f);
        p.Mesh.Rod(new(0f, 1.08f, 0.5f), head, 0.24f, wool, 6, 0.15f);
        // The blanket is 0.05 wider than the body and its gold stripe 0.02 wider again, so each
        // shows over the one beneath.
        p.Mesh.Box(new(0f, 1.14f, -0.05f), new(0.73f, 0.5f, 0.7f), p.Paint(1, 0xD9304F), 0.09f);
        p.Mesh.Box(new(0f, 1.14f, -0.05f), new(0.75f, 0.52f, 0.2f), Hues.Gold, 0.09f);
        p.Mirrored(
            () =>
                p.Mesh.Rod(new(0.2f, 0f, 0.48f), new(0.2f, 0.85f, 0.48f), 0.06f, wool.Shade(0.85f), 5, 0.14f)
                    .Rod(new(0.2f, 0f, -0.52f), new(0.2f, 0.85f, -0.48f), 0.06f, wool.Shade(0.85f), 5, 0.16f));
        // From here on positions are relative to the head, so one set of numbers serves both
        // poses; grazing only tips it by 55 degrees.
        using var frame = p.At(head, new Vector3(p.Has("grazing") ? 55f : 0f, p.Spread(30f), 0f));
        p.Mesh.Box(new(0f, 0.03f, 0.03f), new(0.32f, 0.3f, 0.36f), wool, 0.07f);
        p.Mesh.Box(new(0f, -0.03f, 0.28f), new(0.18f, 0.16f, 0.2f), wool.Shade(0.8f));
        p.Mirrored(
            () =>
                p.Mesh.Spire(new(0.1f, 0.15f, -0.05f), 0.07f, 0.3f, wool).Bead(new(0.14f, 0.08f, 0.14f), 0.04f, Hues.Shadow)
                    .Bead(new(0.15f, 0.3f, -0.05f), 0.05f, Hues.Festive[4]));
    }

    /// <summary>Rows of a crop, too low to hide in.</summary>
    private static void Maize(Prop p)
    {
        var green = p.Paint(0, 0x86B843);
        // Rows start 0.4 inside the edge. A field 5 by 3 has rows at -1.1, -0.2 and 0.7 with 7
        // plants in each, 21 in all.
        for (var z = 0.4f - p.Size.Z / 2f; z < p.Size.Z / 2f; z += 0.9f)
        {
            p.Ground.Stand(new(0f, 0f, z), new(p.Size.X, 0.1f, 0.6f), Hues.Earth.Shade(1.35f), 0.9f);
            for (var x = 0.4f - p.Size.X / 2f; x < p.Size.X / 2f - 0.2f; x += 0.7f)
            {
                // The plant is drawn one unit high and scaled by the frame: a crop of 1.2 comes
                // out between 0.96 and 1.26.
                using var plant = p.At(new(x, 0f, z), p.Range(0f, 180f), p.Size.Y * p.Range(0.8f, 1.05f));
                using var translucent = p.Mesh.With(glow: 0.35f);
                p.Mesh.Spire(Vector3.Zero, 0.04f, 1f, green, 3);
                p.Detail.Bead(new(0.06f, 0.6f, 0f), 0.05f, Hues.Gold, 2.6f);
                for (var leaf = 0; leaf < 3; leaf++)
                {
                    // Three leaves, each 0.2 higher and 130 degrees further round than the last,
                    // so none lies straight above another.
                    using var turn = p.At(new(0f, 0.2f + leaf * 0.2f, 0f), leaf * 130f);
                    p.Mesh.Triangle(Vector3.Zero, new(0.09f, 0.3f, 0.18f), new(-0.04f, 0.22f, 0.48f), p.Vary(green, 0.12f), twoSided: true);
                }
            }
        }
    }

    /// <summary>A frame with blankets hung out on it.</summary>
    private static void Loom(Prop p)
    {
        var size = p.Size;
        p.Block(Vector3.Zero, size with { Z = 0.15f });
        p.Mesh.Rod(new(-size.X / 2f - 0.3f, size.Y, 0f), new(size.X / 2f + 0.3f, size.Y, 0f), 0.07f, Hues.Bark);
        // Each half turn adds one post and a pair of blankets, so the cloth is there from both
        // sides. At a width of 2.6 the blankets leave a slit of about 0.08 between them.
        foreach (var yaw in (ReadOnlySpan<float>)[0f, 180f])
        {
            using var side = p.At(Vector3.Zero, yaw);
            p.Mesh.Rod(new(size.X / 2f, 0f, 0f), new(size.X / 2f, size.Y + 0.25f, 0f), 0.08f, Hues.Bark);
            p.Mirrored(() => Streets.Weave(p, p.Mesh, new(size.X * 0.235f, 0.3f, 0.05f), size.X * 0.44f, size.Y - 0.3f));
        }
    }

    /// <summary>
    /// A hillside of farming terraces that climbs away along -z. Colours: stone, turf. Each tier is a wall with a sloping bank on
    /// it, drawn without the faces that the tier above, the bank or the ground hide: only the bank's rim shows round the tier above.
    /// </summary>
    private static void Hillside(Prop p)
    {
        var (stone, turf, size, count) = (p.Paint(0, Citadel.Granite), p.Paint(1, 0x7DB04C), p.Size, p.Count(6));
        for (var i = 0; i < count; i++)
        {
            var (foot, tier) = Tier(i);
            // The wall takes the lower 55% of a tier and the bank the other 45%. That is why the
            // bank's centre is at 0.775, and its top meets the next tier's foot.
            var (wall, bank) = (tier with { Y = tier.Y * 0.55f }, p.Vary(turf, 0.06f));
            Sides(foot, wall, stone.Shade(0.9f));
            // The next tier's width and depth as shares of this one's: 0.917 and 0.867 for the
            // first of six. These factors repeat the 0.5 and 0.8 in Tier and must change with
            // them.
            var step = new Vector2(1f - 0.5f / count / (1f - (float)i / count * 0.5f), 1f - 0.8f / count / (1f - (float)i / count * 0.8f));
            // The bank narrows 60% of the way to the next tier, here to 0.95 and 0.92; what is
            // left becomes the flat rim.
            var (middle, bulk, taper) = (
                foot with { Y = foot.Y + tier.Y * 0.775f }, new Vector3(tier.X + 0.3f, tier.Y * 0.45f, tier.Z + 0.3f),
                Vector2.Lerp(Vector2.One, step, 0.6f));
            Bank(middle, bulk, taper, bank, i + 1 < count ? Tier(i + 1) : null);
            p.EachSide(foot, wall, (side, width) =>
            {
                // Loose stones on every side but the back. The step is at least 1.3 and a stone
                // 1.2 wide, so they don't overlap; each sits at the wall's foot or halfway up.
                for (var x = 1f - width / 2f; side != 2 && x < width / 2f - 1f; x += p.Range(1.3f, 3f))
                {
                    var (at, color) = (new Vector3(x, p.Random.Next(2) * wall.Y / 2f, 0.05f), p.Vary(stone, 0.12f).Shade(0.92f));
                    var (across, up) = (new Vector3(0.6f, 0f, 0f), new Vector3(0f, wall.Y * 0.45f, 0f));
                    if (!p.IsUnderGround([at - across, at + across, at + across + up, at - across + up]))
                        p.Ground.Panel(at, 1.2f, wall.Y * 0.45f, color);
                }

                // Up to four shrubs, on the front only and only for tiers whose foot is at or
                // above the world's zero level.
                for (var shrub = 0; side == 0 && foot.Y + p.Frame.Translation.Y >= 0f && shrub < 4; shrub++)
                    p.Ground.Clump(
                        new(p.Spread(width / 2f), wall.Y + 0.5f, -0.5f),
                        new Vector3(1.5f, 1f, 1.2f) * p.Range(0.6f, 1.2f),
                        p.Vary(Hues.Leaf, 0.15f),
                        p.Random,
                        5);
            });
        }

        (Vector3 Foot, Vector3 Size) Tier(int i)
        {
            // Tiers shrink and slide back together. The front edge retreats by 0.7 of the depth
            // over the whole climb and the back by only 0.1, so the slope faces +z. Tier 3 of 6 in
            // a hill of 60 by 14 by 30 stands at y = 7, z = -4.5 and measures 45 by 18.
            var share = (float)i / count;
            return (new Vector3(0f, share * size.Y, -size.Z * share * 0.3f),
                new Vector3(size.X * (1f - share * 0.5f), size.Y / count, size.Z * (1f - share * 0.8f)));
        }

        // The wall's sides, darker towards their foot; the bank covers its top.
        void Sides(Vector3 foot, Vector3 wall, Color color)
        {
            var (x, z, lid, low) = (wall.X / 2f, wall.Z / 2f, foot + new Vector3(0f, wall.Y, 0f), color.Shade(0.86f));
            ReadOnlySpan<Vector3> corners = [new(-x, 0f, -z), new(-x, 0f, z), new(x, 0f, z), new(x, 0f, -z)];
            for (var side = 0; side < 4; side++)
            {
                var (a, b) = (corners[side], corners[(side + 1) % 4]);
                p.GroundFace([foot + a, foot + b, lid + b, lid + a], [low, low, color, color]);
            }
        }

        void Bank(Vector3 middle, Vector3 bulk, Vector2 taper, Color color, (Vector3 Foot, Vector3 Size)? above)
        {
            // A bottom under the ground's level faces away from every eye.
            var faces = p.ToWorld(middle - bulk / 2f).Y < 0f ? BoxFaces.None : BoxFaces.Bottom;
            // Corners are given as signs of x and z, and each side ends where the next begins.
            ReadOnlySpan<(BoxFaces Face, Vector2 From, Vector2 To)> sides =
                [(BoxFaces.Left, new(-1f, -1f), new(-1f, 1f)), (BoxFaces.Front, new(-1f, 1f), new(1f, 1f)),
                    (BoxFaces.Right, new(1f, 1f), new(1f, -1f)), (BoxFaces.Back, new(1f, -1f), new(-1f, -1f))];
            foreach (var (face, from, to) in sides)
            {
                var (a, b) = (middle + new Vector3(from.X * bulk.X / 2f, -bulk.Y / 2f, from.Y * bulk.Z / 2f),
                    middle + new Vector3(to.X * bulk.X / 2f, -bulk.Y / 2f, to.Y * bulk.Z / 2f));
                // Sides clear of the ground are gathered as flags for the one box below; the
                // others are drawn one by one as ground faces. Each side so appears once.
                if (!p.ReachesUnderGround([a, b, Top(to), Top(from)]))
                    faces |= face;
                else
                    p.GroundFace([a, b, Top(to), Top(from)], [color]);
            }

            var (rim0, rim1) = (Top(new(-1f, -1f)), Top(new(1f, 1f)));
            ReadOnlySpan<Vector3> outer = [rim0, rim0 with { Z = rim1.Z }, rim1, rim1 with { Z = rim0.Z }];
            // The top is level with the prop, so one corner tells for the whole. It belongs to the
            // box only when no tier stands on it and it isn't below zero.
            var whole = above is null && p.ToWorld(rim0).Y >= 0f;
            p.Ground.Box(middle, bulk, color, taper: taper, faces: whole ? faces | BoxFaces.Top : faces);
            if (above is not { } next)
            {
                if (!whole)
                    p.GroundFace(outer, [color]);
                return;
            }

            // The top is a rim round the foot of the tier above, which stands on it.
            var (x, z) = (next.Size.X / 2f, next.Size.Z / 2f);
            // The hole is held inside the rim, or the strips would fold over. In that same hill
            // the first bank's top ends at z = -13.94, while the next tier reaches back to -14.5:
            // the hole stops at -13.94 and the back strip has no depth, while the front one is
            // 2.44 deep.
            var hole0 = new Vector3(MathF.Max(-x, rim0.X), rim0.Y, MathF.Max(next.Foot.Z - z, rim0.Z));
            var hole1 = new Vector3(MathF.Min(x, rim1.X), rim0.Y, MathF.Min(next.Foot.Z + z, rim1.Z));
            ReadOnlySpan<Vector3> inner = [hole0, hole0 with { Z = hole1.Z }, hole1, hole1 with { Z = hole0.Z }];
            for (var edge = 0; edge < 4; edge++)
            {
                var after = (edge + 1) % 4;
                // Both rings start at the same corner and run the same way, so equal indices bound
                // one strip.
                p.GroundFace([outer[edge], outer[after], inner[after], inner[edge]], [color]);
            }

            // Takes the same centre, size and taper as the box, so the loose faces meet its edges.
            Vector3 Top(Vector2 side) => MeshBuilder.BoxTop(middle, bulk, taper, side);
        }
    }

    private static void RopeBridge(Prop p)
    {
        // A span under 1.2 has no planks; the loop then doesn't run and Deck never divides by
        // zero.
        var planks = (int)(p.Size.X / 1.2f);
        for (var i = 0; i < planks; i++)
        {
            var (from, to) = (Deck(i), Deck(i + 1));
            // A plank fills 80% of its step and leaves a gap, while the rails run the full step
            // and join up.
            p.Ground.Beam(from, Vector3.Lerp(from, to, 0.8f), new Vector2(2.2f, 0.14f), p.Vary(Hues.Timber, 0.14f));
            foreach (var rail in (ReadOnlySpan<Vector3>)[new(0f, 1.4f, 1.1f), new(0f, 1.4f, -1.1f)])
            {
                p.Ground.Rod(from + rail, to + rail, 0.1f, Hues.Gold.Shade(0.75f), 3);
                p.Ground.Rod(from + (rail with { Y = 0f }), from + rail, 0.05f, Hues.Bark, 3);
            }
        }

        Vector3 Deck(int step)
        {
            var along = (float)step / planks - 0.5f;
            // A straight climb of p.Rise, half below and half above the middle, minus a parabola
            // that is 0 at both ends and 7% of the span at the centre: 2.1 for a span of 30.
            return new Vector3(along * p.Size.X, along * p.Rise - (1f - 4f * along * along) * p.Size.X * 0.07f, 0f);
        }
    }

    /// <summary>A bank of cloud below or among the peaks.</summary>
    private static void Mist(Prop p)
    {
        using var bright = p.Ground.With(glow: 0.75f);
        for (var i = 0; i < p.Count(10); i++)
        {
            // Puffs of 5.6 to 10.4 high for a size of 8. Only their centres keep to the footprint,
            // so the cloud spills over its edges.
            var radius = p.Size.Y * p.Range(0.7f, 1.3f);
            p.Ground.Dome(
                new(p.Spread(p.Size.X / 2f), 0f, p.Spread(p.Size.Z / 2f)),
                new(radius * 2.6f, radius, radius * 2.2f),
                p.Paint(0, Color.White),
                7,
                2);
        }
    }
}
