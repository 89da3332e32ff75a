namespace Corvane.FieldStrike.Client.Art;

/// <summary>A level cross-section of a hull: its height, width and depth, and how far forward its middle lies.</summary>
internal readonly record struct Slice(float Y, float Width, float Depth, float Z = 0f);

/// <summary>A point on the middle line of a tube, with the radius there.</summary>
internal readonly record struct Knot(float X, float Y, float Z, float Radius)
{
    public Vector3 Point => new(X, Y, Z);
}

/// <summary>The shapes that figures and gear are modelled from, beyond the engine's own.</summary>
internal static class Sculpting
{
    private static readonly Vector2[] Chamfered = Quadrants(new(0.62f, 1f), new(1f, 0.62f));
    private static readonly Vector2[] Rounded = Quadrants(new(0.42f, 1f), new(0.82f, 0.8f), new(1f, 0.4f));

    /// <summary>Builds a mesh in metres from a drawing in centimetres, the unit that all models are written in.</summary>
    public static Mesh Model(Action<MeshBuilder> draw)
    {
        var mesh = new MeshBuilder();
        using (mesh.At(Matrix4x4.CreateScale(0.01f)))
            draw(mesh);
        return mesh.Build();
    }

    extension(MeshBuilder mesh)
    {
        /// <summary>A solid through eight-sided slices.</summary>
        public MeshBuilder Hull(Color color, params Slice[] slices) => mesh.Loft(Rings(Chamfered, slices), color);

        /// <summary>A solid through twelve-sided slices.</summary>
        public MeshBuilder RoundHull(Color color, params Slice[] slices) => mesh.Loft(Rings(Rounded, slices), color);

        /// <summary>A straight hull around a slice, for belts, cuffs and visors.</summary>
        public MeshBuilder Band(Color color, float height, Slice middle) =>
            mesh.Hull(color, middle with { Y = middle.Y - height / 2f }, middle with { Y = middle.Y + height / 2f });

        /// <summary>A bent rod, for horns, hoses, hair and handles.</summary>
        public MeshBuilder Tube(Color color, params Knot[] knots)
        {
            const int sides = 6;
            var rings = new Vector3[knots.Length][];
            var frame = Quaternion.Identity;
            foreach (var (i, knot) in knots.Index())
            {
                var along = knots[Math.Min(i + 1, knots.Length - 1)].Point - knots[Math.Max(i - 1, 0)].Point;
                frame = Quaternion.Between(frame * Vector3.Up, along) * frame;
                rings[i] = [.. Enumerable.Range(0, sides).Select(side => knot.Point + frame * Heading(360f * side / sides) * knot.Radius)];
            }

            return mesh.Loft(rings, color);
        }

        public MeshBuilder Spike(Vector3 foot, Vector3 tip, float radius, Color color) => mesh.Limb(foot, tip, radius, 0f, color, 4);

        /// <summary>A short cylinder that faces forward, for lenses, lamps and badges.</summary>
        public MeshBuilder Puck(Vector3 center, float radius, float depth, Color color, int sides = 8) =>
            mesh.Limb(center + Vector3.Back * depth / 2f, center + Vector3.Forward * depth / 2f, radius, radius, color, sides);

        public MeshBuilder TiltedBox(Vector3 center, Vector3 size, Vector3 angles, Color color, float bevel = 0f)
        {
            using (mesh.At(center, angles))
                return mesh.Box(Vector3.Zero, size, color, bevel);
        }

        /// <summary>An outline seen from the front, with a thickness.</summary>
        public MeshBuilder Plate(Color color, Vector3 center, float thickness, params (float X, float Y)[] outline) =>
            mesh.Extrude(center, Array.ConvertAll(outline, point => new Vector2(point.X, point.Y)), thickness, color);

        /// <summary>An outline seen from the side, with a width.</summary>
        public MeshBuilder Fin(Color color, float width, params (float Z, float Y)[] outline)
        {
            var points = Array.ConvertAll(outline, point => new Vector2(point.Z, point.Y));
            using (mesh.At(Vector3.Zero, new Vector3(0f, -90f, 0f)))
                return mesh.Extrude(Vector3.Zero, points, width, color, bevel: width >= 4f ? 0.8f : 0f);
        }

        public MeshBuilder Star(Vector3 center, float radius, float thickness, Color color, int points = 5, float waist = 0.45f) =>
            mesh.Extrude(center,
                [.. Enumerable.Range(0, points * 2).Select(i => Dial(180f * i / points) * radius * (i % 2 == 0 ? 1f : waist))], thickness, color);

        public MeshBuilder Cross(Vector3 center, float size, float thickness, Color color) =>
            mesh.Box(center, new(size, size / 3f, thickness), color).Box(center, new(size / 3f, size, thickness), color);

        /// <summary>A round wall of light that fades out towards its top.</summary>
        public MeshBuilder FadingWall(float radius, float height, Color color, int sides)
        {
            var first = mesh.VertexCount;
            mesh.Lathe(default, [new(radius, 0f), new(radius, height)], color, sides);
            var middle = Vector3.Transform(Vector3.Up * height / 2f, mesh.Transform).Y;
            return mesh.Paint(first, (position, _, _) => position.Y > middle ? color.WithAlpha(0f) : color);
        }

        public MeshBuilder Pair(Action draw) => mesh.Mirrored(_ => draw());

        public MeshBuilder Placed(Vector3 position, Vector3 angles, Action draw, float scale = 1f)
        {
            using (mesh.At(position, angles, new Vector3(scale)))
                draw();
            return mesh;
        }

        /// <summary>Draws a number of times, each a step further.</summary>
        public MeshBuilder Row(int count, Vector3 step, Action<int> draw)
        {
            for (var i = 0; i < count; i++)
            {
                using (mesh.At(step * i))
                    draw(i);
            }

            return mesh;
        }

        /// <summary>Draws a number of times, turned evenly about an axis.</summary>
        public MeshBuilder Around(Vector3 axis, int count, Action<int> draw)
        {
            for (var i = 0; i < count; i++)
            {
                using (mesh.At(Vector3.Zero, Quaternion.Around(axis, 360f * i / count)))
                    draw(i);
            }

            return mesh;
        }

        public MeshBuilder Glowing(Action draw)
        {
            using (mesh.With(glow: 1f))
                draw();
            return mesh;
        }

        public MeshBuilder Shiny(Action draw)
        {
            using (mesh.With(gloss: 0.6f))
                draw();
            return mesh;
        }

        /// <summary>Shapes that shine, and in battle take the colour of their side.</summary>
        public MeshBuilder TeamLit(Action draw)
        {
            using (mesh.With(glow: 0.8f, accent: 1f))
                draw();
            return mesh;
        }

        /// <summary>Darkens the drawing towards its foot, which sets one part off from the next without any texture.</summary>
        public MeshBuilder Shaded(Action draw)
        {
            var first = mesh.VertexCount;
            var bounds = Bounds.Empty;
            draw();
            mesh.Paint(first, (position, _, color) =>
            {
                bounds = bounds.Include(position);
                return color;
            });
            return mesh.Paint(first,
                (position, _, color) => color.Shade(float.Lerp(0.84f, 1.04f, Scalar.InverseLerp(bounds.Min.Y, bounds.Max.Y, position.Y))));
        }
    }

    /// <summary>The level direction so many degrees to the right of forward.</summary>
    public static Vector3 Heading(float degrees) => new(Dial(degrees).X, 0f, Dial(degrees).Y);

    private static Vector2 Dial(float degrees) => new(MathF.Sin(degrees * Scalar.DegToRad), MathF.Cos(degrees * Scalar.DegToRad));

    private static Vector3[][] Rings(Vector2[] outline, Slice[] slices) =>
        Array.ConvertAll(slices,
            slice => Array.ConvertAll(outline, at => new Vector3(at.X * slice.Width / 2f, slice.Y, slice.Z + at.Y * slice.Depth / 2f)));

    private static Vector2[] Quadrants(params Vector2[] first)
    {
        Vector2[] half = [.. first, .. Enumerable.Reverse(first).Select(point => point with { Y = -point.Y })];
        return [.. half, .. half.Select(point => -point)];
    }
}
