/*
 * Lays out the cards that show what an offer contains, and the stat rows of a featured item. One
 * constructor builds the same widget tree for each size; the size changes only dimensions, fonts
 * and offsets. The optional widgets start hidden and are exposed as properties, through which
 * OfferInfoCardPresenter fills and shows them. Clicks on the inner button reach Clicked only while
 * the card is enabled.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

public enum OfferInfoCardSize
{
    /// <summary>A featured item, alone in its column, with its stats.</summary>
    Main = 0,

    /// <summary>One of one or two contents, alone in its column.</summary>
    Big = 1,

    /// <summary>A third of a column.</summary>
    Small = 2,

    /// <summary>A strip under three small ones that tells how much more there is.</summary>
    MoreItems = 3,
}

/// <summary>One content of an offer, or the count of those that are not shown.</summary>
public sealed class OfferInfoCard : UiComponent
{
    /// <summary>
    /// Main and Big cards take the whole of it, and the height of the strip is what the small cards
    /// leave over.
    /// </summary>
    public const float ColumnHeight = 392f;
    public const float ColumnGap = 8f;
    /// <summary>
    /// Three of these take 336 and three gaps 24, which leaves 32 of the 392 for the strip. A
    /// larger side or gap shrinks the strip by three times the change.
    /// </summary>
    public const float SmallSide = 112f;

    /// <summary>Three small cards and this strip fill a column.</summary>
    private const float MoreItemsHeight = ColumnHeight - (3 * SmallSide) - (3 * ColumnGap);

    /// <summary>
    /// The constructor indexes this table directly, so a new size without an entry here throws
    /// KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<OfferInfoCardSize, (float Width, float Height)> Sizes = new()
    {
        [OfferInfoCardSize.Main] = (196f, ColumnHeight),
        [OfferInfoCardSize.Big] = (150f, ColumnHeight),
        [OfferInfoCardSize.Small] = (SmallSide, SmallSide),
        [OfferInfoCardSize.MoreItems] = (SmallSide, MoreItemsHeight),
    };

    private readonly UiButton button;

    public OfferInfoCard(OfferInfoCardSize size)
    {
        var (width, height) = Sizes[size];
        // The strip is as wide as a small card and shares its fonts and offsets.
        var isSmall = size is OfferInfoCardSize.Small or OfferInfoCardSize.MoreItems;
        // Both offsets are distances down from the top. The picture starts lower when a name
        // stands above it: 22 instead of 4 on a small card.
        IconTopOffsetCommon = isSmall ? 4f : 12f;
        IconTopOffsetWithName = isSmall ? 22f : 40f;
        // Main and Big cards are equally tall, but the picture of Main is shorter, and its stat
        // rows stand at the foot.
        var iconHeight = size == OfferInfoCardSize.Main ? 150f : isSmall ? 70f : 170f;
        // Made before the tree so that it can be placed between the dark backing and the picture.
        // The gradient given here is replaced by the presenter when it shows the highlight.
        Highlight = Solid(Color.White).Rounded().Graded(LobbyColorsPreset.Default.OfferCardGradients.Common).Fill().Hidden();
        // The assignments inside this call fill the get-only properties while the tree is built,
        // which C# allows only in a constructor. Each property receives the end of its chain, so
        // ResourceRoot holds the plate's rect and not the plate.
        Compose(button = Clickable(Box(
            Solid(Theme.Night.WithAlpha(0.55f)).Rounded().Fill(),
            Highlight,
            IconTransform = Box(ItemIcon = Picture().Fill()).Size(width - 8f, iconHeight).At(Anchor.Top, 0f, IconTopOffsetCommon),
            NameRoot = Row(ItemName = Heading().Font(isSmall ? 13f : 15f).Centered().Wrapped().GrowX()).Pad(4, 4, 4, 0)
                .At(Anchor.Top).Width(width - 4f).Hidden(),
            // Under the name, in the corner of the picture, so that a long name does not run into it.
            WeaponTypeIcon = Icon(size: isSmall ? 18f : 24f).Tint(Theme.Text).Shadowed().At(Anchor.TopLeft, 5f, IconTopOffsetWithName + 2f).Hidden(),
            StarsBackground = Solid(Theme.Night.WithAlpha(0.7f)).Rounded(4f).Height(isSmall ? 18f : 24f).Span(0.08f, 0f, 0.92f, 0f)
                .Do(stars => stars.Rect.AnchoredPosition = new Vector2(0f, isSmall ? 6f : 10f)).Hidden(),
            StarsControl = new StarsControl(isSmall ? 14f : 18f).At(Anchor.Bottom, 0f, isSmall ? 7f : 11f).Hidden(),
            ResourceRoot = Plate(ResourceIcon = Picture().Size(isSmall ? 20f : 28f), ResourceLabel = Number().Font(isSmall ? 16f : 22f))
                .Tint(Theme.Night.WithAlpha(0.75f)).Gap(4f).Pad(8, 0).Height(isSmall ? 24f : 34f).At(Anchor.Bottom, 0f, 6f).Hidden().Rect,
            StatsRoot = Column().Gap(4f).Pad(10, 0).Width(width).At(Anchor.Bottom, 0f, 44f).Hidden(),
            MoreItemsLabel = Heading().Font(17f).Tint(Theme.Gold).Centered().Wrapped().Width(width - 12f).At(Anchor.Center)
                .Hidden()).Size(width, height)).Named($"OfferContent{size}"));
        (CardSize, CardWidth) = (size, width);
        IsMoreItems = size == OfferInfoCardSize.MoreItems;
        // Visibility is settled here once, as the presenter writes only the text of this label.
        MoreItemsLabel.SetActive(IsMoreItems);
    }

    public event Action? Clicked;

    public OfferInfoCardSize CardSize { get; }
    public float CardWidth { get; }
    public bool IsMoreItems { get; }
    public UiImage Highlight { get; }
    public UiImage ItemIcon { get; }
    public UiImage StarsBackground { get; }
    public StarsControl StarsControl { get; }
    public UiRect ResourceRoot { get; }
    public UiImage ResourceIcon { get; }
    public UiText ResourceLabel { get; }
    public LobbyColorsPreset Colors => LobbyColorsPreset.Default;
    public UiRect NameRoot { get; }
    public UiText ItemName { get; }
    public UiRect IconTransform { get; }
    /// <summary>
    /// Kept positive; the presenter negates it when it moves IconTransform.
    /// </summary>
    public float IconTopOffsetWithName { get; }
    public float IconTopOffsetCommon { get; }
    public UiImage WeaponTypeIcon { get; }
    public UiRect StatsRoot { get; }
    public UiText MoreItemsLabel { get; }

    /// <summary>
    /// The delegate captures the size, so one template makes cards of one size only.
    /// </summary>
    public static UiTemplate<OfferInfoCard> Template(OfferInfoCardSize size) => new(() => new OfferInfoCard(size), $"OfferInfoCard{size}");

    /// <summary>
    /// Paired with OnDisable, so that a card that is switched off and on again does not raise
    /// Clicked twice for one click.
    /// </summary>
    protected override void OnEnable() => button.Clicked += RaiseClicked;

    protected override void OnDisable() => button.Clicked -= RaiseClicked;

    private void RaiseClicked() => Clicked?.Invoke();
}

/// <summary>One stat of a featured item.</summary>
public sealed class OfferInfoCardStatsView : UiComponent
{
    /// <summary>
    /// The title takes the spare width, which pushes the value to the end of the row.
    /// </summary>
    public OfferInfoCardStatsView() => Compose(Row(
        Icon = Picture().Size(18f),
        TitleLabel = Caption().Font(13f).GrowX(),
        ValueLabel = Number().Font(16f)).Gap(6f).Height(24f));

    public UiImage Icon { get; }
    public UiText ValueLabel { get; }
    public UiText TitleLabel { get; }
}
