using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

public partial class ShopCard
{
    public const float CardWidth = 230f;
    public const float CardHeight = 440f;

    private readonly UiRect rootTransform;
    private readonly UiImage background;
    private readonly UiText offerTitle;
    private readonly UiRect titleRow;
    private readonly Showcase showcase;
    private readonly ShopPurchaseButton purchaseButton;
    private readonly ShopIconSettingsFactory shopIconSettingsFactory = ShopIconSettingsFactory.Default;

    public ShopCard()
    {
        background = Solid(Color.White).Rounded(10f).Fill();
        Main = Column(
            titleRow = Row(offerTitle = Heading().Font(19f).Centered().Wrapped().GrowX()).Gap(0f).Across(Align.Stretch).Height(50f),
            Art = Box(showcase = new Showcase(200f, new Insets(6, 6)).Fill()).GrowY(),
            Footer = Column().Gap(6f),
            purchaseButton = new ShopPurchaseButton(58f).Named("PurchaseButton")).Gap(8f).Pad(12, 12, 12, 14).Width(CardWidth)
            .Across(Align.Stretch);
        Corner = Row().Gap(4f).At(Anchor.TopRight, 8f, 8f);
        Badge = Row().At(Anchor.TopLeft, -6f, -8f);
        Sheet = Row(Main).Gap(0f).Across(Align.Stretch).Fill();
        Compose(rootTransform = Box(background, Sheet, Corner, Badge, Outline(Color.White.WithAlpha(0.12f), 1.5f, 10f).Passive().Fill())
            .Width(CardWidth).Height(CardHeight));
    }

    /// <summary>The part that every card has: title, picture and price.</summary>
    protected UiRect Main { get; }

    /// <summary>The row that holds <see cref="Main"/>; an offer adds its contents after it.</summary>
    protected UiRect Sheet { get; }

    /// <summary>The picture's area, in which badges and timers float.</summary>
    protected UiRect Art { get; }

    /// <summary>Between the picture and the price.</summary>
    protected UiRect Footer { get; }

    /// <summary>The top right corner, for an info button.</summary>
    protected UiRect Corner { get; }

    /// <summary>The top left corner, over the edge, for a sale's tag.</summary>
    protected UiRect Badge { get; }

    protected UiRect RootTransform => rootTransform;

    protected UiText OfferTitle => offerTitle;

    /// <summary>
    /// Keeps a centred title clear of the corner on both sides, for a card whose title runs under its corner: from the card's edge past the
    /// corner's inset, the info button and a little air, less the card's own padding.
    /// </summary>
    protected void KeepTitleClearOfCorner()
    {
        const int clearance = 8 + 34 + 4 - 12;
        titleRow.Pad(clearance, 0, clearance, 0);
    }

    /// <summary>An info button for the corner.</summary>
    protected static UiButton InfoButton() => IconButton("ui/info", 34f, Theme.Slate).Named("InfoButton");
}
