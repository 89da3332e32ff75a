using System.Globalization;
using YamlDotNet.RepresentationModel;

namespace Corvane.FieldStrike.Content.Yaml;

/// <summary>A node of a YAML file. Every way of reading it either succeeds or throws a <see cref="ContentException"/> that says where.</summary>
public sealed class YamlValue
{
    private readonly YamlNode node;

    internal YamlValue(YamlNode node, string file) : this(node, new SourceLine(file, (int)node.Start.Line))
    {
    }

    private YamlValue(YamlNode node, SourceLine source)
    {
        this.node = node;
        Source = source;
    }

    public SourceLine Source { get; }
    public bool IsList => node is YamlSequenceNode;
    public bool IsMapping => node is YamlMappingNode;

    public IReadOnlyList<YamlValue> Items => node is YamlSequenceNode list ? [.. list.Select(Wrap)] : throw Error("expected a list.");

    /// <summary>In the order of the file.</summary>
    public IReadOnlyList<(YamlValue Key, YamlValue Value)> Entries => [.. Mapping.Select(entry => (Wrap(entry.Key), Wrap(entry.Value)))];

    private YamlMappingNode Mapping => node as YamlMappingNode ?? throw Error("expected keys with values.");

    public YamlValue this[string key] => Optional(key) ?? throw Error($"'{key}' is missing.");

    public YamlValue? Optional(string key) => Mapping.Children.TryGetValue(new YamlScalarNode(key), out var child) ? Wrap(child) : null;

    /// <summary>Refuses any other key, so that a misspelt one is not silently ignored.</summary>
    public YamlValue Only(params string[] keys)
    {
        foreach (var (key, _) in Entries)
        {
            if (!keys.Contains(key.AsText()))
                throw key.Error($"unknown key '{key.AsText()}'; expected one of {string.Join(", ", keys)}.");
        }

        return this;
    }

    /// <summary>This mapping, completed by the keys that only <paramref name="defaults"/>, of the same file, has.</summary>
    public YamlValue Over(YamlValue defaults) =>
        new(new YamlMappingNode(Mapping.UnionBy(defaults.Mapping, entry => entry.Key)), Source);

    public YamlValue Without(params string[] keys) =>
        new(new YamlMappingNode(Mapping.Where(entry => !keys.Contains(Wrap(entry.Key).AsText()))), Source);

    /// <summary>A piece of this value's text, to be read on its own.</summary>
    public YamlValue Piece(string text) => new(new YamlScalarNode(text), Source);

    public string AsText() => (node as YamlScalarNode)?.Value ?? throw Error("expected a single value.");

    public int AsInt() =>
        int.TryParse(AsText(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : throw Expected("a whole number");

    public float AsFloat() =>
        float.TryParse(AsText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Expected("a number");

    public double AsDouble() =>
        double.TryParse(AsText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value)
            ? value
            : throw Expected("a number");

    /// <summary>A number with its unit: 1.5s, 5m, 4h or 7d.</summary>
    public TimeSpan AsDuration() => AsText() switch
    {
        [.. var number, 's'] => TimeSpan.FromSeconds(Piece(number).AsDouble()),
        [.. var number, 'm'] => TimeSpan.FromMinutes(Piece(number).AsDouble()),
        [.. var number, 'h'] => TimeSpan.FromHours(Piece(number).AsDouble()),
        [.. var number, 'd'] => TimeSpan.FromDays(Piece(number).AsDouble()),
        _ => throw Expected("a time such as 1.5s, 5m, 4h or 7d"),
    };

    public bool AsBool() => bool.TryParse(AsText(), out var value) ? value : throw Expected("true or false");

    public T AsEnum<T>() where T : struct, Enum => (T)AsEnum(typeof(T));

    /// <summary>By name, in any case; a number is refused.</summary>
    public object AsEnum(Type type) =>
        Enum.GetNames(type).Contains(AsText(), StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse(type, AsText(), ignoreCase: true)
            : throw Expected($"a {type.Name}");

    public T[] AsList<T>(Func<YamlValue, T> read) => [.. Items.Select(read)];

    public ContentException Error(string problem) => Source.Error(problem);

    private ContentException Expected(string what) => Error($"expected {what}, not '{AsText()}'.");

    private YamlValue Wrap(YamlNode child) => new(child, Source.File);
}
