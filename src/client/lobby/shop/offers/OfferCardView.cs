using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>An offer in the place of a card before the roster: its main item, its sale and, for real money, its price.</summary>
public sealed class OfferCardView : UiComponent
{
    private readonly UiImage _background;
    private readonly UiImage _icon;
    private readonly UiImage _discountRoot;
    private readonly UiText _discount;
    private readonly UiText _price;
    private readonly UiText _title;
    private readonly UiButton _button;

    public OfferCardView() => Compose(_button = Clickable(Box(
        _background = Solid(Color.White).Rounded().Graded(Theme.Wash(Theme.Epic)).Fill(),
        Column(
            Caption("Shop/Special").Font(13f).Tint(Theme.Gold).Centered(),
            _title = Heading().Font(14f).Centered().Wrapped().Height(36f),
            // The sale sits on the picture, clear of the caption and title however long a language makes them.
            Box(
                Glow(Color.White.WithAlpha(0.25f)).Size(130f).At(Anchor.Center),
                _icon = Picture().Fill(),
                _discountRoot = Tag(_discount = Number().Font(15f), Theme.Enemy).Pad(8, 0).At(Anchor.TopLeft, -4f, 0f).Hidden()).GrowY(),
            _price = Number().Font(16f).Centered()).Gap(2f).Pad(6, 8, 6, 8).Across(Align.Stretch).Fill(),
        Outline(Theme.Gold, 2f).Passive().Fill()).Fill()).Named("OfferCard").Fill());

    public event Action? OnButtonClick;

    public static UiTemplate<OfferCardView> Template { get; } = new(() => new OfferCardView());

    public UiImage Icon => _icon;
    public UiText TitleText => _title;
    public UiText PriceText => _price;
    public UiImage Background => _background;
    public bool IsDiscountShown => _discountRoot.Object.IsActiveSelf;
    public string DiscountText => _discount.Text;

    /// <summary>In percent; a fraction of a percent is dropped.</summary>
    public void SetDiscount(float discountPercent)
    {
        _discountRoot.SetActive(discountPercent > 0f);
        _discount.Text = $"-{(int)discountPercent}%";
    }

    protected override void OnEnable() => _button.Clicked += Click;

    protected override void OnDisable() => _button.Clicked -= Click;

    // The button clicks by itself.
    private void Click() => OnButtonClick?.Invoke();
}
