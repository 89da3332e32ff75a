/*
 * Turns one shop price button into the button for a given upgrade action: prestige, timed
 * level-up, level-up for points, speed-up by video, completion or a locked purchase. Each public
 * set-up reads what it needs from the item or the running upgrade, calls Reset to hide the points
 * icon and the lock row, then fills the face. All but the upgrade-points one hand the price to the
 * inherited Setup. One button can go through several set-ups, so Reset must come before anything
 * that a set-up switches on.
 */
using System.Globalization;
using Corvane.FieldStrike.Utils;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The price button of every upgrade: one set-up for each thing that it can start.</summary>
public sealed class ItemButton : ShopPurchaseButton
{
    private readonly LocalizedTimer timer = new(TimeSpanStringFormat.ShortCoupleTimeComponentTrimmed);
    private readonly IconsFactory iconsFactory = IconsFactory.Default;
    private readonly UiText statsLabel;
    private readonly UiRect upgradePointsIconRoot;
    private readonly UiImage upgradePointsIcon;
    private readonly UiText levelLabel;

    public ItemButton(float height = 60f)
        : base(height)
    {
        statsLabel = Caption().Font(13f).Tint(Theme.Ink.WithAlpha(0.8f)).Centered().Hidden();
        // The icon is 45% of the button's height, rounded: 27 for the default 60, and 25 (from
        // 25.2) for a height of 56.
        upgradePointsIconRoot = Row(upgradePointsIcon = Picture().Size(MathF.Round(height * 0.45f))).Hidden();
        levelLabel = Number().Font(15f).Hidden();
        var lockIcon = Icon("ui/lock", 16f);
        Face.With(statsLabel);
        PriceRow.With(upgradePointsIconRoot);
        // Index 0 makes the icon the first child of PriceRow, so that it stands before the price.
        upgradePointsIconRoot.SiblingIndex = 0;
        LockRow = Row(lockIcon, Caption(LocKeys.Level).Tint(Theme.Text), levelLabel).Gap(4f).Justify(Align.Center).Hidden();
        Face.With(LockRow);
    }

    private UiRect LockRow { get; }

    public void SetupPrestigeUp(Player player, IArmyItem item, bool withTopLabel, string? customCaption = null)
    {
        var price = item.InstantPrestigeUpPrice;
        Reset();
        Setup(price, customCaption ?? LocKeys.ItemInfo.Prestige, player.CanPayPrice(price),
            topLabel: withTopLabel ? LocKeys.ItemInfo.Instant : null);
    }

    public void SetupLevelUp(Player player, IArmyItem item)
    {
        var price = item.RegularLevelUpPrice;
        var duration = timer.Convert(item.RegularLevelUpDuration);
        Reset();
        Setup(price, null, player.CanPayPrice(price), topLabel: duration.Key, topLabelParameters: duration.Parameters);
        SetupLevelUpButtonStats(item);
    }

    /// <summary>
    /// Does not go through the inherited Setup: whether the player can pay depends on the type of
    /// points, which CanPayPrice is not given. Only the price text changes colour when the points
    /// are too few; the face keeps the gradient of the price.
    /// </summary>
    public void SetupLevelUpWithUpgradePoints(Player player, IArmyItem item, UpgradePointsType type)
    {
        var price = item.UpgradePointsLevelUpPrice;
        Reset();
        Face.Gradient = ColorsPreset.GetPriceColor(price).Button;
        SetupPriceType(price);
        PriceLabel.Text = price.Amount.ToFormattedString();
        PriceLabel.Color = player.CanPayUpgradePoints(price, type)
            ? ColorsPreset.GetPriceColor(price).Caption
            : ColorsPreset.CantAffordPriceColor;
        upgradePointsIconRoot.SetActive(true);
        upgradePointsIcon.Sprite = iconsFactory.SpriteForUpgradePoints(type);
        SetupLevelUpButtonStats(item);
    }

    /// <summary>
    /// No player is needed, because the button always counts as affordable; the price text is
    /// replaced by the time that the video saves.
    /// </summary>
    public void SetupAdsReduceProgress(ArmyBase army, ArmyItemProgressBase itemInProgress)
    {
        var (key, parameters) = GetOverridePriceTextForAddsButton(army, itemInProgress);
        Reset();
        Setup(itemInProgress.SpeedUpPrice, "Shop/Speed_Up", affordable: true, overridePriceText: key,
            overridePriceTextParameters: parameters);
    }

    public void SetupCompleteProgress(Player player, ArmyItemProgressBase itemInProgress)
    {
        // Read once, so that the affordability check, the amount shown and the test for zero all
        // use the same price.
        var price = itemInProgress.CompletePrice;
        Reset();

        // The last minutes of an upgrade are free: say so rather than show a bare 0.
        Setup(price, LocKeys.ItemInfo.Complete, player.CanPayPrice(price), overridePriceText: price.IsZero ? LocKeys.Free : null);
    }

    /// <summary>
    /// The item must have a Product; a null one throws here. The price labels are written after
    /// Setup, so that the values below are the last ones set.
    /// </summary>
    public void SetupLockedBuy(ILobbyRosterItem item)
    {
        var product = item.Product!;
        Reset();
        Setup(product.Price, affordable: false);
        LockRow.SetActive(true);
        levelLabel.SetActive(true);
        levelLabel.Text = product.PlayerLevelForUnlock.ToString(CultureInfo.InvariantCulture);
        SetupPriceType(product.Price);
        if (product is InAppPurchaseRosterProduct { PurchaseData: var data })
        {
            // With the symbol placed before or after, the number is formatted without it and one
            // of the two side labels shows it. With another placement, FormattedPrice is used
            // whole and both side labels stay hidden, so the symbol is not added a second time.
            var placement = data.CurrencySymbolPlacement;
            PriceLabel.Text = placement is SymbolPlacement.Before or SymbolPlacement.After
                ? data.FormatPrice(data.LocalPrice, withCurrencySymbol: false)
                : data.FormattedPrice;
            PriceCurrencyLabelBefore.Text = PriceCurrencyLabelAfter.Text = data.CurrencySymbol;
            PriceCurrencyLabelBefore.SetActive(placement == SymbolPlacement.Before);
            PriceCurrencyLabelAfter.SetActive(placement == SymbolPlacement.After);
        }
        else
        {
            PriceLabel.Text = product.Price.Amount.ToFormattedString();
            PriceCurrencyLabelBefore.SetActive(false);
            PriceCurrencyLabelAfter.SetActive(false);
        }
    }

    /// <summary>What one video takes off, or "finish now" when that is all that is left.</summary>
    public (string Key, Dictionary<string, string>? Parameters) GetOverridePriceTextForAddsButton(
        ArmyBase army, ArmyItemProgressBase itemInProgress)
    {
        // With an interval of 30 minutes, 45 minutes left gives the text for 30 minutes, while 20
        // minutes left, or exactly 30, gives "Shop/End_now".
        var interval = army.ItemProgressSpeedUpIntervalMax;
        if (interval >= itemInProgress.RemainingTime)
            return ("Shop/End_now", null);

        var text = timer.Convert(interval);
        // The parameters are copied, so the caller holds a dictionary of its own rather than the
        // one in the timer's result.
        return (text.Key, new Dictionary<string, string>(text.Parameters));
    }

    private void SetupLevelUpButtonStats(IArmyItem item)
    {
        // An item at its maximum level has no next upgrade to announce, so the caption is not
        // switched on for it.
        if (item.IsMaxLevel)
            return;

        statsLabel.SetActive(true);
        statsLabel.SetLocalizedText(LocKeys.ItemInfo.Upgrade);
    }

    private void Reset()
    {
        upgradePointsIconRoot.SetActive(false);
        LockRow.SetActive(false);
    }
}
