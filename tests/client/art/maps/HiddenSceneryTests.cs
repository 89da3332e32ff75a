using Corvane.FieldStrike.Client.Art.Maps;
using Corvane.FieldStrike.Content.Maps;
using Corvane.FieldStrike.Engine.Rendering;

namespace Corvane.FieldStrike.Client.Tests.Art.Maps;

/// <summary>
/// The citadel's hillsides are drawn without what the tiers above, the ground and the tiers' own banks hide, and its clouds without
/// what lies under the lowest tiers. Anywhere the eye may be, a line to what was left out must still meet a face turned to the eye.
/// </summary>
public sealed class HiddenSceneryTests
{
    [Fact]
    public void WhatTheCitadelLeavesOutIsHiddenFromEveryEye()
    {
        var model = MapDraft.Compose(MapCatalog.Get(MapName.Peru));
        var faces = Triangles(model.Ground).Concat(Triangles(model.Structures)).ToList();
        var solids = new SolidGrid();
        foreach (var solid in model.Solids)
            solids.Add(solid);

        // The camera keeps out of the solids, and inside the border.
        var half = model.Map.Size / 2f - new Vector2(0.5f);
        List<Vector3> eyes = [];
        for (var x = -1f; x <= 1f; x += 1f)
        {
            for (var z = -1f; z <= 1f; z += 1f)
            {
                Vector3[] column = [new(x * half.X, 0.3f, z * half.Y), new(x * half.X, 13f, z * half.Y)];
                eyes.AddRange(column.Where(eye => !solids.Contains(eye)));
            }
        }

        var plain = model.Map.Props.First(prop => prop.Kind == "plain");
        var clouds = plain.Size!.Value with { Y = plain.Position.Y };
        var random = new Random(5);
        List<Vector3> hidden = [];
        for (var i = 0; i < 48; i++)
        {
            // Just under the bank of a tier under either rim, where the banks were whole and the tier above stands.
            var (side, share) = (i % 2 == 0 ? -1f : 1f, random.Next(8) / 8f);
            var (width, depth) = (170f * (1f - share * 0.5f) + 0.3f, 60f * (1f - share * 0.8f) + 0.3f);
            var top = new Vector2(
                depth * (1f - 0.6f * 0.8f / 8f / (1f - share * 0.8f)), width * (1f - 0.6f * 0.5f / 8f / (1f - share * 0.5f))) * 0.49f;
            var under = new Vector3(side * (30f - 18f * share), 2.45f - 20.05f + share * 20f, 0f);
            hidden.Add(under + new Vector3(random.Range(-1f, 1f) * top.X, 0f, random.Range(-1f, 1f) * top.Y));
            if (i % 4 != 0)
                continue;

            // Under the level ground, and on the clouds' hole.
            hidden.Add(new(random.Range(-32f, 32f), random.Range(-18f, -0.2f), random.Range(-43f, 43f)));
            hidden.Add(new(random.Range(-1f, 1f) * clouds.X / 2f, clouds.Y, random.Range(-1f, 1f) * clouds.Z / 2f));
        }

        var seen = (
            from eye in eyes
            from point in hidden
            where !IsBlocked(faces, eye, point)
            select $"{point} from {eye}").ToList();

        Assert.True(seen.Count == 0, string.Join('\n', seen.Take(20)));
    }

    /// <summary>Each triangle with the normal of its front, which the mesh's corners carry.</summary>
    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C, Vector3 Front)> Triangles(Mesh mesh)
    {
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Vertices[mesh.Indices[i]], mesh.Vertices[mesh.Indices[i + 1]], mesh.Vertices[mesh.Indices[i + 2]]);
            yield return (a.Position, b.Position, c.Position, a.Normal);
        }
    }

    /// <summary>Whether the line from the eye meets the front of a face before it reaches the point.</summary>
    private static bool IsBlocked(List<(Vector3 A, Vector3 B, Vector3 C, Vector3 Front)> faces, Vector3 eye, Vector3 point)
    {
        const float Slack = 1e-4f;
        var (way, length) = ((point - eye).Normalized, Vector3.Distance(eye, point));
        foreach (var (a, b, c, front) in faces)
        {
            var (ab, ac) = (b - a, c - a);
            var p = Vector3.Cross(way, ac);
            var determinant = Vector3.Dot(ab, p);
            if (Vector3.Dot(front, eye - a) <= 0f || MathF.Abs(determinant) < 1e-12f)
                continue;

            var (s, q) = (eye - a, Vector3.Cross(eye - a, ab));
            var (u, v, distance) = (Vector3.Dot(s, p) / determinant, Vector3.Dot(way, q) / determinant, Vector3.Dot(ac, q) / determinant);
            if (u >= -Slack && v >= -Slack && u + v <= 1f + Slack && distance > 0.01f && distance < length - 0.05f)
                return true;
        }

        return false;
    }
}
