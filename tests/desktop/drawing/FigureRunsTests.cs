/*
 * Checks that FigureRuns leaves out only runs of triangles whose backs face the eye. One test
 * poses the figure at random and works out each triangle's facing on its own, to compare with what
 * Collect chose; the other looks at the sorted mesh and facets from Sort. Both use a figure with
 * one triangle stretched between two bones, whose facing changes with the pose.
 */
using System.Numerics;
using Corvane.FieldStrike.Desktop.Drawing;
using Corvane.FieldStrike.Engine.Maths;
using Corvane.FieldStrike.Engine.Platform;
using Corvane.FieldStrike.Engine.Rendering;
using Corvane.FieldStrike.Engine.Scenes;

namespace Corvane.FieldStrike.Desktop.Tests.Drawing;

public sealed class FigureRunsTests
{
    /// <summary>The three-bone figure with a strip that bends between the body and the arm.</summary>
    private static Mesh Figure()
    {
        var mesh = ThreeBoneFigure.Parts().Build();
        var vertices = mesh.Vertices.ToArray();
        var bent = new Vertex { Position = new Vector3(0.2f, 1.2f, 0f), Normal = Vector3.UnitX, Bone = 0 };
        return new Mesh(
            [.. vertices, bent, bent with { Position = new Vector3(0.2f, 1.1f, 0.1f) }, bent with { Position = Vector3.Zero, Bone = 2 }],
            [.. mesh.Indices, vertices.Length, vertices.Length + 1, vertices.Length + 2]);
    }

    // A run may be left out only where the card would have culled every one of its triangles as a back, however the bones stand.
    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void OnlyRunsThatShowTheEyeTheirBacksAreLeftOut(float mirror)
    {
        using var host = new HeadlessHost();
        var mesh = Figure();
        var figure = new ThreeBoneFigure(mesh, mirror);
        var runs = new FigureRuns();
        var random = new Random(11);
        // Counted so that the test cannot pass by drawing everything.
        var (culled, backs) = (0, 0);
        for (var trial = 0; trial < 500; trial++)
        {
            figure.Pose(random);
            var eye = figure.Root.Position + new Vector3(random.NextSingle() * 12f - 6f, random.NextSingle() * 4f - 1f, random.NextSingle() * 12f - 6f);
            List<(int First, int Count)> drawn = [];
            // On null the given mesh is used, and the runs are read against its triangles.
            var ordered = runs.Collect(figure.Renderer, mesh, eye, drawn) ?? mesh;
            var isDrawn = ThreeBoneFigure.Drawn(ordered, drawn);

            for (var triangle = 0; triangle < ordered.TriangleCount; triangle++)
            {
                var corners = ordered.Indices.Slice(triangle * 3, 3).ToArray().Select(index => ordered.Vertices[index]).ToArray();
                var (a, b, c) = (figure.World(corners[0]), figure.World(corners[1]), figure.World(corners[2]));
                // The cross product gives the normal by winding, and a mirrored figure reverses
                // the winding. With a at the origin, b = (1, 0, 0), c = (0, 1, 0) and the eye at z
                // = 5, the dot product is 5: a front for mirror 1, a back for -1.
                var isFront = Vector3.Dot(Vector3.Cross(b - a, c - a), eye - a) * mirror > 0f;
                // Only one direction is an error: a back that is drawn costs time, but a front
                // left out would leave a hole.
                Assert.False(isFront && !isDrawn[triangle], $"a front seen from {eye} was left out");
                (culled, backs) = (culled + (isDrawn[triangle] ? 0 : 1), backs + (isFront ? 0 : 1));
            }
        }

        // Most backs are found so.
        Assert.True(culled > backs * 0.5, $"{culled} of {backs} backs left out");
    }

    [Fact]
    public void SortingKeepsTheVerticesAndLeavesBentTrianglesInARunNeverLeftOut()
    {
        var mesh = Figure();
        var (ordered, facets) = FigureRuns.Sort(mesh);

        Assert.Equal(mesh.TriangleCount, ordered.TriangleCount);
        Assert.Equal(mesh.Vertices.ToArray(), ordered.Vertices.ToArray());
        Assert.Equal(ordered.Indices.Length, facets.Sum(facet => facet.IndexCount));
        // The bent triangle must sit in a run of its own, three indices long, with a spread of 1.
        Assert.Contains(facets, facet => facet.Spread == 1f && facet.IndexCount == 3);
    }
}
