/*
 * Stages the squad window, its chat, invitations, friend search and player details. The squad
 * stages talk to the running social servers through SocialMate players, so they wait in real time
 * until SocialManager reports each change before taking the next step. StartSquad builds the squad
 * those stages share, with the local player as leader. The simpler popups need no server answer
 * and are filled with Someone and empty callbacks.
 */
using Corvane.FieldStrike.Client.Social;
using Corvane.FieldStrike.Meta.Contracts.Social;
using Corvane.FieldStrike.Rig;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;

namespace Corvane.FieldStrike.Gallery.Social;

/// <summary>The squad window and the social popups, over the lobby.</summary>
public sealed class SocialSheet : Sheet
{
    /// <summary>
    /// The nickname carries markup tags, so the pictures show how each view prints a name that
    /// contains them.
    /// </summary>
    private static readonly PlayerData Someone = new("K7M2QX9P", 34, "<b>Vega</b>", IsPremium: true);

    /// <summary>Seen by its leader: a mate in the squad, one invited, and friends online, offline and in battle.</summary>
    public void Team()
    {
        var (game, _) = StartSquad();
        Screens.ShowPopup<TeamPopup>().Setup(game.Main);
    }

    public void TeamChat()
    {
        var (game, mates) = StartSquad();
        var social = SocialManager.Instance;
        // StartSquad leaves this mate invited but not joined. Accepting now brings a notification
        // line into the chat, and the wait makes sure it comes before the messages.
        mates[1].AcceptInvite();
        game.Host.RunInRealTimeUntil(() => social.GetChatMessages()?.Any(line => line.IsNotification) == true, 20f);
        mates[0].Say(social.TeamId!, "Ready when you are. Bank or Domination?");
        mates[0].Say(social.TeamId!, "<b>Bank</b>, we need the cash");
        // Notifications are left out of the count, so 2 means that both messages of the mate have
        // arrived. Answering sooner could put the reply ahead of them.
        game.Host.RunInRealTimeUntil(() => social.GetChatMessages()?.Count(line => !line.IsNotification) == 2);
        social.SendChatMessage("Bank it is. Pick the medic this time, I take the sniper and keep the bridge.");
        game.Host.RunInRealTimeUntil(() => social.GetChatMessages()?.Count(line => !line.IsNotification) == 3);
        Screens.ShowPopup<TeamPopup>().Setup(game.Main);
        Host.Step();
        Host.Click("TabChat");
    }

    public void TeamChatTooLong()
    {
        var (game, _) = StartSquad();
        Screens.ShowPopup<TeamPopup>().Setup(game.Main);
        Host.Step();
        Host.Click("TabChat");
        Host.Click("ChatInput");
        // One character over the limit, the smallest input that goes past it.
        Host.Type(new string('x', TeamPopup.ChatMessageCharactersLimit + 1));
    }

    /// <summary>Seen by a member who does not lead: no fight bar, and the note that the leader starts.</summary>
    public void TeamAsMember()
    {
        var game = StartGame();
        var social = SocialManager.Instance;
        game.Host.RunInRealTimeUntil(() => social.InitializationState == SocialInitializationState.Initialized);
        // Here the mate leads, so the requests are sent in its name: befriend the local player,
        // create the team, report being in it, then invite. The team has to exist before the
        // invitation.
        var leader = SocialMate.Create(game, "gallery leader", "Kestrel", 18);
        leader.Send(new AddFriendRequest { FriendProfileId = social.ProfileId });
        leader.Send(new CreateTeamRequest { MaximumMembers = social.MaxTeamMembersCount, TeamLeaderDisconnectTimeSeconds = 30, TeamInvitesOverDateInSeconds = 60 });
        leader.Send(new SetStatusRequest { NewStatus = PlayerStatus.InTeam });
        leader.Send(new SendInviteRequest { ProfileToInviteId = social.ProfileId });
        // The invitation reaches the client by way of the server, so its popup must be up before
        // AcceptButton can be clicked.
        game.Host.RunInRealTimeUntil(() => Screens.IsPopupActive<TeamInvitationPopup>(), 20f);
        Host.Click("AcceptButton");
        // Being in the team is not enough: the stage also waits until the client knows that it
        // does not lead.
        game.Host.RunInRealTimeUntil(() => social is { IsInTeam: true, IsTeamLeader: false }, 20f);
        Screens.ShowPopup<TeamPopup>().Setup(game.Main);
    }

    /// <summary>The leader's view of a mate in the squad who is also a friend: the lead can be handed over.</summary>
    public void PlayerInfoOfAMate()
    {
        var (game, mates) = StartSquad();
        var popup = Screens.ShowPopup<TeamPopup>();
        popup.Setup(game.Main);
        Host.Step();
        // Slots are matched by profile id, not by position. Single throws unless exactly one slot
        // holds the mate who joined.
        Host.Click(popup.SlotItems.Single(slot => slot.State.Data.ProfileId == mates[0].ProfileId));
    }

    public void TeamUnavailable()
    {
        // Launched by hand instead of with StartGame, because the outage must be in the servers
        // and the two errors announced before the run to the lobby sets off the failing start.
        var game = LaunchGame(new GameSetup { Servers = services => services.AddSingleton<IStartupFilter>(new SocialOutage()) });
        game.Host.ExpectError("Exception while initializing social manager");
        game.Host.ExpectError("failed with status code ServiceUnavailable");
        game.RunToLobby();
        // The popup is opened once the failure is known, so it shows the failed state and not one
        // of waiting.
        game.Host.RunInRealTimeUntil(() => SocialManager.Instance.InitializationState == SocialInitializationState.Failed);
        Screens.ShowPopup<TeamPopup>().Setup(game.Main);
    }

    /// <summary>
    /// Returns the mates in a fixed order that callers index: 0 has joined, 1 is invited and
    /// waiting, 2 is an offline friend and 3 a friend in battle.
    /// </summary>
    private (GameRig Game, SocialMate[] Mates) StartSquad()
    {
        var game = StartGame();
        var social = SocialManager.Instance;
        game.Host.RunInRealTimeUntil(() => social.InitializationState == SocialInitializationState.Initialized);
        SocialMate[] mates =
        [
            SocialMate.Create(game, "gallery vega", "Vega", 34),
            SocialMate.Create(game, "gallery orin", "<b>Orin</b>", 12),
            SocialMate.Create(game, "gallery kestrel", "Kestrel", 18, PlayerStatus.Offline),
            SocialMate.Create(game, "gallery moss", "Moss", 9, PlayerStatus.InGame),
        ];
        foreach (var mate in mates) social.AddToFriends(mate.ProfileId);
        // GetFriend is used right below with the result taken as not null, so the whole friend
        // list has to arrive first.
        game.Host.RunInRealTimeUntil(() => social.GetFriends().Count == mates.Length);

        var joined = social.SendTeamInvite(social.GetFriend(mates[0].ProfileId)!.Data);
        game.Host.RunInRealTimeUntil(() => joined.IsCompleted, 20f);
        // The first mate accepts before the second invitation goes out, and the second is left
        // unanswered on purpose.
        mates[0].AcceptInvite();
        var invited = social.SendTeamInvite(social.GetFriend(mates[1].ProfileId)!.Data);
        // The client learns these things separately, so they are awaited together: the first mate
        // accepted, the second waiting with its timer running, and the chat loaded. The second
        // mate is found with withInvites because he is not yet a member.
        game.Host.RunInRealTimeUntil(() => invited.IsCompleted && social.GetTeamMemberStatus(mates[0].ProfileId) == TeamMemberStatus.Accepted
            && social.GetTeamMember(mates[1].ProfileId, withInvites: true) is { Status: TeamMemberStatus.Waiting, WaitingTimer: not null }
            && social.GetChatMessages() is not null, 20f);
        return (game, mates);
    }

    public void Invitation()
    {
        StartGame();
        // A creation time far in the future keeps the invitation from looking old, and the year
        // below the maximum leaves room to add a waiting time without overflow.
        var invite = new Invite { Id = "invite", ProfileId = "someone else", CreateOnUtc = DateTime.MaxValue.AddYears(-1), Status = InviteStatus.New };
        Screens.ShowPopup<TeamInvitationPopup>().Setup(invite, Someone.Nickname, 10, () => { }, () => { });
    }

    public void SquadEnded()
    {
        StartGame();
        Screens.ShowMessageBox(
            LocKeys.Social.SquadEndedTitle, LocKeys.Social.SquadEndedDescription, new PopupOptionInfo(LocKeys.Social.SquadEndedButton));
    }

    public void AddFriend()
    {
        StartGame();
        // The search answers at once with Someone, whatever id is typed, so no server or second
        // account is needed.
        Screens.ShowPopup<AddFriendPopup>().Setup(_ => Task.FromResult<(bool, PlayerData?)>((true, Someone)), _ => { });
        Host.Step();
        Host.Click("ProfileIdInput");
        Host.Type(Someone.ProfileId);
        Host.Click("FindButton");
    }

    public void AddFriendNotFound()
    {
        StartGame();
        // The same search with the answer that nobody was found, which is false and a null player.
        Screens.ShowPopup<AddFriendPopup>().Setup(_ => Task.FromResult<(bool, PlayerData?)>((false, null)), _ => { });
        Host.Step();
        Host.Click("ProfileIdInput");
        Host.Type("NOBODY");
        Host.Click("FindButton");
    }

    public void PlayerInfoAfterBattle()
    {
        StartGame();
        // Nothing of the battle is needed, since the popup takes the player's details and the
        // flags as plain arguments. PlayerInfoOfAFriend differs just in its first two flags.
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
        // The view is filled directly, so the notice appears without a squad or a real acceptance.
        TeamNotificationsManager.Instance.SetData(view, new(Someone.Nickname, TeamNotificationsManager.NotificationType.PlayerAcceptedInvite));
    }
}
