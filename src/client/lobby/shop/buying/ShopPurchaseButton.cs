/*
 * Fills the button for one price. Setup takes the colours from the preset or the overrides, lets
 * SetupPriceType pick the icon, then writes the price and the optional labels. Each call sets the
 * visibility of all the optional elements again, so a button can move on to another product
 * without leftovers. SetupSale is a shorter way into Setup, with the colours of an offer and the
 * store data of an in-app product.
 */
using Corvane.FieldStrike.Utils;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The lobby's one price button. It buys nothing and knows nothing of the player: its owner says what to show.</summary>
public partial class ShopPurchaseButton : UiComponent
{
    private const int RealCurrencyBackgroundWidth = 250;
    private const int BigBackgroundWidth = 95;

    private readonly LocalizedTimer durationTimer = new(TimeSpanStringFormat.ShortCoupleTimeComponentTrimmed);

    /// <summary>
    /// Handlers are passed on to the inner button, so this class keeps no list of its own.
    /// </summary>
    public event Action? OnClick
    {
        add => Button.Clicked += value;
        remove => Button.Clicked -= value;
    }

    protected static LobbyColorsPreset ColorsPreset => LobbyColorsPreset.Default;

    /// <summary>Whatever is left out is hidden. The caption and the top label are text keys.</summary>
    /// <param name="price">In gold, cash, ad tokens or real money.</param>
    /// <param name="overridePriceText">Shown in place of the amount.</param>
    /// <param name="purchaseData">The store's price, which wins over <paramref name="overridePriceText"/>.</param>
    /// <param name="durationLabelText">Zero reads "Instant".</param>
    public void Setup(
        Price price,
        string? caption = null,
        bool affordable = true,
        string? overridePriceText = null,
        PurchaseRepresentationData? purchaseData = null,
        bool localizeOverridePriceText = true,
        bool useShadow = true,
        string? oldPrice = null,
        TimeSpan? durationLabelText = null,
        bool usePriceBackground = false,
        Gradient? overrideBgColor = null,
        Color? overrideTextColor = null,
        Color? overrideOldPriceColor = null,
        string? topLabel = null,
        Dictionary<string, string>? topLabelParameters = null,
        Dictionary<string, string>? overridePriceTextParameters = null)
    {
        var (gradient, presetTextColor) = ColorsPreset.GetPriceColor(price);
        // An override replaces the preset's colour only when it is given; the caption keeps the
        // preset's colour in either case.
        var textColor = overrideTextColor ?? presetTextColor;
        Face.Gradient = overrideBgColor ?? gradient;
        shadow.Enabled = useShadow;
        priceBackgroundImage.SetActive(usePriceBackground);
        captionLabel.Color = ColorsPreset.GetPriceCaptionColor(price);
        SetupPriceType(price);

        // The first match wins: the store's price, then the plain amount, then the override as a
        // text key, then the override as it stands. An empty override counts as none, so the
        // amount is shown.
        if (purchaseData is not null)
            ShowStorePrice(purchaseData);
        else if (string.IsNullOrEmpty(overridePriceText))
            PriceLabel.Text = price.Amount.ToFormattedString();
        else if (localizeOverridePriceText)
            PriceLabel.SetLocalizedText(overridePriceText, overridePriceTextParameters);
        else
            PriceLabel.Text = overridePriceText;

        // Without store data both comparisons are false, so an in-game price hides both labels. A
        // placement of None hides them too, and ShowStorePrice then puts the symbol into the price
        // text.
        PriceCurrencyLabelBefore.SetActive(purchaseData?.CurrencySymbolPlacement == SymbolPlacement.Before);
        PriceCurrencyLabelAfter.SetActive(purchaseData?.CurrencySymbolPlacement == SymbolPlacement.After);
        // The three labels read as one price, so they share size and colour. The colour for a
        // price that the player cannot afford wins even over overrideTextColor.
        foreach (var label in (UiText[])[PriceCurrencyLabelBefore, PriceLabel, PriceCurrencyLabelAfter])
            label.Font(string.IsNullOrEmpty(caption) ? lonePriceSize : PriceSizeUnderCaption)
                .Tint(affordable ? textColor : ColorsPreset.CantAffordPriceColor);

        // The caption has no wrapper, so the label is also the root that is hidden.
        ShowKey(captionLabel, captionLabel, caption, null);
        // The old price falls back to the normal text colour, so it does not change when the
        // player cannot afford the new one.
        oldPriceRoot.SetActive(!string.IsNullOrEmpty(oldPrice));
        (oldPriceLabel.Text, oldPriceLabel.Color) = (oldPrice ?? "", overrideOldPriceColor ?? textColor);
        ShowDuration(durationLabelText);
        ShowKey(topLabelRoot, topLabelText, topLabel, topLabelParameters);
    }

    /// <summary>The price of an offer or a premium sale, in the offers' colours.</summary>
    /// <param name="oldPrice">The price before the sale; empty hides it.</param>
    public void SetupSale(Product product, bool affordable, string? oldPrice, bool useShadow = true)
    {
        var (gradient, textColor, oldPriceColor) = ColorsPreset.GetPriceColorForOffer(product.Price);
        // A product that is not an in-app purchase gives null here, and Setup shows its amount.
        Setup(product.Price, affordable: affordable, purchaseData: (product as IInAppPurchaseShopProduct)?.PurchaseData,
            localizeOverridePriceText: false, useShadow: useShadow, oldPrice: oldPrice, overrideBgColor: gradient, overrideTextColor: textColor,
            overrideOldPriceColor: oldPriceColor);
    }

    /// <summary>Shows the currency's icon, for a price that the caller writes itself.</summary>
    protected void SetupPriceType(Price price)
    {
        // A price of zero gold or cash shows no icon, whereas the ad icon does not depend on the
        // amount.
        coinIcon.SetActive(price is { Type: PriceType.Gold, IsZero: false });
        bucksIcon.SetActive(price is { Type: PriceType.Cash, IsZero: false });
        addIcon.SetActive(price.Type == PriceType.AdToken);
        // The last arm reads the present value back, so a type not listed here keeps the width set
        // before.
        priceBackgroundElement.PreferredWidth = price.Type switch
        {
            PriceType.Gold or PriceType.Cash or PriceType.AdToken => BigBackgroundWidth,
            PriceType.RealCurrency => RealCurrencyBackgroundWidth,
            _ => priceBackgroundElement.PreferredWidth,
        };
    }

    /// <summary>
    /// The text is written only when there is a key; a hidden label keeps its former text, which
    /// the next key replaces.
    /// </summary>
    private static void ShowKey(UiComponent root, UiText label, string? key, Dictionary<string, string>? parameters)
    {
        root.SetActive(!string.IsNullOrEmpty(key));
        if (!string.IsNullOrEmpty(key))
            label.SetLocalizedText(key, parameters);
    }

    private void ShowStorePrice(PurchaseRepresentationData data)
    {
        // The symbol goes into the text only when no separate label will carry it, otherwise it
        // would be shown twice.
        PriceLabel.Text = data.FormatPrice(data.LocalPrice, withCurrencySymbol: data.CurrencySymbolPlacement == SymbolPlacement.None);
        // Both labels get the symbol, and Setup then shows one of them at most.
        PriceCurrencyLabelBefore.Text = PriceCurrencyLabelAfter.Text = data.CurrencySymbol;
    }

    private void ShowDuration(TimeSpan? duration)
    {
        durationLabelRoot.SetActive(duration is not null);
        // Zero is tested first because it would also match the next branch and be written as a
        // time. Null equals neither and leaves the label hidden.
        if (duration == TimeSpan.Zero)
            durationLabel.SetLocalizedText(LocKeys.ItemInfo.Instant);
        else if (duration is { } span)
            durationLabel.SetLocalizedText(durationTimer.Convert(span));
    }
}
