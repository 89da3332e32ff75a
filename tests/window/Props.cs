/*
 * Adds simple scenery to a mesh builder that the caller owns, so that many pieces end up in one
 * mesh. The methods work in the builder's current frame, and the caller places a piece by setting
 * that frame first. Bunting differs in taking its two end points directly.
 */
namespace Corvane.FieldStrike.WindowCheck;

/// <summary>The plaza's scenery, each piece standing on the origin and facing -z.</summary>
internal static class Props
{
    private static readonly Color Wood = Color.Hex(0xB9803F);
    private static readonly Color DarkWood = Color.Hex(0x74492A);
    private static readonly Color Plaster = Color.Hex(0xF6EBD6);

    public static void House(MeshBuilder b, Vector3 size, Color wall, Color trim)
    {
        // Marks where the house's vertices begin, so that Paint leaves earlier pieces alone. Paint
        // runs right after the wall box, before the trim is added: the wall's shade goes from 0.88
        // at the ground to 1 at 3 m.
        var first = b.VertexCount;
        b.Box(new(0f, size.Y / 2f, 0f), size, wall, 0.08f);
        b.Paint(first, (position, _, color) => color.Shade(Scalar.Lerp(0.88f, 1f, position.Y / 3f)));
        b.Box(new(0f, 0.4f, 0f), new(size.X + 0.16f, 0.8f, size.Z + 0.16f), trim.Shade(0.85f), 0.05f);
        b.Box(new(0f, size.Y, 0f), new(size.X + 0.5f, 0.25f, size.Z + 0.5f), Plaster, 0.05f);
        b.Box(new(0f, size.Y + 0.7f, 0f), new(size.X + 0.7f, 1.2f, size.Z + 0.7f), Color.Hex(0xC9573A), taper: new(0.6f, 0.05f));
        var front = -size.Z / 2f;
        b.Box(new(0f, 1.15f, front), new(1.5f, 2.3f, 0.3f), Plaster).Box(new(0f, 1.05f, front), new(1.2f, 2.1f, 0.36f), DarkWood);
        // Columns start 1.4 m in from one end and stop at least 1 m short of the other. A width of
        // 7.4 gives x -2.3, 0 and 2.3; a width of 9.7 gives four columns.
        for (var x = 1.4f - size.X / 2f; x < size.X / 2f - 1f; x += 2.3f)
        {
            b.Box(new(x, size.Y - 0.5f, front - 0.2f), new(0.16f, 0.16f, 0.6f), DarkWood);
            // Columns within 1.7 m of the middle start at 4.4 m, above the door and the awning. A
            // house 4.2 m high therefore has no windows there, and one row at 1.8 m elsewhere.
            for (var y = MathF.Abs(x) < 1.7f ? 4.4f : 1.8f; y < size.Y - 1f; y += 2.6f)
            {
                b.Box(new(x, y, front), new(0.95f, 1.25f, 0.16f), Plaster).Box(new(x, y - 0.65f, front), new(1.15f, 0.1f, 0.36f), Plaster);
                foreach (var side in (int[])[-1, 1])
                {
                    b.Box(new(x + side * 0.66f, y, front), new(0.36f, 1.2f, 0.2f), trim);
                    using (b.With(gloss: 0.6f))
                        b.Box(new(x + side * 0.2f, y, front), new(0.33f, 1.05f, 0.2f), Color.Hex(0x2A4058));
                }
            }
        }

        for (var stripe = 0; stripe < 8; stripe++)
        {
            // Eight stripes of 0.35 m, centred on the door: the middles run from -1.225 to 1.225.
            var x = stripe * 0.35f - 1.225f;
            b.Beam(new(x, 3.1f, front), new(x, 2.55f, front - 1.4f), new(0.35f, 0.04f), stripe % 2 == 0 ? trim : Color.White);
        }
    }

    public static void Palm(MeshBuilder b, float height)
    {
        var top = Vector3.Zero;
        for (var i = 1; i <= 6; i++)
        {
            // The square of i bends the trunk more towards the top: it leans 0.1 m after two
            // pieces and 0.9 m after all six. Each piece starts where the last one ended, and the
            // final end carries the leaves.
            var next = new Vector3(i * i * 0.025f, height * i / 6f, 0f);
            b.Limb(top, next, 0.2f - i * 0.012f, 0.24f - i * 0.012f, Wood.Shade(0.8f + i % 2 * 0.08f), 6);
            top = next;
        }

        for (var leaf = 0; leaf < 11; leaf++)
        {
            var green = Color.Hex(0x5FAE3E).Shade(0.85f + leaf % 3 * 0.1f);
            // Eleven leaves at 33 degrees make 363, just over a full circle, with tilts of -14 and
            // 12 degrees in turn so that neighbours don't lie in one plane.
            using (b.At(top, new Vector3(leaf % 2 * 26f - 14f, leaf * 33f, 0f)))
            {
                b.Mirrored(_ => b
                    .Triangle(Vector3.Zero, new(0f, 0.5f, 1.3f), new(0.45f, 0.25f, 1.3f), green, twoSided: true)
                    .Triangle(new(0f, 0.5f, 1.3f), new(0f, -0.3f, 2.9f), new(0.45f, 0.25f, 1.3f), green, twoSided: true));
            }
        }
    }

    public static void Crate(MeshBuilder b, float side)
    {
        var half = side / 2f;
        b.Box(new(0f, half, 0f), new(side - 0.08f), Wood);
        // Each quarter turn adds one corner post and one side's rails and brace, so four turns
        // close the frame without doubling a post.
        for (var face = 0; face < 4; face++)
        {
            using (b.At(Vector3.Zero, new Vector3(0f, face * 90f, 0f)))
            {
                b.Box(new(half - 0.06f, half, half - 0.06f), new(0.14f, side, 0.14f), DarkWood.Shade(1.25f), 0.015f);
                b.Box(new(0f, 0.06f, half - 0.06f), new(side - 0.2f, 0.12f, 0.12f), DarkWood.Shade(1.25f));
                b.Box(new(0f, side - 0.07f, half - 0.06f), new(side - 0.2f, 0.12f, 0.12f), DarkWood.Shade(1.25f));
                b.Beam(new(0.1f - half, 0.1f, half - 0.05f), new(half - 0.1f, side - 0.1f, half - 0.05f), new(0.07f, 0.12f), Wood.Shade(0.85f));
            }
        }
    }

    public static void Barrel(MeshBuilder b, Color paint)
    {
        using (b.With(gloss: 0.5f))
            b.Cylinder(new(0f, 0.5f, 0f), 0.36f, 1f, paint, 14, 0.03f);
        foreach (var y in (float[])[0.04f, 0.35f, 0.66f, 0.97f])
            b.Torus(new(0f, y, 0f), 0.36f, 0.02f, paint.Shade(0.5f), 14, 4);
    }

    public static void Sandbags(MeshBuilder b)
    {
        for (var row = 0; row < 4; row++)
        {
            for (var bag = 0; bag < 5 - row % 2; bag++)
            {
                var cloth = Color.Hex(0xC2AC78).Shade(0.92f + (row + bag) % 3 * 0.05f);
                // Odd rows have four bags instead of five and shift by 0.31 m, half the spacing,
                // so each bag lies over a joint. Rows rise by 0.22 m while bags are 0.25 m high,
                // which leaves no gap between them.
                b.Box(new(bag * 0.62f - 1.24f + row % 2 * 0.31f, 0.12f + row * 0.22f, 0f), new(0.64f, 0.25f, 0.42f), cloth, 0.08f);
            }
        }
    }

    public static void Bunting(MeshBuilder b, Vector3 from, Vector3 to)
    {
        Color[] cloths = [Color.Hex(0xE5533D), Color.Hex(0xF4B731), Color.Hex(0x2FA39A), Plaster];
        for (var i = 0; i < 26; i++)
        {
            // A cloth takes 0.6 of its step along the line, which leaves a gap before the next
            // one.
            var (left, right) = (Along(i), Along(i + 0.6f));
            b.Limb(left, Along(i + 1), 0.015f, 0.015f, Color.Hex(0x40342C), 3);
            b.Triangle(left, right, (left + right) / 2f + Vector3.Down * 0.5f, cloths[i % 4], twoSided: true);
        }

        // The sine is 0 at both ends and 1 at flag 13, so the line meets both end points and hangs
        // 1.1 m lower in the middle.
        Vector3 Along(float flag) => Vector3.Lerp(from, to, flag / 26f) + Vector3.Down * 1.1f * MathF.Sin(flag / 26f * MathF.PI);
    }

    public static void Tuft(MeshBuilder b)
    {
        for (var blade = 0; blade < 5; blade++)
        {
            // Five blades, 72 degrees apart, fill the circle, each tilted 4 degrees more than the
            // last, from 14 to 30.
            using (b.At(Vector3.Zero, new Vector3(14f + blade * 4f, blade * 72f, 0f)))
                b.Cone(Vector3.Zero, 0.025f, 0.28f, Color.Hex(0x93A540), 3);
        }
    }
}
