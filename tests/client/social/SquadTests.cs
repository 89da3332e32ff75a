using System.Text;
using Corvane.FieldStrike.Client.Social;
using Corvane.FieldStrike.Meta.Contracts.Chat;
using Corvane.FieldStrike.Meta.Contracts.Social;
using Corvane.FieldStrike.Servers.Meta;

namespace Corvane.FieldStrike.Client.Tests.Social;

/// <summary>The player's social layer against the real social and chat services, with a second player speaking them directly.</summary>
public sealed class SquadTests : IDisposable
{
    private static readonly HttpClient Http = new();
    private readonly GameRig rig = GameRig.Start();

    public void Dispose() => rig.Dispose();

    private SocialManager Social => SocialManager.Instance;

    [Fact]
    public async Task AFriendIsInvitedJoinsChatsAndIsKnownToMatchmaking()
    {
        rig.Host.RunInRealTimeUntil(() => Social.InitializationState == SocialInitializationState.Initialized);
        var mate = Mate.Create(rig, "mate");
        mate.Send(new SetProfilePropertiesRequest { NewCustomParameters = PlayerData.ConvertToProperties(mate.Account, 7, "<b>Mate</b>", false) });
        mate.Send(new SetStatusRequest { NewStatus = PlayerStatus.Online });

        Social.AddToFriends(mate.ProfileId);
        rig.Host.RunInRealTimeUntil(() => Social.GetFriend(mate.ProfileId) is { Status: PlayerStatus.Online });
        var invite = Social.SendTeamInvite(Social.GetFriend(mate.ProfileId)!.Data);
        Assert.Equal(TeamMemberStatus.Waiting, Social.GetTeamMemberStatus(mate.ProfileId));
        rig.Host.RunInRealTimeUntil(() => invite.IsCompleted, timeout: 20f);
        Assert.NotNull(await invite);
        rig.Host.RunInRealTimeUntil(() => Social.IsInTeam && Social.IsTeamLeader);
        Assert.False(Social.CanStartFight);

        var received = Assert.Single(mate.Send<GetInviteListResponse>(new GetInviteListRequest()).Invites);
        var team = mate.Send<AcceptInviteResponse>(new AcceptInviteRequest { InviteId = received.Id }).Team!;
        mate.Send(new SetStatusRequest { NewStatus = PlayerStatus.InTeam });
        rig.Host.RunInRealTimeUntil(() => Social.GetTeamMemberStatus(mate.ProfileId) == TeamMemberStatus.Accepted && Social.CanStartFight);

        var squad = rig.Server<ISquadDirectory>().FindSquad(rig.MetaGame.Player.Id)!;
        Assert.Equal((team.Id, 2), (squad.Id, squad.Members.Count));

        mate.Chat(new CreateChatMessageRequest { Room = team.Id!, Message = "<b>hi</b>" });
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

    private sealed record Mate(GameRig Rig, Guid Account, string ProfileId, string SessionToken, string ChatToken)
    {
        public static Mate Create(GameRig rig, string device)
        {
            var account = rig.Server<AccountService>().Create(device, null);
            var social = rig.Server<AccountService>().GetGameState(account).Player.SocialData;
            return new Mate(rig, account, social.ProfileId!, social.SessionToken!, social.ChatToken!);
        }

        public void Send(SocialRequestBase request) => Send<SetStatusResponse>(request);

        public T Send<T>(SocialRequestBase request) where T : SocialResponseBase
        {
            request.SessionToken = SessionToken;
            var body = new StringContent(SocialJson.Serialize((object)request), Encoding.UTF8, "application/json");
            using var answer = Http.PostAsync(new Uri(Rig.Servers.BaseUri, $"social/{request.MvcActionName}"), body).GetAwaiter().GetResult();
            var response = SocialJson.Deserialize<T>(answer.Content.ReadAsStringAsync().GetAwaiter().GetResult());
            Assert.True(response.Success, response.Error);
            return response;
        }

        public void Chat(CreateChatMessageRequest request)
        {
            request.Token = ChatToken;
            using var answer = Http.PostAsync(new Uri(Rig.Servers.BaseUri, $"chat/{request.EndPoint}"), new ByteArrayContent(request.Serialize()))
                .GetAwaiter().GetResult();
            Assert.True(answer.Content.ReadAsByteArrayAsync().GetAwaiter().GetResult().DeserializeTo<CreateChatMessageResponse>().Success);
        }
    }
}
