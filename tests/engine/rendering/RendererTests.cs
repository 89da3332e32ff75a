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
}
