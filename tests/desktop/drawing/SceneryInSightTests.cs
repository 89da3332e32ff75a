using System.Numerics;
using Corvane.FieldStrike.Client.Art.Maps;
using Corvane.FieldStrike.Client;
using Corvane.FieldStrike.Content.Maps;
using Corvane.FieldStrike.Desktop.Drawing;
using Corvane.FieldStrike.Engine.Maths;
using Corvane.FieldStrike.Engine.Platform;
using Corvane.FieldStrike.Engine.Rendering;
using Corvane.FieldStrike.Engine.Scenes;

namespace Corvane.FieldStrike.Desktop.Tests.Drawing;

public sealed class SceneryInSightTests
{
    private const int Width = 1280, Height = 720;

    /// <summary>Ten eyes on every map, and more on Peru, whose walls meet at many corners and are cut into many faces.</summary>
    public static TheoryData<MapName, int, int> Eyes
    {
        get
        {
            var eyes = new TheoryData<MapName, int, int>();
            foreach (var map in MapCatalog.Rotation)
                eyes.Add(map, 10, 7);
            eyes.Add(MapName.Peru, 30, 11);
            return eyes;
        }
    }

    /// <summary>
    /// From eyes where a player stands on a real map, every triangle of a run or a batch that the occlusion leaves out lies behind what
    /// is drawn at the centre of every pixel that it covers, with the card's culling of backs, in a full drawing of the scenery in sight.
    /// </summary>
    [Theory]
    [MemberData(nameof(Eyes))]
    public async Task WhatTheScenerysBigFacesHideWouldNotShow(MapName map, int eyes, int seed)
    {
        using var host = new HeadlessHost();
        Graphics.Quality = Quality.Low;
        MapScenes.Register();
        var loading = Stage.Load(map.ToString());
        while (!loading.IsDone)
            host.Step();

        var batches = await StaticBatch.Merge(DrawList.Current.Static);
        var random = new Random(seed);
        var inSight = new SceneryInSight();
        var (inSightCount, hiddenCount) = (0, 0);
        foreach (var waypoint in Stage.FindTagged(GameTags.Waypoint).Select(point => point.Position).OrderBy(_ => random.Next()).Take(eyes).ToList())
        {
            var eye = waypoint + new Vector3(0f, 1.5f + random.NextSingle() * 2f, 0f);
            var camera = new SceneObject("Eye")
            {
                Position = eye,
                Angles = new Vector3(random.NextSingle() * 30f - 20f, random.NextSingle() * 360f, 0f),
            }.Add(new Camera());
            var view = new View(camera, Width, Height, Quality.Low, hasSky: true);
            inSight.Survey(view, eye, batches);

            var picture = new Picture(view);
            foreach (var entry in inSight.Batches)
            {
                foreach (var triangle in Triangles(batches[entry.Batch], inSight.FacetsOf(entry)))
                    picture.Draw(triangle, batches[entry.Batch].Material, isChecked: false);
            }

            foreach (var entry in inSight.Batches)
            {
                var batch = batches[entry.Batch];
                var isWhole = inSight.Hides(batch, batch.Mesh.Bounds);
                ReadOnlySpan<int> facets = batch.Facets.Count == 0 ? [-1] : inSight.FacetsOf(entry);
                foreach (var index in facets)
                {
                    var triangles = Triangles(batch, index < 0 ? [] : [index]).ToList();
                    inSightCount += triangles.Count;
                    if (!isWhole && (index < 0 || !inSight.Hides(batch, batch.Facets[index].Bounds)))
                        continue;

                    hiddenCount += triangles.Count;
                    foreach (var triangle in triangles)
                    {
                        Assert.True(picture.Draw(triangle, batch.Material, isChecked: true) is null,
                            $"From {eye} a triangle left out shows at {picture.Shown}: {triangle}");
                    }
                }
            }
        }

        // Else the test shows nothing.
        Assert.True(hiddenCount > inSightCount / 10, $"{hiddenCount} of {inSightCount} triangles hidden");
    }

    /// <summary>
    /// Where the picture starts on a wall's face, what stands out of that face is not drawn, so a big face of it, which hides what lies
    /// behind it in the open, hides nothing.
    /// </summary>
    [Fact]
    public async Task WhatStandsOutOfTheFaceThatThePictureStartsOnHidesNothing()
    {
        using var host = new HeadlessHost();
        var panel = new MeshBuilder().Box(new Vector3(0f, 1.5f, 0.2f), new Vector3(2f, 2f, 0.05f), Color.Red).Build();
        var detail = new SceneObject("Detail").Add(new MeshRenderer { Mesh = panel, Material = new Material { WallReach = 0.5f }, IsStatic = true });
        var batches = await StaticBatch.Merge([detail]);
        var eye = new Vector3(0f, 1.5f, -1f);
        var camera = new SceneObject("Eye") { Position = eye }.Add(new Camera());
        var behind = Bounds.Around(new Vector3(0f, 1.5f, 3f), new Vector3(0.3f));
        var inSight = new SceneryInSight();

        inSight.Survey(new View(camera, Width, Height, Quality.Low, hasSky: true), eye, batches);
        Assert.True(inSight.Hides(behind), "in the open the panel hides nothing behind it");

        // The face of the wall that the lens stands behind, 0.2 m short of the panel.
        camera.ClipPlane = new Plane(Vector3.UnitZ, 0f);
        inSight.Survey(new View(camera, Width, Height, Quality.Low, hasSky: true), eye, batches);
        Assert.False(inSight.Hides(behind), "the panel, left out with the wall, hides what lies behind it");
    }

    /// <summary>
    /// Where the picture starts on the face of a wall that the lens stands behind, looking down past it, the ground on the lens's side
    /// of the wall is drawn when the camera asks for it, as the shaders draw it, and so it is in sight; else it lies behind the start.
    /// </summary>
    [Fact]
    public async Task TheGroundBehindTheFaceThatThePictureStartsOnIsInSightWhereItIsDrawn()
    {
        using var host = new HeadlessHost();
        var floor = new MeshBuilder().Box(new Vector3(0f, -0.05f, -2f), new Vector3(4f, 0.1f, 3f), Color.Green).Build();
        var ground = new SceneObject("Ground").Add(new MeshRenderer { Mesh = floor, Material = new Material(), IsStatic = true });
        var batches = await StaticBatch.Merge([ground]);
        var eye = new Vector3(0f, 1.7f, -1.5f);
        var camera = new SceneObject("Eye") { Position = eye, Rotation = Quaternion.Euler(40f, 0f, 0f) }.Add(new Camera());
        (camera.ClipPlane, camera.Whole) = (new Plane(Vector3.UnitZ, 0f), new SceneObject("Trooper"));
        var inSight = new SceneryInSight();

        inSight.Survey(new View(camera, Width, Height, Quality.Low, hasSky: true), eye, batches);
        Assert.Empty(inSight.Batches);

        camera.GroundBelow = 0.1f;
        inSight.Survey(new View(camera, Width, Height, Quality.Low, hasSky: true), eye, batches);
        Assert.NotEmpty(inSight.Batches);
    }

    /// <summary>The triangles of the given runs, or the whole batch if it has none.</summary>
    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(StaticBatch batch, ReadOnlySpan<int> facets)
    {
        var (vertices, indices) = (batch.Mesh.Vertices.ToArray(), batch.Mesh.Indices.ToArray());
        List<(int First, int Count)> runs = batch.Facets.Count == 0 ? [(0, indices.Length)] : [];
        foreach (var index in facets)
            runs.Add((batch.Facets[index].FirstIndex, batch.Facets[index].IndexCount));

        return runs.SelectMany(run => Enumerable.Range(0, run.Count / 3).Select(i => run.First + i * 3))
            .Select(at => (vertices[indices[at]].Position, vertices[indices[at + 1]].Position, vertices[indices[at + 2]].Position));
    }

    /// <summary>Depths sampled at the centres of the pixels, as the card samples them, as one over the distance along the view.</summary>
    private sealed class Picture(View view)
    {
        private readonly float[] nearest = new float[Width * Height];
        private readonly Matrix4x4 clip = view.ViewProjection;

        public (int X, int Y) Shown { get; private set; }

        /// <summary>
        /// Draws the triangle as the material would, or, checked, draws nothing and returns whether any pixel of it would not lie behind
        /// what is drawn.
        /// </summary>
        public (int X, int Y)? Draw((Vector3 A, Vector3 B, Vector3 C) triangle, Material material, bool isChecked)
        {
            var state = material.BodyState;
            if (!isChecked && (state.Blends || !state.WritesDepth))
                return null;

            List<Vector4> corners = [Project(triangle.A), Project(triangle.B), Project(triangle.C)];
            corners = ClipNear(corners, view.Camera.Near);
            for (var i = 2; i < corners.Count; i++)
            {
                if (Fill(ToPixels(corners[0]), ToPixels(corners[i - 1]), ToPixels(corners[i]), state.Cull, isChecked) is { } pixel)
                    return Shown = pixel;
            }

            return null;
        }

        private Vector4 Project(Vector3 point) => Vector4.Transform(new Vector4(point, 1f), clip);

        private static List<Vector4> ClipNear(List<Vector4> polygon, float near)
        {
            List<Vector4> kept = [];
            for (var i = 0; i < polygon.Count; i++)
            {
                var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
                if (from.W >= near)
                    kept.Add(from);
                if (from.W >= near != to.W >= near)
                    kept.Add(Vector4.Lerp(from, to, (near - from.W) / (to.W - from.W)));
            }

            return kept;
        }

        private static Vector3 ToPixels(Vector4 clip) =>
            new((clip.X / clip.W + 1f) * 0.5f * Width, (clip.Y / clip.W + 1f) * 0.5f * Height, 1f / clip.W);

        private (int, int)? Fill(Vector3 a, Vector3 b, Vector3 c, CullMode cull, bool isChecked)
        {
            var area = (double)(b.X - a.X) * (c.Y - a.Y) - (double)(b.Y - a.Y) * (c.X - a.X);

            // Clockwise on the screen, with y up, is the front.
            if (area == 0d || cull == CullMode.Back && area > 0d || cull == CullMode.Front && area < 0d)
                return null;

            var (left, right) = ((int)MathF.Max(MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))), 0f), (int)MathF.Min(MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))), Width - 1));
            var (bottom, top) = ((int)MathF.Max(MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))), 0f), (int)MathF.Min(MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))), Height - 1));
            for (var y = bottom; y <= top; y++)
            {
                for (var x = left; x <= right; x++)
                {
                    var (px, py) = (x + 0.5d, y + 0.5d);
                    var wa = ((b.X - px) * (c.Y - py) - (b.Y - py) * (c.X - px)) / area;
                    var wb = ((c.X - px) * (a.Y - py) - (c.Y - py) * (a.X - px)) / area;
                    var wc = 1d - wa - wb;
                    if (wa < 0d || wb < 0d || wc < 0d)
                        continue;

                    var depth = (float)(wa * a.Z + wb * b.Z + wc * c.Z);
                    ref var held = ref nearest[y * Width + x];
                    if (isChecked && depth >= held * (1f - 1e-5f))
                        return (x, y);
                    if (!isChecked)
                        held = MathF.Max(held, depth);
                }
            }

            return null;
        }
    }
}
