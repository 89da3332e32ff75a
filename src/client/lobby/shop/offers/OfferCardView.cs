namespace Corvane.FieldStrike.Client.Lobby;

// PENDING: the look of the special card.
public sealed class OfferCardView : UiComponent
{
    public OfferCardView() => Compose(Widgets.Box());

    public static UiTemplate<OfferCardView> Template { get; } = new(() => new OfferCardView());
}
