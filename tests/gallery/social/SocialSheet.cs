using Corvane.FieldStrike.Client.Social;
using Corvane.FieldStrike.Meta.Contracts.Social;

namespace Corvane.FieldStrike.Gallery.Social;

/// <summary>The squad window and the social popups, over the lobby.</summary>
public sealed class SocialSheet : Sheet
{
    private static readonly PlayerData Someone = new("K7M2QX9P", 34, "<b>Vega</b>", IsPremium: true);

    public void Team()
    {
        var game = StartGame();
        Screens.ShowPopup<TeamPopup>().Setup(game.Main);
    }

    public void TeamChat()
    {
        var game = StartGame();
        Screens.ShowPopup<TeamPopup>().Setup(game.Main);
        Host.Step();
        Host.Click("TabChat");
        Host.Click("ChatInput");
        Host.Type(new string('x', TeamPopup.ChatMessageCharactersLimit + 1));
    }

    public void Invitation()
    {
        StartGame();
        var invite = new Invite { Id = "invite", ProfileId = "someone else", CreateOnUtc = DateTime.MaxValue.AddYears(-1), Status = InviteStatus.New };
        Screens.ShowPopup<TeamInvitationPopup>().Setup(invite, Someone.Nickname, 10, () => { }, () => { });
    }

    public void AddFriend()
    {
        StartGame();
        Screens.ShowPopup<AddFriendPopup>().Setup(_ => Task.FromResult<(bool, PlayerData?)>((true, Someone)), _ => { });
        Host.Step();
        Host.Click("ProfileIdInput");
        Host.Type(Someone.ProfileId);
        Host.Click("FindButton");
    }

    public void AddFriendNotFound()
    {
        StartGame();
        Screens.ShowPopup<AddFriendPopup>().Setup(_ => Task.FromResult<(bool, PlayerData?)>((false, null)), _ => { });
        Host.Step();
        Host.Click("ProfileIdInput");
        Host.Type("NOBODY");
        Host.Click("FindButton");
    }

    public void PlayerInfoAfterBattle()
    {
        StartGame();
        Screens.ShowPopup<SocialPlayerInfoPopup>().SetupFromEndBattle(
            Someone.ProfileId, Someone.Level, Someone.Nickname, () => { }, () => { }, isInFriends: false, isInTeam: false, canAddToTeam: true);
    }

    public void PlayerInfoOfAFriend()
    {
        StartGame();
        Screens.ShowPopup<SocialPlayerInfoPopup>().SetupFromEndBattle(
            Someone.ProfileId, Someone.Level, Someone.Nickname, () => { }, () => { }, isInFriends: true, isInTeam: true, canAddToTeam: true);
    }

    public void Notice()
    {
        StartGame();
        var view = Screens.ShowPopup<TeamNotificationView>();
        TeamNotificationsManager.Instance.SetData(view, new(Someone.Nickname, TeamNotificationsManager.NotificationType.PlayerAcceptedInvite));
    }
}
