namespace Corvane.FieldStrike.Client.Lobby;

// PENDING: the profile page.
public sealed class ProfileInfoScreen : BaseScreen
{
    public ProfileInfoScreen() => Compose(Widgets.Page(Widgets.Backdrop()));
}
