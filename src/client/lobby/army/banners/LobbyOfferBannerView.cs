/*
 * Lays out the offer banner: the view is a fixed-height frame around a single LobbyOfferItem,
 * which holds the picture, texts, timer and discount tag. The item is built with neutral content
 * and exposes its parts, and the presenter rewrites them for each offer, so one item serves the
 * whole rotation. A separate factory looks up banner pictures by name.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>A banner of the lobby that shows one offer at a time.</summary>
public sealed class LobbyOfferBannerView : UiComponent
{
    public LobbyOfferBannerView() => Compose(Layers(OfferItem = new LobbyOfferItem()).Height(104f));

    /// <summary>
    /// Holds a recipe, not a view: each run of the lambda builds a new one.
    /// </summary>
    public static UiTemplate<LobbyOfferBannerView> Template { get; } = new(() => new LobbyOfferBannerView());

    public LobbyOfferItem OfferItem { get; }
}

public sealed class LobbyOfferItem : UiComponent
{
    public LobbyOfferItem()
    {
        var face = AsRow(Solid(Color.White).Rounded()).Pad(16, 0, 6, 0).Gap(4f).With(
            Column(
                Caption("Lobby/Offer").Font(13f).Tint(Theme.Gold),
                ItemLabel = Heading().Font(18f).Wrapped(),
                Row(Icon("ui/timer", 15f).Tint(Theme.Quiet), TimerLabel = Number().Font(15f)).Gap(5f)).Gap(2f).Share(),
            ItemIcon = Picture().Size(120f, 104f),
            Outline(Theme.Line, 1f),
            DiscountRoot = Tag(DiscountLabel = Label(), Theme.Enemy).At(Anchor.TopRight, -5f, -6f).Rect);
        DiscountLabel.Font(16f);
        // Only a starting gradient; the presenter replaces it according to the offer's content.
        Background = AdvancedImage.On(face, LobbyColorsPreset.Default.OfferCardGradients.Common, GradientType.Diagonal);
        Compose(Clickable(face).OnClick(() => OnButtonClick?.Invoke()));
    }

    public event Action? OnButtonClick;

    public UiImage ItemIcon { get; }
    public AdvancedImage Background { get; }
    public UiRect DiscountRoot { get; }
    public UiText DiscountLabel { get; }
    public UiText ItemLabel { get; }
    public UiText TimerLabel { get; }
}

public sealed record BannerIcon(string ConfigBannerIconName, Sprite Sprite);

/// <summary>Pictures for offers that name a banner icon of their own.</summary>
public sealed class LobbyOfferBannerIconsFactory(params IReadOnlyList<BannerIcon> bannerIcons)
{
    /// <summary>
    /// The match is exact, case included. The first of duplicate names wins, and an unknown name
    /// gives null.
    /// </summary>
    public Sprite? GetBannerIconSprite(string bannerIconName) =>
        bannerIcons.FirstOrDefault(icon => icon.ConfigBannerIconName == bannerIconName)?.Sprite;
}
