using System.Numerics;
using Corvane.FieldStrike.Desktop.Drawing;
using Corvane.FieldStrike.Engine.Maths;
using Corvane.FieldStrike.Engine.Platform;
using Corvane.FieldStrike.Engine.Rendering;
using Corvane.FieldStrike.Engine.Scenes;

namespace Corvane.FieldStrike.Desktop.Tests.Drawing;

public sealed class FigureRunsTests
{
    /// <summary>A body, a head on a bone of its own and an arm on another, with a strip that bends between the body and the arm.</summary>
    private static Mesh Figure()
    {
        var builder = new MeshBuilder().Box(new Vector3(0f, 1f, 0f), new Vector3(0.4f, 0.6f, 0.25f), Color.White);
        using (builder.With(bone: 1))
            builder.Sphere(Vector3.Zero, 0.12f, Color.White, sides: 12, rings: 6);
        using (builder.With(bone: 2))
            builder.Box(new Vector3(0f, -0.2f, 0f), new Vector3(0.1f, 0.4f, 0.1f), Color.White);
        var mesh = builder.Build();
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
        var root = new SceneObject { Position = new Vector3(3f, 0f, -2f), Angles = new Vector3(0f, 35f, 0f), LocalScale = new Vector3(mirror, 1f, 1f) * 1.1f };
        SceneObject[] bones =
        [
            root.AddChild("Body"),
            root.AddChild("Head", new Vector3(0f, 1.45f, 0f)),
            root.AddChild("Arm", new Vector3(0.3f, 1.25f, 0f)),
        ];
        var figure = root.Add(new SkinnedRenderer { Mesh = mesh, Bones = bones });
        var runs = new FigureRuns();
        var random = new Random(11);
        var (culled, backs) = (0, 0);
        for (var trial = 0; trial < 500; trial++)
        {
            bones[1].LocalAngles = new Vector3(random.NextSingle() * 60f - 30f, random.NextSingle() * 180f - 90f, 0f);
            bones[2].LocalAngles = new Vector3(random.NextSingle() * 160f - 80f, 0f, random.NextSingle() * 40f);
            var eye = root.Position + new Vector3(random.NextSingle() * 12f - 6f, random.NextSingle() * 4f - 1f, random.NextSingle() * 12f - 6f);
            List<(int First, int Count)> drawn = [];
            var ordered = runs.Collect(figure, mesh, eye, drawn) ?? mesh;
            var isDrawn = new bool[ordered.TriangleCount];
            foreach (var (first, count) in drawn.Count == 0 ? [(0, ordered.Indices.Length)] : drawn)
                Array.Fill(isDrawn, true, first / 3, count / 3);

            for (var triangle = 0; triangle < ordered.TriangleCount; triangle++)
            {
                var corners = ordered.Indices.Slice(triangle * 3, 3).ToArray().Select(index => ordered.Vertices[index]).ToArray();
                var (a, b, c) = (World(figure, corners[0]), World(figure, corners[1]), World(figure, corners[2]));
                var isFront = Vector3.Dot(Vector3.Cross(b - a, c - a), eye - a) * mirror > 0f;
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
        Assert.Contains(facets, facet => facet.Spread == 1f && facet.IndexCount == 3);
    }

    private static Vector3 World(SkinnedRenderer figure, in Vertex vertex) => Vector3.Transform(vertex.Position, figure.BoneToWorld(vertex.Bone));
}
