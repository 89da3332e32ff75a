namespace Corvane.FieldStrike.Client.Lobby;

// PENDING: a weapon's or an armor's details.
public sealed class EquipmentInfoPopUp : BaseScreen
{
    public EquipmentInfoPopUp() => Compose(Widgets.Popup(null, 560f).Do(frame => frame.CloseButton.Clicked += Hide));

    public void Setup(IRosterItem item, MetaGame metaGame, bool isWeapon) { }
}
