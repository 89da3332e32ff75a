namespace Corvane.FieldStrike.Client.Accounts;

// PENDING: the request for a rating.
public sealed class RateUsPopUp : BaseScreen
{
    public RateUsPopUp() => Compose(Widgets.Popup(null, 560f).Do(frame => frame.CloseButton.Clicked += Hide));
}
