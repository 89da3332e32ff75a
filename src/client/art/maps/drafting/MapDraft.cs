using Corvane.FieldStrike.Content.Maps;
using Corvane.FieldStrike.Engine.Rendering;

namespace Corvane.FieldStrike.Client.Art.Maps;

/// <summary>A map while its props are drawn. It touches no scene, so it is worked out off the main thread.</summary>
internal sealed class MapDraft
{
    private readonly Queue<Action> finishing = new();

    private MapDraft(MapDefinition map) => Map = map;

    public MapDefinition Map { get; }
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
            draft.Fixtures);
    }

    /// <summary>Runs once every prop has its solids, for drawing that depends on the neighbours.</summary>
    public void Finish(Action draw) => finishing.Enqueue(draw);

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
