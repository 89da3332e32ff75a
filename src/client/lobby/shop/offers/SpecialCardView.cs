/*
 * Builds the special card once, in the constructor, and exposes the parts that its user fills in.
 * A press travels from the button through Click to OnButtonClick, whose subscribers decide what
 * happens. The button is listened to only between OnEnable and OnDisable.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>An item for real money in the place of a card before the roster.</summary>
public sealed class SpecialCardView : UiComponent
{
    private readonly UiImage _background;
    private readonly UiImage _icon;
    private readonly Color _priceColor = Theme.Text;
    private readonly RosterPurchaseView _price;
    private readonly UiButton _button;

    /// <summary>
    /// The fields are assigned inside the layout expression, so the accessors below return the very
    /// widgets that are composed here.
    /// </summary>
    public SpecialCardView() => Compose(_button = Clickable(Box(
        _background = Solid(Color.White).Rounded().Graded(Theme.Wash(Theme.Friend)).Fill(),
        Column(
            Caption("Shop/Special").Font(13f).Tint(Theme.Gold).Centered(),
            Box(Glow(Color.White.WithAlpha(0.25f)).Size(130f).At(Anchor.Center), _icon = Picture().Fill()).GrowY(),
            Row(_price = new RosterPurchaseView(16f)).Justify(Align.Center)).Gap(4f).Pad(6, 8, 6, 8).Across(Align.Stretch).Fill(),
        Outline(Theme.Friend, 2f).Passive().Fill()).Fill()).Named("SpecialCard").Fill());

    public event Action? OnButtonClick;

    public static UiTemplate<SpecialCardView> Template { get; } = new(() => new SpecialCardView());

    public UiImage Icon => _icon;
    public RosterPurchaseView Price => _price;
    public Color PriceColor => _priceColor;
    public UiImage Background => _background;

    /// <summary>
    /// Must mirror OnDisable: a subscription left behind would raise OnButtonClick twice for one
    /// press after the next enable.
    /// </summary>
    protected override void OnEnable() => _button.Clicked += Click;

    protected override void OnDisable() => _button.Clicked -= Click;

    // The button clicks by itself.
    private void Click() => OnButtonClick?.Invoke();
}
