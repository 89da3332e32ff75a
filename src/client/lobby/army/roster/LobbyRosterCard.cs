/*
 * Builds the two kinds of cell in the roster strip: a card for an item and a blank slot. The item
 * card extends ItemCardFace with level, price, weapon, markers and a selection frame, and exposes
 * them for LobbyCardPresenter to fill. It decides nothing about the item itself and only passes
 * clicks on. Since cells are recycled, enabling and disabling reset the cooldown and the click
 * listeners, while the rest keeps its old values until the next fill.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>A cell of the roster that shows an item.</summary>
public sealed class LobbyRosterCard : RecycleScrollRectItem
{
    /// <summary>With the margin, in which the selection frame lies.</summary>
    public const float CellWidth = 140f;

    /// <summary>
    /// The selection frame reaches 3 units outside the face, so a margin under 3 would push it into
    /// the neighbouring card.
    /// </summary>
    internal const int Margin = 4;

    public LobbyRosterCard()
    {
        Face = new ItemCardFace();
        Face.Figures.With(
            CardLevelRoot = Row(
                Caption(LocKeys.Level).Font(13f),
                Space(3f),
                CardLevelLabel = Number().Font(14f),
                CardLevelNextLabel = Number().Font(14f)).Gap(0f),
            PurchaseView = new RosterPurchaseView());
        Face.Art.With(
            WeaponIcon = Picture().Size(60f, 30f).Shadowed().At(Anchor.BottomRight, 2f),
            ProgressAnimationRoot = Disc(Theme.Night.WithAlpha(0.85f), 32f).Named("Upgrading").At(Anchor.TopRight, 4f, 4f).Hidden()
                .With(Spinner(30f).Tint(Theme.Gain).At(Anchor.Center), Icon("ui/upgrade", 16f).Tint(Theme.Gain).At(Anchor.Center)).Rect,
            AttentionMark = Icon("ui/warning", 22f).Tint(Theme.Gold).Shadowed().At(Anchor.BottomRight, 5f, 4f).Hidden().Rect,
            TrooperCardCooldownView = new TrooperCardCooldownView());
        Face.With(SelectionFrame = Outline(Theme.Gold, 3f, 8f).Fill(-3).Hidden().Rect);
        // The lambda reads OnCardClicked at the moment of the click, so listeners added or dropped
        // later are respected.
        FullcardButton = Clickable(Face).Named("FullcardButton").Fill(Margin).OnClick(() => OnCardClicked?.Invoke());
        Compose(Box(FullcardButton).Width(CellWidth));
    }

    /// <summary>Its listeners are dropped when the card leaves the strip.</summary>
    public event Action? OnCardClicked;

    public UiButton FullcardButton { get; }
    public ItemCardFace Face { get; }
    public UiRect CardLevelRoot { get; }
    public UiText CardLevelLabel { get; }
    public UiText CardLevelNextLabel { get; }
    public RosterPurchaseView PurchaseView { get; }
    public UiImage WeaponIcon { get; }
    public UiRect ProgressAnimationRoot { get; }
    public UiRect AttentionMark { get; }
    public UiRect SelectionFrame { get; }
    public TrooperCardCooldownView TrooperCardCooldownView { get; }

    protected override void OnEnable() => TrooperCardCooldownView.SetCooldownState(false);

    /// <summary>
    /// The roster adds a listener each time it hands out the card. Without this reset a reused card
    /// would also select the index it stood for earlier.
    /// </summary>
    protected override void OnDisable() => OnCardClicked = null;
}

/// <summary>An empty slot after the last card.</summary>
public sealed class LobbyRosterEmptyCard : RecycleScrollRectItem
{
    /// <summary>
    /// It has the width and margin of a real card, because the strip assumes one cell size for
    /// both.
    /// </summary>
    public LobbyRosterEmptyCard() => Compose(Box(
        Solid(Theme.Night.WithAlpha(0.45f)).Rounded().Bordered(Theme.Line, 1f).Fill(LobbyRosterCard.Margin),
        Placeholder = Icon(size: 56f).Tint(Theme.Line).At(Anchor.Center)).Width(LobbyRosterCard.CellWidth));

    public UiImage Placeholder { get; }
}
