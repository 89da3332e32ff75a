/*
 * Shows a timed offer beside a grid of its contents, and widens the card to fit them. Setup fills
 * the base card, starts the countdown and calls CreateContent, which sorts the contents into
 * columns and sets the width. A click on a content card goes through Expand, which rebuilds the
 * grid in full and then raises ContentExpanded. OnFrameStep drives both the countdown and the info
 * popup's presenter. The short Setup has to be called before the long one, as its flags are read
 * there.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>A timed offer: its sale, its countdown and a grid of what it holds, which grows to show all of it on a click.</summary>
public sealed class ShopCardOffer : ShopCard
{
    /// <summary>
    /// The most contents a collapsed card shows in full. Four give four cards; five give three
    /// cards and a "more" card that is told of the other 2.
    /// </summary>
    public const int MaxItemsCount = 4;

    private const float TimerPeriod = 0.2f;
    private const int ColumnLength = 3;
    private const float ColumnGap = 8f;
    private const int ContentPadding = 12;

    private readonly UiRect dataRoot;
    private readonly UiButton infoButton;
    private readonly UiText timerLabel;
    private readonly DiscountBadge discountBadge = new(26f);
    private readonly UiRect contentRoot;
    private readonly ShopOfferIconsFactory shopOfferIconsFactory = ShopOfferIconsFactory.Default;
    private readonly IconsFactory iconsFactory = IconsFactory.Default;
    private readonly LobbyColorsPreset lobbyColorsPreset = LobbyColorsPreset.Default;
    private readonly float minWidth = CardWidth;
    private readonly List<UiRect> contentGroups = [];
    private readonly List<OfferInfoCard> contentCards = [];
    private readonly List<List<OfferInfoCard>> grid = [];
    private IOfferShopProduct offer = null!;
    private OfferPopupPresenter? offerPopupPresenter;
    private LocalizedTimer remainingTimer = null!;
    private SimpleScheduler? scheduler;
    /// <summary>
    /// True once the flags below are chosen, by either Setup. While it holds, a further Setup keeps
    /// them, even a grid opened by Expand; OnDisable resets it, and the next Setup without a preset
    /// falls back to a visible timer and a collapsed grid.
    /// </summary>
    private bool isInitialized;
    private bool showDataRoot;
    private bool showAllItems;

    public ShopCardOffer()
    {
        infoButton = AddInfoButton();
        Badge.With(discountBadge);
        Footer.With(dataRoot = Row(Plate(
                Icon("ui/timer", 16f).Tint(Theme.Quiet),
                Caption("Shop/EndsIn").Font(13f),
                TimerView = (timerLabel = Number().Font(16f)).Rect).Tint(Theme.Night.WithAlpha(0.8f)).Gap(6f).Pad(10, 0).Height(30f))
            .Justify(Align.Center).Named("OfferTimer"));
        Sheet.With(contentRoot = Row().Gap(ColumnGap).Pad(0, 24, ContentPadding, 24).Across(Align.Start).Named("OfferContents"));
    }

    /// <summary>The player has opened the card out to show every content.</summary>
    public event Action<ShopCardOffer>? ContentExpanded;

    public UiRect TimerView { get; }
    public UiButton OfferInfoButton => infoButton;

    /// <summary>Presets how the next product is shown; the popup shows a card without its timer and with everything in it.</summary>
    public void Setup(bool showDataRoot, bool showAllItems) => (isInitialized, this.showDataRoot, this.showAllItems) = (true, showDataRoot, showAllItems);

    public override void Setup(
        ShopProduct product,
        Player player,
        RewardedVideoController? rewardedVideoController,
        MetaGame metaGame,
        bool calcLayout,
        bool isPurchaseHandlerOverriden = false)
    {
        if (!isInitialized)
            (isInitialized, showDataRoot, showAllItems) = (true, true, false);

        // Must precede base.Setup, which calls SetupPurchaseButton and through it GetOldPrice, and
        // that reads the offer. Set later, the price would come from the previous offer, or fail
        // on the first.
        offer = (IOfferShopProduct)product;
        base.Setup(product, player, rewardedVideoController, metaGame, calcLayout, isPurchaseHandlerOverriden);
        dataRoot.SetActive(showDataRoot);

        // The sale's tag goes with the timer: the popup shows its own beside the title.
        discountBadge.Show(offer.DiscountPercent * 100d);
        Badge.SetActive(showDataRoot);
        OfferTitle.SetLocalizedText(LocKeys.Offers.GetOfferTitleKey(offer.OfferTitle));
        remainingTimer = new LocalizedTimer(TimeSpanStringFormat.ShortCoupleTimeComponentTrimmed);
        // Shows the time at once; the scheduler then repeats it from OnFrameStep.
        UpdateTimer();
        scheduler = new SimpleScheduler(UpdateTimer, TimerPeriod);
        var gradient = shopOfferIconsFactory.GetShopOfferBackgroundGradient(offer.ShopOfferBackground);
        // The light takes the gradient's end colour, or Theme.Epic when the offer's background
        // name has no gradient.
        ShowPicture(shopOfferIconsFactory.GetShopOfferSprite(offer.ShopOfferIcon), gradient?.Evaluate(1f) ?? Theme.Epic, gradient);
        CreateContent(calcLayout);
    }

    public override void OnFrameStep()
    {
        scheduler?.TryExecute();
        offerPopupPresenter?.Update();
    }

    public override string GetOldPrice() => offer.DiscountPercent > 0 ? offer.FormattedOldPrice ?? "" : "";

    public override void SetupPurchaseButton(Product product) => SetupSalePurchaseButton(product, useShadow: true);

    /// <summary>The columns of the grid: featured items alone, the rest three to a column.</summary>
    public IReadOnlyList<IReadOnlyList<OfferInfoCard>> Columns => grid;

    protected override void OnDisable()
    {
        isInitialized = false;
        base.OnDisable();
    }

    private void UpdateTimer() => timerLabel.SetLocalizedText(remainingTimer.Convert(offer.Timer.RemainingTime));

    private void CreateContent(bool calcLayout)
    {
        // Unhooks the old cards before they are destroyed. The lists are then emptied together
        // with the UI, since Spawn and ContentWidth rely on the grid matching what is shown.
        foreach (var card in contentCards)
            card.Clicked -= Expand;
        contentRoot.DestroyChildren();
        contentGroups.Clear();
        contentCards.Clear();
        grid.Clear();

        // The sort is stable: main contents come first, and otherwise the offer's own order stays.
        var contents = offer.Content.OrderByDescending(content => content.IsMain).ToList();
        var (n, small) = (contents.Count, 0);
        UiRect? column = null;
        for (var i = 0; i < n; i++)
        {
            // The fourth place becomes the "more" card, put in the current column. Six plain
            // contents give one column of three small cards and a "more" card that gets the count
            // 3.
            if (i == 3 && !showAllItems && n > MaxItemsCount)
            {
                var more = Spawn(column ?? NewColumn(), OfferInfoCardSize.MoreItems);
                new OfferInfoCardPresenter(metaGame, more, iconsFactory, lobbyColorsPreset).Setup(false, contents[i], n - 3);
                break;
            }

            var content = contents[i];
            // Being main only moves a content forward; the large card also needs it to be both
            // army and unique content.
            var featured = content is { IsMain: true } and IArmyContent and IUniqueContent;
            // Only small cards are counted, so a featured card takes no place in the count of
            // three. One featured and four small contents, all shown, give columns of 1, 3 and 1.
            // Big cards leave the count at 0, so each starts its own column.
            if (column is null || small % ColumnLength == 0 || featured)
                column = NewColumn();

            var size = featured ? OfferInfoCardSize.Main : n < 3 ? OfferInfoCardSize.Big : OfferInfoCardSize.Small;
            var card = Spawn(column, size);
            new OfferInfoCardPresenter(metaGame, card, iconsFactory, lobbyColorsPreset).Setup(featured, content);
            if (size == OfferInfoCardSize.Small)
                small++;
        }

        var width = MathF.Max(minWidth, CardWidth + ContentWidth());
        RootTransform.Width(width);
        // Expand passes false, so opening the card changes its real width but leaves the preferred
        // width as it was.
        if (calcLayout)
            LayoutElement.PreferredWidth = width;
        UiLayout.Settle();
    }

    /// <summary>
    /// Adds up the widest card of each column, the gaps between columns and the end padding.
    /// Columns 100 and 80 wide give 180 + 8 + 12 = 200, and so a card of 430. The gap and padding
    /// are the constants contentRoot is built with, so both uses change together.
    /// </summary>
    private float ContentWidth() => grid.Count == 0
        ? 0f
        : grid.Sum(column => column.Max(card => card.CardWidth)) + ColumnGap * (grid.Count - 1) + ContentPadding;

    private UiRect NewColumn()
    {
        var column = Column().Gap(OfferInfoCard.ColumnGap).Height(OfferInfoCard.ColumnHeight).Justify(Align.Center);
        column.SetParent(contentRoot);
        contentGroups.Add(column);
        grid.Add([]);
        return column;
    }

    /// <summary>
    /// Records the card in the grid's last column, so the column passed in has to be the newest
    /// one.
    /// </summary>
    private OfferInfoCard Spawn(UiRect column, OfferInfoCardSize size)
    {
        var card = OfferInfoCard.Template(size).Create(column);
        card.Clicked += Expand;
        contentCards.Add(card);
        grid[^1].Add(card);
        return card;
    }

    private void Expand()
    {
        showAllItems = true;
        CreateContent(calcLayout: false);
        // Raised after the rebuild, so that listeners read the new columns and width.
        ContentExpanded?.Invoke(this);
    }

    protected override void ShowInfo()
    {
        // Kept in a field because OnFrameStep has to update it.
        offerPopupPresenter = new OfferPopupPresenter(metaGame);
        offerPopupPresenter.Setup(offer, disableScroll: false);
    }
}
