/*
 * Builds single houses and rows of them from two shared steps. Body adds the solid walls and a
 * plinth and leaves the facades to p.Later; Roof then tops the same foot and size with a flat roof
 * and some clutter, or with a pitched one and a chimney. House takes its shape and colours from
 * the prop, while Row cuts the prop's width into houses and varies each. Both must pass the same
 * foot and size to Body and Roof, or the roof will not sit on the walls.
 */
using Corvane.FieldStrike.Engine.Particles;
using Corvane.FieldStrike.Engine.Rendering;

namespace Corvane.FieldStrike.Client.Art.Maps;

/// <summary>
/// Plastered and brick buildings. Colours: wall, accent, roof, trim. Features: a "gable" or "hip" roof (else flat), "beams", "quoins",
/// "brick", "arched", "lit", "snow", and "mixed" for shutters, balconies, shops and climbers.
/// </summary>
internal static class Houses
{
    private static readonly uint[] Accents = [0x2F8F89, 0x3A6EA8, 0x9A3B32, 0x4E7D45, 0x7A4B2C, 0xD99A2B];

    public static PropKind[] Kinds { get; } =
    [
        new("house", House, 8f, 6.5f, 6f),
        new("row", Row, 20f, 7f, 6f),
    ];

    public static void Body(Prop p, Vector3 foot, Vector3 size, Color wall, Color accent, Color trim, string? sign = null)
    {
        p.Solid(foot, size, wall);
        // The plinth stands out 0.06 on every side, so it does not share a plane with the walls.
        p.Mesh.Stand(
            foot,
            new(size.X + 0.12f, 0.8f, size.Z + 0.12f),
            p.Has("beams") ? accent.Shade(0.9f) : Color.Lerp(trim, wall, 0.25f).Shade(0.76f));
        p.Later(() =>
        {
            var facade = new Facade(p, wall, accent, trim);
            // Side 0 is the front: it alone is drawn as such and can carry the sign.
            p.EachSide(foot, size, (side, width) => facade.Draw(width, size.Y, side == 0, side == 0 ? sign : null));
        });
    }

    /// <summary>
    /// Size scales the puffs and their speed together, but not their number or lifetime. At 0.9 a
    /// puff starts at 0.9 to 1.26, and the curve takes it from 0.4 to 1.8 times that.
    /// </summary>
    public static ParticleStyle Smoke(float size) => new()
    {
        PerSecond = 2.5f,
        Lifetime = (3f, 4f),
        Source = ParticleSource.Cone,
        ConeAngle = 8f,
        Speed = (0.9f * size, 1.3f * size),
        Drift = new Vector3(0.5f, 0f, 0.2f),
        Size = (size, 1.4f * size),
        SizeOverLife = Curve.Linear((0f, 0.4f), (1f, 1.8f)),
        Roll = (0f, 360f),
        Shape = QuadShape.Smoke,
        Color = Color.White.WithAlpha(0.6f),
    };

    private static void House(Prop p)
    {
        var (wall, trim) = (p.Paint(0, 0xE8D5B0), p.Paint(3, 0xF4EAD6));
        // The accent is picked even when the prop lists one, so listing a colour does not shift
        // the random numbers that follow.
        Body(p, Vector3.Zero, p.Size, wall, p.Paint(1, p.Random.Pick(Accents)), trim, p.Text);
        Roof(p, Vector3.Zero, p.Size, wall, p.Paint(2, Hues.Terracotta), trim, p.Has("gable"), p.Has("hip"));
    }

    /// <summary>Houses of differing widths and heights side by side, which take the listed colours in turn.</summary>
    private static void Row(Prop p)
    {
        var (trim, paints) = (Color.Hex(0xF4EAD6), p.Paints);
        // The random start gives each row its own sequence. The prop must list at least one
        // colour, as the index is taken modulo their count.
        var (index, left) = (p.Random.Next(100), -p.Size.X / 2f);
        while (left < p.Size.X / 2f - 0.01f)
        {
            var right = left + p.Range(6f, 9f);
            // No remainder narrower than 4.5 is left; the last house takes it in. In a row of 20,
            // houses of 8 and 8 would leave 4, so the second becomes 12 wide.
            right = right > p.Size.X / 2f - 4.5f ? p.Size.X / 2f : right;
            var jut = p.Range(0.05f, 0.45f);
            // The index steps the height through -1.9, 0 and 1.9, so neighbours differ clearly.
            // Depth grows by the jut and the foot moves by half of it, which keeps the backs in
            // line and moves just the fronts. This must precede the index++ below, so that height
            // and colour use the same index.
            var size = new Vector3(right - left, p.Size.Y + (index % 3 - 1) * 1.9f + p.Spread(0.4f), p.Size.Z + jut);
            var (foot, wall) = (new Vector3((left + right) / 2f, 0f, jut / 2f), paints[index++ % paints.Count]);
            Body(p, foot, size, wall, Color.Hex(p.Random.Pick(Accents)), trim);
            // Without "gable" a house still has a 0.3 chance of one, and "hip" holds for 0.4 of
            // the houses, so a row mixes its roofs.
            Roof(p, foot, size, wall, p.Vary(Hues.Terracotta), trim, p.Has("gable") || p.Odds(0.3f), p.Has("hip") && p.Odds(0.4f));
            left = right;
        }
    }

    private static void Roof(Prop p, Vector3 foot, Vector3 size, Color wall, Color tiles, Color trim, bool isGabled, bool isHipped)
    {
        var eaves = foot + new Vector3(0f, size.Y, 0f);
        if (!isGabled && !isHipped)
        {
            Roofs.Flat(p, eaves, size, wall, trim);
            // The margin of 1.4 holds the widest piece of clutter, whose lid reaches 1.25 from its
            // centre. The house must be more than 2.8 wide and deep for the margin to fit.
            RoofClutter(p, eaves + new Vector3(p.Spread(size.X / 2f - 1.4f), 0.2f, p.Spread(size.Z / 2f - 1.4f)), wall, trim);
            return;
        }

        // The ridge runs along the longer side. A plan of 6 by 8 is turned and treated as 8 by 6,
        // with a rise of 1.44, or 2.52 under snow; a nearly square one stays as it is.
        var isTurned = size.Z > size.X * 1.15f;
        var plan = isTurned ? new Vector3(size.Z, 0f, size.X) : size;
        var rise = plan.Z * (p.Has("snow") ? 0.42f : 0.24f);
        using var frame = p.At(eaves, isTurned ? 90f : 0f);
        // When both roof kinds are asked for, the hip wins, as its depth depends on isHipped
        // alone.
        Roofs.Pitched(p, Vector3.Zero, plan with { Y = rise }, tiles, wall, isHipped ? plan.Z / 2f : 0f);
        var chimney = new Vector3(p.Spread(plan.X / 4f), 0f, plan.Z * 0.2f);
        // The stack starts at the eaves and passes through the slope, so no gap shows where they
        // meet. It ends 0.7 above the ridge, wherever it stands.
        p.Mesh.Stand(chimney, new(0.65f, rise + 0.7f, 0.65f), wall.Shade(0.92f));
        p.Mesh.Box(chimney with { Y = rise + 0.75f }, new(0.9f, 0.16f, 0.9f), p.Has("snow") ? Hues.Snow : tiles);
        if (p.Has("smoke"))
            p.Emit(chimney with { Y = rise + 0.9f }, Smoke(0.9f));
    }

    private static void RoofClutter(Prop p, Vector3 at, Color wall, Color trim)
    {
        // One of three: a vessel on a base, a small hut with a lid, or a mast whose three
        // crossbars shorten towards the top.
        switch (p.Random.Next(3))
        {
            case 0:
                p.Mesh.Stand(at, new(1.3f, 0.6f, 1.3f), wall.Shade(0.85f));
                p.Mesh.Lathe(at, [new(0.7f, 0.6f), new(0.7f, 1.7f), new(0.25f, 2f), new(0f, 2f)], Color.Hex(0x4F6472), 8);
                break;
            case 1:
                p.Mesh.Stand(at, new(2.2f, 1.7f, 2f), wall).Box(at with { Y = at.Y + 1.75f }, new(2.5f, 0.14f, 2.3f), trim);
                break;
            default:
                p.Mesh.Rod(at, at + new Vector3(0f, 2.8f, 0f), 0.05f, Hues.Iron, 3);
                for (var i = 0; i < 3; i++)
                    p.Mesh.Rod(
                        at + new Vector3(i * 0.12f - 0.6f, 2f + i * 0.3f, 0f),
                        at + new Vector3(0.6f - i * 0.12f, 2f + i * 0.3f, 0f),
                        0.035f,
                        Hues.Iron,
                        3);
                break;
        }
    }
}
