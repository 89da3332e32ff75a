using System.Collections.Concurrent;
using Corvane.FieldStrike.Content.Yaml;

namespace Corvane.FieldStrike.Content.Maps;

/// <summary>The maps in assets/maps, each read once, when first asked for. Any thread may ask.</summary>
public static class MapCatalog
{
    private static readonly ConcurrentDictionary<MapName, MapDefinition> Loaded = new();

    /// <summary>The maps of ordinary matches; each suits every mode.</summary>
    public static IReadOnlyList<MapName> Rotation { get; } =
        [MapName.Mexico, MapName.Italy, MapName.Peru, MapName.Cemetery, MapName.TrainStation];

    public static IReadOnlyList<MapName> All { get; } = [.. Rotation, MapName.Tutorial];

    public static MapDefinition Get(MapName name) =>
        Loaded.GetOrAdd(name, _ => MapReader.Read(name, YamlFile.Load($"maps/{name.ToString().ToLowerInvariant()}.yaml")));
}
