using Corvane.FieldStrike.Content.Maps;
using Corvane.FieldStrike.Engine.Particles;
using Corvane.FieldStrike.Engine.Rendering;

namespace Corvane.FieldStrike.Client.Art.Maps;

/// <summary>
/// One placed prop while its kind draws it. The origin is the middle of its foot and its front looks along +z;
/// a prop that spans two points runs along x. Solids are given by their foot too.
/// </summary>
internal sealed class Prop
{
    private readonly PropPlacement placement;

    public Prop(MapDraft draft, PropPlacement placement, Vector3 usualSize)
    {
        (Draft, this.placement) = (draft, placement);
        var (origin, yaw) = (placement.Position, placement.Yaw);
        Size = placement.Size ?? usualSize;
        if (placement.To is { } to)
        {
            var run = to - origin;
            (origin, Rise) = ((origin + to) / 2f, run.Y);
            Size = Size with { X = run.Flat.Length() };
            yaw = MathF.Atan2(-run.Z, run.X) / Scalar.DegToRad + (placement.IsMirrored ? 180f : 0f);
        }

        Frame = Matrix4x4.CreateScale(placement.IsMirrored ? -1f : 1f, 1f, 1f)
            * Matrix4x4.CreateRotationY(yaw * Scalar.DegToRad)
            * Matrix4x4.CreateTranslation(origin);

        // Seeded by place, so that every client sees the same and moving one prop leaves the others as they were.
        Random = new Random((int)(origin.X * 73f) * 7919 + (int)(origin.Z * 57f) * 31 + (int)(origin.Y * 11f));
    }

    public MapDraft Draft { get; }
    public Matrix4x4 Frame { get; }
    public Vector3 Size { get; }

    /// <summary>How much higher the +x end of a span is than the other.</summary>
    public float Rise { get; }

    public Random Random { get; }
    public string? Text => placement.Text;
    public IReadOnlyList<Color> Paints => field ??= [.. placement.Colors.Select(rgb => Color.Hex(rgb))];
    public MeshBuilder Mesh => Draft.Structures;
    public MeshBuilder Ground => Draft.Ground;
    public MeshBuilder Detail => Draft.Detail;

    public int Count(int usual) => placement.Count ?? usual;

    public bool Has(string feature) => placement.Features.Contains(feature);

    /// <summary>The colour that the map gives in this place of its list, or else the usual one.</summary>
    public Color Paint(int index, uint usual) => Paint(index, Color.Hex(usual));

    public Color Paint(int index, Color usual) => index < Paints.Count ? Paints[index] : usual;

    /// <summary>Any of the map's colours for this prop, or of the usual ones if it gives none.</summary>
    public Color AnyPaint(params uint[] usual) => Color.Hex(Random.Pick(placement.Colors.Count > 0 ? placement.Colors : usual));

    public Color Vary(Color color, float amount = 0.07f) => color.Shade(1f + Spread(amount));

    public float Range(float min, float max) => Random.Range(min, max);

    public float Spread(float reach) => Random.Range(-reach, reach);

    public bool Odds(float chance) => Random.NextSingle() < chance;

    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, Mesh.Transform);

    public Scope At(Vector3 position, float yaw = 0f, float scale = 1f) => At(position, new Vector3(0f, yaw, 0f), scale);

    public Scope At(Vector3 position, Vector3 angles, float scale = 1f) =>
        Within(
            Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(
                Quaternion.Euler(angles)) * Matrix4x4.CreateTranslation(position));

    public Scope Within(Matrix4x4 transform) => new(Mesh.At(transform), Ground.At(transform), Detail.At(transform));

    /// <summary>
    /// Draws once for each upright side of a box, with that side as the plane z = 0, looking along +z; hands over its width.
    /// </summary>
    public void EachSide(Vector3 foot, Vector3 size, Action<int, float> draw)
    {
        for (var side = 0; side < 4; side++)
        {
            var (width, depth) = side % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
            using (At(foot + Quaternion.Around(Vector3.UnitY, side * 90f) * new Vector3(0f, 0f, depth / 2f), side * 90f))
                draw(side, width);
        }
    }

    public void Mirrored(Action draw)
    {
        draw();
        using (Within(Matrix4x4.CreateScale(-1f, 1f, 1f)))
            draw();
    }

    /// <summary>Draws in the present frame, but only once all of the map's solids are known.</summary>
    public void Later(Action draw)
    {
        var frame = Mesh.Transform;
        Draft.Finish(() =>
        {
            using (Within(frame))
                draw();
        });
    }

    /// <summary>Whether a player could see this point of a wall that looks along +z. Ask <see cref="Later"/>.</summary>
    public bool IsExposed(Vector3 point)
    {
        var ahead = ToWorld(point + new Vector3(0f, 0f, 0.45f));
        var outward = ahead - ToWorld(point);
        return !Draft.Solids.Contains(ahead) && (Draft.IsInPlay(ahead) || Vector3.Dot(outward.Normalized, ahead.Flat.Normalized) < 0.1f);
    }

    /// <summary>Whether every point, in the present frame, lies under the level ground, where nobody sees it.</summary>
    public bool IsUnderGround(ReadOnlySpan<Vector3> points)
    {
        Span<Vector3> world = stackalloc Vector3[points.Length];
        for (var i = 0; i < points.Length; i++)
            world[i] = ToWorld(points[i]);
        return Draft.IsUnderGround(world);
    }

    /// <summary>Whether some of the face that these corners span, in the present frame, lies under the level ground.</summary>
    public bool ReachesUnderGround(ReadOnlySpan<Vector3> corners)
    {
        if (Draft.GroundArea is not { } area)
            return false;

        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var corner in corners)
            (min, max) = (Vector3.Min(min, ToWorld(corner)), Vector3.Max(max, ToWorld(corner)));
        return max.Y < 0f && min.X < area.Max.X && max.X > area.Min.X && min.Z < area.Max.Y && max.Z > area.Min.Y;
    }

    /// <summary>
    /// A flat convex face on the ground's mesh, clockwise when seen from its front, without what of it lies under the level ground:
    /// of a face wholly below the ground's level only the parts beyond the ground's edges are drawn.
    /// </summary>
    public void GroundFace(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Color> colors)
    {
        if (Draft.GroundArea is not { } area || !ReachesUnderGround(corners))
        {
            Ground.Face(corners, colors);
            return;
        }

        List<Corner> face = [];
        for (var i = 0; i < corners.Length; i++)
            face.Add(new Corner(corners[i], ToWorld(corners[i]), colors[i % colors.Length]));

        Draw(Clip(face, 0, area.Min.X, below: true));
        Draw(Clip(face, 0, area.Max.X, below: false));
        var across = Clip(Clip(face, 0, area.Min.X, below: false), 0, area.Max.X, below: true);
        Draw(Clip(across, 2, area.Min.Y, below: true));
        Draw(Clip(across, 2, area.Max.Y, below: false));

        void Draw(List<Corner> piece)
        {
            if (piece.Count < 3)
                return;

            Span<Vector3> points = stackalloc Vector3[piece.Count];
            Span<Color> paints = stackalloc Color[piece.Count];
            for (var i = 0; i < piece.Count; i++)
                (points[i], paints[i]) = (piece[i].Local, piece[i].Color);
            Ground.Face(points, paints);
        }
    }

    /// <summary>
    /// The part of a convex face on one side of a plane across an axis of the world; the corners on that side are kept as they are.
    /// </summary>
    private static List<Corner> Clip(List<Corner> face, int axis, float at, bool below)
    {
        List<Corner> kept = [];
        for (var i = 0; i < face.Count; i++)
        {
            var (from, to) = (face[(i + face.Count - 1) % face.Count], face[i]);
            var (wasIn, isIn) = (Keeps(from), Keeps(to));
            if (wasIn != isIn)
            {
                var t = (at - from.World[axis]) / (to.World[axis] - from.World[axis]);
                kept.Add(new Corner(
                    Vector3.Lerp(from.Local, to.Local, t), Vector3.Lerp(from.World, to.World, t).WithElement(axis, at),
                    Color.Lerp(from.Color, to.Color, t)));
            }

            if (isIn)
                kept.Add(to);
        }

        return kept;

        bool Keeps(Corner corner) => below ? corner.World[axis] <= at : corner.World[axis] >= at;
    }

    private readonly record struct Corner(Vector3 Local, Vector3 World, Color Color);

    public void Block(Vector3 foot, Vector3 size) => AddSolid(SolidForm.Box, foot, size);

    /// <summary>A slope that rises towards +z.</summary>
    public void Ramp(Vector3 foot, Vector3 size) => AddSolid(SolidForm.Ramp, foot, size);

    public void Post(Vector3 foot, float radius, float height) =>
        AddSolid(SolidForm.Cylinder, foot, new Vector3(radius * 2f, height, radius * 2f));

    /// <summary>A box that is both seen and felt.</summary>
    public void Solid(Vector3 foot, Vector3 size, Color color)
    {
        Mesh.Stand(foot, size, color);
        Block(foot, size);
    }

    public void Light(Vector3 position, Color color, float range) => Draft.Lamps.Add(new Lamp(ToWorld(position), color, range));

    /// <summary>
    /// With <paramref name="isInTheWay"/>, the camera keeps out of where the particles fly, as out of a fire's flames. What
    /// <paramref name="glowing"/> draws, in the present frame, burns with them, such as the tongues of fire over a brazier's coals.
    /// </summary>
    public void Emit(Vector3 position, ParticleStyle style, bool isInTheWay = false, Action<MeshBuilder>? glowing = null)
    {
        AddFixture(position, owner => owner.Add(new ParticleEmitter(style with { Loops = true })));
        if (glowing is not null)
        {
            var builder = new MeshBuilder();
            using (builder.At(Mesh.Transform))
                glowing(builder);
            Draft.Fixtures[^1] = Draft.Fixtures[^1] with { Glow = builder.Build() };
        }

        if (!isInTheWay)
            return;

        // Along the axis from the foot of the newest, which are the tallest, to the head of the highest, which shrink as they rise;
        // across as wide as the newest spread.
        var axis = style.Direction.Normalized;
        var (rise, tall) = (style.Speed.Max * style.Lifetime.Max, style.Size.Max * style.Aspect / 2f);
        var top = Enumerable.Range(0, 11).Max(step => rise * step / 10f + tall * (style.SizeOverLife?.Evaluate(step / 10f) ?? 1f));
        var (from, to) = (ToWorld(position - axis * tall), ToWorld(position + axis * top));
        var across = (style.Radius + style.Size.Max / 2f) * Vector3.TransformNormal(Vector3.UnitY, Mesh.Transform).Length();
        var side = new Vector3(across) * (Vector3.One - Vector3.Abs(Vector3.Normalize(to - from)));
        Draft.Fixtures[^1] = Draft.Fixtures[^1] with { Room = new Bounds(Vector3.Min(from, to) - side, Vector3.Max(from, to) + side) };
    }

    public void Spin(Vector3 position, Vector3 degreesPerSecond, Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        var mesh = builder.Build();
        AddFixture(position, owner =>
        {
            owner.AddMesh(mesh).CastsShadows = false;
            owner.Add(new Spinner(degreesPerSecond));
        });
    }

    /// <summary>Something in the sky: it may be translucent, and neither light nor fog touches it.</summary>
    public void Shine(Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        var mesh = builder.Build();
        AddFixture(Vector3.Zero, owner => owner.AddMesh(mesh, Material.Transparent(Color.White, lit: false)).Material.TakesFog = false);
    }

    public MapSolid Place(SolidForm form, Vector3 foot, Vector3 size)
    {
        var scale = Vector3.TransformNormal(Vector3.UnitY, Mesh.Transform).Length();
        return new MapSolid(form, ToWorld(foot + new Vector3(0f, size.Y / 2f, 0f)), Rotation(), size * scale);
    }

    private void AddFixture(Vector3 position, Action<SceneObject> attach) =>
        Draft.Fixtures.Add(new Fixture(ToWorld(position), Rotation(), attach));

    private void AddSolid(SolidForm form, Vector3 foot, Vector3 size)
    {
        var solid = Place(form, foot, size);
        if (Draft.IsInPlay(solid.Bounds.ClosestPoint(Vector3.Zero), margin: 8f))
            Draft.Solids.Add(solid);
    }

    // Every form of solid is the same on its left and right, so a mirrored frame needs no more than its forward and up.
    private Quaternion Rotation() =>
        Quaternion.Look(Vector3.TransformNormal(Vector3.UnitZ, Mesh.Transform), Vector3.TransformNormal(Vector3.UnitY, Mesh.Transform));

    public readonly struct Scope(MeshBuilder.Scope mesh, MeshBuilder.Scope ground, MeshBuilder.Scope detail) : IDisposable
    {
        public void Dispose()
        {
            mesh.Dispose();
            ground.Dispose();
            detail.Dispose();
        }
    }
}
