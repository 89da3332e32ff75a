/*
 * Shows one premium product in one of two states: a purchase button when premium is not active, or
 * the time left with OK and prolong buttons when it is. Setup chooses the state, rebuilds the
 * reward rows from the configuration and stores the product that Buy later reads, so it has to
 * come before a purchase. The buttons are wired in OnEnable and released in OnDisable. Buy and
 * Prolong both hide the popup before they start the next step.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>What a premium product gives, with its price, or with the time left and a way to prolong it.</summary>
public sealed class PremiumInfoPopup : BaseScreen
{
    public const string PremiumIdParameter = "premiumId";
    public const string RewardsTitleKey = "PopUPs/PremiumInfo_RewardsTitle";

    private readonly ShopPremiumIconsFactory premiumIconsFactory = ShopPremiumIconsFactory.Default;
    private readonly LobbyColorsPreset colorsPreset = LobbyColorsPreset.Default;
    private readonly PopupFrame frame;
    private readonly Showcase icon;
    private readonly UiText rewardsTitleLabel;
    private readonly UiRect rewardsList;
    private readonly UiRect notActiveState;
    private readonly UiRect activeState;
    private readonly ShopPurchaseButton purchaseButton;
    private readonly PremiumTimeLeft timeLeft;
    private readonly TextButton okButton;
    private readonly TextButton prolongButton;
    /// <summary>
    /// Null until Setup, and Buy dereferences it without a check.
    /// </summary>
    private InAppPurchasePremiumShopProduct product = null!;

    [Inject]
    private Main Main { get; set; } = null!;

    [Inject]
    private ShopScreenManager ShopScreenManager { get; set; } = null!;

    public PremiumInfoPopup()
    {
        frame = Popup("PopUPs/PremiumInfo_Title", 600f,
            Row(
                icon = new Showcase(240f).Size(180f, 150f),
                Column(rewardsTitleLabel = Heading().Font(20f).Tint(Theme.Gold), rewardsList = Column().Gap(8f)).Gap(12f).GrowX())
                .Gap(16f).Across(Align.Center),
            notActiveState = Row(purchaseButton = new ShopPurchaseButton(58f).Named("PurchaseButton").Width(280f)).Justify(Align.Center),
            activeState = Column(
                timeLeft = new PremiumTimeLeft(),
                ButtonRow(
                    okButton = Button("Common/Ok").Named("OkButton"),
                    prolongButton = Button("PopUPs/Premium_Prolong", ButtonColors.Main, "ui/crown").Named("ProlongButton"))).Gap(14f)
                .Across(Align.Stretch));
        Compose(frame);
    }

    /// <summary>
    /// Read from the purchase row itself, which Setup activates only when premium is not active.
    /// </summary>
    public bool IsPriceShown => notActiveState.IsActiveSelf;
    /// <summary>
    /// The localization keys of the reward rows from the last Setup; empty before the first.
    /// </summary>
    public IReadOnlyList<string> Rows { get; private set; } = [];
    public UiText TimeLeftLabel => timeLeft.TimeLeftLabel;

    public override string GetAnalyticKey() => "premium";

    public void Setup(InAppPurchasePremiumShopProduct product, bool isActive)
    {
        this.product = product;
        var player = Main.MetaGame.Player;
        icon.SetActive(!isActive);
        icon.Show(premiumIconsFactory.GetIcon(product.Id), Theme.Gold);
        rewardsTitleLabel.SetLocalizedText(RewardsTitleKey, new() { [PremiumIdParameter] = LocKeys.GetShopItemKey(product.Id).Localized() });
        // Setup can run again on the same popup; without this the new rows would be added to those
        // of the previous call.
        rewardsList.DestroyChildren();
        notActiveState.SetActive(!isActive);
        activeState.SetActive(isActive);
        // With active premium the purchase button is not refreshed, as its whole row is hidden.
        if (!isActive)
        {
            var (gradient, textColor, oldPriceColor) = colorsPreset.GetPriceColorForOffer(product.Price);
            // The button learns here whether the price is affordable, but Buy checks again on its
            // own. The old price is passed only for a sale percent above 0.
            purchaseButton.Setup(product.Price, affordable: player.CanPayPrice(product.Price), purchaseData: product.PurchaseData,
                localizeOverridePriceText: false, useShadow: false, oldPrice: product.SalePercent > 0f ? product.FormattedOldPrice ?? "" : "",
                overrideBgColor: gradient, overrideTextColor: textColor, overrideOldPriceColor: oldPriceColor);
        }

        // An option without a key in PremiumOptions gives null, which OfType drops. Three enabled
        // options, two sharing a key and one without any, therefore give a single row.
        Rows = OptionRows(Main.MetaGame.ConfigProvider.PremiumConfiguration.Options);
        foreach (var key in Rows)
            new UiTemplate<PremiumInfoPopupRewardItem>(() => new PremiumInfoPopupRewardItem()).Create(rewardsList).Setup(key);
        // Called in both states; for inactive premium the label simply is not written.
        timeLeft.Setup(player.PremiumData);
    }

    /// <summary>Each enabled option's row once, in the configured order; several options share a row.</summary>
    public static List<string> OptionRows(IEnumerable<PremiumAccountOptionConfig> options) =>
        [.. options.Where(option => option.IsEnabled).Select(option => LocKeys.Premium.PremiumOptions.GetValueOrDefault(option.Option))
            .OfType<string>().Distinct()];

    /// <summary>
    /// Each subscription has its counterpart in OnDisable. A handler added here must be removed
    /// there too, or it would run once more per click after each reopening.
    /// </summary>
    protected override void OnEnable()
    {
        frame.CloseButton.Clicked += Hide;
        frame.Outside.Clicked += Hide;
        okButton.Clicked += Hide;
        purchaseButton.OnClick += Buy;
        prolongButton.Clicked += Prolong;
    }

    protected override void OnDisable()
    {
        frame.CloseButton.Clicked -= Hide;
        frame.Outside.Clicked -= Hide;
        okButton.Clicked -= Hide;
        purchaseButton.OnClick -= Buy;
        prolongButton.Clicked -= Prolong;
    }

    private void Buy()
    {
        // The balance can have changed since Setup, so it is checked at the click. If it falls
        // short, the popup stays open and nothing is sent.
        if (!Main.MetaGame.Player.CanPayPrice(product.Price))
            return;

        // Hidden first, so the popup is out of the way before the acquisition starts.
        Hide();
        new ProductAcquiringControllerFactory(Main.RewardedVideoController).Create(product).Acquire();
    }

    private void Prolong()
    {
        Hide();
        ShopScreenManager.TryShowShop(ShopCategory.Premium);
    }
}
