/*
 * Describes army grants that come in a quantity, offensives and supports, each a name with a count
 * exposed through ICountable.
 */
namespace Corvane.FieldStrike.Meta.Entities;

public sealed class OffensiveContent(bool isMain, OffensiveName name, int count) : ContentBase(isMain), IArmyContent, ICountable
{
    /// <summary>
    /// There is no overload without isMain here, so callers state it themselves.
    /// </summary>
    public OffensiveContent() : this(false, default, 0) { }

    [Key(1)] public OffensiveName Name { get; private set; } = name;
    [Key(2)] public int Count { get; private set; } = count;
}

public sealed class SupportContent(bool isMain, SupportName name, int count) : ContentBase(isMain), IArmyContent, ICountable
{
    public SupportContent() : this(default, 0) { }
    public SupportContent(SupportName name, int count) : this(false, name, count) { }

    [Key(1)] public SupportName Name { get; private set; } = name;
    [Key(2)] public int Count { get; private set; } = count;
}
