/*
 * Builds the burial ground's props: graves, vaults, fences and small lights. A table of names,
 * builders and default sizes leads to methods that draw into the prop's meshes and add its solid
 * blocks. Much is left to chance, such as the outline, tilt and tint of a headstone, so one
 * builder gives many looks. Flags such as "open", "domed" and "snow" choose variants inside a
 * builder. Frames and glows are held with "using", and what is drawn while one is held takes its
 * position or its light.
 */
namespace Corvane.FieldStrike.Client.Art.Maps;

/// <summary>The sights of the burial ground.</summary>
internal static class Graveyard
{
    public static readonly Color Stone = Color.Hex(0xA9AEC2);
    public static readonly Color Slate = Color.Hex(0x56607F);
    private static readonly Color Ghostly = Color.Hex(0x5FF2B0);

    public static PropKind[] Kinds { get; } =
    [
        new("graves", Graves, 6f),
        new("tomb", Tomb, 2.6f, 1.15f, 1.2f),
        new("crypt", Crypt, 5f, 3.8f, 5f),
        new("obelisk", Obelisk, 1.3f, 5f, 1.3f),
        new("railings", Railings, 4f, 3f),
        new("pumpkins", Pumpkins),
        new("candles", p => Candles(p, Vector3.Zero, p.Count(6))),
    ];

    /// <summary>
    /// Draws at unit size in a frame scaled by the radius, so the profile's 1.45 is a height of
    /// 0.61 for a radius of 0.42. The random turn also turns the carved face.
    /// </summary>
    public static void Pumpkin(Prop p, Vector3 foot, float radius, bool isCarved)
    {
        using var frame = p.At(foot, p.Spread(25f), radius);
        var rind = p.Vary(Color.Hex(0xF08428));
        using (p.Mesh.With(glow: 0.3f))
            p.Mesh.Lathe(Vector3.Zero, [new(0.55f, 0f), new(1f, 0.4f), new(1f, 1.05f), new(0.55f, 1.45f), new(0f, 1.35f)], rind, 7);
        p.Detail.Rod(new(0f, 1.3f, 0f), new(0.12f, 1.8f, 0f), 0.14f, Color.Hex(0x5A6B34), 4, 0.08f);
        if (!isCarved)
            return;

        // Everything from here on is the burning inside seen through the cuts, so an uncarved
        // pumpkin has to leave before it.
        using var alight = p.Mesh.With(glow: 1f);
        var flame = Color.Hex(0xFFF09A);
        // Half a face: one eye and the right half of the mouth, whose inner edge lies on x = 0 so
        // that the mirrored half joins it.
        p.Mirrored(() => p.Mesh.Triangle(new(0.1f, 0.8f, 0.92f), new(0.44f, 0.8f, 0.92f), new(0.36f, 1.06f, 0.92f), flame)
            .Quad(new(0f, 0.4f, 0.92f), new(0.28f, 0.42f, 0.92f), new(0.44f, 0.68f, 0.92f), new(0f, 0.56f, 0.92f), flame));
        p.Light(new(0f, 2f, 1.5f), Color.Hex(0xFFA040), 3.6f);
    }

    /// <summary>
    /// Scatters candles round a point. A single light serves the whole cluster, however many
    /// candles stand in it.
    /// </summary>
    private static void Candles(Prop p, Vector3 around, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (foot, height) = (around + new Vector3(p.Spread(0.35f), 0f, p.Spread(0.3f)), p.Range(0.14f, 0.42f));
            using var alight = p.Detail.With(glow: 0.9f);
            p.Detail.Drum(foot, 0.055f, height, Color.Hex(0xF5DDB0), 4);
            p.Detail.Spire(foot with { Y = foot.Y + height + 0.02f }, 0.04f, 0.14f, Color.Hex(0xFFF6B8), 3);
        }

        p.Light(around + new Vector3(0f, 0.9f, 0f), Hues.Flame, 3.2f);
    }

    /// <summary>A row of headstones, no two alike, with their plots in front. The gaps are wide enough to run through.</summary>
    private static void Graves(Prop p)
    {
        // A row 6 wide gives 6 / 2.6 = 2, plus 1: three stones, at -3, 0 and 3.
        var count = p.Count(Math.Max(1, (int)(p.Size.X / 2.6f) + 1));
        for (var i = 0; i < count; i++)
        {
            // A lone stone stands in the middle. The test also keeps count - 1 from being a
            // divisor of 0, which would make the position NaN.
            using var plot = p.At(new(count == 1 ? 0f : p.Size.X * ((float)i / (count - 1) - 0.5f), 0f, p.Spread(0.15f)), p.Spread(6f));
            var stone = p.Vary(p.Paint(0, Stone), 0.14f);
            // Half the plots are a mound of earth, the rest a flat slab with a darker panel 0.01
            // above it.
            if (p.Odds(0.5f))
                p.Ground.Stand(new(0f, 0f, 1.15f), new(1f, 0.16f, 1.9f), p.Vary(Color.Hex(0x6B5A5C)), 0.72f);
            else
            {
                p.Ground.Stand(new(0f, 0f, 1.15f), new(1f, 0.1f, 1.9f), stone.Shade(0.8f), 0.96f);
                p.Ground.Tile(new(0f, 0.11f, 1.15f), 0.68f, 1.55f, stone.Shade(0.62f));
            }

            if (p.Odds(0.16f))
                Candles(p, new(0f, 0.1f, 0.6f), 3);
            // Added before the tilt below, so the solid block and the plinth stay upright while
            // only the headstone leans.
            p.Block(Vector3.Zero, new(0.85f, 1.2f, 0.28f));
            p.Mesh.Stand(Vector3.Zero, new(1.05f, 0.2f, 0.45f), stone.Shade(0.82f));
            using var settled = p.At(Vector3.Zero, new Vector3(p.Spread(7f), 0f, p.Spread(7f)));
            Headstone(p, stone);
        }
    }

    /// <summary>
    /// Picks one of four shapes with equal odds. Kind 0 is a cross on a base and leaves early; the
    /// others are flat outlines pushed out to a slab and then carved on both faces.
    /// </summary>
    private static void Headstone(Prop p, Color stone)
    {
        var (kind, height) = (p.Random.Next(4), p.Range(1.15f, 1.45f));
        if (kind == 0)
        {
            p.Mesh.Stand(Vector3.Zero, new(0.8f, 0.75f, 0.34f), stone, 0.75f);
            // The cross starts at 0.5, inside the base that reaches 0.75, so no gap shows at the
            // joint.
            Pueblo.Cross(p, new(0f, 0.5f, 0f), height + 0.25f, stone);
            return;
        }

        // Outlines run anticlockwise from the bottom left. Kind 1 has cut shoulders, kind 2 widens
        // upwards to a point, and the last has its top right corner broken away.
        ReadOnlySpan<Vector2> outline = kind switch
        {
            1 =>
                [
                    new(-0.42f, 0f), new(0.42f, 0f), new(0.42f, height - 0.3f), new(0.24f, height), new(-0.24f, height),
                    new(-0.42f, height - 0.3f),
                ],
            2 => [new(-0.36f, 0f), new(0.36f, 0f), new(0.46f, height - 0.25f), new(0f, height + 0.15f), new(-0.46f, height - 0.25f)],
            _ =>
                [
                    new(-0.44f, 0f), new(0.44f, 0f), new(0.44f, height - 0.45f), new(0.1f, height - 0.25f), new(0f, height),
                    new(-0.44f, height),
                ],
        };
        p.Mesh.Extrude(Vector3.Zero, outline, 0.22f, stone);
        foreach (var yaw in (ReadOnlySpan<float>)[0f, 180f])
        {
            // The slab is 0.22 thick, so marks at 0.12 lie 0.01 in front of either face.
            using var side = p.At(Vector3.Zero, yaw);
            var cut = stone.Shade(0.55f);
            if (kind == 1 && yaw == 0f)
                Lettering.Write(p.Detail, "RIP", new(0f, height - 0.56f, 0.12f), 0.24f, cut);
            else
            {
                // The cross is made to fit all three outlines: it tops out at height - 0.28, just
                // under the broken stone's edge at height - 0.25.
                p.Detail.Panel(new(-0.05f, height - 0.62f, 0.12f), 0.06f, 0.34f, cut);
                p.Detail.Panel(new(-0.05f, height - 0.44f, 0.12f), 0.24f, 0.06f, cut);
            }

            // The two lines end at 0.475, under the cross, whose foot is no lower than 0.53 on the
            // shortest stone of 1.15.
            p.Detail.Panel(new(0f, 0.44f, 0.12f), 0.5f, 0.035f, cut).Panel(new(0f, 0.33f, 0.12f), 0.36f, 0.035f, cut);
        }
    }

    /// <summary>A stone chest; an "open" one has its lid pushed aside and a light within.</summary>
    private static void Tomb(Prop p)
    {
        var (stone, size) = (p.Vary(p.Paint(0, Stone)), p.Size);
        // The chest stops 0.2 short of the full height to leave room for the lid: at 1.15 it ends
        // at 0.95 and the lid tops out at 1.17.
        var chest = size with { Y = size.Y - 0.2f };
        // The block is the same whether the lid is on or pushed aside.
        p.Block(Vector3.Zero, size);
        p.Mesh.Stand(Vector3.Zero, chest, stone.Shade(0.9f));
        p.Mesh.Stand(Vector3.Zero, new(size.X + 0.24f, 0.22f, size.Z + 0.24f), stone.Shade(0.78f));
        p.EachSide(Vector3.Zero, size, (_, width) =>
        {
            // A side 2.6 wide gets 4 niches, one 1.2 wide gets 2, and one under 0.55 none.
            var niches = (int)(width / 0.55f);
            for (var i = 0; i < niches; i++)
                p.Detail.ArchPanel(
                    new(width * ((i + 0.5f) / niches - 0.5f), 0.32f, 0.015f), 0.32f, chest.Y - 0.42f, stone.Shade(0.62f), pointed: true);
        });
        if (p.Has("open"))
        {
            // The chest is a closed shape, so the opening is only a glowing tile laid 0.01 above
            // its top.
            using (p.Mesh.With(glow: 1f))
                p.Mesh.Tile(new(0f, chest.Y + 0.01f, 0f), size.X - 0.3f, size.Z - 0.3f, Ghostly);
            p.Light(new(0f, 1.8f, 0f), Ghostly, 5f);
            p.Emit(new(0.5f, chest.Y, 0f), Houses.Smoke(0.6f) with { Color = Ghostly.WithAlpha(0.35f), Drift = Vector3.Zero, Glows = true });
        }

        // Both frames start at the chest's top; the open one is shifted and turned by 24 degrees,
        // and the lid with its cross is then drawn the same way in either.
        using var lid = p.Has("open") ? p.At(new(-0.45f, chest.Y, 0.25f), 24f) : p.At(new(0f, chest.Y, 0f));
        p.Mesh.Box(new(0f, 0.11f, 0f), new(size.X + 0.2f, 0.22f, size.Z + 0.2f), stone, taper: new Vector2(0.9f, 0.75f));
        p.Detail.Tile(new(0f, 0.23f, 0f), size.X * 0.6f, 0.13f, stone.Shade(0.7f));
        p.Detail.Tile(new(size.X * 0.14f, 0.23f, 0f), 0.13f, size.Z * 0.5f, stone.Shade(0.7f));
    }

    /// <summary>A family vault with a lit grille, under a pediment or "domed". Colours: stone, light, roof.</summary>
    private static void Crypt(Prop p)
    {
        var (stone, light, roof, size) = (p.Paint(0, Stone), p.Paint(1, Ghostly), p.Paint(2, Slate), p.Size);
        Masonry.Ashlar(p, Vector3.Zero, size, stone, 0.76f);
        p.Mesh.Stand(Vector3.Zero, new(size.X + 0.42f, 0.4f, size.Z + 0.42f), stone.Shade(0.75f));
        p.Mesh.Box(new(0f, size.Y, 0f), new(size.X + 0.6f, 0.4f, size.Z + 0.6f), stone.Shade(1.06f));
        p.EachSide(Vector3.Zero, size, (side, width) =>
        {
            // One pier per side, at its right end, gives each of the four corners exactly one.
            p.Mesh.Stand(new(width / 2f - 0.15f, 0f, -0.15f), new(0.6f, size.Y + 0.5f, 0.6f), stone.Shade(1.04f));
            p.Mesh.Spire(new(width / 2f - 0.15f, size.Y + 0.5f, -0.15f), 0.42f, 1.1f, stone);
            // The front has a tall grille that starts at the step; the other sides have a small
            // one 1.5 up, as a window.
            Grille(p, new(0f, side == 0 ? 0.4f : 1.5f, 0.05f), side == 0 ? 1.5f : 0.6f, side == 0 ? 2.5f : 1.5f, stone, light);
            if (side != 0)
            {
                if (p.Odds(0.35f))
                    Masonry.Creeper(p, width * 0.28f, size.Y, Color.Hex(0x3F7F62), null);
                // Leaves only this side's callback. What follows, from the light to the name,
                // belongs to the front alone.
                return;
            }

            p.Light(new(0f, 1.6f, 1f), light, 4.4f);
            p.Mesh.Ledge(Vector3.Zero, new(2.8f, 0.2f, 0.6f), stone.Shade(0.85f));
            p.Mirrored(
                () =>
                    p.Mesh.Lathe(
                        new(1.3f, 0f, 0.15f),
                        [new(0.3f, 0.2f), new(0.2f, 0.5f), new(0.17f, size.Y - 0.5f), new(0.3f, size.Y - 0.2f)],
                        stone.Shade(1.1f),
                        6));
            if (p.Text is { } name)
                Lettering.Write(p.Mesh, name, new(0f, size.Y - 0.12f, 0.32f), 0.24f, Hues.Shadow);
        });

        // The cornice's upper face, on which either roof stands.
        var top = new Vector3(0f, size.Y + 0.2f, 0f);
        if (p.Has("domed"))
        {
            var radius = MathF.Min(size.X, size.Z) * 0.42f;
            p.Post(top, radius * 0.85f, radius + 0.4f);
            p.Mesh.Drum(top, radius, 0.7f, stone).Dome(top with { Y = top.Y + 0.7f }, new(radius), roof, 8, 3);
            // The dome peaks at radius + 0.7, so a cross that starts at radius + 0.6 is sunk 0.1
            // into it.
            Pueblo.Cross(p, top with { Y = top.Y + radius + 0.6f }, 1.2f, stone);
            return;
        }

        // A quarter turn lays the roof's own x along the vault's depth, which is why size.Z is
        // given as its width and size.X as its depth. The turn ends with this statement, so the
        // cross below is placed in the vault's own directions.
        using (p.At(top, 90f))
            Roofs.Pitched(p, Vector3.Zero, new(size.Z - 0.3f, size.X * 0.36f, size.X - 0.6f), roof, stone);
        Pueblo.Cross(p, top + new Vector3(0f, size.X * 0.36f, size.Z / 2f), 1.3f, stone);
    }

    /// <summary>
    /// Stacks a pale surround, a glowing pane and dark bars, each 0.02 or more in front of the
    /// last. Only the pane is drawn under the glow.
    /// </summary>
    private static void Grille(Prop p, Vector3 foot, float width, float height, Color stone, Color light)
    {
        p.Mesh.ArchPanel(foot - new Vector3(0f, 0.1f, 0f), width + 0.36f, height + 0.36f, stone.Shade(1.12f), pointed: true);
        using (p.Mesh.With(glow: 1f))
            p.Mesh.ArchPanel(foot + new Vector3(0f, 0f, 0.02f), width, height, light.Shade(0.82f), pointed: true);
        // Bars stand at the inner divisions only: a width of 1.5 gives 6 parts and 5 bars from
        // -0.5 to 0.5, a width of 0.6 a single bar in the middle.
        var bars = (int)(width / 0.25f);
        for (var i = 1; i < bars; i++)
        {
            var x = width * ((float)i / bars - 0.5f);
            // Bars get shorter away from the middle to stay under the pointed arch: in a grille
            // 2.5 high, one at 0.5 is 1.95 long.
            p.Mesh.Panel(foot + new Vector3(x, 0f, 0.04f), 0.07f, height - MathF.Abs(x) * 1.1f, Hues.Shadow);
        }

        p.Mesh.Panel(foot + new Vector3(0f, height * 0.45f, 0.04f), width, 0.09f, Hues.Shadow);
    }

    private static void Obelisk(Prop p)
    {
        var (stone, size) = (p.Vary(p.Paint(0, Stone)), p.Size);
        p.Solid(Vector3.Zero, size with { Y = 1.3f }, stone.Shade(0.88f));
        // The tall block is slimmer than the plinth, so the space beside the shaft stays open
        // above it.
        p.Block(Vector3.Zero, size * new Vector3(0.6f, 1f, 0.6f));
        p.Mesh.Stand(Vector3.Zero, new(size.X + 0.3f, 0.3f, size.Z + 0.3f), stone.Shade(0.76f));
        p.Mesh.Box(new(0f, 1.35f, 0f), new(size.X + 0.2f, 0.18f, size.Z + 0.2f), stone);
        // Four sides turn the lathe's profile into a square shaft with a pointed tip. It starts at
        // 1.4, inside the slab that ends at 1.44, and takes its thickness from size.X alone.
        p.Mesh.Lathe(Vector3.Zero, [new(size.X * 0.52f, 1.4f), new(size.X * 0.33f, size.Y - 0.6f), new(0f, size.Y)], stone, 4);
        p.EachSide(Vector3.Zero, size, (_, width) => p.Detail.Panel(new(0f, 0.5f, 0.015f), width * 0.6f, 0.55f, stone.Shade(0.6f)));
    }

    /// <summary>Spiked bars on a plinth between stone piers, for the edge of a map; they stop nothing themselves.</summary>
    private static void Railings(Prop p)
    {
        // Bays are at least one: a width of 4 gives one bay of 4, a width of 12 two bays of 6.
        var (stone, size, bays) = (p.Paint(0, Stone), p.Size, Math.Max(1, (int)(p.Size.X / 5.5f)));
        var (pitch, iron) = (size.X / bays, p.Paint(2, 0x22242F));
        // There is one pier more than there are bays, so the last pass draws a pier but no wall or
        // bars after it.
        for (var bay = 0; bay <= bays; bay++)
        {
            var foot = new Vector3(bay * pitch - size.X / 2f, 0f, 0f);
            p.Mesh.Stand(foot, new(0.75f, size.Y, 0.75f), p.Vary(stone));
            p.Mesh.Box(foot with { Y = size.Y }, new(0.95f, 0.2f, 0.95f), p.Has("snow") ? Hues.Snow : stone);
            if (bay < bays)
                p.Mesh.Stand(
                    foot with { X = foot.X + pitch / 2f },
                    new(pitch, 0.7f, 0.5f),
                    stone.Shade(0.8f),
                    top: p.Has("snow") ? Hues.Snow : stone);
            // Every third pier, starting with the second, carries a lantern in place of a spike.
            if (bay % 3 == 1)
                Streets.Lantern(p, foot with { Y = size.Y + 0.1f }, 7f);
            else
                p.Mesh.Spire(foot with { Y = size.Y + 0.1f }, 0.45f, 0.6f, p.Has("snow") ? Hues.Snow : stone);
            // Bars begin 0.6 past one pier's centre and stop 0.4 short of the next, clear of piers
            // that are 0.375 to each side. The sine lifts their tips by up to 0.4 at mid bay, so
            // the row arches.
            for (var x = foot.X + 0.6f; bay < bays && x < foot.X + pitch - 0.4f; x += 0.36f)
                p.Mesh.Triangle(
                    new(x - 0.055f, 0.7f, 0f),
                    new(x + 0.055f, 0.7f, 0f),
                    new(x, size.Y + float.SinPi((x - foot.X) / pitch) * 0.4f, 0f),
                    iron,
                    twoSided: true);
        }

        p.Mesh.Box(new(0f, 1.05f, 0f), new(size.X, 0.07f, 0.05f), iron).Box(new(0f, size.Y - 0.75f, 0f), new(size.X, 0.07f, 0.05f), iron);
    }

    private static void Pumpkins(Prop p)
    {
        // Each entry packs a spot on the ground in X and Z with a pumpkin's radius in Y, later
        // scaled by the prop's height. There are four, so the count must not go above that. The
        // first and largest is the carved one.
        ReadOnlySpan<Vector3> places = [new(0f, 0.42f, 0f), new(0.7f, 0.26f, -0.1f), new(-0.55f, 0.22f, 0.3f), new(-0.4f, 0.3f, -0.65f)];
        for (var i = 0; i < p.Count(3); i++)
            Pumpkin(p, places[i].Flat, places[i].Y * p.Size.Y, isCarved: i == 0);
    }
}
