using System.Numerics;
using Corvane.FieldStrike.Desktop.Drawing;
using Corvane.FieldStrike.Engine.Maths;
using Corvane.FieldStrike.Engine.Platform;
using Corvane.FieldStrike.Engine.Rendering;
using Corvane.FieldStrike.Engine.Scenes;

namespace Corvane.FieldStrike.Desktop.Tests.Drawing;

public sealed class CasterRunsTests
{
    /// <summary>The three-bone figure with a single-sided visor on the head, which is open.</summary>
    private static Mesh Figure() => ThreeBoneFigure.Parts(head => head.Quad(new Vector3(-0.1f, 0.05f, 0.2f), new Vector3(0.1f, 0.05f, 0.2f),
        new Vector3(0.1f, -0.05f, 0.2f), new Vector3(-0.1f, -0.05f, 0.2f), Color.White)).Build();

    [Fact]
    public void OnlyPartsWhoseEveryEdgeIsCrossedBothWaysAreClosed()
    {
        var cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).Build().Weld();
        var isClosed = CasterRuns.ClosedTriangles(cube.Indices, cube.Vertices.Length);
        Assert.All(isClosed, Assert.True);

        // A face taken off opens the box; a card drawn on both sides is closed; a cube apart stays closed.
        int[] lidless = [.. cube.Indices[6..], .. cube.Indices.ToArray().Select(index => index + cube.Vertices.Length)];
        int[] card = [0, 1, 2, 2, 1, 0];
        Assert.Equal([.. Enumerable.Repeat(false, cube.TriangleCount - 2), .. Enumerable.Repeat(true, cube.TriangleCount)],
            CasterRuns.ClosedTriangles(lidless, cube.Vertices.Length * 2));
        Assert.Equal([true, true], CasterRuns.ClosedTriangles(card, 3));
        Assert.Equal([false], CasterRuns.ClosedTriangles(card.AsSpan(0, 3), 3));
    }

    // The map keeps the highest surface along each of its rays: with the runs turned away left out, every ray must still first meet a
    // triangle that is drawn, however the bones stand and wherever the sun is.
    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void WhatIsLeftOutNeverFirstMeetsARayFromTheSun(float mirror)
    {
        using var host = new HeadlessHost();
        var mesh = Figure();
        var figure = new ThreeBoneFigure(mesh, mirror);
        var casterRuns = new CasterRuns();
        Assert.True(SpinWait.SpinUntil(() => casterRuns.Collect(figure.Renderer, Vector3.UnitY, []) is not null, TimeSpan.FromSeconds(10)));

        var random = new Random(5);
        var (left, all) = (0, 0);
        for (var trial = 0; trial < 60; trial++)
        {
            figure.Pose(random);
            var sun = new ShadowProjection(default, Vector3.Normalize(new Vector3(random.NextSingle() * 2f - 1f, random.NextSingle(), random.NextSingle() * 2f - 1f))).Towards;
            List<(int First, int Count)> runs = [];
            var ordered = casterRuns.Collect(figure.Renderer, sun, runs)!;
            Assert.Equal(mesh.Weld().TriangleCount, ordered.TriangleCount);
            var isDrawn = ThreeBoneFigure.Drawn(ordered, runs);
            Vector3 Corner(int index) => figure.World(ordered.Vertices[ordered.Indices[index]]);
            var triangles = Enumerable.Range(0, ordered.TriangleCount)
                .Select(triangle => (Corner(triangle * 3), Corner(triangle * 3 + 1), Corner(triangle * 3 + 2)))
                .ToArray();

            // The visor faces +z: it stays whatever the sun.
            Assert.True(isDrawn[^1] && isDrawn[^2]);
            var side = Vector3.Normalize(Vector3.Cross(sun, Vector3.UnitZ));
            var up = Vector3.Cross(side, sun);
            for (var ray = 0; ray < 400; ray++)
            {
                var start = figure.Root.Position + Vector3.UnitY + sun * 5f + side * (random.NextSingle() * 2f - 1f) + up * (random.NextSingle() * 2f - 1f);
                var (nearest, nearestDrawn) = (float.PositiveInfinity, float.PositiveInfinity);
                for (var triangle = 0; triangle < triangles.Length; triangle++)
                {
                    var hit = Hit(start, -sun, triangles[triangle]);
                    nearest = MathF.Min(nearest, hit);
                    nearestDrawn = isDrawn[triangle] ? MathF.Min(nearestDrawn, hit) : nearestDrawn;
                }

                Assert.True(nearestDrawn <= nearest + 1e-4f, $"a ray from {sun} first meets a triangle left out");
            }

            (left, all) = (left + isDrawn.Count(drawn => !drawn), all + isDrawn.Length);
        }

        // About half of a closed shape faces away from any one direction.
        Assert.True(left > all * 0.35, $"{left} of {all} triangles left out");
    }

    /// <summary>How far along the ray it meets the triangle, from either side; infinity if it misses.</summary>
    private static float Hit(Vector3 start, Vector3 direction, (Vector3 A, Vector3 B, Vector3 C) triangle)
    {
        var (ab, ac) = (triangle.B - triangle.A, triangle.C - triangle.A);
        var p = Vector3.Cross(direction, ac);
        var determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-9f)
            return float.PositiveInfinity;
        var toStart = start - triangle.A;
        var u = Vector3.Dot(toStart, p) / determinant;
        var q = Vector3.Cross(toStart, ab);
        var v = Vector3.Dot(direction, q) / determinant;
        var t = Vector3.Dot(ac, q) / determinant;
        return u < 0f || v < 0f || u + v > 1f || t < 0f ? float.PositiveInfinity : t;
    }
}
