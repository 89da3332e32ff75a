namespace Corvane.FieldStrike.Client.Lobby;

// PENDING: the list of what was received.
public sealed class RewardsPopup : BaseScreen
{
    public RewardsPopup() => Compose(Widgets.Page());

    public void Setup(IEnumerable<IContent> contents, string soundName = "") { }

    public void SetTitle(string key) { }
}
