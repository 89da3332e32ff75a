namespace Corvane.FieldStrike.Client.Lobby;

// PENDING: the boosters.
public sealed class BoostersPopup : BaseScreen
{
    public BoostersPopup() => Compose(Widgets.Popup(null, 560f).Do(frame => frame.CloseButton.Clicked += Hide));

    public void Setup(Main main, BoosterType selectedType) { }
}
