/*
 * Turns a chain of short calls into the solids of one weapon, coloured by its finish and added to
 * a MeshBuilder. WeaponDesign.Build makes a Gunsmith and hands it to a drawing method, which sets
 * the hand and muzzle points and then adds shapes. Plain shapes end in Draw, which runs at once
 * and returns the same Gunsmith, so the bone, glow or placement set around a call applies to what
 * is drawn inside it. Moving shapes go through Part, whose bone number ties them to an object of
 * WeaponRig.
 */
using static Corvane.FieldStrike.Client.Art.Paints;

namespace Corvane.FieldStrike.Client.Art;

/// <summary>The colours of one weapon. A gold variant is the same drawing in another finish.</summary>
internal sealed record WeaponFinish(Color Metal, Color Dark, Color Stock, Color Trim, Color Light, float Gloss = 0.25f)
{
    /// <summary>
    /// Replaces the whole finish, so a weapon's own stock, trim and light are lost in gold: the
    /// violet light of Sniper_AVP turns scarlet.
    /// </summary>
    public static WeaponFinish Golden { get; } = new(Gold, Hex(0xC98A1E), Hex(0x4A4058), Hex(0xFFF0B8), Scarlet, Gloss: 0.7f);

    /// <summary>
    /// Takes stock and trim before metal, unlike the constructor; all are colours, so swapped
    /// arguments still compile. The light is Cyan unless the caller changes it using a with
    /// expression.
    /// </summary>
    public static WeaponFinish Of(Color stock, Color trim, Color? metal = null) => new(metal ?? Hex(0x76829A), Hex(0x434A5B), stock, trim, Cyan);
}

/// <summary>The parts of a weapon that move by themselves.</summary>
internal enum WeaponPart
{
    /// <summary>
    /// The order is the bone order: Part passes the number, and WeaponRig lists its objects in the
    /// same sequence. The names count too, as rig objects and clip tracks both take theirs through
    /// nameof.
    /// </summary>
    Frame,
    Magazine,
    Slide,
    Barrels,
}

/// <summary>
/// Draws a weapon from the side, in centimetres from the middle of the fist that holds it. A gun points along z; a blade
/// stands along y with its edge forward. A span is a (from, to) pair.
/// </summary>
internal sealed class Gunsmith(MeshBuilder mesh, WeaponFinish finish)
{
    public MeshBuilder Mesh => mesh;

    public Color Metal => finish.Metal;

    public Color Dark => finish.Dark;

    public Color Stock => finish.Stock;

    public Color Trim => finish.Trim;

    public Color Light => finish.Light;

    public Vector3 Muzzle { get; private set; }

    /// <summary>Where the left hand holds; null for a weapon of one hand.</summary>
    public Vector3? ForeGrip { get; private set; }

    /// <summary>Where a launcher's rounds sit.</summary>
    public List<Vector3> Rounds { get; } = [];

    public Gunsmith Points((float Z, float Y) muzzle, (float Z, float Y)? foreGrip)
    {
        Muzzle = new Vector3(0f, muzzle.Y, muzzle.Z);
        // The pattern does not match null, so a one-handed weapon gets a null ForeGrip. A pair is
        // (z, y): (20, 0) becomes the vector (0, 0, 20).
        ForeGrip = foreGrip is var (z, y) ? new Vector3(0f, y, z) : null;
        return this;
    }

    public Gunsmith Slab(Color color, float width, params (float Z, float Y)[] outline) => Draw(() => mesh.Fin(color, width, outline));

    /// <summary>
    /// The centre is the middle of each span and the size its difference, so z (4, 14) gives 9 and
    /// 10. Spans must run from low to high or the size turns negative. A block is bevelled only if
    /// its thinnest side is at least 5.
    /// </summary>
    public Gunsmith Block(Color color, (float From, float To) z, (float From, float To) y, float width) =>
        Draw(() => mesh.Box(new(0f, (y.From + y.To) / 2f, (z.From + z.To) / 2f), new(width, y.To - y.From, z.To - z.From), color,
            bevel: MathF.Min(width, MathF.Min(y.To - y.From, z.To - z.From)) >= 5f ? 1f : 0f));

    public Gunsmith Pipe(Color color, (float From, float To) z, float y, float radius, float? endRadius = null, float x = 0f) =>
        Draw(() => mesh.Limb(new(x, y, z.From), new(x, y, z.To), radius, endRadius ?? radius, color, radius > 3f ? 8 : 6));

    /// <summary>A pipe with a dark bore.</summary>
    public Gunsmith Barrel(Color color, (float From, float To) z, float y, float radius, float x = 0f) =>
        Pipe(color, z, y, radius, x: x).Pipe(Ink, (z.To, z.To + 0.2f), y, radius * 0.66f, x: x);

    public Gunsmith Rod(Color color, (float Z, float Y) from, (float Z, float Y) to, float radius) =>
        Draw(() => mesh.Limb(new(0f, from.Y, from.Z), new(0f, to.Y, to.Z), radius, radius, color, 6));

    /// <summary>Evenly spaced blocks, for vents, rails and grooves.</summary>
    public Gunsmith Ribs(Color color, int count, (float From, float To) z, (float From, float To) y, float width)
    {
        // Ribs and gaps are equally long, with one gap fewer than ribs, so the last rib ends
        // exactly at z.To. Four ribs over (-34, -8) give 26 / 7, about 3.7 each; a single rib
        // fills the whole span.
        var pitch = (z.To - z.From) / (count * 2 - 1);
        return Draw(() => mesh.Row(count, new(0f, 0f, pitch * 2f), _ => Block(color, (z.From, z.From + pitch), y, width)));
    }

    public Gunsmith Lamp((float From, float To) z, (float From, float To) y, float width) =>
        Draw(() => mesh.Glowing(() => Block(Light, z, y, width)));

    public Gunsmith Grip(Color color) => Slab(color, 4.6f, (-2, 7), (4, 7), (1, -7), (-5.5f, -6)).Trigger();

    public Gunsmith Trigger() =>
        Slab(Dark, 1.4f, (3, 0), (10, 0), (11.5f, 6), (10, 6), (9, 1.3f), (3, 1.3f)).Block(Trim, (5, 6.2f), (2.5f, 6), 1);

    /// <summary>
    /// The pad ends at -length and overlaps the stock by 0.4. The length must stay above 16, or the
    /// rear edge at 2 - length passes the corner at -14 and the outline folds.
    /// </summary>
    public Gunsmith Butt(Color color, float length = 31f) =>
        Slab(color, 5.2f, (-6, 14), (-6, 7), (-14, 5.5f), (2 - length, -2), (2 - length, 13.5f))
            .Block(Ink, (-length, 2.4f - length), (-2.5f, 14), 5.6f);

    /// <summary>Butt and wrist in one piece, as on a hunting gun.</summary>
    public Gunsmith HuntingButt(Color color) =>
        Slab(color, 5.2f, (6, 12), (6, 5), (2, 3), (-2, -4), (-7, -3), (-9, 1), (-33, -6), (-33, 9), (-12, 9), (-6, 7))
            .Block(Ink, (-35, -32.6f), (-6.5f, 9.5f), 5.6f).Trigger();

    public Gunsmith SkeletonButt(Color color) =>
        Rod(color, (-6, 12), (-29, 12), 1.8f).Rod(color, (-6, 8), (-29, 1), 1.3f).Block(Ink, (-31, -28), (-2, 15), 4.6f);

    public Gunsmith CurvedMagazine(Color color, float z, float length, float width = 8f) =>
        Part(WeaponPart.Magazine, () => Slab(color, 4f,
            (z, 7), (z + width, 7), (z + width + 1.5f, 7 - length * 0.45f), (z + width + 6, 10 - length),
            (z + 6.5f, 6 - length), (z + 1.5f, 5 - length * 0.5f)));

    /// <summary>
    /// The plate straddles the lower end: a length of 20 puts the box at y -13 to 7 and the plate
    /// at -14 to -12.
    /// </summary>
    public Gunsmith BoxMagazine(Color color, (float From, float To) z, float length, float width = 4.2f) =>
        Part(WeaponPart.Magazine,
            () => Block(color, z, (7 - length, 7), width).Block(Trim, (z.From - 0.4f, z.To + 0.4f), (6 - length, 8 - length), width + 0.8f));

    public Gunsmith Drum(Color color, float z, float y, float radius, float width) =>
        Part(WeaponPart.Magazine, () => mesh
            .Limb(new(-width / 2f, y, z), new(width / 2f, y, z), radius, radius, color, 10)
            .Limb(new(-width / 2f - 0.8f, y, z), new(width / 2f + 0.8f, y, z), radius * 0.45f, radius * 0.45f, Trim));

    public Gunsmith Pump(Color color, (float From, float To) z, float y) =>
        Part(WeaponPart.Slide,
            () => Block(color, z, (y - 3.5f, y + 3), 7).Ribs(color.Shade(0.65f), 5, (z.From + 2, z.To - 2), (y - 3.8f, y + 1.5f), 7.4f));

    public Gunsmith Bolt(float z) =>
        Part(WeaponPart.Slide, () => mesh.Limb(new(0, 13, z), new(7, 11, z), 0.9f, 0.9f, Steel, 4).Sphere(new(7, 11, z), 1.9f, Steel, 5, 3));

    public Gunsmith Scope((float From, float To) z, float radius)
    {
        // Lifts the axis with the radius, so the eyepiece's lower edge stays at 17.5. The mounts
        // start 8 in from the rear and stop 10 short of the front, so a scope must be longer than
        // 18. The lenses reach 0.3 past the tubes at both ends to stay visible.
        var y = 17.5f + radius;
        return Pipe(Dark, z, y, radius * 0.65f).Pipe(Dark, (z.From, z.From + 6), y, radius, radius * 0.8f)
            .Pipe(Dark, (z.To - 9, z.To), y, radius * 0.7f, radius * 1.2f)
            .Pipe(Trim, (z.To, z.To + 1.5f), y, radius * 1.25f).Ribs(Metal, 2, (z.From + 8, z.To - 10), (13, y + radius * 0.8f), radius * 1.4f)
            .Draw(() => mesh.Glowing(() => Pipe(Light, (z.To + 1, z.To + 1.8f), y, radius)
                .Pipe(Light, (z.From - 0.3f, z.From), y, radius * 0.7f)));
    }

    public Gunsmith Reflex(float z, float y) => Block(Dark, (z, z + 8), (y, y + 6.5f), 5).Lamp((z - 0.2f, z + 8.2f), (y + 2.5f, y + 5.2f), 3);

    public Gunsmith FrontSight(float z, float y) => Slab(Dark, 1.6f, (z - 2.5f, y), (z + 2, y), (z + 1.4f, y + 6), (z, y + 6));

    public Gunsmith Bipod(float z, float y) => Draw(() => mesh.Pair(() => mesh.Limb(new(1, y, z), new(5, y - 15, z + 9), 1.1f, 0.8f, Dark, 4)));

    /// <summary>A ring of barrels that spins about the bore.</summary>
    public Gunsmith Cluster(int count, (float From, float To) z, float y, float spread, float radius) =>
        Part(WeaponPart.Barrels, () => mesh.Placed(new(0, y, 0), default, () =>
        {
            // Placed has already moved the origin to the ring's axis, so spread is the distance
            // from that axis to a barrel's middle. WeaponRig spins the Barrels object at the
            // muzzle's height, so the y given to Points must equal this ring's y.
            mesh.Around(Vector3.Forward, count, _ => Barrel(Metal, z, spread, radius));
            Pipe(Dark, (z.To - 7, z.To - 3), 0, spread + radius + 0.8f).Pipe(Trim, (z.From + 12, z.From + 15), 0, spread + radius + 0.8f);
        }));

    /// <summary>The rear spade grip and the top handle of a gun that is fired from the hip.</summary>
    public Gunsmith HipHandles() =>
        Grip(Dark).Draw(() => mesh.Tube(Dark, new(0, 12, 20, 1.8f), new(0, 22, 22, 1.8f), new(0, 22, 35, 1.8f), new(0, 12, 37, 1.8f)));

    /// <summary>The two grips under a tube that rests on the shoulder.</summary>
    public Gunsmith LauncherGrips() =>
        Grip(Dark).Block(Dark, (-3, 24), (6, 14), 5).Slab(Stock, 4.6f, (17, 7), (23, 7), (23, -5), (18, -5));

    /// <summary>
    /// Takes x, y, z, unlike the (z, y) pairs elsewhere.
    /// </summary>
    public Gunsmith Round(float x, float y, float z)
    {
        Rounds.Add(new Vector3(x, y, z));
        return this;
    }

    /// <summary>A wrapped handle along y.</summary>
    public Gunsmith Haft(Color color, (float From, float To) y, float radius) =>
        Rod(color, (0, y.From), (0, y.To), radius).Rod(Trim, (0, y.From - 2.5f), (0, y.From), radius + 0.7f);

    /// <summary>
    /// Bands are 2 long and start every 5: three from -6 cover -6 to -4, -1 to 1 and 4 to 6. The
    /// radius must exceed the haft's for them to show.
    /// </summary>
    public Gunsmith Wraps(Color color, int count, float from, float radius) =>
        Draw(() => mesh.Row(count, new(0, 5, 0), _ => Rod(color, (0, from), (0, from + 2), radius)));

    public Gunsmith Part(WeaponPart part, Action draw)
    {
        // The bone holds only while draw runs, so shapes later in the chain do not move with this
        // part.
        using (mesh.With(bone: (int)part))
            draw();
        return this;
    }

    public Gunsmith Draw(Action draw)
    {
        draw();
        return this;
    }
}
