/*
 * Turns a raw entry of a store's price list into what the shop shows. The constructor checks the
 * texts, trims the title, settles the currency symbol and its side, and formats the price once.
 * FormatPrice stays open for other amounts in the same currency, such as the old price that
 * StoreListing works out.
 */
using Corvane.FieldStrike.Utils;

namespace Corvane.FieldStrike.Client.Lobby;

public enum SymbolPlacement
{
    None,
    Before,
    After,
}

/// <summary>One entry of the store's price list.</summary>
public sealed class PurchaseRepresentationData
{
    /// <param name="currencySymbol">A sign, or an ISO 4217 code.</param>
    public PurchaseRepresentationData(string id, string title, string description, string currencySymbol, decimal localPrice)
    {
        AssertUtils.NotNull(id, "Purchase ID");
        AssertUtils.NotNull(title, "Purchase title");
        AssertUtils.NotNull(description, "Purchase description");
        AssertUtils.NotNull(currencySymbol, "Purchase currency symbol");
        (Id, Description, LocalPrice) = (id, description, localPrice);

        // Stores put the app's name after the title, in brackets.
        Title = title.Split('(', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
        CurrencySymbol = currencySymbol.Replace("₴", "UAH").Replace("₸", "KZT");
        // Judged by the last character of the symbol as it was passed in: "US$" goes before the
        // number, "₽" after it, and a code such as "EUR" gets None.
        CurrencySymbolPlacement = currencySymbol switch
        {
            [.., '$' or '€'] => SymbolPlacement.Before,
            [.., '₽'] => SymbolPlacement.After,
            _ => SymbolPlacement.None,
        };
        // Has to follow the symbol and its placement, because FormatPrice reads both.
        FormattedPrice = FormatPrice(localPrice, withCurrencySymbol: true);
    }

    public string Id { get; }
    /// <summary>
    /// Null when the raw title is empty or made of opening brackets alone. The products then use an
    /// empty name, and the prompt uses the id.
    /// </summary>
    public string? Title { get; }
    public string Description { get; }
    public string FormattedPrice { get; }
    public string CurrencySymbol { get; }
    public SymbolPlacement CurrencySymbolPlacement { get; }
    public decimal LocalPrice { get; }

    public string FormatPrice(decimal price, bool withCurrencySymbol)
    {
        var number = price.ToFormattedString(2);
        if (!withCurrencySymbol)
            return number;

        // None is written like After, so a currency code follows the number.
        return CurrencySymbolPlacement == SymbolPlacement.Before ? $"{CurrencySymbol} {number}" : $"{number} {CurrencySymbol}";
    }

    public override string ToString() =>
        $"Id: {Id}; Title: {Title}; Price: {FormattedPrice}; Currency Symbol: {CurrencySymbol}; Description: {Description}";
}

public static class ProductIdToProductIconNameMapper
{
    public const string TestProductId = "test_purchase";

    public static string GetPurchaseIcon(string id) =>
        id == TestProductId ? "Test1" : throw Except.InvalidOperation($"Purchase icon for id {id} not found. ");
}
