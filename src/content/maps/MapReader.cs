/*
 * Turns a map's YAML into a MapDefinition and throws at the value that breaks a rule. Read takes
 * the size early, because ReadSpot, ReadZones and Inside measure points against it, then sets up
 * the symmetry and palette that the props and the sky need. The file describes spawns, wagon and
 * waypoints for one half, and Read adds their twins; zones are not twinned and must be listed in
 * full.
 */
using System.Numerics;
using Corvane.FieldStrike.Content.Yaml;
using Limits = Corvane.FieldStrike.Realtime.Constants.Limits;

namespace Corvane.FieldStrike.Content.Maps;

/// <summary>Reads and checks a map file; docs/content.md describes the format.</summary>
public sealed class MapReader
{
    /// <summary>The state packet has room for no more.</summary>
    private const int MaxZones = 10;

    private readonly Vector2 size;

    private MapReader(YamlValue sizeValue)
    {
        // Takes exactly two numbers above 0. The length along z lands in size.Y, since a Vector2
        // has no Z.
        size = sizeValue.AsList(item => item.AsFloat()) is [> 0f and <= 2f * Limits.XMax and var x, > 0f and <= 2f * Limits.ZMax and var z]
            ? new Vector2(x, z)
            : throw sizeValue.Error($"expected [width, length], at most {2f * Limits.XMax} m each.");
    }

    public static MapDefinition Read(MapName name, YamlValue file)
    {
        file.Only("size", "symmetry", "spawns", "zones", "bank", "tutorial", "waypoints", "views", "sky", "palette", "props", "pairs");
        var reader = new MapReader(file["size"]);
        var symmetry = file["symmetry"].AsEnum<MapSymmetry>();
        var palette = new Palette(file.Optional("palette"));
        var props = new PropReader(palette, symmetry);
        var bank = file["bank"].Only("money", "zones", "wagon", "radius");
        var tutorial = file["tutorial"].Only("player", "bot");
        // Only the first team's spots are checked against the ground. Twins change just the signs
        // of x and z, and the ground is centred on the origin, so the twin of an inside point is
        // inside too.
        var spawns = Some(file["spawns"], reader.ReadSpot);
        var wagon = reader.ReadSpot(bank["wagon"]);
        // Union below drops repeats: on a mirrored map (5, 0, 0) is its own twin and stays once,
        // while (5, 0, 8) also gives (5, 0, -8).
        var waypoints = Some(file["waypoints"], value => reader.Inside(value, value.AsPoint()));
        return new MapDefinition
        {
            Name = name,
            Size = reader.size,
            FirstSpawns = spawns,
            SecondSpawns = [.. spawns.Select(spot => symmetry.Twin(spot))],
            CaptureZones = reader.ReadZones(file["zones"]),
            MoneyZones = reader.ReadZones(bank["zones"]),
            MoneyOnPoint = bank["money"].AsInt(),
            FirstWagon = wagon,
            SecondWagon = symmetry.Twin(wagon),
            WagonRadius = bank["radius"].AsFloat(),
            TutorialPlayer = reader.ReadSpot(tutorial["player"]),
            TutorialBot = reader.ReadSpot(tutorial["bot"]),
            Waypoints = [.. waypoints.Union(waypoints.Select(point => symmetry.Twin(point)))],
            Views = Some(file["views"], ReadView),
            Atmosphere = ReadAtmosphere(file["sky"], palette),
            Props = [.. file["props"].Items.Select(props.ReadSingle), .. (file.Optional("pairs")?.Items ?? []).SelectMany(props.ReadPair)],
        };
    }

    /// <summary>
    /// Rejects an empty list, since later code counts on a first entry: the map's Camera takes
    /// Views[0].
    /// </summary>
    private static T[] Some<T>(YamlValue list, Func<YamlValue, T> read) =>
        list.AsList(read) is { Length: > 0 } items ? items : throw list.Error("expected at least one entry.");

    /// <summary>
    /// Views skip the Inside check, so a camera may stand beyond the playable ground.
    /// </summary>
    private static MapView ReadView(YamlValue value) =>
        new(value.Only("at", "pitch", "yaw")["at"].AsPoint(), value.Optional("pitch")?.AsFloat() ?? 0f, value.Yaw());

    private static MapAtmosphere ReadAtmosphere(YamlValue sky, Palette palette) => new()
    {
        SunDirection = sky.Only(
            "sun", "sunlight", "intensity", "skylight", "bounce", "zenith", "horizon", "fog", "cloud", "clouds", "stars")["sun"]
            .AsVector(),
        SunColor = palette.Read(sky["sunlight"]),
        SunIntensity = sky["intensity"].AsFloat(),
        SkyLight = palette.Read(sky["skylight"]),
        GroundLight = palette.Read(sky["bounce"]),
        Zenith = palette.Read(sky["zenith"]),
        Horizon = palette.Read(sky["horizon"]),
        FogDensity = sky["fog"].AsFloat(),
        CloudColor = palette.Read(sky["cloud"]),
        Clouds = sky["clouds"].AsInt(),
        Stars = sky.Optional("stars")?.AsInt() ?? 0,
    };

    private MapSpot ReadSpot(YamlValue value) => new(Inside(value, value.Only("at", "yaw")["at"].AsPoint()), value.Yaw());

    /// <summary>
    /// The limit holds for capture and money zones separately. Their order in the file matters,
    /// because MapDefinition numbers zones from 1 by position.
    /// </summary>
    private MapArea[] ReadZones(YamlValue list)
    {
        var zones = Some(list, value => new MapArea(Inside(value, value.Only("at", "radius")["at"].AsPoint()), value["radius"].AsFloat()));
        return zones.Length <= MaxZones ? zones : throw list.Error($"expected at most {MaxZones} zones.");
    }

    /// <summary>
    /// The edges are excluded: with a width of 60, x = 29.9 passes and x = 30 fails.
    /// </summary>
    private Vector3 Inside(YamlValue value, Vector3 point) =>
        MathF.Abs(point.X) < size.X / 2f && MathF.Abs(point.Z) < size.Y / 2f && point.Y is > Limits.YMin and < Limits.YMax
            ? point
            : throw value.Error("the point lies outside the playable volume.");
}
