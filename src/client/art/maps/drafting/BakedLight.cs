/*
 * Recolours a copy of a mesh vertex by vertex: floors are first darkened near solids, then lamps
 * in range tint the result and set the vertex's glow. The mesh passed in keeps its own vertices.
 */
using Corvane.FieldStrike.Engine.Rendering;

namespace Corvane.FieldStrike.Client.Art.Maps;

/// <summary>Paints into the vertices what the renderer does not work out: the gloom at the foot of things, and pools of lamplight.</summary>
internal sealed class BakedLight(SolidGrid solids, List<Lamp> lamps)
{
    private static readonly Vector3 Gloom = new(0.76f, 0.74f, 0.79f);

    public Mesh Apply(Mesh mesh, bool isFloor)
    {
        if (!isFloor && lamps.Count == 0)
            return mesh;

        var vertices = mesh.Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
        {
            // Vertices that already glow keep their colour, so lamps do not wash out things that
            // shine by themselves.
            if (vertex.Glow > 0)
                continue;

            var color = new Vector3((byte)vertex.Color, (byte)(vertex.Color >> 8), (byte)(vertex.Color >> 16)) / 255f;
            if (isFloor)
            {
                // Squaring keeps the gloom close to the solid: touching it, red falls to 0.76, but
                // at half of Reach only to 0.94.
                var closeness = 1f - MathF.Max(solids.Clearance(vertex.Position), 0f) / SolidGrid.Reach;
                color *= Vector3.Lerp(Vector3.One, Gloom, closeness * closeness);
            }

            Shine(ref vertex, ref color);
            vertex.Color = new Color(color.X, color.Y, color.Z).Pack();
        }

        return new Mesh(vertices, mesh.Indices.ToArray());
    }

    private void Shine(ref Vertex vertex, ref Vector3 color)
    {
        var (light, strength) = (Vector3.Zero, 0f);
        foreach (var lamp in lamps)
        {
            var toLamp = lamp.Position - vertex.Position;
            if (toLamp.LengthSquared() >= lamp.Range * lamp.Range)
                continue;

            // A surface side-on to the lamp still gets 0.55, and one turned well away gets
            // nothing.
            var facing = Scalar.Clamp01(0.55f + Vector3.Dot(toLamp.Normalized, vertex.Normal));
            var share = (1f - toLamp.Length() / lamp.Range) * facing;
            light += lamp.Color.ToVector3() * share;
            strength += share;
        }

        // Also keeps the division by strength below from dividing by zero.
        if (strength <= 0f)
            return;

        // A glowing vertex shows its own colour whatever the sky does, so that colour becomes the lamplit one.
        var lit = (color * 1.1f + new Vector3(0.1f)) * Vector3.Lerp(light / strength, Vector3.One, 0.22f);
        // A summed share of 0.5 becomes 0.575 and a glow of 146; the cap holds glow to 204,
        // however many lamps overlap.
        strength = MathF.Min(strength * 1.15f, 0.8f);
        color = Vector3.Lerp(color, lit, strength);
        vertex.Glow = (byte)(strength * 255f);
    }
}
