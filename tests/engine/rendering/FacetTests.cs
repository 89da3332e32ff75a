using Corvane.FieldStrike.Engine.Rendering;

namespace Corvane.FieldStrike.Engine.Tests.Rendering;

public sealed class FacetTests
{
    /// <summary>Boxes, a sphere and a turned wedge spread over two patches: straight faces, curved ones and slanted ones.</summary>
    private static Mesh Scenery()
    {
        var builder = new MeshBuilder()
            .Box(new Vector3(1f, 1f, 1f), new Vector3(2f, 2f, 2f), Color.White)
            .Box(new Vector3(11f, 0.5f, 3f), new Vector3(4f, 1f, 6f), Color.White)
            .Sphere(new Vector3(4f, 2f, 12f), 1.5f, Color.White, 16, 8);
        using (builder.At(new Vector3(13f, 0f, 13f), new Vector3(0f, 30f, 0f)))
            builder.Wedge(Vector3.Zero, new Vector3(3f), Color.White);
        return builder.Build();
    }

    [Fact]
    public void SortingKeepsEveryTriangleWithItsWindingAndTilesTheIndices()
    {
        var mesh = Scenery();
        List<Facet> facets = [];
        var sorted = Facet.Sort(mesh.Vertices, mesh.Indices, facets);

        Assert.Equal(Triangles(mesh.Indices), Triangles(sorted));
        Assert.True(facets.Count > 6);
        var next = 0;
        foreach (var facet in facets)
        {
            Assert.Equal(next, facet.FirstIndex);
            next += facet.IndexCount;
        }

        Assert.Equal(sorted.Length, next);
    }

    // A run may be left out only when the card would have culled every one of its triangles as a back.
    [Fact]
    public void ARunIsTurnedAwayOnlyWhenEveryTriangleShowsItsBack()
    {
        var mesh = Scenery();
        List<Facet> facets = [];
        var sorted = Facet.Sort(mesh.Vertices, mesh.Indices, facets);
        var random = new Random(7);
        var (culled, backs) = (0, 0);
        for (var trial = 0; trial < 2000; trial++)
        {
            var eye = new Vector3(random.NextSingle() * 40f - 12f, random.NextSingle() * 12f - 2f, random.NextSingle() * 40f - 12f);
            foreach (var facet in facets)
            {
                var away = facet.FacesAwayFrom(eye);
                var allBacks = true;
                for (var i = facet.FirstIndex; i < facet.FirstIndex + facet.IndexCount; i += 3)
                {
                    var (a, b, c) = (mesh.Vertices[sorted[i]].Position, mesh.Vertices[sorted[i + 1]].Position, mesh.Vertices[sorted[i + 2]].Position);
                    var front = Vector3.Dot(Vector3.Cross(b - a, c - a), eye - a) > 0f;
                    Assert.False(away && front, $"a front seen from {eye} was culled");
                    allBacks &= !front;
                }

                (culled, backs) = (culled + (away ? 1 : 0), backs + (allBacks ? 1 : 0));
            }
        }

        // Most runs that show only backs are found so.
        Assert.True(culled > backs * 0.6, $"{culled} of {backs} turned away");
    }

    private static List<(int, int, int)> Triangles(ReadOnlySpan<int> indices)
    {
        List<(int, int, int)> triangles = [];
        for (var i = 0; i < indices.Length; i += 3)
        {
            // The same triangle read from any corner, but never from the other side.
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            triangles.Add(a <= b && a <= c ? (a, b, c) : b <= c ? (b, c, a) : (c, a, b));
        }

        triangles.Sort();
        return triangles;
    }
}
