/*
 * Turns prop lines into placements. ReadSingle and ReadPair share Read, which takes kind and
 * position, checks the keys and leaves the looks to Dress. ReadPair then derives the twin from the
 * finished prop by the map's symmetry and dresses it again with the line's own changes.
 */
using Corvane.FieldStrike.Content.Yaml;

namespace Corvane.FieldStrike.Content.Maps;

/// <summary>Reads a line such as <c>{house: [12, -8], size: [8, 7, 6], yaw: 90}</c>: its first key is the kind, with the position.</summary>
internal sealed class PropReader(Palette palette, MapSymmetry symmetry)
{
    /// <summary>
    /// Must stand before Options, which copies it: static fields are set in the order they are
    /// written.
    /// </summary>
    private static readonly string[] Looks = ["color", "with", "text"];
    private static readonly string[] Options = ["yaw", "size", "to", "count", .. Looks];

    public PropPlacement ReadSingle(YamlValue line) => Read(line, Options);

    /// <summary>The prop and its twin on the other half, which stands the same but may be dressed differently.</summary>
    public IEnumerable<PropPlacement> ReadPair(YamlValue line)
    {
        var prop = Read(line, [.. Options, "twin"]);
        var (position, yaw) = symmetry.Twin(new MapSpot(prop.Position, prop.Yaw));
        var twin = prop with
        {
            Position = position,
            Yaw = yaw,
            IsMirrored = symmetry == MapSymmetry.Mirror,
            To = prop.To is { } to ? symmetry.Twin(to) : null,
        };
        // A twin may change only its kind and looks; place, size and count follow from the first
        // prop.
        if (line.Optional("twin")?.Only(["kind", .. Looks]) is { } changes)
            twin = Dress(twin with { Kind = changes.Optional("kind")?.AsText() ?? prop.Kind }, changes);
        return [prop, twin];
    }

    private PropPlacement Read(YamlValue line, string[] options)
    {
        // Key order matters: with yaw written first, 'yaw' would be taken for the kind.
        var (kind, position) = line.Entries is [var first, ..] ? first : throw line.Error("expected a kind of prop and its position.");
        line.Only([kind.AsText(), .. options]);
        var prop = new PropPlacement(kind.AsText(), position.AsPoint(), line.Source)
        {
            Yaw = line.Yaw(),
            Size = line.Optional("size")?.AsVector(),
            To = line.Optional("to")?.AsPoint(),
            Count = line.Optional("count")?.AsInt(),
        };
        return Dress(prop, line);
    }

    /// <summary>
    /// A look that is not given keeps the value of the prop passed in. For a new prop that is the
    /// record's default; for a twin it is the first prop's look, so a twin that sets only color
    /// keeps the same text.
    /// </summary>
    private PropPlacement Dress(PropPlacement prop, YamlValue looks) => prop with
    {
        Colors = looks.Optional("color")?.AsOneOrMore(palette.Read) ?? prop.Colors,
        Features = looks.Optional("with")?.AsOneOrMore(word => word.AsText()) ?? prop.Features,
        Text = looks.Optional("text")?.AsText() ?? prop.Text,
    };
}
