namespace Corvane.FieldStrike.Client.Lobby;

// PENDING: the mode selector.
public sealed class MatchModeSelectorScreen : BaseScreen
{
    public MatchModeSelectorScreen() => Compose(Widgets.Page(Widgets.Backdrop()));
}
