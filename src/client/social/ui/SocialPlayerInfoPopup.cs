namespace Corvane.FieldStrike.Client.Social;

// PENDING: what can be done about another player.
public sealed class SocialPlayerInfoPopup : BaseScreen
{
    public SocialPlayerInfoPopup() => Compose(Widgets.Popup(null, 560f).Do(frame => frame.CloseButton.Clicked += Hide));

    public void SetupFromEndBattle(
        string profileId, int level, string nickname, Action addToFriends, Action addToTeam, bool isInFriends, bool isInTeam, bool canAddToTeam)
    {
    }
}
