using System.Text;
using Corvane.FieldStrike.Client.Social;
using Corvane.FieldStrike.Meta.Contracts.Chat;
using Corvane.FieldStrike.Meta.Contracts.Social;
using Corvane.FieldStrike.Servers.Meta;

namespace Corvane.FieldStrike.Client.Tests.Social;

/// <summary>The player's social layer against the real social and chat services, with a second player speaking them directly.</summary>
public sealed class SquadTests : IDisposable
{
    private readonly GameRig rig = GameRig.Start();

    public void Dispose() => rig.Dispose();

    private SocialManager Social => SocialManager.Instance;

    [Fact]
    public async Task AFriendIsInvitedJoinsChatsAndIsKnownToMatchmaking()
    {
        rig.Host.RunInRealTimeUntil(() => Social.InitializationState == SocialInitializationState.Initialized);
        var mate = SocialMate.Create(rig, "mate", "<b>Mate</b>");

        Social.AddToFriends(mate.ProfileId);
        rig.Host.RunInRealTimeUntil(() => Social.GetFriend(mate.ProfileId) is { Status: PlayerStatus.Online });
        var invite = Social.SendTeamInvite(Social.GetFriend(mate.ProfileId)!.Data);
        Assert.Equal(TeamMemberStatus.Waiting, Social.GetTeamMemberStatus(mate.ProfileId));
        rig.Host.RunInRealTimeUntil(() => invite.IsCompleted, timeout: 20f);
        Assert.NotNull(await invite);
        rig.Host.RunInRealTimeUntil(() => Social.IsInTeam && Social.IsTeamLeader);
        Assert.False(Social.CanStartFight);

        var team = mate.AcceptInvite();
        rig.Host.RunInRealTimeUntil(() => Social.GetTeamMemberStatus(mate.ProfileId) == TeamMemberStatus.Accepted && Social.CanStartFight);

        var squad = rig.Server<ISquadDirectory>().FindSquad(rig.MetaGame.Player.Id)!;
        Assert.Equal((team.Id, 2), (squad.Id, squad.Members.Count));

        mate.Say(team.Id!, "<b>hi</b>");
        rig.Host.RunInRealTimeUntil(() => Social.HaveUnreadMessages());
        var line = Assert.Single(Social.GetChatMessages()!, message => !message.IsNotification);
        var nickname = rig.Server<AccountService>().Read(mate.Account, game => game.Player.Nickname);
        Assert.Equal(("<b>hi</b>", nickname, mate.ProfileId), (line.Text, line.Nickname, line.PlayerId));
        Assert.Contains(Social.GetChatMessages()!, message => message is { IsNotification: true, NotificationType: TeamNotificationsManager.NotificationType.PlayerAcceptedInvite });

        // The mate leaves: the leader is alone and leaves too.
        mate.Send(new LeaveTeamRequest());
        rig.Host.RunInRealTimeUntil(() => !Social.IsInTeam);
        Assert.Null(rig.Server<ISquadDirectory>().FindSquad(rig.MetaGame.Player.Id));
    }
}
