using System.Text;
using Corvane.FieldStrike.Client.Social;
using Corvane.FieldStrike.Meta.Contracts.Chat;
using Corvane.FieldStrike.Meta.Contracts.Social;
using Corvane.FieldStrike.Servers.Meta;

namespace Corvane.FieldStrike.Rig;

/// <summary>Another player of the rig's servers, who speaks the social and chat services directly.</summary>
public sealed record SocialMate(GameRig Rig, Guid Account, string ProfileId, string SessionToken, string ChatToken)
{
    private static readonly HttpClient Http = new();

    /// <summary>An account of its own, whose card says the nickname and level, and who is online.</summary>
    public static SocialMate Create(GameRig rig, string device, string? nickname = null, int level = 7, PlayerStatus status = PlayerStatus.Online)
    {
        var accounts = rig.Server<AccountService>();
        var account = accounts.Create(device, null);
        if (nickname is not null)
            accounts.Change(account, game => game.Player.Nickname = nickname);
        var game = accounts.GetGameState(account);
        var social = game.Player.SocialData;
        var mate = new SocialMate(rig, account, social.ProfileId!, social.SessionToken!, social.ChatToken!);
        mate.Send(new SetProfilePropertiesRequest
        {
            NewCustomParameters = PlayerData.ConvertToProperties(account, level, nickname ?? game.Player.Nickname, false),
        });
        mate.Send(new SetStatusRequest { NewStatus = status });
        return mate;
    }

    public void Send(SocialRequestBase request) => Send<SetStatusResponse>(request);

    public T Send<T>(SocialRequestBase request)
        where T : SocialResponseBase
    {
        request.SessionToken = SessionToken;
        var body = new StringContent(SocialJson.Serialize((object)request), Encoding.UTF8, "application/json");
        using var answer = Http.PostAsync(new Uri(Rig.Servers.BaseUri, $"social/{request.MvcActionName}"), body).GetAwaiter().GetResult();
        var response = SocialJson.Deserialize<T>(answer.Content.ReadAsStringAsync().GetAwaiter().GetResult());
        if (!response.Success)
            throw new InvalidOperationException($"{request.MvcActionName} was refused: {response.Error}");
        return response;
    }

    /// <summary>Accepts the one invitation that the mate holds, and is ready in the squad.</summary>
    public Team AcceptInvite()
    {
        var received = Send<GetInviteListResponse>(new GetInviteListRequest()).Invites.Single(invite => invite.Status == InviteStatus.New);
        var team = Send<AcceptInviteResponse>(new AcceptInviteRequest { InviteId = received.Id }).Team!;
        Send(new SetStatusRequest { NewStatus = PlayerStatus.InTeam });
        return team;
    }

    public void Say(string room, string text)
    {
        var request = new CreateChatMessageRequest { Room = room, Message = text, Token = ChatToken };
        using var answer = Http.PostAsync(new Uri(Rig.Servers.BaseUri, $"chat/{request.EndPoint}"), new ByteArrayContent(request.Serialize()))
            .GetAwaiter().GetResult();
        if (!answer.Content.ReadAsByteArrayAsync().GetAwaiter().GetResult().DeserializeTo<CreateChatMessageResponse>().Success)
            throw new InvalidOperationException("The line was refused.");
    }
}
