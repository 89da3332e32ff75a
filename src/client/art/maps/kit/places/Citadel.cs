/*
 * Builds the citadel's props out of code rather than model files. A table pairs a name with a
 * builder method and, for some, a default width, height and depth. A builder receives a Prop,
 * reads its paints, size and flags, then adds shapes to the prop's meshes and solid blocks to it.
 * Shapes are placed in the prop's current frame, so a nested "using" on a frame or a glow governs
 * what is drawn until it is disposed. Smaller helpers for openings, painted bands, thatch and
 * carved faces are shared between the builders.
 */
using Corvane.FieldStrike.Engine.Particles;

namespace Corvane.FieldStrike.Client.Art.Maps;

/// <summary>The sights of the mountain citadel.</summary>
internal static class Citadel
{
    /// <summary>
    /// Also the default stone of the terraces in Highlands, so a change here recolours both.
    /// </summary>
    public static readonly Color Granite = Color.Hex(0xB5AE9E);
    private static readonly Color Turquoise = Color.Hex(0x2FB5A8);

    /// <summary>
    /// Entries without numbers belong to builders that use fixed dimensions and don't read the
    /// prop's size.
    /// </summary>
    public static PropKind[] Kinds { get; } =
    [
        new("hut", Hut, 7f, 3f, 5f),
        new("portal", Portal, 5f, 4.2f, 1.2f),
        new("sungate", SunGate),
        new("idol", Idol, 1.4f, 3.6f, 1.2f),
        new("brazier", Brazier),
    ];

    /// <summary>
    /// A narrow, slightly tall flame: particles leave a small cone, shrink to a tenth of their size
    /// as they age, and vary between the given colour and one 70% of the way to yellow.
    /// </summary>
    public static ParticleStyle Fire(Color color) => new()
    {
        PerSecond = 22f,
        Lifetime = (0.45f, 0.8f),
        Source = ParticleSource.Cone,
        Radius = 0.25f,
        ConeAngle = 4f,
        Speed = (0.9f, 1.6f),
        Size = (0.5f, 0.8f),
        SizeOverLife = Curve.Linear((0f, 1f), (1f, 0.1f)),
        Aspect = 1.7f,
        Color = color,
        OtherColor = Color.Lerp(color, Color.Yellow, 0.7f),
    };

    /// <summary>Dry stone under steep thatch. Colours: stone, thatch, the painted band.</summary>
    private static void Hut(Prop p)
    {
        var (stone, straw, size) = (p.Paint(0, Granite), p.Paint(1, 0xCFA653), p.Size);
        Masonry.Ashlar(p, Vector3.Zero, size, stone, 0.6f);
        p.EachSide(Vector3.Zero, size, (side, width) =>
        {
            // The band's foot is 0.75 below the eaves and it is 0.45 high, so on a wall 3 high it
            // runs from 2.25 to 2.7.
            Fret(p, new(0f, size.Y - 0.75f, 0.045f), width, 0.45f, p.Paint(2, 0xB8452F));
            // The "| 1" makes the count odd, so there is a middle opening to become the door. A
            // wall 7 wide gives 7 / 2.6 = 2, then 3; one narrower than 2.6 gives 0, then 1. Odd
            // sides get a single window.
            var openings = side % 2 == 0 ? (int)(width / 2.6f) | 1 : 1;
            for (var i = 0; i < openings; i++)
            {
                var isDoor = side % 2 == 0 && i == openings / 2;
                // Openings sit at the centres of equal shares of the wall: three on a width of 7
                // stand at -2.33, 0 and 2.33. Windows start 1.15 up, the door on the ground.
                var foot = new Vector3(width * ((i + 0.5f) / openings - 0.5f), isDoor ? 0f : 1.15f, 0.06f);
                Trapezoid(p, foot, isDoor ? 1.35f : 0.7f, isDoor ? 2.05f : 0.85f, stone);
                // Only the door on side 2 has a cloth hung in it, 0.03 in front of the dark
                // opening.
                if (isDoor && side == 2)
                    Streets.Weave(p, p.Mesh, foot + new Vector3(0f, 0.4f, 0.03f), 1f, 1.6f);
            }
        });
        Thatch(p, new(0f, size.Y, 0f), size with { Y = size.Z * 0.62f }, straw, stone);
    }

    /// <summary>
    /// Raises a gabled roof whose ridge runs along x. One slope is built facing +z and repeated at
    /// a half turn; the ridge roll then covers the seam between them.
    /// </summary>
    private static void Thatch(Prop p, Vector3 eaves, Vector3 size, Color straw, Color gable)
    {
        const int Layers = 3;
        using var frame = p.At(eaves);
        // Half extents of the thatch, which overhangs the walls by 0.4 at the gables and 0.55 at
        // the eaves.
        var (x, z) = (size.X / 2f + 0.4f, size.Z / 2f + 0.55f);
        // A taper of 0 in depth closes the box to a line along x, which makes both gable walls at
        // once. Its top stops 0.2 under the ridge so the stone doesn't show through the straw.
        p.Mesh.Box(new(0f, size.Y / 2f - 0.1f, 0f), size with { Y = size.Y - 0.2f }, gable.Shade(0.86f), taper: new Vector2(1f, 0f));
        foreach (var yaw in (ReadOnlySpan<float>)[0f, 180f])
        {
            using var half = p.At(Vector3.Zero, yaw);
            // The ramp fills the half behind the ridge while the straw below is drawn on the half
            // in front; after both turns each half has its ramp and its straw.
            p.Ramp(new(0f, 0f, -size.Z / 4f), size with { Z = size.Z / 2f });
            // A dark sheet under the bundles, seen wherever their ragged ends leave a gap.
            p.Mesh.Quad(new(x, -0.2f, z), new(-x, -0.2f, z), new(-x, size.Y, 0f), new(x, size.Y, 0f), straw.Shade(0.55f));
            // A roof 7 wide gives 11 bundles in a layer.
            var bundles = (int)(size.X / 0.6f);
            for (var layer = 0; layer < Layers; layer++)
            {
                for (var i = 0; i < bundles; i++)
                {
                    var (left, right, tone) = (x * (2f * i / bundles - 1f), x * (2f * (i + 1) / bundles - 1f), p.Vary(straw, 0.08f));
                    // The lower edge is lifted 0.24 and the upper one only 0.04, so each layer
                    // stands proud of the one beneath it. The random share pulls the lower edge
                    // down by up to a fifth of a layer; in the first layer that makes the share
                    // negative, and Lerp carries the straw past the eaves line.
                    var low = Along((layer - p.Range(0.04f, 0.2f)) / Layers) + Vector3.UnitY * 0.24f;
                    var high = Along((layer + 1f) / Layers) + Vector3.UnitY * 0.04f;
                    p.Mesh.Face(
                        [low with { X = left }, low with { X = right }, high with { X = right }, high with { X = left }],
                        [tone.Shade(1.08f), tone.Shade(1.08f), tone.Shade(0.8f), tone.Shade(0.8f)]);
                }
            }

            // The poles run on past the ridge to z = -0.42, so those of the two slopes cross above
            // it.
            p.Mirrored(() => p.Mesh.Rod(new(x, -0.15f, z), new(x, size.Y + 0.6f, -0.42f), 0.15f, Hues.Bark, 5));
        }

        p.Mesh.Rod(new(-x, size.Y + 0.05f, 0f), new(x, size.Y + 0.05f, 0f), 0.3f, straw.Shade(0.85f), 5);

        Vector3 Along(float share) => Vector3.Lerp(new(0f, -0.2f, z), new(0f, size.Y, 0f), share);
    }

    /// <summary>
    /// Fakes an opening with a dark quad that narrows upwards: the top is 72% of the foot, so a
    /// door 1.35 wide ends at 0.97.
    /// </summary>
    private static void Trapezoid(Prop p, Vector3 foot, float width, float height, Color stone)
    {
        var (low, high, up) = (new Vector3(width / 2f, 0f, 0f), new Vector3(width * 0.36f, 0f, 0f), new Vector3(0f, height, 0f));
        p.Mesh.Quad(foot - low, foot + low, foot + up + high, foot + up - high, Hues.Shadow);
        // Taking foot.Z off puts the lintel back on the wall's plane, from which its 0.13 depth
        // reaches past the opening.
        p.Mesh.Ledge(foot + up - new Vector3(0f, 0f, foot.Z), new(width + 0.35f, 0.26f, 0.13f), stone.Shade(1.08f));
    }

    /// <summary>A painted band of stepped marks.</summary>
    private static void Fret(Prop p, Vector3 foot, float width, float height, Color color)
    {
        p.Mesh.Panel(foot, width, height, color);
        // A band 7 wide and 0.45 high takes 9 marks. One too short for a single mark stays plain,
        // and the division by marks below isn't reached.
        var marks = (int)(width / (height * 1.7f));
        for (var i = 0; i < marks; i++)
        {
            // The marks lie 0.012 in front of the band so the two surfaces don't flicker. A low
            // wide panel and a tall narrow one on the same foot make the stepped outline.
            var at = foot + new Vector3(width * ((i + 0.5f) / marks - 0.5f), height * 0.15f, 0.012f);
            p.Detail.Panel(at, height * 1.1f, height * 0.32f, Hues.Gold).Panel(at, height * 0.4f, height * 0.7f, Hues.Gold);
        }
    }

    /// <summary>Two leaning jambs under one great lintel.</summary>
    private static void Portal(Prop p)
    {
        const float Jamb = 1.1f;
        var (stone, size) = (p.Paint(0, Granite), p.Size);
        var course = (size.Y - 0.9f) / 4f;
        p.Mirrored(() =>
        {
            for (var i = 0; i < 4; i++)
            {
                // Each course is 0.09 wider than the one under it, while its centre shifts to keep
                // the outer edge at size.X / 2. The jambs so lean inwards: at the default width
                // the inner face moves from 1.4 to 1.13 off the middle.
                var width = Jamb + i * 0.09f;
                p.Mesh.Box(new((size.X - width) / 2f, (i + 0.5f) * course, 0f), new(width, course, size.Z), p.Vary(stone), 0.07f);
            }

            p.Block(new((size.X - Jamb - 0.1f) / 2f, 0f, 0f), size with { X = Jamb + 0.1f });
        });
        var lintel = new Vector3(size.X + 0.5f, 0.9f, size.Z + 0.2f);
        // Block and Stand take the foot of a shape, Box its centre: hence size.Y - 0.9 here and
        // size.Y - 0.45 below for the same lintel.
        p.Block(new(0f, size.Y - 0.9f, 0f), lintel);
        p.Mesh.Box(new(0f, size.Y - 0.45f, 0f), lintel, stone, 0.08f);
        p.Mesh.Stand(new(0f, size.Y, 0f), lintel * new Vector3(0.7f, 0.1f, 0.8f), Color.Hex(0x6F9A48), 0.8f);
        p.EachSide(new(0f, size.Y - 0.7f, 0f), lintel, (_, width) => Fret(p, new(0f, 0f, 0.015f), width - 0.4f, 0.5f, p.Paint(1, 0xB8452F)));
    }

    /// <summary>A gate wide enough to fight under, crowned by a golden sun that faces both ways.</summary>
    private static void SunGate(Prop p)
    {
        var stone = p.Paint(0, Granite);
        p.Mirrored(() =>
        {
            Masonry.Ashlar(p, new(5f, 0f, 0f), new(1.9f, 5.4f, 2.2f), stone, 0.9f);
            // The brazier reads this prop's own paints and flags, so slot 1 colours the gate's
            // flames and "lit" gives both of them a light.
            using (p.At(new(5.2f, 6.6f, 0f)))
                Brazier(p);
            p.EachSide(new(5f, 0f, 0f), new(1.9f, 0f, 2.2f), (side, _) =>
            {
                if (side % 2 == 0)
                    Streets.Weave(p, p.Mesh, new(0f, 2.2f, 0.07f), 1.1f, 3.2f);
            });
        });
        var lintel = new Vector3(12.8f, 1.2f, 2.6f);
        p.Block(new(0f, 5.4f, 0f), lintel);
        p.Mesh.Box(new(0f, 6f, 0f), lintel, stone, 0.1f);
        p.Mesh.Stand(new(0f, 6.6f, 0f), new(7f, 0.8f, 2f), stone.Shade(0.94f));
        p.Mesh.Stand(new(0f, 7.4f, 0f), new(4f, 0.8f, 1.6f), stone);
        p.EachSide(new(0f, 5.6f, 0f), lintel, (_, width) => Fret(p, new(0f, 0f, 0.015f), width - 0.4f, 0.8f, Turquoise.Shade(0.8f)));

        using var disc = p.At(new(0f, 10.6f, 0f));
        // The glow lasts to the end of the method, so the rays, the disc and both masks share it.
        using var gilded = p.Mesh.With(glow: 0.45f, gloss: 0.8f);
        for (var i = 0; i < 16; i++)
        {
            // Sixteen rays of 22.5 degrees close the circle, long and short in turn. Those
            // pointing down end inside the stepped crown.
            using var ray = p.Mesh.At(Vector3.Zero, new Vector3(0f, 0f, i * 22.5f), new Vector3(1f, 1f, 0.5f));
            p.Mesh.Spire(new(0f, 1.8f, 0f), 0.6f, i % 2 == 0 ? 2.1f : 1.3f, Hues.Gold.Shade(i % 2 == 0 ? 1f : 0.88f));
        }

        p.Mesh.Rod(new(0f, 0f, -0.3f), new(0f, 0f, 0.3f), 2.15f, Hues.Gold.Shade(0.85f), 16);
        foreach (var yaw in (ReadOnlySpan<float>)[0f, 180f])
        {
            using var side = p.At(Vector3.Zero, yaw);
            // Each smaller disc lies 0.03 in front of the last, and the mask 0.01 in front of them
            // all, so none hides or flickers through another.
            p.Mesh.Roundel(new(0f, 0f, 0.3f), 2.15f, Hues.Gold.Shade(0.88f), 16);
            p.Mesh.Roundel(new(0f, 0f, 0.33f), 1.85f, Turquoise, 16);
            p.Mesh.Roundel(new(0f, 0f, 0.36f), 1.62f, Hues.Gold, 16);
            Mask(p, new(0f, -0.1f, 0.37f), 2.1f, Hues.Gold.Shade(0.62f));
        }
    }

    private static void Mask(Prop p, Vector3 center, float width, Color carving)
    {
        // The frame is scaled by the width, so every number below is a share of the face's width.
        using var frame = p.At(center, 0f, width);
        p.Mirrored(
            () =>
                p.Mesh.Ledge(new(0.24f, 0.1f, 0f), new(0.3f, 0.22f, 0.03f), carving)
                    .Roundel(new(0.24f, 0.21f, 0.04f), 0.08f, Turquoise, 6));
        p.Mesh.Ledge(new(0f, -0.1f, 0f), new(0.13f, 0.3f, 0.1f), carving).Ledge(new(0f, -0.38f, 0f), new(0.58f, 0.18f, 0.03f), carving);
        for (var i = 0; i < 4; i++)
            p.Mesh.Panel(new((i - 1.5f) * 0.125f, -0.34f, 0.04f), 0.09f, 0.1f, Hues.Linen);
    }

    private static void Idol(Prop p)
    {
        var (stone, size) = (p.Paint(0, Granite.Shade(0.92f)), p.Size);
        p.Block(Vector3.Zero, size);
        p.Mesh.Stand(Vector3.Zero, size * new Vector3(1.25f, 0.1f, 1.25f), stone.Shade(0.85f));
        // Body and head overlap their neighbours a little: the foot ends at 0.1 of the height, the
        // body spans 0.08 to 0.56 and the head 0.55 to 0.93. Change one and the others must follow
        // or a gap opens.
        p.Mesh.Box(new(0f, size.Y * 0.32f, 0f), size with { Y = size.Y * 0.48f }, stone, 0.1f);
        p.Mesh.Box(new(0f, size.Y * 0.74f, 0f), size * new Vector3(1.08f, 0.38f, 1.08f), stone.Shade(1.06f), 0.12f);
        foreach (var yaw in (ReadOnlySpan<float>)[0f, 180f])
        {
            using var side = p.At(Vector3.Zero, yaw);
            // Half of the head's 1.08 depth is 0.54, which puts the mask right on its face.
            Mask(p, new(0f, size.Y * 0.73f, size.Z * 0.54f), size.X * 0.95f, stone.Shade(0.66f));
            Fret(p, new(0f, size.Y * 0.2f, size.Z / 2f + 0.015f), size.X - 0.2f, 0.3f, Color.Hex(0xB8452F));
            p.Mirrored(
                () => p.Mesh.Ledge(new(size.X * 0.27f, size.Y * 0.37f, size.Z / 2f), new(size.X * 0.36f, 0.2f, 0.09f), stone.Shade(0.85f)));
        }

        using var gilded = p.Mesh.With(glow: 0.25f, gloss: 0.7f);
        for (var i = -2; i <= 2; i++)
        {
            // Five plumes fan from -48 to 48 degrees. In C# -1 % 2 is -1, not 1, so the colour is
            // picked by comparing with 0, which works on both sides.
            using var plume = p.At(new(0f, size.Y * 0.8f, 0f), new Vector3(0f, 0f, i * 24f));
            p.Mesh.Stand(new(0f, 0.3f, 0f), new(0.22f, size.Y * 0.3f, 0.16f), i % 2 == 0 ? Hues.Gold : Turquoise, 1.7f);
        }
    }

    /// <summary>Colours: stone, flame.</summary>
    private static void Brazier(Prop p)
    {
        var flame = p.Paint(1, 0xFF7A24);
        p.Post(Vector3.Zero, 0.4f, 1.3f);
        p.Mesh.Lathe(
            Vector3.Zero,
            [new(0.55f, 0f), new(0.3f, 0.3f), new(0.28f, 0.85f), new(0.66f, 1.2f), new(0.66f, 1.32f), new(0.5f, 1.32f)],
            p.Paint(0, Granite).Shade(0.85f),
            6);
        // The particles are joined by a bed of coals and four still flames, each a step yellower
        // than the last, built in the mesh that the callback receives.
        p.Emit(new(0f, 1.5f, 0f), Fire(flame), isInTheWay: true, glowing: glow =>
        {
            using var alight = glow.With(glow: 1f);
            glow.Disc(new(0f, 1.3f, 0f), 0.52f, flame.Shade(0.7f), sides: 6);
            for (var i = 0; i < 4; i++)
                glow.Spire(new(p.Spread(0.2f), 1.3f, p.Spread(0.2f)), 0.2f, p.Range(0.35f, 0.65f), Color.Lerp(flame, Color.Yellow, i * 0.15f));
        });
        if (p.Has("lit"))
            p.Light(new(0f, 2f, 0f), flame, 7f);
    }
}
