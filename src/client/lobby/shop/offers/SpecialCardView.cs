namespace Corvane.FieldStrike.Client.Lobby;

// PENDING: the look of the special card.
public sealed class SpecialCardView : UiComponent
{
    public SpecialCardView() => Compose(Widgets.Box());

    public static UiTemplate<SpecialCardView> Template { get; } = new(() => new SpecialCardView());
}
