/*
 * Reads named conditions in the order of the file. An entry is the word always, a comparison such
 * as 'level >= 4', or a mapping that lists other conditions under all or any. Find looks names up
 * in the configs read so far, both for those lists and for callers who need a ConditionId, and
 * throws on an unknown name.
 */
using Corvane.FieldStrike.Meta.Entities.Conditions;

namespace Corvane.FieldStrike.Content.Economy;

/// <summary>The named conditions. Each may only refer to those above it, so that none can depend on itself.</summary>
internal sealed class ConditionBook
{
    public const string Always = "always";

    public ConditionBook(YamlValue file)
    {
        // Read runs before Add, so an entry that names itself fails just as an unknown name does.
        foreach (var (id, condition) in file.Entries) Configs.Add(new ConditionConfig { Id = id.AsText(), Condition = Read(condition) });
        // The result is dropped: the call is there to throw when the file does not define always.
        Find(file.Piece(Always));
    }

    public List<ConditionConfig> Configs { get; } = [];

    public ConditionId Find(YamlValue id) =>
        Configs.Exists(config => config.Id == id.AsText()) ? new(id.AsText()) : throw id.Error($"there is no condition '{id.AsText()}'.");

    private static ICondition ReadComparison(YamlValue value)
    {
        // Split keeps empty parts, so a doubled space makes four parts and is refused.
        if (value.AsText().Split(' ') is not [var figure, var sign, var number])
            throw value.Error("expected a comparison such as 'level >= 4'.");

        var amount = value.Piece(number).AsInt();
        var operation = sign switch
        {
            ">=" => CompareOperation.Gte,
            "<=" => CompareOperation.Lte,
            "==" => CompareOperation.Eq,
            _ => throw value.Error($"expected >=, <= or ==, not '{sign}'."),
        };
        return figure switch
        {
            "level" => new LevelCondition(operation, amount),
            "matches" => new TotalMatchesCondition(operation, amount),
            "gold" => new GoldCondition(operation, amount),
            "cash" => new CashCondition(operation, amount),
            "grenades" => new OffensiveCondition(operation, amount),
            "medKits" => new SupportCondition(operation, amount),
            _ => throw value.Error($"'{figure}' cannot be compared."),
        };
    }

    private ICondition Read(YamlValue value)
    {
        // Text is never taken as a reference: naming another condition needs a list, even for a
        // single name.
        if (!value.IsMapping) return value.AsText() == Always ? new TrueCondition() : ReadComparison(value);

        // A mapping without all is taken to be an any.
        return value.Optional("all") is null
            ? new OrCondition(Ids(value.Only("any")["any"]))
            : new AndCondition(Ids(value.Only("all")["all"]));

        string[] Ids(YamlValue list) => list.AsList(id => Find(id).Value);
    }
}

/// <summary>The id of a condition that is known to exist.</summary>
internal sealed record ConditionId(string Value);
