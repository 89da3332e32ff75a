/*
 * Parses goods and prices written as text. Split cuts the amount from its unit for both ReadPrice
 * and ReadContent, which then choose the price or content type by the unit. ReadPrice is static
 * since it needs no lists, while ReadContent looks names up in the items and boosters that the
 * constructor collects. Binder wraps both readers, so values bound through it are parsed the same
 * way.
 */
using Corvane.FieldStrike.Content.Army;

namespace Corvane.FieldStrike.Content.Economy;

/// <summary>Reads what is granted and what is paid: "500 cash", "2 booster_cash_1h", or the name of a trooper or an item.</summary>
internal sealed class Goods
{
    private readonly Dictionary<string, ItemSheet> items;
    private readonly HashSet<string> boosters;

    public Goods(ArmySheets army, IEnumerable<BoosterInfo> boosters)
    {
        items = army.All.ToDictionary(item => item.Id);
        this.boosters = [.. boosters.Select(booster => booster.Id)];
        // Lambdas are needed because a method with an optional parameter does not convert to a
        // one-argument delegate; both readers thus run with a cash factor of 1.
        Binder = YamlBinder.Plain.With(value => ReadPrice(value)).With(value => ReadContent(value));
    }

    public YamlBinder Binder { get; }

    public static Price ReadPrice(YamlValue value, double cashFactor = 1) => Split(value) switch
    {
        (var amount, "cash") => Price.CreateCash(Scale(amount, cashFactor)),
        (var amount, "gold") => Price.CreateGold(amount),
        (var amount, "adTokens") => Price.CreateAdToken(amount),
        (_, var unit) => throw value.Error($"expected a price in cash, gold or adTokens, not in '{unit}'."),
    };

    public IContent ReadContent(YamlValue value, double cashFactor = 1)
    {
        // A space decides the form: text without one is taken for an item's id, so a lone 'cash'
        // is looked up as an item, not as money.
        if (!value.AsText().Contains(' '))
            return items.GetValueOrDefault(value.AsText())?.ToContent() ?? throw value.Error($"there is no item '{value.AsText()}'.");

        var (amount, unit) = Split(value);
        return unit switch
        {
            "cash" => new CashContent(Scale(amount, cashFactor)),
            "gold" => new GoldContent(amount),
            "experience" => new ExperienceContent(amount),
            "adTokens" => new AdTokenContent(amount),
            "grenades" => new OffensiveContent(false, OffensiveName.Grenade, amount),
            "medKits" => new SupportContent(SupportName.MedKit, amount),
            "trooperPoints" => new UpgradePointsContent(false, amount, UpgradePointsType.Trooper),
            "weaponPoints" => new UpgradePointsContent(false, amount, UpgradePointsType.Weapon),
            "armorPoints" => new UpgradePointsContent(false, amount, UpgradePointsType.Armor),
            _ when boosters.Contains(unit) => new BoosterContent(unit, amount),
            _ => throw value.Error($"'{unit}' is no currency, supply or booster."),
        };
    }

    /// <summary>
    /// Halves go to the even number: 5 at a factor of 0.5 is 2.5 and becomes 2.
    /// </summary>
    private static int Scale(int amount, double factor) => (int)Math.Round(amount * factor);

    /// <summary>
    /// Wants exactly two pieces, so a doubled space fails; 0 is a valid amount and a negative one
    /// is not.
    /// </summary>
    private static (int Amount, string Unit) Split(YamlValue value) =>
        value.AsText().Split(' ') is [var number, var unit] && value.Piece(number).AsInt() is >= 0 and var amount
            ? (amount, unit)
            : throw value.Error($"expected an amount and its unit, such as '500 cash', not '{value.AsText()}'.");
}
