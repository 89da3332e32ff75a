/*
 * Shows one of three groups in a row: an in-game price with its currency icon, a real-money price,
 * or the level that unlocks the item. All start hidden, and each setup call reveals its own group
 * through ShowOnly and hides the others, so a view can be set up repeatedly as its card is reused.
 * The real-money price takes its text from the store's entry, not from Price.Amount.
 */
using Corvane.FieldStrike.Utils;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The price of an item on its card, or the level that unlocks it.</summary>
public sealed class RosterPurchaseView : UiComponent
{
    private readonly UiRect inGamePriceRoot;
    private readonly UiImage goldIcon;
    private readonly UiImage cashIcon;
    private readonly UiText inGamePriceLabel;
    private readonly UiRect realPriceRoot;
    private readonly UiText realPriceLabel;
    private readonly UiText realPriceCurrencyLabelBefore;
    private readonly UiText realPriceCurrencyLabelAfter;
    private readonly UiRect levelLockRoot;
    private readonly UiText levelLockLabel;

    public RosterPurchaseView(float size = 14f) => Compose(Row(
        inGamePriceRoot = Row(
            goldIcon = Icon("currency/gold", size + 1f).Tint(Theme.Gold),
            cashIcon = Icon("currency/cash", size + 1f).Tint(Theme.Gain),
            inGamePriceLabel = Number().Font(size)).Gap(3f).Hidden(),
        realPriceRoot = Row(
            realPriceCurrencyLabelBefore = Number().Font(size),
            realPriceLabel = Number().Font(size),
            realPriceCurrencyLabelAfter = Number().Font(size)).Gap(2f).Hidden(),
        levelLockRoot = Row(
            Icon("ui/lock", size).Tint(Theme.Quiet),
            Caption(LocKeys.Level).Font(size - 1f),
            levelLockLabel = Number().Font(size).Tint(Theme.Quiet)).Gap(3f).Hidden()));

    public void SetupPrice(Price price, PurchaseRepresentationData? purchaseData, bool isPremium)
    {
        var colors = LobbyColorsPreset.Default;
        // The price takes the colour of the item's active stars, so premium items stand out here
        // as well.
        SetupPrice(price, (isPremium ? colors.LobbyItemStarsColorPremium : colors.LobbyItemStarsColorCommon).Active, purchaseData);
    }

    /// <param name="purchaseData">The store's entry for a real-money price.</param>
    public void SetupPrice(Price price, Color color, PurchaseRepresentationData? purchaseData)
    {
        var isReal = price.Type == PriceType.RealCurrency;
        ShowOnly(isReal ? realPriceRoot : inGamePriceRoot);
        goldIcon.SetActive(price.Type == PriceType.Gold);
        cashIcon.SetActive(price.Type == PriceType.Cash);
        inGamePriceLabel.Text = price.Amount.ToFormattedString();
        inGamePriceLabel.Color = realPriceLabel.Color = realPriceCurrencyLabelBefore.Color = realPriceCurrencyLabelAfter.Color = color;
        // The rest writes the real-money labels from the store's entry, so it is skipped for
        // in-game prices and when there is no entry.
        if (!isReal || purchaseData is null)
            return;

        var placement = purchaseData.CurrencySymbolPlacement;
        // With placement None the symbol is part of the formatted text and both side labels stay
        // hidden. With Before, a price of 4.99 in dollars appears as two labels, "$" and "4.99";
        // with After the order is reversed.
        realPriceLabel.Text = purchaseData.FormatPrice(purchaseData.LocalPrice, withCurrencySymbol: placement == SymbolPlacement.None);
        realPriceCurrencyLabelBefore.Text = realPriceCurrencyLabelAfter.Text = purchaseData.CurrencySymbol;
        realPriceCurrencyLabelBefore.SetActive(placement == SymbolPlacement.Before);
        realPriceCurrencyLabelAfter.SetActive(placement == SymbolPlacement.After);
    }

    public void SetupLock(string unlockLevel)
    {
        ShowOnly(levelLockRoot);
        levelLockLabel.Text = unlockLevel;
    }

    private void ShowOnly(UiRect root)
    {
        // Relies on the three groups being the direct children of this view. A group added to the
        // row takes part without further code, but a child meant to stay visible would be hidden.
        foreach (var other in Rect.Children)
            other.SetActive(other == root);
    }
}
