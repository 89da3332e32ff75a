using System.Numerics;
using Corvane.FieldStrike.Desktop.Drawing;
using Corvane.FieldStrike.Engine.Maths;
using Corvane.FieldStrike.Engine.Platform;
using Corvane.FieldStrike.Engine.Rendering;
using Corvane.FieldStrike.Engine.Scenes;

namespace Corvane.FieldStrike.Desktop.Tests.Drawing;

public sealed class WholeFigureTests
{
    private static readonly Mesh Cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).Build();

    /// <summary>
    /// A camera behind a wall's face, following a figure whose back stands nearer than the face: the shaders' projection starts on the
    /// near plane, while the view's culling and occlusion still start on the face, and every draw but the figure's and what it carries
    /// is cut on the face where it is drawn, the wall's detail further on. Without the figure, or in the open, only the detail is cut
    /// where it is drawn, and the projection starts the picture.
    /// </summary>
    [Fact]
    public void OnlyTheFigureDrawnWholeEscapesTheCut()
    {
        using var host = new HeadlessHost();
        var camera = new SceneObject("Eye") { Position = new Vector3(0f, 1.5f, -1f) }.Add(new Camera());
        var figure = new SceneObject("Figure").AddMesh(Cube);
        var gun = new SceneObject("Gun", figure.Object).AddMesh(Cube);
        var wall = new SceneObject("Wall").AddMesh(Cube);
        var (plain, detail) = (new Material(), new Material { WallReach = 0.5f });
        var uncut = new View(camera, 1280, 720, Quality.Low, hasSky: true).ViewProjection;

        (Renderer? Renderer, Material Material)[] draws = [(figure, plain), (gun, plain), (wall, plain), (null, plain), (null, detail)];
        bool[] Clipped() => [.. draws.Select(draw => ScenePainter.IsClipped(camera, draw.Renderer, draw.Material))];

        camera.Whole = figure.Object;
        Assert.Equal([false, false, false, false, false], Clipped());

        camera.ClipPlane = new Plane(Vector3.UnitZ, 0f);
        var view = new View(camera, 1280, 720, Quality.Low, hasSky: true);
        Assert.Equal([false, false, true, true, true], Clipped());
        Assert.Equal(uncut, view.DrawnProjection);
        Assert.NotEqual(uncut, view.ViewProjection);
        Assert.False(view.Frustum.Touches(Bounds.Around(new Vector3(0f, 1.5f, -0.5f), new Vector3(0.1f))), "the view starts on the face");
        Assert.True(view.WholeFrustum.Touches(Bounds.Around(new Vector3(0f, 1.5f, -0.5f), new Vector3(0.1f))), "the figure is drawn from the near plane");

        camera.Whole = null;
        view = new View(camera, 1280, 720, Quality.Low, hasSky: true);
        Assert.Equal([false, false, false, false, true], Clipped());
        Assert.Equal(view.ViewProjection, view.DrawnProjection);
    }
}
