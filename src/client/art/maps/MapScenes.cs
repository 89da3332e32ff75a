using Corvane.FieldStrike.Content.Maps;
using Corvane.FieldStrike.Engine.Navigation;
using Corvane.FieldStrike.Engine.Physics;
using Corvane.FieldStrike.Engine.Rendering;

namespace Corvane.FieldStrike.Client.Art.Maps;

/// <summary>Makes a loadable scene of each map file.</summary>
public static class MapScenes
{
    /// <summary>Low enough that a trooper's feet, and a drone above them, stay within the heights that a packet can carry.</summary>
    public const float Ceiling = 13.5f;

    private const float HighestWalk = 7.5f;
    private const float BorderThickness = 4f;

    private static float DetailDistance => Graphics.Quality == Quality.Low ? 20f : 36f;

    /// <summary>
    /// How the detail is drawn: sills, shutters, flower boxes and lamps stand out of the walls by up to about 0.45 m, and where the
    /// camera looks through a wall they are left out with it.
    /// </summary>
    internal static Material Detail { get; } = new() { Name = "Detail", WallReach = 0.5f };

    /// <summary>
    /// How a fire's flame tongues are drawn: right up against the lens they would wall off the picture in their colour, so within a pace
    /// or so of it they fade out.
    /// </summary>
    internal static Material Flames { get; } = new() { Name = "Flames", LensFade = 1.6f };

    /// <summary>Registers every map with the running host, under its <see cref="MapDefinition.SceneName"/>.</summary>
    public static void Register()
    {
        foreach (var name in MapCatalog.All)
            Stage.Register(name.ToString(), scene => Build(scene, name));
    }

    private static IEnumerable<float> Build(Scene scene, MapName name)
    {
        var drafting = Host.Current.RunInBackground(() => MapDraft.Compose(MapCatalog.Get(name)));
        while (!drafting.IsCompleted)
            yield return 0.2f;

        var model = drafting.GetAwaiter().GetResult();
        var root = new SceneObject("Map");
        GameLayers.ApplyCollisionMatrix();
        AddSolids(root.AddChild("Solids"), model);
        AddBorder(root.AddChild("Border"), model);
        foreach (var point in model.Map.Waypoints)
            root.AddChild("Waypoint", point).Tag = GameTags.Waypoint;

        // Waypoints are walkable, so the one nearest the middle is where the bots' debug cheat gathers them.
        if (model.Map.Waypoints.Count > 0)
            root.AddChild("BotTestSpawnPoint", model.Map.Waypoints.MinBy(point => point.LengthSquared())).Add<Bots.BotTestSpawnPoint>();
        yield return 0.6f;

        var navigation = root.Add(new NavigationArea(new NavigationSettings { Area = WalkableVolume(model.Map) }));

        scene.Lighting = Light(model.Map);
        AddScenery(root.AddChild("Scenery"), model);
        yield return 0.8f;

        // Bots may act from the first frame of a loaded map.
        while (navigation.IsBaking)
            yield return 0.9f;

        // The camera's hull is worked out after the navigation, which the bots need at once, and the load does not wait for it.
        var hulling = Host.Current.RunLongInBackground(() =>
            new SolidSet(DrawnHull.Around(model, Ceiling).Select(box => (box.ToShape(), box.Center))));
        var flames = model.Fixtures.Select(fixture => fixture.Room).OfType<Bounds>().ToList();
        root.AddChild("Hull").Add(new Battle.LensHull(hulling, flames));
    }

    private static Bounds WalkableVolume(MapDefinition map) =>
        new(new Vector3(-map.Size.X / 2f, -3f, -map.Size.Y / 2f), new Vector3(map.Size.X / 2f, HighestWalk, map.Size.Y / 2f));

    private static void AddSolids(SceneObject owner, MapModel model)
    {
        foreach (var solid in model.Solids)
            owner.Add(new Collider(solid.ToShape(), solid.Center) { Tilt = solid.Rotation });
    }

    private static void AddBorder(SceneObject owner, MapModel model)
    {
        owner.Layer = GameLayers.Border;
        var size = model.Map.Size;
        var outer = new Vector3(size.X, Ceiling * 2f, size.Y) + new Vector3(BorderThickness * 2f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            foreach (var (from, to, outset) in BorderSpans(model.Solids, side, alongX: false, size.X / 2f, outer.Z / 2f))
            {
                var center = new Vector3(side * (size.X / 2f + outset + BorderThickness / 2f), 0f, (from + to) / 2f);
                owner.Add(new Collider(ColliderShape.Box(outer with { X = BorderThickness, Z = to - from }), center));
            }

            foreach (var (from, to, outset) in BorderSpans(model.Solids, side, alongX: true, size.Y / 2f, outer.X / 2f))
            {
                var center = new Vector3((from + to) / 2f, 0f, side * (size.Y / 2f + outset + BorderThickness / 2f));
                owner.Add(new Collider(ColliderShape.Box(outer with { X = to - from, Z = BorderThickness }), center));
            }
        }

        owner.Add(new Collider(ColliderShape.Box(outer with { Y = BorderThickness }), new Vector3(0f, (outer.Y - BorderThickness) / 2f, 0f)));
    }

    /// <summary>In metres: how far past the border a wall's face may stand and still hold the troopers in place of the border.</summary>
    private const float MostOutset = 0.25f;

    /// <summary>In metres: how far into such a wall the border then starts, so that the wall's face is the only one there.</summary>
    private const float IntoTheWall = 0.05f;

    /// <summary>
    /// Where a wall that stands on the ground runs along a side of the border with its face a little past it, as a stockade or a
    /// tunnel's face does, the border along that wall starts just inside it, and the wall alone holds the troopers there; elsewhere,
    /// through a gap or past the wall's end, the border stands where it does. The spans run along the side from one end to the
    /// other, each with how far past the border its part stands.
    /// </summary>
    internal static List<(float From, float To, float Outset)> BorderSpans(
        IReadOnlyList<MapSolid> solids, float side, bool alongX, float edge, float reach)
    {
        var walls = new List<(float From, float To, float Outset)>();
        foreach (var solid in solids)
        {
            var box = solid.Bounds;
            var (min, max, size) = alongX ? (box.Min.Z, box.Max.Z, box.Size.Z) : (box.Min.X, box.Max.X, box.Size.X);
            var beyond = side * ((side > 0f ? min : max) - side * edge);
            var upright = box.Size.X * box.Size.Z <= solid.Size.X * solid.Size.Z * 1.01f;
            if (solid.Form == SolidForm.Box && upright && beyond > 0f && beyond <= MostOutset && box.Min.Y <= 0.05f && box.Max.Y >= 1f)
                walls.Add(alongX
                    ? (box.Min.X, box.Max.X, beyond + MathF.Min(IntoTheWall, size / 2f))
                    : (box.Min.Z, box.Max.Z, beyond + MathF.Min(IntoTheWall, size / 2f)));
        }

        var cuts = walls.SelectMany(wall => (float[])[wall.From, wall.To]).Where(at => at > -reach && at < reach)
            .Append(-reach).Append(reach).Distinct().Order().ToList();
        var spans = new List<(float From, float To, float Outset)>();
        foreach (var (from, to) in cuts.Zip(cuts.Skip(1)))
        {
            var outset = walls.Where(wall => wall.From <= from && wall.To >= to).Select(wall => wall.Outset).DefaultIfEmpty(0f).Min();
            if (spans.Count > 0 && spans[^1] is var last && last.Outset == outset)
                spans[^1] = last with { To = to };
            else
                spans.Add((from, to, outset));
        }

        return spans;
    }

    private static void AddScenery(SceneObject owner, MapModel model)
    {
        owner.AddMesh(model.Structures, isStatic: true);
        owner.AddMesh(model.Ground, isStatic: true).CastsShadows = false;
        owner.Add(new MeshRenderer { Mesh = model.Detail, Material = Detail, IsStatic = true, CastsShadows = false, DrawDistance = DetailDistance });
        foreach (var fixture in model.Fixtures)
        {
            var placed = owner.AddChild("Fixture", fixture.Position);
            placed.Rotation = fixture.Rotation;
            fixture.Attach(placed);
            var glow = fixture.Glow is { } mesh ? owner.AddChild("Glow").AddMesh(mesh, Flames) : null;
            glow?.CastsShadows = false;
            if (fixture.Room is { } room)
                placed.Add(new Battle.Fire(room, glow));
        }
    }

    private static Lighting Light(MapDefinition map)
    {
        var air = map.Atmosphere;
        var horizon = Color.Hex(air.Horizon);
        return new Lighting
        {
            SunDirection = air.SunDirection,
            SunColor = Color.Hex(air.SunColor),
            SunIntensity = air.SunIntensity,
            SkyLight = Color.Hex(air.SkyLight),
            GroundLight = Color.Hex(air.GroundLight),
            FogColor = horizon,
            FogDensity = air.FogDensity,
            ShadowArea = Bounds.Around(new Vector3(0f, 4f, 0f), new Vector3(map.Size.X + 6f, 12f, map.Size.Y + 6f)),
            Sky = new Sky
            {
                Zenith = Color.Hex(air.Zenith),
                Horizon = horizon,
                Nadir = horizon,
                CloudColor = Color.Hex(air.CloudColor),
                Clouds = air.Clouds,
                Stars = air.Stars,
            },
        };
    }
}
