/*
 * Draws scenery on the scale of the horizon, mostly into p.Ground. Plain and Sea lay flat sheets
 * out to a shared distance. Mesas, peaks and hills take one path: Range places and sizes the
 * landforms, the chosen method picks a profile and a colour rule, and Mountain turns these into
 * faces. Woods and Village share their width out among trees or houses, while Birds builds a
 * spinning mesh and Weather sets up a particle emitter.
 */
using Corvane.FieldStrike.Engine.Particles;
using Corvane.FieldStrike.Engine.Rendering;

namespace Corvane.FieldStrike.Client.Art.Maps;

/// <summary>What lies beyond the border, and the weather. None of it is solid.</summary>
internal static class Skyline
{
    /// <summary>
    /// Plain reaches this far from the origin and Sea runs this far along +x and to both sides, so
    /// land and water end at the same distance.
    /// </summary>
    private const float Horizon = 620f;

    public static PropKind[] Kinds { get; } =
    [
        new("plain", Plain),
        new("sea", Sea),
        new("mesas", p => Range(p, Mesa), 60f, 30f, 40f),
        new("peaks", p => Range(p, Peak), 60f, 60f, 60f),
        new("hills", p => Range(p, Hill), 60f, 16f, 50f),
        new("woods", Woods, 30f, 9f, 10f),
        new("village", Village, 40f, 10f, 30f),
        new("birds", Birds, 30f),
        new("weather", Weather),
    ];

    /// <summary>A mountain of jagged rings that take their colour by height: foot, rock, summit.</summary>
    private static void Mountain(
        Prop p, Vector3 size, ReadOnlySpan<Vector2> profile, int sides, float roughness, Func<float, float, Color> paint)
    {
        // A profile point holds a width and a height as fractions of size, listed from the foot
        // up. The whole grid is filled before faces are made, so neighbouring facets share their
        // jittered corners and leave no cracks.
        var rings = new Vector3[profile.Length, sides];
        for (var side = 0; side < sides; side++)
        {
            // One factor for the whole side, drawn outside the ring loop, pushes it in or out from
            // foot to summit and so forms ridges and gullies. Drawn for each ring it would give
            // mere bumps.
            var spur = 1f + p.Spread(roughness);
            for (var ring = 0; ring < profile.Length; ring++)
            {
                // The jitter is a fraction of one side's angle. Roughness has to stay below 0.5,
                // or neighbouring corners could swap order and fold the surface.
                var (sin, cos) = float.SinCosPi(2f * (side + p.Spread(roughness)) / sides);
                var reach = profile[ring].X * spur * (1f + p.Spread(roughness * 0.5f)) / 2f;
                // The foot stays level so that it meets the ground. Points of zero width keep
                // their exact height because they stand for one summit, which jitter would split
                // into several heights.
                var height = profile[ring].Y + (ring == 0 || profile[ring].X == 0f ? 0f : p.Spread(roughness * 0.22f));
                rings[ring, side] = new Vector3(sin * reach, height, cos * reach) * size;
            }
        }

        for (var ring = 1; ring < profile.Length; ring++)
        {
            for (var side = 0; side < sides; side++)
            {
                // The last side joins back to the first: with 9 sides, side 8 has side 0 as its
                // neighbour.
                var next = (side + 1) % sides;
                Facet(rings[ring - 1, side], rings[ring - 1, next], rings[ring, next]);
                Facet(rings[ring - 1, side], rings[ring, next], rings[ring, side]);
            }
        }

        // The paint rule receives the facet's mean height as a share of size.Y and the upward part
        // of its normal, 1 for level and 0 for sheer. The normal is taken after scaling, so a
        // mountain stretched upwards counts as steeper and is coloured accordingly.
        void Facet(Vector3 a, Vector3 b, Vector3 c) =>
            p.Ground.Triangle(a, b, c, p.Vary(paint((a.Y + b.Y + c.Y) / 3f / size.Y, Vector3.Cross(b - a, c - a).Normalized.Y), 0.035f));
    }

    /// <summary>Flat land from the edge of a hole of the prop's size out to the horizon; "coast" leaves out the +x side.</summary>
    private static void Plain(Prop p)
    {
        var (color, x, z) = (p.Paint(0, 0xE3BE8C), p.Size.X / 2f, p.Size.Z / 2f);
        var east = p.Has("coast") ? x : Horizon;
        // Two sheets cover the land beyond the hole in z at full width, and two strips close the
        // gaps beside it. A hole 100 by 80 gives sheets from z 40 to 620 and -620 to -40, then
        // strips between z -40 and 40. With "coast" the land stops at x 50 and the last strip has
        // no width.
        Sheet(-Horizon, east, z, Horizon);
        Sheet(-Horizon, east, -Horizon, -z);
        Sheet(-Horizon, -x, -z, z);
        Sheet(x, east, -z, z);

        void Sheet(float left, float right, float near, float far) =>
            p.Ground.Tile(new((left + right) / 2f, 0f, (near + far) / 2f), right - left, far - near, color);
    }

    /// <summary>Water from the origin out along +x. Colours: shallows, depths.</summary>
    private static void Sea(Prop p)
    {
        var (shallow, deep) = (p.Paint(0, 0x45C4CF), p.Paint(1, 0x1F7FBF));
        ReadOnlySpan<float> bands = [0f, 10f, 34f, Horizon];
        // This glow lasts until the method returns, so it covers the glints as well as the water.
        using var sparkle = p.Ground.With(glow: 0.6f);
        for (var i = 1; i < bands.Length; i++)
        {
            // Bands that touch use the same blend at their shared edge, so no seam shows: shallow
            // at 0, halfway at 10 and fully deep at 34.
            var (near, far) = (Color.Lerp(shallow, deep, (i - 1) / 2f), Color.Lerp(shallow, deep, i / 2f));
            p.Ground.Face(
                [new(bands[i - 1], 0f, -Horizon), new(bands[i - 1], 0f, Horizon), new(bands[i], 0f, Horizon), new(bands[i], 0f, -Horizon)],
                [near, near, far, far]);
        }

        for (var i = 0; i < p.Count(300); i++)
        {
            // The power crowds glints towards the shore: a draw of 0.5 becomes about 0.22 and
            // lands near 34, not 76.
            var distance = 1f + MathF.Pow(p.Range(0f, 1f), 2.2f) * 150f;
            // Glints grow with distance so that far ones still show, doubled at 40 out. Their
            // height of 0.08 keeps them above the water.
            var (at, scale) = (new Vector3(distance, 0.08f, p.Spread(60f + distance)), p.Range(0.6f, 1.3f) * (1f + distance / 40f));
            var (across, along) = (new Vector3(0.16f * scale, 0f, 0f), new Vector3(0f, 0f, scale));
            p.Ground.Quad(at - along, at - across, at + along, at + across, Color.Lerp(shallow, Color.White, p.Range(0.1f, 0.7f)));
        }
    }

    /// <summary>Several of a landform along the prop's width; each is about as wide as the prop is deep.</summary>
    private static void Range(Prop p, Action<Prop, Vector3> draw)
    {
        var count = p.Count(1);
        for (var i = 0; i < count; i++)
        {
            // A lone landform stands at the origin at its exact size, which also avoids dividing
            // by zero in the spacing. Four on a width of 60 are centred about x -30, -10, 10 and
            // 30, so the outer ones overhang the prop's ends.
            var along = count == 1
                ? Vector3.Zero
                : new Vector3(p.Size.X * (i + p.Spread(0.3f)) / (count - 1) - p.Size.X / 2f, 0f, p.Spread(p.Size.Z * 0.22f));
            using var frame = p.At(along, p.Spread(40f));
            var scale = count == 1 ? Vector3.One : new Vector3(p.Range(0.9f, 1.4f), p.Range(0.62f, 1.15f), p.Range(0.8f, 1.1f));
            draw(p, new Vector3(p.Size.Z, p.Size.Y, p.Size.Z) * scale);
        }
    }

    private static void Mesa(Prop p, Vector3 size)
    {
        // The width of the top is drawn once per mesa, and the profile above the foot is measured
        // from it, so a wide mesa keeps the same steep walls as a narrow one.
        var (rock, sand, top) = (p.Paint(0, 0xC97B56), p.Paint(1, 0xE0AE7E), p.Range(0.3f, 0.6f));
        ReadOnlySpan<Vector2> profile =
            [
                new(1.15f, 0f), new(top + 0.14f, 0.36f), new(top + 0.1f, 0.6f), new(top + 0.05f, 0.64f), new(top + 0.03f, 0.8f),
                new(top - 0.02f, 1f), new(0f, 1.02f),
            ];
        // Facets between the foot and the first ring above it average about 0.12 or 0.24 in
        // height, so the apron comes out as sand, as do nearly level faces on top. The paler band
        // between 0.57 and 0.7 falls around the ledge in the profile.
        Mountain(p, size, profile, 9, 0.16f, (height, flatness) =>
            height < 0.34f || flatness > 0.8f ? sand : height is > 0.57f and < 0.7f ? Color.Lerp(rock, sand, 0.55f) : rock);
    }

    private static void Peak(Prop p, Vector3 size)
    {
        var (foot, rock) = (p.Paint(0, 0x5C9A55), p.Paint(1, 0x85878F));
        // Without a third colour the summit takes the foot's, so no cap of another colour appears.
        var summit = p.Paint(2, foot);
        ReadOnlySpan<Vector2> profile = p.Has("steep")
            ? [new(1f, 0f), new(0.72f, 0.3f), new(0.55f, 0.52f), new(0.42f, 0.72f), new(0.3f, 0.86f), new(0.15f, 0.96f), new(0f, 1f)]
            : [new(1.1f, 0f), new(0.82f, 0.18f), new(0.62f, 0.36f), new(0.46f, 0.53f), new(0.31f, 0.69f), new(0.16f, 0.85f), new(0f, 1f)];
        // Jitter is drawn per facet, which makes the edge of the cap ragged around 0.56. Below it,
        // flat and low facets lean to the foot colour: flatness 0.65 at height 0.1 gives a blend
        // of 0.9, while 0.55 at 0.3 gives bare rock. With "steep" flatness decides how much rock
        // shows, and height mixes foot into summit.
        Mountain(p, size, profile, 13, 0.26f, (height, flatness) => p.Has("steep")
            ? Color.Lerp(rock, Color.Lerp(foot, summit, height), flatness * 2.6f + p.Spread(0.25f))
            : height + p.Spread(0.1f) > 0.56f ? summit : Color.Lerp(rock, foot, (flatness - 0.55f) * 5f + (0.3f - height) * 2f));
    }

    private static void Hill(Prop p, Vector3 size)
    {
        var (color, other) = (p.Paint(0, 0x7FA850), p.Paint(1, 0x9DB85A));
        Mountain(
            p,
            size,
            [new(1.1f, 0f), new(0.8f, 0.45f), new(0.5f, 0.8f), new(0.22f, 0.97f), new(0f, 1f)],
            10,
            0.12f,
            (_, _) => Color.Lerp(color, other, p.Range(0f, 1f)));
    }

    /// <summary>Simple trees over a rectangle: conifers, or "round" or "slim" ones.</summary>
    private static void Woods(Prop p)
    {
        var count = p.Count(20);
        for (var i = 0; i < count; i++)
        {
            // The width is cut into as many slots as there are trees, with one tree at random
            // inside its slot, so they spread without large gaps. A width of 30 and 20 trees make
            // slots of 1.5.
            var foot = new Vector3(p.Size.X * ((i + p.Range(0f, 1f)) / count - 0.5f), 0f, p.Spread(p.Size.Z / 2f));
            var (height, color) = (p.Size.Y * p.Range(0.7f, 1.25f), p.Vary(p.AnyPaint(0x2F6B4A), 0.1f));
            if (p.Has("round"))
            {
                p.Ground.Rod(foot, foot with { Y = height * 0.6f }, height * 0.04f, Hues.Bark);
                p.Ground.Clump(foot with { Y = height * 0.78f }, new Vector3(0.23f, 0.2f, 0.23f) * height, color, p.Random);
                for (var bough = 0; bough < 3; bough++)
                {
                    // The offsets are fractions of the tree's height, multiplied out below, so
                    // short and tall trees keep the same shape.
                    var center = Quaternion.Around(Vector3.UnitY, bough * 120f + p.Spread(40f))
                        * new Vector3(0.19f, p.Range(0.46f, 0.6f), 0f);
                    p.Ground.Clump(
                        foot + center * height, new Vector3(0.21f, 0.17f, 0.21f) * height, p.Vary(color).Shade(0.94f), p.Random, 5);
                }
            }
            else if (p.Has("slim"))
            {
                p.Ground.Lathe(foot, [new(height * 0.06f, 0f), new(height * 0.11f, height * 0.3f), new(0f, height)], color, 5);
            }
            else
            {
                Plants.Conifer(p, p.Ground, foot, height * 0.25f, height, color, 4, 5);
            }
        }
    }

    /// <summary>Small houses that climb by the prop's height from its front to its back.</summary>
    private static void Village(Prop p)
    {
        const int Streets = 4;
        var count = p.Count(20);
        for (var i = 0; i < count; i++)
        {
            // Houses are dealt to the four streets in turn, giving 0, 1/3, 2/3 and 1 from the
            // front at +z to the back.
            var back = (float)(i % Streets) / (Streets - 1);
            // The climb comes from taller houses, not raised ground: they all stand at y 0, and
            // with a prop height of 10 the back row is 15 to 18 tall.
            var size = new Vector3(p.Range(5f, 8f), p.Range(5f, 8f) + back * p.Size.Y, 6f);
            using var frame = p.At(
                new(p.Size.X * ((i + p.Range(0f, 2f)) / count - 0.5f) * (1f - back * 0.35f), 0f, p.Size.Z * (0.5f - back)), p.Spread(14f));
            var roof = p.Has("snow") ? Hues.Snow : p.Vary(Hues.Terracotta);
            p.Ground.Stand(Vector3.Zero, size, p.AnyPaint(0xE8D5B0));
            p.Ground.Box(new(0f, size.Y + 0.9f, 0f), new(size.X + 0.8f, 1.8f, size.Z + 0.8f), roof, taper: new Vector2(0.7f, 0f));
            p.EachSide(Vector3.Zero, size, (side, width) =>
            {
                using var lamplight = p.Ground.With(glow: p.Has("lit") ? 1f : 0f);
                // Windows form two columns and two rows, since window / 2 is integer division.
                // Rows hang from the top of the wall, at 2.1 and 4.7 below it, so tall houses keep
                // a blank lower part and the lowest house, 5 high, has its second row at 0.3. Side
                // 2 gets none.
                for (var window = 0; side != 2 && window < 4; window++)
                    p.Ground.Panel(
                        new((window % 2 - 0.5f) * width * 0.45f, size.Y - 2.1f - window / 2 * 2.6f, 0.08f),
                        0.9f,
                        1.3f,
                        p.Has("lit") ? Hues.Flame : Hues.Glass);
            });
        }
    }

    /// <summary>A flock that wheels round the origin; the height is their wingspan.</summary>
    private static void Birds(Prop p) => p.Spin(Vector3.Zero, new Vector3(0f, 260f / p.Size.X, 0f), mesh =>
    {
        var color = p.Paint(0, 0x2B2D33);
        mesh.Glow = 0.7f;
        for (var i = 0; i < p.Count(5); i++)
        {
            // Starting angles stop at 250 degrees, which leaves a gap in the circle, so the birds
            // read as a flock. The spin rate is divided by the width, so birds on a wider circle
            // turn more slowly and fly at a similar speed.
            using var orbit = mesh.At(Vector3.Zero, new Vector3(0f, p.Range(0f, 250f), 0f));
            // The wing below reaches x 1, so scaling by half the prop's height makes the mirrored
            // pair span that height.
            using var bird = mesh.At(
                new(-p.Size.X / 2f * p.Range(0.7f, 1f), p.Spread(2.5f), 0f), new Vector3(0f, 0f, -14f), new Vector3(p.Size.Y / 2f));
            mesh.Mirrored(_ => mesh
                .Triangle(new(0f, 0f, 0.25f), new(0.45f, 0.2f, 0.2f), new(0f, 0f, -0.3f), color, twoSided: true)
                .Triangle(new(0.45f, 0.2f, 0.2f), new(1f, 0.05f, -0.15f), new(0.2f, 0.08f, -0.1f), color, twoSided: true));
        }
    });

    /// <summary>Specks that fill the prop's box: falling flakes, or "glowing" ones that hover.</summary>
    private static void Weather(Prop p)
    {
        const float Lifetime = 7f;
        var hovers = p.Has("glowing");
        // The rate is the count over the lifetime, so the box settles at that count: 200 specks
        // living 7 seconds need about 28.6 a second. The emitter is centred at half height to put
        // the bottom of the box at the prop's foot. Fading over the first and last fifth of a life
        // hides specks appearing and vanishing, and negative speeds make flakes fall.
        p.Emit(new(0f, p.Size.Y / 2f, 0f), new ParticleStyle
        {
            Duration = Lifetime,
            MaxParticles = p.Count(200),
            PerSecond = p.Count(200) / Lifetime,
            Lifetime = Lifetime,
            Source = ParticleSource.Box,
            BoxSize = p.Size,
            Speed = hovers ? (0f, 0.25f) : (-1.3f, -0.7f),
            Drift = new Vector3(0.3f, 0f, 0.15f),
            Size = hovers ? (0.15f, 0.3f) : (0.07f, 0.13f),
            Shape = hovers ? QuadShape.Soft : QuadShape.Disc,
            Glows = hovers,
            Color = p.Paint(0, Color.White),
            ColorOverLife = new Gradient(
                new(0f, Color.White.WithAlpha(0f)), new(0.2f, Color.White), new(0.8f, Color.White), new(1f, Color.White.WithAlpha(0f))),
        });
    }
}
