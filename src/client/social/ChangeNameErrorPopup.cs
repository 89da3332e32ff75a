namespace Corvane.FieldStrike.Client.Social;

// PENDING: why a name was refused.
public sealed class ChangeNameErrorPopup : BaseScreen
{
    public ChangeNameErrorPopup() => Compose(Widgets.Popup(null, 560f).Do(frame => frame.CloseButton.Clicked += Hide));
}
