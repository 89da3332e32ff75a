using Corvane.FieldStrike.Engine.Rendering;
using Corvane.FieldStrike.Engine.Tests.Scenes;
using static Corvane.FieldStrike.Engine.Tests.Maths.VectorAssert;

namespace Corvane.FieldStrike.Engine.Tests.Rendering;

public sealed class RendererTests : SceneTest
{
    private static readonly Mesh Cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).Build();

    [Theory]
    [InlineData(null)]
    [InlineData(8f)]
    public void ProjectionRaysAndCullingAgree(float? orthographicHeight)
    {
        var camera = new SceneObject { Position = Vector3.One, Angles = new(15f, 120f, 0f) }.Add(
            new Camera { OrthographicHeight = orthographicHeight });
        var point = camera.ViewportRay(new Vector2(0.75f, 0.25f)).At(20f);
        var behind = camera.Object.Position - camera.Object.Forward * 5f;
        var matrix = camera.ViewProjection(camera.Aspect);
        var clip = Vector4.Transform(point, matrix);

        Close(new Vector3(960f, 180f, 0f), camera.WorldToScreen(point) with { Z = 0f }, 0.1f);
        Close(new Vector3(0.5f, -0.5f, 0f), (clip / clip.W).AsVector3() with { Z = 0f });
        Assert.Equal(-5f, camera.WorldToScreen(behind).Z, 1e-3f);
        Assert.True(new Frustum(matrix).Touches(Bounds.Around(point, Vector3.One)));
        Assert.False(new Frustum(matrix).Touches(Bounds.Around(behind, Vector3.One)));
        Assert.False(new Frustum(matrix).Touches(Bounds.Around(camera.ViewportToWorld(new Vector2(1.5f, 0.5f), 20f), Vector3.One)));

        // Held whole only while no corner is outside.
        Assert.True(new Frustum(matrix).Holds(Bounds.Around(point, Vector3.One)));
        Assert.False(new Frustum(matrix).Holds(Bounds.Around(camera.ViewportToWorld(new Vector2(0.99f, 0.5f), 20f), Vector3.One)));
        Assert.False(new Frustum(matrix).Holds(Bounds.Around(camera.ViewportToWorld(new Vector2(0.5f, 0.5f), 1f), new Vector3(3f))));
    }

    /// <summary>
    /// A camera 3 m behind a wall's face, looking through it at 20° to its normal, with the face as the clip plane: what lies in front
    /// of the face is drawn where it always was, what lies behind it is out of the picture, out of the culling and out of the
    /// occlusion picture, and rays from the picture start on the face. A plane behind the camera changes nothing.
    /// </summary>
    [Fact]
    public void AClipPlaneCutsAwayWhatLiesBetweenTheCameraAndItsFace()
    {
        var camera = new SceneObject { Position = new Vector3(0f, 1f, -3f), Angles = new(0f, 20f, 0f) }.Add(new Camera());
        var (aspect, plain) = (camera.Aspect, camera.ViewProjection(camera.Aspect));
        camera.ClipPlane = new Plane(Vector3.UnitZ, 0f);
        var matrix = camera.ViewProjection(aspect);
        var frustum = new Frustum(matrix);

        foreach (var shown in (Vector3[])[new(0f, 1f, 0.5f), new(3f, 0f, 4f), new(-1f, 2f, 1.5f), new(20f, 5f, 60f)])
        {
            var (clip, before) = (Vector4.Transform(shown, matrix), Vector4.Transform(shown, plain));
            Close((before / before.W).AsVector3() with { Z = 0f }, (clip / clip.W).AsVector3() with { Z = 0f });
            Assert.InRange(clip.Z / clip.W, -1f, 1f);
            Assert.True(frustum.Touches(Bounds.Around(shown, new Vector3(0.1f))), $"{shown}");
        }

        // Between the camera and the face, and right in front of the camera, as a wall's back would be.
        var cut = (Vector3[])[new(0.5f, 1f, -1f), new(0f, 1f, -0.1f), camera.Object.Position + camera.Object.Forward * 0.5f];
        foreach (var hidden in cut)
        {
            var clip = Vector4.Transform(hidden, matrix);
            Assert.True(clip.Z < -clip.W, $"{hidden}");
            Assert.False(frustum.Touches(Bounds.Around(hidden, new Vector3(0.1f))), $"{hidden}");
            Assert.True(camera.IsCutAway(hidden));
        }

        var occlusion = new Occlusion();
        occlusion.Begin(matrix, camera.Near, camera.Far);
        occlusion.Add([new(-4f, -1f, -1f), new(-4f, 4f, -1f), new(4f, 4f, -1f), new(4f, -1f, -1f)]);
        occlusion.Finish();
        Assert.False(occlusion.Hides(Bounds.Around(new Vector3(0f, 1f, 3f), Vector3.One)));

        var (ray, far) = (camera.ViewportRay(new Vector2(0.3f, 0.6f)), camera.ViewportToWorld(new Vector2(0.3f, 0.6f), 10f));
        Assert.Equal(0f, ray.Origin.Z, 1e-4f);
        Close(far, ray.At(Vector3.Distance(ray.Origin, far)));
        Assert.Equal(0f, camera.SightFrom(new Vector3(1f, 1f, 5f)).Z, 1e-4f);

        camera.ClipPlane = new Plane(Vector3.UnitZ, 5f);
        Assert.Equal(plain, camera.ViewProjection(aspect));
        Assert.Equal(camera.Object.Position, camera.SightFrom(new Vector3(1f, 1f, 5f)));
        Assert.False(camera.IsCutAway(cut[0]));
    }

    /// <summary>
    /// A camera standing behind both walls of a corner, looking out of it along the diagonal, the faces as its two clip planes: rays
    /// from the picture start where they come out of the later face, what lies behind either face is cut away, and the line of sight
    /// to a point starts past both. Without the first plane, or with the camera in front of the second, the second changes nothing.
    /// </summary>
    [Fact]
    public void ASecondClipPlaneCutsAwayWhatLiesBehindTheOtherFaceOfACorner()
    {
        // The faces x = 0 and z = 0, facing +x and +z, with the camera 1 m behind each, looking 45° between them.
        var camera = new SceneObject { Position = new Vector3(-1f, 1f, -1f), Angles = new(0f, 45f, 0f) }.Add(new Camera());
        (camera.ClipPlane, camera.SecondClipPlane) = (new Plane(Vector3.UnitX, 0f), new Plane(Vector3.UnitZ, 0f));

        foreach (var corner in (Vector2[])[new(0.1f, 0.5f), new(0.5f, 0.5f), new(0.9f, 0.2f)])
        {
            var ray = camera.ViewportRay(corner);
            Assert.True(MathF.Min(ray.Origin.X, ray.Origin.Z) is > -1e-4f and < 1e-4f && MathF.Max(ray.Origin.X, ray.Origin.Z) >= -1e-4f, $"{corner}: {ray.Origin}");
        }

        foreach (var (point, isCut) in ((Vector3, bool)[])[(new(2f, 1f, 2f), false), (new(2f, 1f, -0.5f), true), (new(-0.5f, 1f, 2f), true)])
            Assert.Equal(isCut, camera.IsCutAway(point));
        var sight = camera.SightFrom(new Vector3(3f, 1f, 1f));
        Assert.True(sight.X >= -1e-4f && sight.Z >= -1e-4f, $"{sight}");

        camera.ClipPlane = null;
        Assert.Null(camera.SecondCut);
        Assert.False(camera.IsCutAway(new Vector3(2f, 1f, -0.5f)));
        (camera.ClipPlane, camera.SecondClipPlane) = (new Plane(Vector3.UnitX, 0f), new Plane(Vector3.UnitZ, 5f));
        Assert.Null(camera.SecondCut);
        Assert.Equal(0f, camera.SightFrom(new Vector3(3f, 1f, 1f)).X, 1e-4f);
    }

    [Fact]
    public void OwnMaterialsAreClonedOnceAndSurviveASkinBeingPutOnAndOff()
    {
        var shared = new Material();
        var renderer = new SceneObject().AddMesh(Cube, shared);
        var own = renderer.OwnMaterials;
        own[0].SetFloat("_RimPower", 9f);
        Assert.Same(own, renderer.OwnMaterials);

        renderer.Material = new Material();
        renderer.Materials = own;

        Assert.Same(own[0], renderer.OwnMaterial);
        Assert.NotEqual(9f, shared.RimPower);
    }

    [Fact]
    public void ASkinFollowsItsBonesFromTheBindPose()
    {
        var root = new SceneObject { Position = Vector3.Right * 10f };
        var bone = root.AddChild("bone", Vector3.Up);
        var skin = root.Add(new SkinnedRenderer { Mesh = Cube, Bones = [bone] }).CaptureBindPose();
        Close(root.Position, skin.Bounds.Center);
        bone.LocalAngles = new Vector3(180f, 0f, 0f);
        Close(root.Position + Vector3.Up * 2f, skin.Bounds.Center);
    }

    [Fact]
    public void SceneryMergesByNeighbourhoodAndMaterial()
    {
        foreach (var (x, material) in new (float, Material?)[] { (3f, null), (5f, null), (7f, new Material()), (40f, null) })
            new SceneObject { Position = new Vector3(x, 0f, 3f) }.AddMesh(Cube, material, isStatic: true);

        var batches = Host.Await(StaticBatch.Merge(DrawList.Current.Static));

        Assert.Equal([(4f, 24), (7f, 12), (40f, 12)], batches.Select(batch => (batch.Mesh.Bounds.Center.X, batch.Mesh.TriangleCount)).Order());
    }

    /// <summary>Pieces that coincide share every corner; moved by a millimetre, or in another colour, they share none.</summary>
    [Theory]
    [InlineData(0f, 1f, 24)]
    [InlineData(1e-3f, 1f, 48)]
    [InlineData(0f, 0.5f, 48)]
    public void MergedSceneryShadesCornersThatAgreeOnce(float shift, float grey, int vertices)
    {
        new SceneObject { Position = new Vector3(3f, 0f, 3f) }.AddMesh(Cube, isStatic: true);
        var other = new MeshBuilder().Box(Vector3.Zero, Vector3.One, new Color(grey, grey, grey)).Build();
        new SceneObject { Position = new Vector3(3f + shift, 0f, 3f) }.AddMesh(other, isStatic: true);

        var batch = Assert.Single(Host.Await(StaticBatch.Merge(DrawList.Current.Static)));

        Assert.Equal((vertices, 24), (batch.Mesh.Vertices.Length, batch.Mesh.TriangleCount));
        var corners = batch.Mesh.Indices.ToArray().Select(i => batch.Mesh.Vertices[i]).ToArray();
        var placed = new[] { Cube, other }.SelectMany((mesh, n) => mesh.Indices.ToArray()
            .Select(i => mesh.Vertices[i] with { Position = mesh.Vertices[i].Position + new Vector3(3f + n * shift, 0f, 3f) }));
        Assert.Equal(placed.Order(VertexOrder.Instance), corners.Order(VertexOrder.Instance));
    }

    /// <summary>
    /// Of a cube's faces, those whose fronts the eye sees are handed over, and one that the eye sees edge on is kept. The others are
    /// left out of the runs, which are joined where they follow one another.
    /// </summary>
    [Theory]
    [InlineData(10f, 0f, 0f, 2)]
    [InlineData(10f, 10f, 0f, 4)]
    [InlineData(-10f, 10f, 10f, 6)]
    [InlineData(0.5f, 10f, 0f, 4)]
    [InlineData(0.4f, 10f, 0f, 2)]
    [InlineData(0f, 0f, 0f, 0)]
    public void MergedSceneryHandsOverOnlyTrianglesThatMayFaceTheEye(float x, float y, float z, int triangles)
    {
        new SceneObject { Position = new Vector3(3f, 0f, 3f) }.AddMesh(Cube, isStatic: true);
        var batch = Assert.Single(Host.Await(StaticBatch.Merge(DrawList.Current.Static)));
        var eye = new Vector3(3f + x, y, 3f + z);

        List<(int First, int Count)> runs = [(0, 3)];
        var added = batch.Facets.Sum(facet => batch.AddFacing(facet, eye, runs, first: 1));

        Assert.Equal(triangles * 3, added);
        Assert.Equal(added, runs.Skip(1).Sum(run => run.Count));
        var kept = runs.Skip(1).SelectMany(run => Enumerable.Range(run.First / 3, run.Count / 3)).ToHashSet();
        for (var triangle = 0; triangle < batch.Mesh.TriangleCount; triangle++)
        {
            var (a, b, c) = (batch.Mesh.Vertices[batch.Mesh.Indices[triangle * 3]].Position,
                batch.Mesh.Vertices[batch.Mesh.Indices[triangle * 3 + 1]].Position,
                batch.Mesh.Vertices[batch.Mesh.Indices[triangle * 3 + 2]].Position);
            var facing = Vector3.Dot(Vector3.Cross(b - a, c - a), eye - a);
            Assert.True(kept.Contains(triangle) ? facing >= -1e-3f : facing < 0f);
        }

        var own = runs.Skip(1).ToList();
        Assert.True(own.Zip(own.Skip(1)).All(pair => pair.First.First + pair.First.Count < pair.Second.First));
    }

    private sealed class VertexOrder : IComparer<Vertex>
    {
        public static readonly VertexOrder Instance = new();

        public int Compare(Vertex x, Vertex y) =>
            (x.Position.X, x.Position.Y, x.Position.Z, x.Normal.X, x.Normal.Y, x.Normal.Z, x.Color)
                .CompareTo((y.Position.X, y.Position.Y, y.Position.Z, y.Normal.X, y.Normal.Y, y.Normal.Z, y.Color));
    }

    [Fact]
    public void ATrailIsAsLongAsItsDurationAndDrainsWhenTheObjectStops()
    {
        var trail = new SceneObject().Add(new TrailRenderer { Duration = 0.5f, StartWidth = 0f, EndWidth = 0f });
        for (var frame = 0; frame < 60; frame++)
        {
            trail.Object.Position += Vector3.Forward * 10f * HeadlessHost.FrameTime;
            Host.Step();
        }

        Assert.Equal(5f, trail.Bounds.Size.Z, 0.01f);
        Host.Run(0.6f);
        Assert.Equal(0f, trail.Bounds.Size.Z, 0.01f);
    }

    [Fact]
    public void ATrailIsLaidOutEachFrameWithoutAllocating()
    {
        var trail = new SceneObject().Add(new TrailRenderer { Duration = 0.5f });
        for (var frame = 0; frame < 20; frame++)
        {
            trail.Object.Position += Vector3.Forward * 10f * HeadlessHost.FrameTime;
            Host.Step();
        }

        var corners = new List<FlatVertex>(256);
        var view = new Viewpoint(new Vector3(5f, 2f, 0f), Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        Assert.Equal(0, Measure.Allocation(() =>
        {
            corners.Clear();
            trail.Emit(corners, view);
        }));
        Assert.True(corners.Count >= 4 * 10);
    }
}
