using Corvane.FieldStrike.Engine.Rendering;

namespace Corvane.FieldStrike.Client.Art.Maps;

/// <summary>Shapes that leave out the faces nobody sees, since a map has thousands of them.</summary>
internal static class ScenicShapes
{
    private const float FootShade = 0.86f;

    extension(MeshBuilder mesh)
    {
        /// <summary>A box on its foot, without a bottom and darker towards it.</summary>
        public MeshBuilder Stand(Vector3 foot, Vector3 size, Color color, float taper = 1f, Color? top = null)
        {
            var (x, z) = (size.X / 2f, size.Z / 2f);
            ReadOnlySpan<Vector3> corners = [new(-x, 0f, -z), new(-x, 0f, z), new(x, 0f, z), new(x, 0f, -z)];
            var (lid, low) = (foot + new Vector3(0f, size.Y, 0f), color.Shade(FootShade));
            for (var i = 0; i < 4; i++)
            {
                var (a, b) = (corners[i], corners[(i + 1) % 4]);
                mesh.Face([foot + a, foot + b, lid + b * taper, lid + a * taper], [low, low, color, color]);
            }

            return mesh.Tile(lid, size.X * taper, size.Z * taper, top ?? color);
        }

        /// <summary>A rectangle that faces up.</summary>
        public MeshBuilder Tile(Vector3 center, float width, float depth, Color color)
        {
            var (x, z) = (new Vector3(width / 2f, 0f, 0f), new Vector3(0f, 0f, depth / 2f));
            return mesh.Quad(center - x - z, center - x + z, center + x + z, center + x - z, color);
        }

        /// <summary>An upright rectangle on its foot that faces +z.</summary>
        public MeshBuilder Panel(Vector3 foot, float width, float height, Color color, Color? upper = null)
        {
            var (x, y) = (new Vector3(width / 2f, 0f, 0f), new Vector3(0f, height, 0f));
            return mesh.Face([foot - x, foot + x, foot + x + y, foot - x + y], [color, color, upper ?? color, upper ?? color]);
        }

        /// <summary>A panel with a round or a pointed head.</summary>
        public MeshBuilder ArchPanel(Vector3 foot, float width, float height, Color color, bool pointed = false)
        {
            var radius = width / 2f;
            var (rise, steps) = (radius * (pointed ? 1.7f : 1f), pointed ? 4 : 6);
            Span<Vector3> rim = stackalloc Vector3[steps + 3];
            (rim[0], rim[1]) = (foot with { X = foot.X - radius }, foot with { X = foot.X + radius });
            for (var i = 0; i <= steps; i++)
            {
                var (sin, cos) = float.SinCosPi((float)i / steps);
                rim[i + 2] = foot + new Vector3(cos * radius, height - rise + rise * (pointed ? sin * sin : sin), 0f);
            }

            return mesh.Face(rim, color);
        }

        /// <summary>A disc that faces +z.</summary>
        public MeshBuilder Roundel(Vector3 center, float radius, Color color, int sides = 10)
        {
            Span<Vector3> rim = stackalloc Vector3[sides];
            for (var i = 0; i < sides; i++)
                rim[i] = center + new Vector3(float.CosPi(2f * i / sides), float.SinPi(2f * i / sides), 0f) * radius;
            return mesh.Face(rim, color);
        }

        /// <summary>A leaf on the origin that faces +z.</summary>
        public MeshBuilder Leaf(float reach, Color color) =>
            mesh.Quad(
                new(0f, -reach, 0f),
                new(reach * 0.62f, -reach * 0.2f, 0f),
                new(0f, reach, 0f),
                new(-reach * 0.62f, -reach * 0.2f, 0f),
                color);

        /// <summary>A flat line on a wall that faces +z.</summary>
        public MeshBuilder Stroke(Vector3 from, Vector3 to, float width, Color color)
        {
            var along = (to - from).Normalized * (width / 2f);
            var across = new Vector3(-along.Y, along.X, 0f);

            // Level and upright strokes overshoot to square their corners; on a slanted one that would leave a spike.
            along *= MathF.Abs(along.X * along.Y) < 1e-6f ? 1f : 0.3f;
            return mesh.Quad(from - along - across, to + along - across, to + along + across, from - along + across, color);
        }

        /// <summary>A box that juts along +z from a wall, without its back; <paramref name="foot"/> is on the wall.</summary>
        public MeshBuilder Ledge(Vector3 foot, Vector3 size, Color color)
        {
            var (x, y, z) = (new Vector3(size.X / 2f, 0f, 0f), new Vector3(0f, size.Y, 0f), new Vector3(0f, 0f, size.Z));
            ReadOnlySpan<Vector3> rim = [foot - x, foot + x, foot + x + y, foot - x + y];
            for (var i = 0; i < 4; i++)
                mesh.Quad(rim[i], rim[(i + 1) % 4], rim[(i + 1) % 4] + z, rim[i] + z, color);
            return mesh.Panel(foot + z, size.X, size.Y, color);
        }

        /// <summary>A pole with open ends.</summary>
        public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 4, float? endRadius = null)
        {
            using (mesh.At(from, Quaternion.Between(Vector3.UnitY, to - from)))
                return mesh.Lathe(Vector3.Zero, [new(radius, 0f), new(endRadius ?? radius, Vector3.Distance(from, to))], color, sides);
        }

        /// <summary>An upright cylinder on its foot, without a bottom.</summary>
        public MeshBuilder Drum(Vector3 foot, float radius, float height, Color color, int sides = 8, float? topRadius = null) =>
            mesh.Lathe(foot, [new(radius, 0f), new(topRadius ?? radius, height), new(0f, height)], color, sides);

        public MeshBuilder Spire(Vector3 foot, float radius, float height, Color color, int sides = 4) =>
            mesh.Lathe(foot, [new(radius, 0f), new(0f, height)], color, sides);

        /// <summary>A disc on an axle along x.</summary>
        public MeshBuilder Wheel(Vector3 center, float radius, float width, Color tyre, Color hub, int sides = 10)
        {
            using (mesh.At(center, new Vector3(0f, 90f, 0f)))
            {
                mesh.Rod(new(0f, 0f, -width / 2f), new(0f, 0f, width / 2f), radius, tyre, sides);
                foreach (var yaw in (ReadOnlySpan<float>)[0f, 180f])
                {
                    using (mesh.At(Vector3.Zero, new Vector3(0f, yaw, 0f)))
                        mesh.Roundel(new(0f, 0f, width / 2f), radius, tyre, sides)
                            .Roundel(new(0f, 0f, width / 2f + 0.015f), radius * (radius > 0.6f ? 0.8f : 0.6f), hub, sides);
                }
            }

            return mesh;
        }

        /// <summary>A rough ball of leaves, lighter on top.</summary>
        public MeshBuilder Clump(Vector3 center, Vector3 radii, Color color, Random random, int sides = 6)
        {
            var first = mesh.VertexCount;
            mesh.Rock(center, radii, color, random.Next(), sides);
            return mesh.Paint(first,
                (_, normal, paint) => Color.Lerp(paint.Shade(0.84f), paint * new Color(1.22f, 1.16f, 0.95f), normal.Y * 0.6f + 0.4f));
        }

        /// <summary>Eight triangles that pass for a small round thing: a fruit, a blossom, a flame.</summary>
        public MeshBuilder Bead(Vector3 center, float radius, Color color, float stretch = 1f) =>
            mesh.Lathe(center, [new(0f, -radius * stretch), new(radius, 0f), new(0f, radius * stretch)], color, 4);

        /// <summary>Gives everything added since <paramref name="from"/> that faces up another colour: snow, moss, turf.</summary>
        public MeshBuilder Cap(int from, Color cover, float steepest = 0.55f) =>
            mesh.Paint(from, (_, normal, paint) => normal.Y > steepest ? cover : paint);
    }
}
