/*
 * Draws one house wall in the frame the caller has set, with x along the wall and z pointing out
 * of it. Draw is the way in: it divides the wall into bays and storeys, lets Dress add masonry and
 * trim, then fills each exposed bay with a door, balcony, window or poster, and hangs the sign
 * last. Those methods work in a frame at the foot of their bay and share Opening, Pane, Shutter
 * and FlowerBox. Flat layers are kept apart by small steps in z, so a new layer needs a distance
 * of its own. The "mixed" flag turns on most of the random variety.
 */
namespace Corvane.FieldStrike.Client.Art.Maps;

/// <summary>Fills one wall of a house, the plane z = 0, with bays of windows and doors.</summary>
internal sealed class Facade(Prop p, Color wall, Color accent, Color trim)
{
    public const float Storey = 3.1f;
    private const float Bay = 2.7f;

    private static readonly string[] PosterWords = ["FIESTA", "SOL", "TOUR", "RADIO", "CINEMA", "RALLY"];

    /// <summary>
    /// Decided once per facade, so its windows and doors agree with one another.
    /// </summary>
    private readonly bool isArched = p.Has("arched") || (p.Has("mixed") && p.Odds(0.4f));

    public void Draw(float width, float height, bool isFront, string? sign)
    {
        // The 0.3 lets a wall slightly short of full storeys keep its top floor: a height of 6
        // counts as two. A width of 9 gives three bays, and a tiny wall still gets one of each.
        var (bays, floors) = (Math.Max(1, (int)(width / Bay)), Math.Max(1, (int)((height + 0.3f) / Storey)));

        // A sign hangs in the middle, and the door belongs under it.
        bays -= sign is not null && bays % 2 == 0 ? 1 : 0;
        // -1 matches no bay and means no door. With a sign the count is odd by now, so bays / 2 is
        // the true middle: 1 out of 0, 1, 2.
        var doorBay = isFront || p.Odds(0.35f) ? (sign is null ? p.Random.Next(bays) : bays / 2) : -1;
        var isShop = isFront && (sign is not null || (p.Has("mixed") && p.Odds(0.35f)));
        Dress(width, height, floors);
        for (var floor = 0; floor < floors; floor++)
        {
            for (var bay = 0; bay < bays; bay++)
            {
                // Spreads the bay centres over the width less 0.3 at either end: a wall 9 wide
                // with three bays has them at -2.8, 0 and 2.8.
                var foot = new Vector3((width - 0.6f) * ((bay + 0.5f) / bays - 0.5f), floor * Storey, 0f);
                // Both halves of the opening must be exposed. The test uses wall coordinates, so
                // it has to come before the bay's frame is opened; a bay that fails stays bare,
                // even if it was to hold the door.
                if (!p.IsExposed(foot + new Vector3(-0.5f, 1.3f, 0f)) || !p.IsExposed(foot + new Vector3(0.5f, 1.3f, 0f)))
                    continue;

                using var frame = p.At(foot);
                // The order matters: the door claims its bay first, and a balcony is ruled out on
                // the floor just above a sign, where the board hangs.
                if (floor == 0 && bay == doorBay)
                    Door(isShop);
                else if (floor > 0 && p.Has("mixed") && (floor > 1 || sign is null) && p.Odds(0.22f))
                    Balcony();
                // Posters belong to a town's streets of shops and balconies, not to a lodge or a station.
                else if (floor > 0 || !p.Has("mixed") || p.Odds(0.88f))
                    Window(floor);
                else
                    Poster();
            }
        }

        if (sign is not null)
            Lettering.Board(p.Mesh, sign, new(0f, 3.3f, 0.05f), 0.8f, accent.Shade(0.75f), Hues.Linen);
    }

    private void Dress(float width, float height, int floors)
    {
        // Skips the trimmings only if both test points near the top are covered; one visible end
        // is enough to dress the wall.
        if (!p.IsExposed(new(-width / 3f, height - 0.5f, 0f)) && !p.IsExposed(new(width / 3f, height - 0.5f, 0f)))
            return;

        if (p.Has("brick"))
            Masonry.Bricks(p, width, 0.8f, height, wall);
        if (p.Has("quoins"))
        {
            Masonry.Quoins(p, width, 0.85f, height, trim);
            for (var floor = 1; floor < floors; floor++)
                p.Mesh.Ledge(new(0f, floor * Storey + 0.1f, 0f), new(width + 0.1f, 0.16f, 0.08f), trim);
        }

        for (var x = 0.8f - width / 2f; p.Has("beams") && x < width / 2f - 0.4f; x += 1.35f)
            p.Mesh.Ledge(new(x, height - 0.62f, 0f), new(0.2f, 0.2f, 0.55f), Hues.DarkTimber);

        if (!p.Has("mixed"))
            return;

        // The count rounds up: a width of 9 gives three patches.
        for (var i = 0; i < width / 4f; i++)
            Masonry.BareBricks(
                p, new(p.Spread(width / 2f - 0.8f), p.Range(1f, height - 1f), 0f), Color.Lerp(wall, Hues.Terracotta, 0.35f).Shade(0.85f));
        // Picks one end of the wall at random for either a creeper or a drainpipe. CopySign moves
        // the pipe 0.5 further out on that same side, 0.2 from the edge.
        var corner = (width / 2f - 0.7f) * (p.Odds(0.5f) ? 1f : -1f);
        if (!p.Has("snow") && p.Odds(0.3f) && p.IsExposed(new(corner, 1f, 0f)))
            Masonry.Creeper(p, corner, MathF.Min(height, 5f), Hues.Leaf, p.Odds(0.7f) ? Color.Hex(0xE0489A) : null);
        else
            p.Detail.Rod(
                new(corner + MathF.CopySign(0.5f, corner), 0f, 0.1f),
                new(corner + MathF.CopySign(0.5f, corner), height, 0.1f),
                0.07f,
                wall.Shade(0.62f));
    }

    /// <summary>
    /// The lift is the distance from the wall. Arched openings get 0.15 more height for the curve,
    /// and since frames and panes both pass through here they keep the same outline.
    /// </summary>
    private void Opening(float bottom, float width, float height, float lift, Color color)
    {
        if (isArched)
            p.Mesh.ArchPanel(new(0f, bottom, lift), width, height + 0.15f, color);
        else
            p.Mesh.Panel(new(0f, bottom, lift), width, height, color);
    }

    private void Pane(float bottom, float width, float height)
    {
        // The frame is a larger panel behind the pane, showing 0.14 at each side, rather than
        // separate strips.
        Opening(bottom - 0.12f, width + 0.28f, height + 0.26f, 0.035f, trim);
        // Rolled for each pane, so a lit house has dark windows too; those get the streak of
        // reflection instead of the glow.
        var isLit = p.Has("lit") && p.Odds(0.6f);
        using (p.Mesh.With(glow: isLit ? 1f : 0f))
            Opening(bottom, width, height, 0.05f, isLit ? p.Vary(Hues.Flame) : Hues.Glass);
        if (!isLit)
            p.Detail.Triangle(
                new(-width / 2f, bottom, 0.058f),
                new(width / 2f, bottom + height * 0.7f, 0.058f),
                new(-width / 2f, bottom + height * 0.5f, 0.058f),
                Hues.Glint);
        p.Detail.Panel(new(0f, bottom, 0.068f), 0.06f, height + 0.1f, trim);
        p.Detail.Panel(new(0f, bottom + height * 0.62f, 0.068f), width, 0.06f, trim);
    }

    private void Window(int floor)
    {
        const float Sill = 1.2f, Width = 0.9f, Height = 1.3f;
        Pane(Sill, Width, Height);
        p.Detail.Ledge(new(0f, Sill - 0.2f, 0f), new(Width + 0.45f, 0.11f, 0.2f), trim);
        if (!p.Has("mixed"))
            return;

        // Arched windows are never shut, as the leaves are rectangles. Closed leaves sit at ±0.225
        // and, at 0.43 wide, cover the pane; open ones sit at ±0.83, clear of the frame.
        var isShut = !isArched && p.Odds(0.14f);
        p.Mirrored(() => Shutter(isShut ? Width / 4f : Width / 2f + 0.38f, Sill, Height));
        if (!isShut && !p.Has("snow") && p.Odds(floor == 0 ? 0.2f : 0.3f))
            FlowerBox(new(0f, Sill - 0.28f, 0.05f), 1.1f);
    }

    private void Shutter(float x, float bottom, float height)
    {
        p.Mesh.Panel(new(x, bottom, 0.085f), 0.43f, height, accent);
        p.Detail.Panel(new(x, bottom + 0.1f, 0.095f), 0.27f, height * 0.38f, accent.Shade(0.8f), accent.Shade(0.7f));
        p.Detail.Panel(new(x, bottom + height * 0.54f, 0.095f), 0.27f, height * 0.38f, accent.Shade(0.8f), accent.Shade(0.7f));
    }

    private void FlowerBox(Vector3 foot, float width)
    {
        // Takes one of the first two festive colours, so the order of Hues.Festive decides what
        // blooms here.
        var petals = Hues.Festive[p.Random.Next(2)];
        p.Detail.Ledge(foot, new(width, 0.22f, 0.3f), Hues.Terracotta);
        for (var i = 0; i < 5; i++)
            p.Detail.Bead(
                foot + new Vector3(width * (i - 2) / 5f, 0.3f + p.Spread(0.05f), 0.2f),
                i % 2 == 0 ? 0.2f : 0.15f,
                i % 2 == 0 ? Hues.Leaf : petals);
    }

    private void Balcony()
    {
        const float Floor = 0.35f, Width = 2f, Reach = 0.75f;
        Pane(Floor + 0.15f, 0.95f, 2f);
        p.Mirrored(() => Shutter(0.86f, Floor + 0.15f, 2f));
        p.Mesh.Ledge(new(0f, Floor - 0.14f, 0f), new(Width, 0.14f, Reach), trim);
        using (p.At(new(0f, Floor, Reach / 2f)))
        {
            // The frame is centred on the slab, and the railing is drawn 0.05 inside its edges.
            // Side 2 gets no railing.
            p.EachSide(Vector3.Zero, new(Width - 0.1f, 0f, Reach - 0.1f), (side, length) =>
            {
                if (side == 2)
                    return;

                p.Mesh.Rod(new(-length / 2f, 0.9f, 0f), new(length / 2f, 0.9f, 0f), 0.04f, Hues.Iron, 3);
                for (var x = -length / 2f; x <= length / 2f; x += 0.21f)
                    p.Detail.Triangle(new(x - 0.025f, 0f, 0f), new(x + 0.025f, 0f, 0f), new(x, 1f, 0f), Hues.Iron, twoSided: true);
            });
        }

        // The front of the rail gets either flowers or a coloured cloth hung just outside it.
        if (p.Odds(0.5f))
            FlowerBox(new(0f, Floor + 0.6f, Reach - 0.05f), 1.4f);
        else
            p.Mesh.Panel(new(p.Spread(0.4f), Floor + 0.05f, Reach), 0.8f, 0.88f, p.Random.Pick(Hues.Festive));
    }

    private void Door(bool isShop)
    {
        // A shop door is wider and has glazed upper panels. Those panels span 0.09 to 0.41 of the
        // width from the middle, so the mirrored pair reads as two leaves.
        var (width, leaf) = (isShop ? 1.7f : 1.25f, p.Odds(0.5f) ? Hues.DarkTimber : accent.Shade(0.72f));
        Opening(0f, width + 0.4f, 2.55f, 0.09f, trim);
        Opening(0f, width, 2.35f, 0.105f, leaf);
        p.Mesh.Ledge(Vector3.Zero, new(width + 0.6f, 0.1f, 0.45f), trim.Shade(0.85f));
        p.Mirrored(() =>
        {
            p.Detail.Panel(new(width / 4f, 0.25f, 0.12f), width * 0.32f, 0.7f, leaf.Shade(0.8f));
            p.Detail.Panel(new(width / 4f, 1.15f, 0.12f), width * 0.32f, 0.8f, isShop ? Hues.Glint : leaf.Shade(0.8f));
            p.Detail.Roundel(new(0.08f, 1.05f, 0.125f), 0.04f, Hues.Gold, 4);
        });
        // The awning takes the place of the lamp. In snow a shop gets no awning and so falls
        // through to the lamp.
        if (isShop && !p.Has("snow"))
        {
            Roofs.Awning(p, new(0f, 3.25f, 0.05f), 3.6f, 1.5f, accent);
            return;
        }

        p.Detail.Ledge(new(width / 2f + 0.5f, 2.42f, 0f), new(0.22f, 0.06f, 0.34f), Hues.Iron);
        // The glow is set on p.Detail because the bulb is drawn there; a scope on p.Mesh is a
        // separate one.
        using (p.Detail.With(glow: 0.9f))
            p.Detail.Bead(new(width / 2f + 0.5f, 2.25f, 0.22f), 0.13f, Hues.Flame, 1.5f);
    }

    /// <summary>A travel poster: a sun behind two hills, over a word.</summary>
    private void Poster()
    {
        using var frame = p.At(new(p.Spread(0.3f), 1.15f, 0.04f), new Vector3(0f, 0f, p.Spread(2.5f)));
        var (sky, land) = (p.Random.Pick(Hues.Festive), Color.Lerp(accent, Hues.Shadow, 0.35f));
        // The picture starts 0.34 up the sheet, which leaves a strip of paper below for the word.
        p.Mesh.Panel(Vector3.Zero, 0.95f, 1.3f, Hues.Linen).Panel(new(0f, 0.34f, 0.012f), 0.83f, 0.9f, Hues.Gold, sky.Shade(0.85f));
        p.Detail.Roundel(new(p.Spread(0.18f), 0.88f, 0.02f), 0.17f, Hues.Linen, 12);
        // Depth steps from 0.02 to 0.026 to 0.032 put the sun behind the far hill and that behind
        // the near one. Together their bases span the picture's width of 0.83.
        p.Detail.Triangle(
            new(-0.415f, 0.34f, 0.026f), new(0.25f, 0.34f, 0.026f), new(-0.15f, p.Range(0.7f, 0.95f), 0.026f), land.Shade(1.3f));
        p.Detail.Triangle(new(-0.15f, 0.34f, 0.032f), new(0.415f, 0.34f, 0.032f), new(0.2f, p.Range(0.6f, 0.8f), 0.032f), land);
        Lettering.Write(p.Detail, p.Random.Pick(PosterWords), new(0f, 0.1f, 0.012f), 0.15f, land);
    }
}
