/*
 * Renders small scenes without a window, saves some as PNG files and tests others by reading
 * pixels back. SaveAndCheck draws the plaza at each quality and then runs the single checks, which
 * open screenshot hosts of their own and fill the stage that is active at the time. Results go
 * through Check, which prints a line and gathers the verdict in one static flag. PrintDrawTimes
 * stands apart: it measures drawing and judges nothing.
 */
using System.Diagnostics;
using Corvane.FieldStrike.Desktop.Hosting;
using Corvane.FieldStrike.Engine.Ui;
using SkiaSharp;

namespace Corvane.FieldStrike.WindowCheck;

/// <summary>Draws every feature of the renderer, and checks each by a pixel or two.</summary>
internal static class Pictures
{
    /// <summary>
    /// Starts true and can only fall to false, so one failed check decides the result of the whole
    /// run while the later checks still report theirs.
    /// </summary>
    private static bool allHold = true;

    /// <summary>
    /// Returns whether all checks held. The three pictures of each quality build on one another:
    /// the looks are added to the plaza already standing, and the effects are laid over both. The
    /// file names carry the quality, so the passes don't overwrite each other.
    /// </summary>
    public static bool SaveAndCheck(string folder)
    {
        foreach (var quality in Enum.GetValues<Quality>())
        {
            using var host = new ScreenshotHost(quality: quality);
            var camera = Plaza.Build();
            host.Step();
            host.SavePng(Path.Combine(folder, $"plaza-{quality}.png"));
            AddLooks();
            host.Step();
            host.SavePng(Path.Combine(folder, $"looks-{quality}.png"));
            (camera.Blur, camera.Grayscale) = (new ScreenBlur(2, 2), 1f);
            // No step comes before this picture, because only settings of the camera have changed
            // and no object has to move on.
            host.SavePng(Path.Combine(folder, $"effects-{quality}.png"));
            // The point counts from the bottom, so y 700 lies high in the picture, in the sky. Sky
            // has a hue of its own, which makes equal red and blue a sign that the grayscale
            // effect ran.
            Check("grayscale leaves no hue", PixelAt(host, new Vector2(640f, 700f)) is var sky && sky.Red == sky.Blue);
        }

        CheckShadowsAndWalls();
        CheckOffscreenPictures();
        CheckSceneryLitAhead();
        CheckKeptInterface();
        CheckQuadsAtTheLens();
        CheckFlamesAtTheLens();
        return allHold;
    }

    /// <summary>
    /// Takes 100 samples at each quality. Sorting needs all of them first, so the frames run one
    /// after another, and the sorted array then gives the best at index 0, the upper median at 50
    /// and the worst at the end.
    /// </summary>
    public static void PrintDrawTimes()
    {
        foreach (var quality in Enum.GetValues<Quality>())
        {
            using var host = new ScreenshotHost(quality: quality);
            Plaza.Build();
            var times = Enumerable.Range(0, 100).Select(_ =>
            {
                // The step stays outside the stopwatch, so the figures tell the cost of drawing
                // alone and not that of moving the scene on.
                host.Step();
                var start = Stopwatch.GetTimestamp();
                host.Draw();
                return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }).Order().ToArray();
            // Each renderer counts its whole mesh, so a mesh shared by several renderers is
            // counted once for each of them, whether or not it is in view.
            var triangles = Stage.FindAll<MeshRenderer>().Sum(renderer => renderer.Mesh!.TriangleCount);
            Console.WriteLine($"{quality}, {triangles} triangles: best {times[0]:F1} ms, median {times[50]:F1} ms, worst {times[^1]:F0} ms");
        }
    }

    /// <summary>
    /// Adds to the plaza's stage, so Plaza.Build must have run on the current host. The figures
    /// cover the shaders and material settings that the plaza itself doesn't use.
    /// </summary>
    private static void AddLooks()
    {
        Figure.Create(new(-1.6f, 0f, 2f), 180f, Plaza.Friend, new Material(Shader.SeeThrough) { Fade = 1f });
        Figure.Create(new(1.2f, 0f, 2f), 180f, Plaza.Friend, new Material { Recolor = Color.Hex(0xFFC23A), Gloss = 1f });
        Figure.Create(new(2.2f, 0f, 2f), 180f, Plaza.Enemy).Skin.Materials =
            [Material.Default, new Material(Shader.Overlay) { Color = Plaza.Enemy }];
        // Create made this figure a material of its own, as none was passed in, so changing its
        // shader leaves the other figures alone.
        Figure.Create(new(-4.6f, 0f, 7f), 180f, Plaza.Enemy).Skin.Material.Shader = Shader.Thermal;
        var tracer = new SceneObject("Tracer").Add(new LineRenderer { StartWidth = 0.04f, EndWidth = 0.1f, Tint = Color.Hex(0xFFF08A) });
        tracer.Points.AddRange([new(0.12f, 1.33f, 0.9f), new(1f, 1.3f, 11f)]);
        QuadShape[] shapes = [QuadShape.Soft, QuadShape.Ring, QuadShape.Star, QuadShape.Flash, QuadShape.Smoke, QuadShape.Plus];
        // The quads stand in a row 0.6 m apart, from x -1 for the first shape to x 2 for the
        // sixth.
        foreach (var (i, shape) in shapes.Index())
            new SceneObject("Quad").Add(new QuadBatch { Shape = shape }).Quads.Add(
                new(new(i * 0.6f - 1f, 2.8f, 3f), new(0.5f), Color.Hex(0xFFB92E)));

        // The subject of the portrait stands 50 m below the square, out of the main camera's way.
        // Its camera is placed relative to it, so the depth doesn't matter to the portrait.
        var portrait = PortraitCamera(Figure.Create(new(0f, -50f, 0f), 160f, Plaza.Enemy, new Material()).Object);
        Graphics.Overlay += canvas => canvas.DrawImage(portrait.Target!.Image, 1000f, 380f, SKSamplingOptions.Default);
    }

    /// <summary>
    /// Moves the subject and its children to the interface layer, then sets a camera 4 m in front
    /// of it, looking along +z. At 0.95 m the lens is level with the middle of a standing figure,
    /// so a subject should have its feet at its origin.
    /// </summary>
    private static Camera PortraitCamera(SceneObject subject)
    {
        subject.SetLayerDeep(LayerMask.UiLayer);
        return new SceneObject("Portrait") { Position = subject.Position + new Vector3(0f, 0.95f, -4f) }
            .Add(new Camera { Subject = subject, Target = new RenderTarget(240, 320), FieldOfView = 30f, Lighting = Lighting.Studio() });
    }

    /// <summary>
    /// The ground's top is at y 0, and the camera looks straight down on the origin. With the sun
    /// towards (1, 1, 0), the cube at (2, 2, 0) throws its shadow two metres down and two to the
    /// side, right onto the origin, without hiding that point from the camera.
    /// </summary>
    private static void CheckShadowsAndWalls()
    {
        using var host = new ScreenshotHost(320, 180, Quality.Low);
        Stage.Active.Lighting.SunDirection = new Vector3(1f, 1f, 0f);
        new SceneObject("Ground").AddMesh(new MeshBuilder().Box(Vector3.Down, new(30f, 2f, 30f), Color.Gray).Build(), isStatic: true);
        var cube = new SceneObject("Cube") { Position = new(2f, 2f, 0f) }.AddMesh(
            new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.Blue).Build());
        var camera = new SceneObject("Camera") { Position = new(0f, 10f, 0f), Angles = new(90f, 0f, 0f) }.Add<Camera>();
        var center = camera.WorldToScreen(Vector3.Zero).XY;
        var shaded = PixelAt(host, center);
        // Three metres along z take the shadow off the measured point, as the sun's direction has
        // no z part. The margin of 20 levels keeps slight shading differences from passing as a
        // shadow.
        cube.Object.Position += Vector3.Forward * 3f;
        Check("a shadow leaves with its caster", PixelAt(host, center).Red > shaded.Red + 20);

        // The ground slab reaches from y 0 down to -2, and the cube's top is now at -3.5, so the
        // slab hides it. Low blue proves that the blue cube doesn't show; high red then proves
        // that its thermal look does.
        cube.Object.Position = Vector3.Down * 4f;
        var hidden = PixelAt(host, center);
        cube.Material = new Material(Shader.Thermal);
        Check("only a thermal look shows through the ground", hidden.Blue < 160 && PixelAt(host, center).Red > 240);
    }

    /// <summary>
    /// The red cube floats at 1.6 m, above the camera's 0.95 m, so it must appear in the upper part
    /// of the snapshot. Row 15 of 80 hits it and row 65 looks below it, where nothing is drawn and
    /// alpha stays 0. An upside-down picture would fail both.
    /// </summary>
    private static void CheckOffscreenPictures()
    {
        using var host = new ScreenshotHost(320, 180, Quality.Low);
        var model = new SceneObject("Model");
        model.AddMesh(new MeshBuilder().Box(Vector3.Up * 1.6f, new(0.6f), Color.Red).Build(), Material.Unlit(Color.White));
        var camera = PortraitCamera(model);
        using var snapshot = SKBitmap.FromImage(camera.Snapshot(60, 80));
        Check("a snapshot is upright on a clear ground", snapshot.GetPixel(30, 15) == SKColors.Red && snapshot.GetPixel(30, 65).Alpha == 0);

        Graphics.Overlay += canvas => canvas.DrawImage(camera.Target!.Image, SKRect.Create(0f, 0f, 60f, 80f), SKSamplingOptions.Default);
        // The overlay's rectangle counts from the top and PixelAt from the bottom: y 165 of 180
        // becomes row 14, inside the cube's part of the 80 rows.
        Check("the interface can draw a render target", PixelAt(host, new Vector2(30f, 165f)) == SKColors.Red);
    }

    /// <summary>Scenery is lit once ahead at the lowest quality, and must look as it does when the shader lights it in every frame.</summary>
    private static void CheckSceneryLitAhead()
    {
        // Both pictures come from the same code and differ in the static flag alone. Each has a
        // host of its own, closed before the next one opens, and the caller owns the bitmaps.
        var (ahead, inShader) = (Shapes(isStatic: true), Shapes(isStatic: false));
        var worst = 0;
        for (var y = 0; y < ahead.Height; y++)
        {
            for (var x = 0; x < ahead.Width; x++)
            {
                var (a, b) = (ahead.GetPixel(x, y), inShader.GetPixel(x, y));
                // Keeps the largest difference of any colour channel at any pixel, not an average,
                // so a single badly lit spot is enough to fail. Alpha isn't compared.
                worst = Math.Max(worst, Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))));
            }
        }

        Check($"scenery lit ahead looks as it does lit in the shader (differs by {worst} of 255 at most)", worst <= 2);
        ahead.Dispose();
        inShader.Dispose();

        static SKBitmap Shapes(bool isStatic)
        {
            using var host = new ScreenshotHost(320, 180, Quality.Low);

            // The same shadow map in both, whatever is merged.
            Stage.Active.Lighting.ShadowArea = new Bounds(new(-15f, -2f, -15f), new(15f, 4f, 15f));
            // The ground is static in both pictures; what is compared is the shapes, the glare and
            // the lamp.
            new SceneObject("Ground").AddMesh(new MeshBuilder().Box(Vector3.Down, new(30f, 2f, 30f), Color.Gray).Build(), isStatic: true);
            var builder = new MeshBuilder().Sphere(new(-1.5f, 1f, 4f), 0.8f, Color.Hex(0x8FB0D8), sides: 16, rings: 10);
            using (builder.With(glow: 0.4f, accent: 0.7f))
                builder.Box(new(0f, 0.6f, 4f), new(0.9f, 1.2f, 0.9f), Color.Hex(0xD87040));
            builder.Cylinder(new(1.5f, 0.8f, 4f), 0.6f, 1.6f, Color.Hex(0x60C060), sides: 12, bevel: 0.1f);
            var material = new Material
            {
                Color = Color.Hex(0xF0E0D0),
                Recolor = Color.Hex(0x3FB4FF, 0.4f),
                AccentColor = Color.Hex(0xFFB92E),
                Brightness = 1.1f,
                Emission = 0.15f,
                RimPower = 0f,
            };
            new SceneObject("Shapes").AddMesh(builder.Build(), material, isStatic).CastsShadows = false;
            // Brighter than white at one end and dark at the other: what lies between must not be clipped early.
            Vertex Corner(float x, float y, uint paint) => new() { Position = new(x, y, 3f), Normal = Vector3.Back, Color = paint };
            // Leaving the light aside, brightness 2 turns white into 2 and 0x40, about 0.25, into
            // 0.5. Halfway between them the right value is 1.25, still full white; clipping the
            // corners to 1 first would give 0.75, a visibly darker pixel.
            var (white, dark) = (Color.White.Pack(), Color.Hex(0x404040).Pack());
            var glare = new Mesh([Corner(-3f, 2.4f, white), Corner(-2f, 2.4f, dark), Corner(-2f, 1.6f, dark), Corner(-3f, 1.6f, white)], [0, 1, 2, 0, 2, 3]);
            new SceneObject("Glare").AddMesh(glare, new Material { Brightness = 2f, RimPower = 0f }, isStatic).CastsShadows = false;
            new SceneObject("Lamp").AddMesh(new MeshBuilder().Box(new(0f, 2.2f, 4f), new(0.4f), Color.White).Build(), Material.Unlit(Color.Hex(0xFFF08A)), isStatic);
            new SceneObject("Camera") { Position = new(0f, 1.5f, -1f), Angles = new(12f, 0f, 0f) }.Add<Camera>();
            host.Step();
            using var image = host.Capture();
            // The bitmap holds its own copy of the pixels, so it outlives both the image and the
            // host, which are closed on return.
            return SKBitmap.FromImage(image);
        }
    }

    /// <summary>The interface is kept in a picture of its own and drawn anew only where it changed; it must show what a fresh drawing shows.</summary>
    private static void CheckKeptInterface()
    {
        using var host = new ScreenshotHost(320, 180, Quality.Low);
        new SceneObject("Ground").AddMesh(new MeshBuilder().Box(Vector3.Down, new(30f, 2f, 30f), Color.Gray).Build(), isStatic: true);
        new SceneObject("Camera") { Position = new(0f, 1.5f, -4f), Angles = new(12f, 0f, 0f) }.Add<Camera>();
        var canvas = UiCanvas.Create("Interface");
        var panel = new UiRect("Panel", canvas.Object) { SizeDelta = new(600f, 200f), AnchoredPosition = new(-200f, -150f) }
            .Add(new UiImage { Sprite = Shapes.Box(24f), Color = Color.Black.WithAlpha(0.5f) });
        var text = new UiRect("Text", panel.Object) { SizeDelta = new(560f, 160f) }
            .Add(new UiText { Text = "30 / 30", FontSize = 96f, Color = Color.White });
        text.Object.Add(new ShadowEffect { EffectDistance = new(6f, -6f) });
        var mark = new UiRect("Mark", canvas.Object) { SizeDelta = new(120f, 120f), AnchoredPosition = new(-250f, -120f) }
            .Add(new UiImage { Sprite = Shapes.Box(60f), Color = Color.Hex(0xE04040).WithAlpha(0.8f) });
        // The interface has to be drawn once before the first change, or there would be no kept
        // picture for that change to update.
        host.Step();
        host.Draw();

        // The changes aren't undone, so each starts from the state the one before it left. They
        // cover new text, a jump to another place, a fade, a moved parent and an object switched
        // off.
        Action[] changes =
        [
            // The mark leaves the panel, which itself is unchanged.
            () => (text.Text, mark.Rect.AnchoredPosition) = ("29 / 30", new(300f, 100f)),
            () => (mark.Fade, panel.Rect.AnchoredPosition) = (0.4f, panel.Rect.AnchoredPosition + new Vector2(40f, 30f)),
            () => text.Object.SetActive(false),
        ];
        var same = true;
        foreach (var change in changes)
        {
            change();
            host.Step();
            using var kept = SKBitmap.FromImage(host.Capture());

            // Another size of screen has the whole picture drawn anew.
            Display.Resize(new(322f, 180f));
            host.Step();
            host.Draw();
            // Back to the first size before the second capture: bitmaps of different sizes could
            // never have equal bytes.
            Display.Resize(new(320f, 180f));
            host.Step();
            using var fresh = SKBitmap.FromImage(host.Capture());
            // The comparison is exact, byte for byte, and a mismatch doesn't end the loop, so the
            // later changes are still tried.
            same &= kept.Bytes.AsSpan().SequenceEqual(fresh.Bytes);
        }

        Check("the kept interface shows what one drawn anew shows", same);
    }

    /// <summary>
    /// A flake or a flame that drifts up to the lens must not cover the picture, blended or glowing, while one a few metres off is drawn
    /// in full.
    /// </summary>
    private static void CheckQuadsAtTheLens()
    {
        using var host = new ScreenshotHost(320, 180, Quality.Low);
        var camera = new SceneObject("Camera") { Position = new(0f, 1.5f, 0f) }.Add(new Camera { Background = Color.Black });
        // The scene without quads is the base that CoveredShare subtracts, so it must be captured
        // before any quad is added.
        using var empty = SKBitmap.FromImage(host.Capture());
        var far = new SceneObject("Far").Add(new QuadBatch());
        far.Quads.Add(new(new(2.5f, 1.5f, 5f), new(0.6f), Color.White));
        // The near quad reaches 0.1 m to the side at 0.3 m, a slope of 0.33. The far one starts at
        // 2.2 m across 5 m, a slope of 0.44, so even an unfaded near quad wouldn't cover it.
        var near = new SceneObject("Near").Add(new QuadBatch());
        near.Quads.Add(new(new(0f, 1.5f, 0.3f), new(0.2f), Color.White));
        var farAt = camera.WorldToScreen(new(2.5f, 1.5f, 5f));
        foreach (var (look, material) in new[] { ("blended", Material.Transparent(Color.White)), ("glowing", Material.Additive(Color.White)) })
        {
            (far.Material, near.Material) = (material, material);
            using var drawn = SKBitmap.FromImage(host.Capture());
            // Screen points count from the bottom and bitmap rows from the top, hence the flip.
            // The share includes the far quad, which is drawn in full, so the limit below can't be
            // zero.
            var (share, farPixel) = (CoveredShare(drawn, empty, onlyBright: true), drawn.GetPixel((int)farAt.X, drawn.Height - 1 - (int)farAt.Y));
            Check(
                $"a {look} quad 0.3 m from the lens is faded out (it covers {share:P0} of the picture), one 5 m off is whole",
                share < 0.02f && farPixel.Red > 200);
        }

        // A pace or two from the lens a snowflake would still show as a disc the size of a coin, and a blast's puff as a wall, though
        // both are beyond the near fade: they fade by their size too, and are whole once they are as far as the trooper.
        far.Object.SetActive(false);
        near.Object.SetActive(false);
        var flakes = new SceneObject("Flakes").Add(new QuadBatch { Shape = QuadShape.Disc, Material = Material.Transparent(Color.White) });
        var puff = new SceneObject("Puff").Add(new QuadBatch { Shape = QuadShape.Soft, Material = Material.Transparent(Color.White) });
        // A spacing of 0 stands for a single quad: both loops then start at the centre, and their
        // step of 3 m ends them after one pass. With 0.3 the flakes form a sheet of up to 11
        // columns by 6 rows.
        foreach (var (what, batch, size, spacing) in new[] { ("snowfall of 13 cm flakes", flakes, 0.13f, 0.3f), ("blast's 2 m puff", puff, 2f, 0f) })
        {
            foreach (var depth in (ReadOnlySpan<float>)[1.2f, 3f])
            {
                batch.Quads.Clear();
                for (var x = spacing > 0f ? -1.5f : 0f; x <= 1.5f; x += spacing > 0f ? spacing : 3f)
                {
                    for (var y = spacing > 0f ? 0.7f : 1.5f; y <= 2.3f; y += spacing > 0f ? spacing : 3f)
                        batch.Quads.Add(new(new(x, y, depth), new(size), Color.White));
                }

                using var drawn = SKBitmap.FromImage(host.Capture());
                // Measures at the centre of a quad from the middle of the list, because the centre
                // of the picture may fall into a gap: the flakes are 0.13 m wide but 0.3 m apart.
                var middle = camera.WorldToScreen(batch.Quads[batch.Quads.Count / 2].Position);
                var (share, middlePixel) = (CoveredShare(drawn, empty), drawn.GetPixel((int)middle.X, drawn.Height - 1 - (int)middle.Y));
                // Close up, the share must be small, and it counts faint pixels in part, so a thin
                // veil over the whole picture fails too. At 3 m one bright pixel is enough to show
                // that the quad is whole.
                Check(
                    depth < 2f
                        ? $"a {what} {depth} m from the lens is faded out (it covers {share:P0} of the picture)"
                        : $"a {what} {depth} m from the lens is whole",
                    depth < 2f ? share < 0.03f : middlePixel.Red > 200);
            }

            // Switched off so that the flakes don't count towards the share measured for the puff.
            batch.Object.SetActive(false);
        }
    }

    /// <summary>Flame tongues that fade near the lens: right in front of it they must not wall off the picture; further off, they are solid.</summary>
    private static void CheckFlamesAtTheLens()
    {
        // The white block is 3 m wide and high, so at 0.6 m it would fill the view if it didn't
        // fade. The limits follow the fade distance of 1.6 m: under 1% at 0.6 m, under 25% at 1 m,
        // and solid at 3 m.
        foreach (var quality in (ReadOnlySpan<Quality>)[Quality.Low, Quality.High])
        {
            using var host = new ScreenshotHost(320, 180, quality);
            var camera = new SceneObject("Camera") { Position = new(0f, 1.5f, 0f) }.Add(new Camera { Background = Color.Black });
            using var empty = SKBitmap.FromImage(host.Capture());
            var builder = new MeshBuilder();
            using (builder.With(glow: 1f))
                builder.Box(Vector3.Zero, new(3f, 3f, 0.2f), Color.White);
            var flames = new SceneObject("Flames").AddMesh(builder.Build(), new Material { LensFade = 1.6f });
            foreach (var depth in (ReadOnlySpan<float>)[0.6f, 1f, 3f])
            {
                // The block is 0.2 m thick, so the extra 0.1 puts its front face, not its centre,
                // at the stated depth.
                flames.Object.Position = new(0f, 1.5f, depth + 0.1f);
                using var drawn = SKBitmap.FromImage(host.Capture());
                var (share, middle) = (CoveredShare(drawn, empty), drawn.GetPixel(drawn.Width / 2, drawn.Height / 2));
                Check(
                    depth < 2f
                        ? $"flames {depth} m from the lens are faded out (they cover {share:P0} of the picture), at {quality} quality"
                        : $"flames {depth} m from the lens are solid, at {quality} quality",
                    depth < 2f ? share < (depth < 0.8f ? 0.01f : 0.25f) : middle.Red > 240);
            }
        }
    }

    /// <summary>
    /// The share of the picture that is brighter than the empty one: each pixel counts as far as it is brighter, or, with
    /// <paramref name="onlyBright"/>, wholly once it is plainly brighter.
    /// </summary>
    private static float CoveredShare(SKBitmap drawn, SKBitmap empty, bool onlyBright = false)
    {
        var covered = 0f;
        for (var y = 0; y < drawn.Height; y++)
        {
            for (var x = 0; x < drawn.Width; x++)
            {
                // Red alone is enough because the measured things are white. A rise of 51 counts
                // as 0.2, or as 1 with onlyBright; a rise of 20 counts as 0.08, or as 0. Pixels
                // that got darker count as 0 and don't offset brighter ones.
                var rise = drawn.GetPixel(x, y).Red - empty.GetPixel(x, y).Red;
                covered += onlyBright ? rise > 32 ? 1f : 0f : Math.Max(rise, 0) / 255f;
            }
        }

        return covered / (drawn.Width * drawn.Height);
    }

    /// <summary>
    /// Captures a new picture at each call, so a change to the scene shows without a step in
    /// between. The point counts from the bottom, as WorldToScreen does, and must lie inside the
    /// current display.
    /// </summary>
    private static SKColor PixelAt(ScreenshotHost host, Vector2 point)
    {
        using var image = host.Capture();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel((int)point.X, Display.Height - 1 - (int)point.Y);
    }

    private static void Check(string claim, bool holds)
    {
        Console.WriteLine($"{(holds ? "ok" : "WRONG")}: {claim}");
        allHold &= holds;
    }
}
