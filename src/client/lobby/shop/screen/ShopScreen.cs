namespace Corvane.FieldStrike.Client.Lobby;

// PENDING: the shop.
public sealed class ShopScreen : BaseScreen
{
    public ShopScreen() => Compose(Widgets.Page(Widgets.Backdrop()));
}
