/*
 * Checks that FarMeshes.Coarsen thins out small detail for a given cell size while large faces
 * keep their shape and bones stay apart. The first test gives each part its own colour, to find it
 * again in the result.
 */
using System.Numerics;
using Corvane.FieldStrike.Desktop.Drawing;
using Corvane.FieldStrike.Engine.Maths;
using Corvane.FieldStrike.Engine.Rendering;

namespace Corvane.FieldStrike.Desktop.Tests.Drawing;

public sealed class FarMeshesTests
{
    private const float Cell = 0.06f;

    [Fact]
    public void SmallPartsFoldAwayAndLargeFacesStayAsTheyWere()
    {
        var builder = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.Red);
        using (builder.With(bone: 1))
            builder.Sphere(new Vector3(0f, 0.8f, 0f), 0.2f, Color.Blue, sides: 24, rings: 16);
        // Its edge of 0.01 is a sixth of a cell, so the whole box must vanish.
        builder.Box(new Vector3(0.93f, 0.03f, 0.03f), new Vector3(0.01f), Color.Green);
        var mesh = builder.Build();

        var far = FarMeshes.Coarsen(mesh, Cell);

        // The red box's 12 triangles and at least 20 of the sphere's must remain.
        Assert.InRange(far.TriangleCount, 12 + 20, mesh.TriangleCount * 2 / 3);
        Assert.DoesNotContain(Color.Green.Pack(), Colours(far));
        Assert.Equal(far.Vertices.Length, far.Vertices.ToArray().Distinct().Count());
        // Six faces of four corners give 24 vertices, and two triangles a face give 12.
        Assert.Equal(24, far.Vertices.ToArray().Count(vertex => vertex.Color == Color.Red.Pack()));
        Assert.Equal(12, Triangles(far).Count(triangle => triangle.All(vertex => vertex.Color == Color.Red.Pack())));
        Assert.True(Vector3.Distance(far.Bounds.Min, new(-0.5f)) < Cell && Vector3.Distance(far.Bounds.Max, new(0.5f, 1f, 0.5f)) < Cell);
        Assert.All(Triangles(far), triangle =>
        {
            Assert.Equal(3, triangle.Select(vertex => vertex.Position).Distinct().Count());
            Assert.Single(triangle.Select(vertex => vertex.Bone).Distinct());
            // Apart from its position, the corner must equal a source vertex, so attributes are
            // taken over and not blended.
            Assert.Contains(triangle[0] with { Position = default }, mesh.Vertices.ToArray().Select(vertex => vertex with { Position = default }));
        });
    }

    [Fact]
    public void PartsOfTwoBonesAreNeverJoined()
    {
        var builder = new MeshBuilder().Box(Vector3.Zero, new Vector3(0.3f), Color.Red);
        // The boxes lie 0.01 apart, well within a cell, and share a colour, so only the bone keeps
        // them from merging.
        using (builder.With(bone: 1))
            builder.Box(new Vector3(0.01f), new Vector3(0.3f), Color.Red);
        var mesh = builder.Build();

        Assert.Equal(mesh.TriangleCount, FarMeshes.Coarsen(mesh, Cell).TriangleCount);
    }

    private static IEnumerable<uint> Colours(Mesh mesh) => mesh.Vertices.ToArray().Select(vertex => vertex.Color);

    private static List<Vertex[]> Triangles(Mesh mesh)
    {
        var (vertices, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
        return [.. indices.Chunk(3).Select(corners => corners.Select(i => vertices[i]).ToArray())];
    }
}
