using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>What every card of an item shows: its picture on its grade's colour, its kind, stars, name and power.</summary>
public sealed class ItemCardFace : UiComponent
{
    private const float FooterPadding = 8f;

    /// <summary>The footer's width inside its padding, on a card of the roster's width.</summary>
    private const float NameWidth = LobbyRosterCard.CellWidth - 2 * LobbyRosterCard.Margin - 2 * FooterPadding;

    /// <summary>The preferred width is rounded up at the full size; a line that overhangs by less still fits once shrunk.</summary>
    private const float RoundingSlack = 1.5f;

    private static readonly Color FooterColor = Color.Hex(0x0F1622);
    private static readonly Gradient Upwards = Gradient.Of(Color.White, Color.White.WithAlpha(0.06f));

    private readonly UiImage cardHighlight;
    private readonly UiImage itemIcon;
    private readonly UiImage kindIcon;
    private readonly UiText nameLabel;
    private readonly StarsControl starsSmall;
    private readonly StarsControl starsBig;
    private readonly UiRect framesRoot;

    public ItemCardFace()
    {
        var underFooter = new Insets(0, 0, 0, -6);
        Art = Box(
            CardBackground = Solid(Color.White).Rounded().Graded(LobbyColorsPreset.Default.RosterCardBackgroundGradientCommon).Fill(underFooter),
            cardHighlight = Solid(Color.White).Passive().Rounded().Graded(Upwards).Tint(Color.White.WithAlpha(0.6f)).Fill(underFooter),
            itemIcon = Picture().Fill(),
            kindIcon = Icon(size: 20f).Shadowed().At(Anchor.TopLeft, 6f, 4f),
            AsRow(Solid(FooterColor).Passive().Rounded()).Pad(7, 3, 6, 7).At(Anchor.BottomLeft, 0f, -6f)
                .With(starsSmall = new StarsControl(11f), starsBig = new StarsControl(12f).Hidden())).Grow();
        Figures = Row(Icon("stats/Power", 13f).Tint(Theme.Quiet), CardPowerLabel = Number().Font(14f).Tint(Theme.Quiet), Spacer()).Gap(2f);
        var footer = AsColumn(Solid(FooterColor).Rounded()).Pad((int)FooterPadding, 0).Gap(0f).Justify(Align.Center).MinHeight(44f).With(
            Solid(FooterColor).Height(8f).Dock(Edge.Top), nameLabel = Heading().Font(15f).Do(text => text.Elides = true), Figures);
        framesRoot = Outline(Theme.Gold.WithAlpha(0.55f), 1.5f).Hidden().Rect;
        Stars = starsSmall;
        Compose(Column(Art, footer, framesRoot).Gap(0f));
    }

    /// <summary>The area above the footer.</summary>
    public UiRect Art { get; }

    /// <summary>The footer's second line, which starts with the power.</summary>
    public UiRect Figures { get; }

    public UiText NameLabel => nameLabel;

    public UiImage CardBackground { get; }
    public UiText CardPowerLabel { get; }

    /// <summary>The row in use: a premium item has larger stars.</summary>
    public StarsControl Stars { get; private set; }

    public void Show(ILobbyRosterItem item, IconsFactory iconsFactory)
    {
        var gradeColor = LobbyColorsPreset.Default.GetRosterItemGradeHighlightColor(item.Grade);
        var trooper = item as ITrooperItem;
        nameLabel.SetLocalizedText(item.ItemName);

        // A name shrinks on its line first; one that would still be cut takes a second line, and the picture gives way.
        nameLabel.Wraps = false;
        nameLabel.Wraps = nameLabel.PreferredWidth * UiText.SmallestSize / nameLabel.FontSize > NameWidth + RoundingSlack;
        CardPowerLabel.Text = (trooper?.ItemsTotalPower ?? item.Power).ToString();
        cardHighlight.Color = gradeColor.WithAlpha(cardHighlight.Alpha);

        itemIcon.Sprite = iconsFactory.SpriteForItem(item);
        itemIcon.Fit = trooper is null ? ImageFit.Contain : ImageFit.Cover;
        itemIcon.Fill(trooper is null ? new Insets(4, 6, 4, 10) : new Insets(8, 2, 8, 0));
        kindIcon.Sprite = trooper is null ? Icons.Get($"grades/{item.Grade}") : iconsFactory.SpriteForLobbyWeaponType(trooper.WeaponType);
        kindIcon.Color = trooper is null ? gradeColor : Color.White;

        framesRoot.SetActive(item.IsPremium);
        starsBig.SetActive(item.IsPremium);
        starsSmall.SetActive(!item.IsPremium);
        Stars = item.IsPremium ? starsBig : starsSmall;
        Stars.ShowForLobbyWithSpriteChange(item.Prestige, item.Prestige, item.IsPremium, iconsFactory);
    }
}
