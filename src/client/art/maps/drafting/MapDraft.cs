using Corvane.FieldStrike.Content.Maps;
using Corvane.FieldStrike.Engine.Rendering;

namespace Corvane.FieldStrike.Client.Art.Maps;

/// <summary>A map while its props are drawn. It touches no scene, so it is worked out off the main thread.</summary>
internal sealed class MapDraft
{
    private readonly Queue<Action> finishing = new();

    private MapDraft(MapDefinition map)
    {
        Map = map;
        var ground = map.Props.FirstOrDefault(prop => prop.Kind == "ground");
        if (ground is { Position.Y: 0f, Yaw: 0f, To: null, Size: { } size })
        {
            var half = new Vector2(size.X, size.Z) / 2f;
            var (middle, reach) = (new Vector2(ground.Position.X, ground.Position.Z), map.Size / 2f);
            if (MathF.Abs(middle.X) + reach.X <= half.X && MathF.Abs(middle.Y) + reach.Y <= half.Y)
                GroundArea = (middle - half, middle + half);
        }
    }

    public MapDefinition Map { get; }

    /// <summary>The level ground that reaches past the border on every side, in x and z, where the map has one.</summary>
    public (Vector2 Min, Vector2 Max)? GroundArea { get; }

    public MeshBuilder Structures { get; } = new();
    public MeshBuilder Ground { get; } = new();
    public MeshBuilder Detail { get; } = new();
    public SolidGrid Solids { get; } = new();
    public List<Fixture> Fixtures { get; } = [];
    public List<Lamp> Lamps { get; } = [];
    public List<Stain> Stains { get; } = [];

    /// <summary>Thin floors that lie on the ground and keep grass off it.</summary>
    public SolidGrid Pavements { get; } = new();

    public static MapModel Compose(MapDefinition map)
    {
        var draft = new MapDraft(map);
        foreach (var placement in map.Props)
            PropKit.Draw(draft, placement);
        while (draft.finishing.TryDequeue(out var finish))
            finish();

        var light = new BakedLight(draft.Solids, draft.Lamps);
        return new MapModel(
            map,
            light.Apply(draft.Structures.Build(), isFloor: false),
            light.Apply(draft.Ground.Build(), isFloor: true),
            light.Apply(draft.Detail.Build(), isFloor: false),
            draft.Solids.All,
            [.. draft.Fixtures.Select(fixture => fixture.Glow is { } glow ? fixture with { Glow = light.Apply(glow, isFloor: false) } : fixture)]);
    }

    /// <summary>Runs once every prop has its solids, for drawing that depends on the neighbours.</summary>
    public void Finish(Action draw) => finishing.Enqueue(draw);

    /// <summary>
    /// Whether all of the points lie under the level ground. The eye never leaves the space above it, so anything there is hidden
    /// wherever the eye may be: the line from the eye meets the ground's plane between the eye and the point, on the ground.
    /// </summary>
    public bool IsUnderGround(ReadOnlySpan<Vector3> points)
    {
        if (GroundArea is not { } area)
            return false;

        foreach (var point in points)
        {
            if (point.Y >= 0f || point.X <= area.Min.X || point.X >= area.Max.X || point.Z <= area.Min.Y || point.Z >= area.Max.Y)
                return false;
        }

        return true;
    }

    public bool IsInPlay(Vector3 point, float margin = 0f) =>
        MathF.Abs(point.X) <= Map.Size.X / 2f + margin && MathF.Abs(point.Z) <= Map.Size.Y / 2f + margin;
}

/// <summary>A light that is painted onto what stands near it.</summary>
internal readonly record struct Lamp(Vector3 Position, Color Color, float Range);

/// <summary>A soft stroke of colour on the ground: a track, a bare patch, moss.</summary>
internal readonly record struct Stain(Vector3 From, Vector3 To, float Radius, Color Color)
{
    public float StrengthAt(Vector3 point)
    {
        var run = (To - From).Flat;
        var offset = (point - From).Flat;
        var along = Scalar.Clamp01(Vector3.Dot(offset, run) / MathF.Max(run.LengthSquared(), 0.01f));
        return Scalar.Clamp01((Radius - Vector3.Distance(offset, run * along)) / 0.9f + 0.5f);
    }
}
