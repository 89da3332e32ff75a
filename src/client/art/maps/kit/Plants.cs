/*
 * Grows the plants and boulders of a map, with shape, colour and pose varied by the prop's random
 * numbers. Each builder puts the main form into p.Mesh and loose leaves and blossoms into
 * p.Detail; Foliage and Blossom do this for trees, bushes and flowering plants alike. Trees and
 * cacti add a post, and hedges, planters and boulders add blocks, while agaves and bushes add no
 * solid. Flowering, Agave and Conifer take a place and size of their own, so that they can be set
 * into other props.
 */
using Corvane.FieldStrike.Engine.Rendering;

namespace Corvane.FieldStrike.Client.Art.Maps;

/// <summary>Trees and shrubs. Only trunks and hedges are solid, and crowns stay above the camera.</summary>
internal static class Plants
{
    public static PropKind[] Kinds { get; } =
    [
        new("palm", Palm, Height: 7f),
        new("cactus", Cactus, Height: 4f),
        new("agave", p => Agave(p, Vector3.Zero, p.Size.Y, p.Paint(0, 0x6FA88A))),
        new("tree", Tree, 5f, 6.5f, 5f),
        new("cypress", Cypress, 1.7f, 8f, 1.7f),
        new("fir", Fir, 4f, 9f, 4f),
        new("deadtree", DeadTree, Height: 7f),
        new("bush", Bush, 1.5f, 0.9f, 1.5f),
        new("hedge", Hedge, 4f, 1.25f, 1f),
        new("planter", Planter, 3f, 0.8f, 1.2f),
        new("boulder", Boulder, 2.4f, 1.4f, 1.8f),
    ];

    /// <summary>
    /// The centre is that of the clump, not its foot, so a caller that passes the level of the soil
    /// gets a plant half sunk into it. Leaves and petals share the same flattened radii, which puts
    /// the blossoms on the surface of the leaves.
    /// </summary>
    public static void Flowering(Prop p, Vector3 center, float radius, Color petals)
    {
        Foliage(p, center, new(radius, radius * 0.7f, radius), p.Vary(Hues.Leaf), 5);
        Blossom(p, center, new(radius, radius * 0.7f, radius), petals, 5);
    }

    public static void Agave(Prop p, Vector3 foot, float height, Color color)
    {
        for (var i = 0; i < 11; i++)
        {
            // Seven outer leaves lie low at steps of 51 degrees, nearly a full turn, and four
            // inner ones stand steeply at quarter turns. The frame scales by height, so a leaf of
            // 0.95 to 1.2 is a share of the height asked for.
            using var leaf = p.At(foot, new Vector3(i < 7 ? p.Range(45f, 62f) : p.Range(10f, 28f), i * (i < 7 ? 51f : 90f), 0f), height);
            p.Mesh.Spire(Vector3.Zero, 0.13f, p.Range(0.95f, 1.2f), p.Vary(color, 0.1f), 3);
        }
    }

    /// <summary>Tiers of needles; with "snow" each carries a white cap.</summary>
    public static void Conifer(Prop p, MeshBuilder mesh, Vector3 foot, float radius, float height, Color color, int tiers, int sides)
    {
        for (var tier = 0; tier < tiers; tier++)
        {
            var share = (float)tier / tiers;
            // Each tier is 1.55 steps tall, so it overlaps the next, and the last one ends exactly
            // at the full height. With four tiers on a height of 6.4 the step is 1.41 and a tier
            // 2.18, and 3 * 1.41 + 2.18 gives 6.4 again. Widths shrink to 1, 0.82, 0.64 and 0.46
            // of the radius.
            var (width, tall) = (radius * (1f - share * 0.72f), height * 1.55f / (tiers + 0.55f));
            using var frame = mesh.At(foot + new Vector3(0f, tier * height / (tiers + 0.55f), 0f), new Vector3(0f, p.Range(0f, 90f), 0f));
            var needles = p.Vary(color).Shade(0.9f + share * 0.25f);
            // The dark underside is drawn in the prop's main mesh alone; a caller that passes
            // another mesh gets tiers that are open below.
            if (mesh == p.Mesh)
                mesh.Lathe(Vector3.Zero, [new(0f, tall * 0.12f), new(width, 0f)], needles.Shade(0.7f), sides);
            mesh.Spire(Vector3.Zero, width, tall, needles, sides);
            // At 0.28 of the tier the cone has narrowed to 0.72 of its width, so a cap of 0.78
            // lies just outside it.
            if (p.Has("snow"))
                mesh.Spire(new(0f, tall * 0.28f, 0f), width * 0.78f, tall * 0.74f, Hues.Snow, sides);
        }
    }

    /// <summary>A clump with loose leaves that break its outline from close by.</summary>
    private static void Foliage(Prop p, Vector3 center, Vector3 radii, Color color, int sides)
    {
        p.Mesh.Clump(center, radii, color, p.Random, sides);
        // The number of leaves grows with the radius: 19 at 0.5 and 39 at 1.4.
        for (var i = 0; i < 8f + radii.X * 22f; i++)
        {
            var outwards = p.Random.OnSphere();
            // Leaves face outwards with some scatter and a slight turn upwards, and sit 3% outside
            // the clump so that they break its outline.
            var facing = Quaternion.Look(outwards + p.Random.OnSphere() * 0.6f + Vector3.UnitY * 0.3f, p.Random.OnSphere());
            using var leaf = p.Detail.At(center + outwards * radii * 1.03f, facing);
            p.Detail.Leaf(0.09f + radii.X * 0.12f, color.Shade(p.Range(0.9f, 1.25f)));
        }
    }

    private static void Blossom(Prop p, Vector3 center, Vector3 radii, Color color, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var direction = p.Random.OnSphere();
            // Folding Y upwards puts blossoms between 0.1 below the middle and 0.8 above it, in
            // shares of the radius, so none hangs under the clump.
            p.Detail.Bead(
                center + (direction with { Y = MathF.Abs(direction.Y) * 0.9f - 0.1f }) * radii * 0.98f,
                MathF.Max(0.08f, radii.X * 0.12f),
                p.Vary(color));
        }
    }

    private static void Palm(Prop p)
    {
        const int Joints = 6, Fronds = 12;
        var (height, lean) = (p.Size.Y, Quaternion.Around(Vector3.UnitY, p.Range(0f, 360f)) * new Vector3(p.Range(0.6f, 1.3f), 0f, 0f));
        // The post stands upright and ends at 0.6 of the height. There the lean has reached 0.36
        // of its full value, at most 0.47.
        p.Post(Vector3.Zero, 0.3f, height * 0.6f);
        for (var i = 0; i < Joints; i++)
            p.Mesh.Rod(Trunk(i), Trunk(i + 1), 0.22f - i * 0.014f, p.Vary(Color.Hex(0x94693F)), 6, 0.29f - i * 0.018f);
        for (var i = 0; i < 3; i++)
            p.Mesh.Bead(Trunk(Joints) + new Vector3(p.Spread(0.3f), -0.15f, p.Spread(0.3f)), 0.22f, Hues.DarkTimber);
        for (var i = 0; i < Fronds; i++)
        {
            using var frond = p.At(
                Trunk(Joints),
                new Vector3(i % 2 == 0 ? p.Range(-38f, -20f) : p.Range(-6f, 14f), i * 360f / Fronds + p.Spread(9f), 0f),
                p.Range(0.9f, 1.15f));
            Frond(p, p.Vary(p.Paint(0, 0x4FA23C), 0.14f));
        }

        // The lean grows with the square of the height, so the trunk leaves the ground upright and
        // bends more towards the crown. Joint 0 is the foot and the last joint carries the fronds.
        Vector3 Trunk(int joint) => lean * MathF.Pow((float)joint / Joints, 2f) + new Vector3(0f, height * joint / Joints, 0f);
    }

    private static void Frond(Prop p, Color color)
    {
        ReadOnlySpan<Vector3> spine = [Vector3.Zero, new(0f, 0.3f, 0.9f), new(0f, 0.25f, 1.8f), new(0f, -0.15f, 2.6f), new(0f, -0.8f, 3.1f)];
        // The glow is in force until the method returns, so it covers this frond and nothing drawn
        // after it.
        using var sunlitFromAbove = p.Mesh.With(glow: 0.3f);
        for (var i = 1; i < spine.Length; i++)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                // The last of the four segments is narrower, to form the tip. The 4 is the last
                // index of the spine and must change with its length.
                var tip = Vector3.Lerp(spine[i - 1], spine[i], 0.95f) + new Vector3(side * (i == 4 ? 0.22f : 0.5f), -0.26f, 0f);
                p.Mesh.Triangle(
                    spine[Math.Max(i - 2, 0)] * 0.3f + spine[i - 1] * 0.7f, spine[i], tip, color.Shade(1f + side * 0.06f), twoSided: true);
            }
        }
    }

    private static void Cactus(Prop p)
    {
        var (color, height) = (p.Vary(p.Paint(0, 0x5C9A4E)), p.Size.Y);
        var radius = height * 0.085f;
        // The post covers the stem; the arms are drawn without a solid.
        p.Post(Vector3.Zero, radius, height);
        p.Mesh.Lathe(
            Vector3.Zero,
            [new(radius * 0.9f, 0f), new(radius, height * 0.9f), new(radius * 0.6f, height * 0.98f), new(0f, height)],
            color,
            7);
        p.Detail.Bead(new(0f, height, 0f), 0.12f, Color.Hex(0xF06AA0));
        for (var arm = 0; arm < 2; arm++)
        {
            // Two arms on roughly opposite sides. At most they start at 0.56 of the height, and
            // the elbow adds 0.06 and the arm 0.31, so they end at 0.93, below the top of the
            // stem.
            using var frame = p.At(new(0f, height * p.Range(0.36f, 0.56f), 0f), arm * 180f + p.Spread(25f));
            var elbow = new Vector3(height * 0.22f, height * 0.06f, 0f);
            p.Mesh.Rod(Vector3.Zero, elbow, radius * 0.62f, color, 5);
            p.Mesh.Lathe(
                elbow,
                [new(0f, -radius * 0.7f), new(radius * 0.7f, 0f), new(radius * 0.7f, height * 0.26f), new(0f, height * 0.31f)],
                color.Shade(1.06f),
                6);
        }
    }

    /// <summary>Colours: leaves, then fruit or blossom if any.</summary>
    private static void Tree(Prop p)
    {
        var (leaves, radius, height) = (p.Paint(0, Hues.Leaf), p.Size.X / 2f, p.Size.Y);
        var fork = new Vector3(p.Spread(0.25f), height * 0.48f, p.Spread(0.25f));
        p.Post(Vector3.Zero, 0.32f, fork.Y);
        p.Mesh.Lathe(Vector3.Zero, [new(0.55f, 0f), new(0.3f, 0.45f)], Hues.Bark, 6).Rod(new(0f, 0.3f, 0f), fork, 0.32f, Hues.Bark, 6, 0.22f);
        for (var i = 0; i < 5; i++)
        {
            // Four clumps form a ring at quarter turns, and the fifth has no reach, so it sits
            // over the middle.
            var reach = Quaternion.Around(Vector3.UnitY, i * 90f + p.Spread(25f)) * new Vector3(i == 4 ? 0f : radius * 0.56f, 0f, 0f);
            var radii = new Vector3(1f, 0.8f, 1f) * radius * p.Range(0.5f, 0.62f);
            // The middle clump touches the full height with its top, and those of the ring end
            // half a radius to a whole one lower.
            var center = reach with { Y = height - radii.Y * (i == 4 ? 1f : p.Range(1.5f, 2f)) };
            p.Mesh.Rod(fork, center, 0.17f, Hues.Bark, 4, 0.08f);
            Foliage(p, center, radii, p.Vary(leaves, 0.09f), 7);
            if (p.Paints.Count > 1)
                Blossom(p, center - new Vector3(0f, radii.Y * 0.3f, 0f), radii, p.Paints[1], 6);
        }
    }

    private static void Cypress(Prop p)
    {
        var (radius, height, color) = (p.Size.X / 2f, p.Size.Y * p.Range(0.9f, 1.1f), p.Vary(p.Paint(0, 0x35693C)));
        p.Post(Vector3.Zero, radius * 0.7f, height * 0.7f);
        p.Mesh.Rod(Vector3.Zero, new(0f, 0.8f, 0f), 0.2f, Hues.Bark, 5);
        // The clump spans 0.06 to 0.58 of the height and the spire begins at 0.42, so the overlap
        // hides the seam.
        p.Mesh.Clump(new(0f, height * 0.32f, 0f), new(radius, height * 0.26f, radius), color, p.Random);
        p.Mesh.Lathe(
            Vector3.Zero,
            [new(radius * 0.6f, height * 0.42f), new(radius * 0.74f, height * 0.56f), new(radius * 0.42f, height * 0.8f), new(0f, height)],
            color.Shade(1.1f),
            6);
    }

    private static void Fir(Prop p)
    {
        var height = p.Size.Y * p.Range(0.88f, 1.12f);
        p.Post(Vector3.Zero, 0.32f, height * 0.6f);
        // The trunk ends 0.8 above the foot of the needles, so no gap shows beneath them. The
        // height must stay above 2.6, as the crown gets what remains: 5.3 to 7.5 for a fir of 9.
        p.Mesh.Rod(Vector3.Zero, new(0f, 3.4f, 0f), 0.36f, Hues.Bark, 6, 0.24f);
        Conifer(p, p.Mesh, new(0f, 2.6f, 0f), p.Size.X / 2f, height - 2.6f, p.Paint(0, 0x2F6B4A), 4, 7);
    }

    private static void DeadTree(Prop p)
    {
        var (bark, height) = (p.Paint(0, 0x4A3F4E), p.Size.Y);
        p.Post(Vector3.Zero, 0.45f, height * 0.45f);
        // Five roots start inside the trunk at 0.8 and run down to 0.1 below the ground, so their
        // ends are hidden.
        for (var i = 0; i < 5; i++)
            p.Mesh.Rod(
                new(0f, 0.8f, 0f),
                Quaternion.Around(Vector3.UnitY, i * 72f + p.Spread(20f)) * new Vector3(1.15f, -0.1f, 0f),
                0.3f,
                bark,
                4,
                0.08f);
        // A trunk with three levels of forks has 1 + 3 + 6 + 12 limbs. Lengths shrink by 0.68 from
        // 0.4 of the height and add up to 0.98 of it, so even a straight climb stays below the
        // full height.
        Grow(Vector3.Zero, new Vector3(p.Spread(0.12f), 1f, p.Spread(0.12f)), height * 0.4f, height * 0.07f, 3);

        void Grow(Vector3 from, Vector3 direction, float length, float radius, int forks)
        {
            // The knee strays sideways but the tip stays on the straight line, so a limb looks
            // crooked without changing where its branches start.
            var knee = from + (direction.Normalized + p.Random.OnSphere() * 0.22f) * length * 0.5f;
            var tip = from + direction.Normalized * length;
            p.Mesh.Rod(from, knee, radius, bark, forks + 3, radius * 0.8f);
            // The last limbs run to a point. Others end at 0.6 of their radius, and a branch
            // starts at 0.56, so it fits inside the end it grows from.
            p.Mesh.Rod(knee, tip, radius * 0.8f, bark, forks + 3, forks == 0 ? 0f : radius * 0.6f);
            // Three branches from the trunk, two from each later limb and none at the end, which
            // stops the recursion.
            var (count, turn) = (forks == 0 ? 0 : forks == 3 ? 3 : 2, p.Range(0f, 360f));
            for (var i = 0; i < count; i++)
            {
                var aside = Quaternion.Around(Vector3.UnitY, turn + i * 360f / count) * new Vector3(p.Range(0.6f, 1f), 0.1f, 0f);
                Grow(tip, direction.Normalized + aside, length * 0.68f, radius * 0.56f, forks - 1);
            }
        }
    }

    private static void Bush(Prop p)
    {
        for (var i = 0; i < 3; i++)
        {
            var radii = p.Size * (i == 0 ? 0.5f : p.Range(0.28f, 0.36f));
            // One large clump in the middle and a small one on either side, at -0.4 and 0.4 of the
            // width. Centres lie at 0.8 of the radius, so every clump sinks a little into the
            // ground.
            var center = new Vector3(i == 0 ? 0f : (i * 2 - 3) * p.Size.X * 0.4f, radii.Y * 0.8f, p.Spread(p.Size.Z * 0.2f));
            Foliage(p, center, radii, p.Vary(p.Paint(0, Hues.Leaf), 0.1f), 5);
            if (p.Paints.Count > 1)
                Blossom(p, center, radii, p.Paints[1], 4);
        }
    }

    private static void Hedge(Prop p)
    {
        var (color, size) = (p.Paint(0, 0x3F7F3E), p.Size);
        var pieces = Math.Max(1, (int)(size.X / 1.6f));
        p.Block(Vector3.Zero, size);
        for (var i = 0; i < pieces; i++)
        {
            // Pieces are 0.1 wider than their share, so they overlap. The body stops 0.18 short
            // and the lid adds 0.2, which brings a hedge of 1.25 to 1.27, give or take 0.06.
            var piece = new Vector3(size.X / pieces + 0.1f, size.Y + p.Spread(0.06f) - 0.18f, size.Z + p.Range(0f, 0.14f));
            var tone = p.Vary(color);
            var foot = new Vector3(size.X * ((i + 0.5f) / pieces - 0.5f), 0f, 0f);
            p.Mesh.Stand(foot, piece, tone).Stand(foot with { Y = piece.Y }, piece with { Y = 0.2f }, tone.Shade(1.16f), 0.8f);
        }

        // The sides are taken 0.07 further out, as far as the deepest piece can reach, so the
        // leaves are not lost inside the hedge.
        p.EachSide(Vector3.Zero, size + new Vector3(0.14f), (_, width) =>
        {
            for (var i = 0; i < width * size.Y * 8f; i++)
            {
                using var leaf = p.Detail.At(
                    new(p.Spread(width / 2f - 0.1f), p.Range(0.15f, size.Y - 0.1f), 0.03f),
                    new Vector3(-25f, p.Spread(30f), p.Spread(180f)));
                if (p.Paints.Count > 1 && p.Odds(0.15f))
                    p.Detail.Roundel(Vector3.Zero, 0.07f, p.Paints[1], 5);
                else
                    p.Detail.Leaf(0.15f, color.Shade(p.Range(0.75f, 1.25f)));
            }
        });
    }

    /// <summary>A stone trough whose shrubs bring it up to cover height; "agave" plants those instead.</summary>
    private static void Planter(Prop p)
    {
        var (color, size) = (p.Paint(0, 0xD9C7A6), p.Size);
        // The solid is 0.3 higher than the stone, so the shrubs count as cover: a trough of 0.8
        // blocks up to 1.1.
        p.Block(Vector3.Zero, size with { Y = size.Y + 0.3f });
        p.Mesh.Stand(Vector3.Zero, size, color).Box(new(0f, size.Y, 0f), new(size.X + 0.16f, 0.16f, size.Z + 0.16f), color.Shade(1.07f));
        p.Mesh.Tile(new(0f, size.Y + 0.09f, 0f), size.X - 0.25f, size.Z - 0.25f, Hues.Earth);
        p.EachSide(Vector3.Zero, size, (_, width) =>
        {
            for (var x = 0.3f - width / 2f; x < width / 2f - 0.1f; x += 0.4f)
                p.Detail.Roundel(new(x, size.Y * 0.55f, 0.015f), 0.15f, p.Paint(2, color.Shade(0.82f)), 4);
        });
        // A width of 3 gives three shrubs, centred at -1, 0 and 1; a trough narrower than 0.9
        // still gets one.
        var shrubs = Math.Max(1, (int)(size.X / 0.9f));
        for (var i = 0; i < shrubs; i++)
        {
            var at = new Vector3(size.X * ((i + 0.5f) / shrubs - 0.5f), size.Y + 0.1f, 0f);
            // Agaves take every other place, starting with the first, and flowering shrubs fill
            // those between.
            if (p.Has("agave") && i % 2 == 0)
                Agave(p, at, 0.8f, Color.Hex(0x6FA88A));
            else
                Flowering(p, at, 0.55f, p.Paint(1, 0xE85C9C));
        }
    }

    /// <summary>Colours: rock, then what grows or lies on top.</summary>
    private static void Boulder(Prop p)
    {
        // The vertex count is read before either rock is drawn, so that the cap at the end covers
        // both.
        var (first, color, size) = (p.Mesh.VertexCount, p.Paint(0, 0xA39C92), p.Size);
        // Boxes an eighth of a turn apart hold the round lump to within a few centimetres, the body and then its narrower crown: a
        // smaller one would let the lens into the drawn rock, which is then seen from inside, through its own back.
        foreach (var (from, to, width) in ((float, float, float)[])[(0f, 0.77f, 1.06f), (0.77f, 0.94f, 0.7f)])
        {
            // A boulder of 2.4 by 1.4 by 1.8 gets a body 2.54 by 1.91 up to 1.08, then a crown
            // 1.68 by 1.26 up to 1.32.
            var across = size * new Vector3(width, to - from, width);
            var foot = new Vector3(0f, from * size.Y, 0f);
            p.Block(foot, across);
            using (p.At(Vector3.Zero, 45f))
                p.Block(foot, new Vector3(MathF.Min(across.X, across.Z), across.Y, MathF.Min(across.X, across.Z)));
        }
        p.Mesh.Rock(new(0f, size.Y * 0.4f, 0f), size * new Vector3(0.55f, 0.62f, 0.55f), p.Vary(color), p.Random.Next(), 7);
        p.Mesh.Rock(new(size.X * 0.45f, 0.1f, size.Z * 0.25f), new Vector3(0.2f, 0.2f, 0.24f) * size, p.Vary(color), p.Random.Next(), 5);
        if (p.Paints.Count > 1)
            p.Mesh.Cap(first, p.Paints[1], 0.72f);
    }
}
