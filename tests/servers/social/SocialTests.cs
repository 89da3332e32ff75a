/*
 * Exercises friends, status, squads, invitations and squad chat over HTTP against a running
 * server. Each test starts its own rig and makes its players with Social.Of, which logs a device
 * in and takes the tokens from the player's state. Social.Send and Social.Chat put the right token
 * on a request and insist on status 200, so a refusal by the rules shows as Success being false.
 * Malformed requests go through Post, where the status itself is checked. Time passes when a test
 * advances the rig's clock.
 */
using System.Net;
using System.Text;
using Corvane.FieldStrike.Meta.Contracts.Chat;
using Corvane.FieldStrike.Meta.Contracts.Social;
using Corvane.FieldStrike.Servers.Social;
using Corvane.FieldStrike.Servers.Tests.Meta;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Newtonsoft.Json;

namespace Corvane.FieldStrike.Servers.Tests.Social;

public sealed class SocialTests
{
    private static readonly HttpClient Http = new();

    /// <summary>
    /// Follows two players from friendship to the end of their squad. The steps build on each
    /// other: the invitation needs the team, the chat needs membership, and the last checks need
    /// the squad to be gone.
    /// </summary>
    [Fact]
    public async Task FriendsFormASquadThatChatsAndIsKnownToMatchmaking()
    {
        await using var rig = await MetaRig.Start();
        var (a, b) = (await Social.Of(rig, "a"), await Social.Of(rig, "b"));

        await a.Send<AddFriendResponse>(new AddFriendRequest { FriendProfileId = b.ProfileId });
        // One request makes the friendship mutual: b asked for nothing and already lists a.
        Assert.Equal([a.ProfileId], (await b.Send<GetFriendListResponse>(new GetFriendListRequest())).Profiles.Select(p => p.ProfileId));
        await a.Send<SetStatusResponse>(new SetStatusRequest { NewStatus = PlayerStatus.Online });
        var statuses = await b.Send<GetStatusListResponse>(new GetStatusListRequest { ProfileIdList = [a.ProfileId, b.ProfileId] });
        // The values come in the order asked for. B has not set a status and so counts as offline.
        Assert.Equal([PlayerStatus.Online, PlayerStatus.Offline], statuses.StatusList.Values);

        var team = (await a.Send<CreateTeamResponse>(new CreateTeamRequest { MaximumMembers = 4, TeamInvitesOverDateInSeconds = 60 })).Team!;
        // Whoever is in a squad already gets that squad back, not a second one.
        Assert.Equal(team.Id, (await a.Send<CreateTeamResponse>(new CreateTeamRequest { MaximumMembers = 4 })).Team!.Id);
        var inviteId = (await a.Send<SendInviteResponse>(new SendInviteRequest { ProfileToInviteId = b.ProfileId })).InviteId!;
        // A second invitation to the same player is refused while the first is open.
        Assert.False((await a.Send<SendInviteResponse>(new SendInviteRequest { ProfileToInviteId = b.ProfileId })).Success);
        var invite = Assert.Single((await b.Send<GetInviteListResponse>(new GetInviteListRequest())).Invites);
        Assert.Equal((inviteId, InviteStatus.New, a.ProfileId), (invite.Id, invite.Status, invite.SenderProfileId));

        // Not yet a member: the squad's chat is closed to the invitee.
        Assert.False((await b.Chat<GetChatResponse>(new GetChatRequest { Room = team.Id! })).Success);

        var joined = (await b.Send<AcceptInviteResponse>(new AcceptInviteRequest { InviteId = inviteId })).Team!;
        Assert.Equal([a.ProfileId, b.ProfileId], joined.Members.Keys);
        // An accepted invitation also disappears from the squad's own list.
        Assert.Empty((await a.Send<GetTeamInviteListResponse>(new GetTeamInviteListRequest())).Invites);
        // Matchmaking looks a squad up by account and gets accounts back, whereas the social
        // requests above speak of profile ids.
        var squad = rig.Servers.Services.GetRequiredService<SocialService>().FindSquad(a.Account)!;
        Assert.Equal((team.Id, a.Account), (squad.Id, squad.Leader));
        Assert.Equal([a.Account, b.Account], squad.Members);

        // Markup must come back character for character, neither escaped nor stripped.
        var said = await a.Chat<CreateChatMessageResponse>(new CreateChatMessageRequest { Room = team.Id!, Message = "<b>hi</b>" });
        var line = Assert.Single(said.Chat!.Messages);
        Assert.Equal(("<b>hi</b>", a.ProfileId), (line.Message, line.PlayerUid));
        Assert.NotEqual(Guid.Empty, line.Id);
        await b.Chat<CreateChatMessageResponse>(new CreateChatMessageRequest { Room = team.Id!, Message = "yes" });
        Assert.Equal(["<b>hi</b>", "yes"], (await b.Chat<GetChatResponse>(new GetChatRequest { Room = team.Id! })).Chat!.Messages.Select(m => m.Message));
        // The last seen line itself is left out: after "<b>hi</b>" just "yes" remains.
        Assert.Equal(["yes"], (await b.Chat<GetChatResponse>(new GetChatRequest { Room = team.Id!, LastMessageId = line.Id })).Chat!.Messages.Select(m => m.Message));
        Assert.False((await a.Chat<CreateChatMessageResponse>(new CreateChatMessageRequest { Room = team.Id!, Message = new string('x', 201) })).Success);

        // The leader's rights stay the leader's, and the last one out ends the squad.
        Assert.False((await b.Send<KickPlayerResponse>(new KickPlayerRequest { ProfileToKickId = a.ProfileId })).Success);
        Assert.False((await b.Send<UpdateTeamLeaderResponse>(new UpdateTeamLeaderRequest { NewTeamLeaderId = b.ProfileId })).Success);
        // Leaving twice must be harmless: the second request is still answered with 200, and b's
        // membership stays as it was.
        await a.Send<LeaveTeamResponse>(new LeaveTeamRequest());
        await a.Send<LeaveTeamResponse>(new LeaveTeamRequest());
        // Leadership has passed to the member who remained.
        Assert.Equal(b.ProfileId, (await b.Send<CheckTeamUpdateResponse>(new CheckTeamUpdatesRequest())).Team!.LeaderId);
        Assert.False((await a.Send<CheckTeamUpdateResponse>(new CheckTeamUpdatesRequest())).Success);
        Assert.Null((await a.Send<GetTeamByProfileIdResponse>(new GetTeamByProfileIdRequest { ProfileId = a.ProfileId })).Team);
        Assert.False((await a.Chat<GetChatResponse>(new GetChatRequest { Room = team.Id! })).Success);

        // A squad that is gone is told apart from one that the player is not in.
        Assert.False((await a.Send<GetTeamResponse>(new GetTeamRequest { TeamId = team.Id })).Success);
        await b.Send<LeaveTeamResponse>(new LeaveTeamRequest());
        var gone = await a.Send<GetTeamResponse>(new GetTeamRequest { TeamId = team.Id });
        Assert.True(gone.Success);
        Assert.Null(gone.Team);
    }

    /// <summary>
    /// Covers who may ask at all, and how requests that make no sense are answered.
    /// </summary>
    [Fact]
    public async Task OnlyTheTokensThatTheMetaServerIssuedAreTaken()
    {
        await using var rig = await MetaRig.Start();
        var a = await Social.Of(rig, "a");
        // Both tokens are genuine but swapped, so checking that the server issued them is not
        // enough: each service must also reject the other's kind.
        var forged = a with { SessionToken = a.ChatToken, ChatToken = a.SessionToken };

        var refused = await forged.Send<GetFriendListResponse>(new GetFriendListRequest());
        Assert.False(refused.Success);
        Assert.NotEmpty(refused.Error);
        Assert.False((await forged.Chat<GetChatResponse>(new GetChatRequest { Room = "room" })).Success);
        // Registering is refused even with a valid session token.
        Assert.False((await a.Send<RegisterResponse>(new FieldStrike.Meta.Contracts.Social.RegisterRequest())).Success);

        // Bots have no profile: looking one up is no failure.
        foreach (var id in new[] { null, "", "BOT" })
        {
            var found = await a.Send<GetResponse>(new GetRequest { ProfileId = id });
            Assert.True(found.Success);
            Assert.Null(found.Profile);
        }

        // An unknown action, a body that is not JSON and a chat body of three stray bytes are the
        // sender's errors, hence 400 and not 500.
        Assert.Equal(HttpStatusCode.BadRequest, (await Post(rig, "social/nosuchaction", "{}"u8.ToArray())).StatusCode);
        Assert.Equal(HttpStatusCode.BadRequest, (await Post(rig, "social/get", "not json"u8.ToArray())).StatusCode);
        Assert.Equal(HttpStatusCode.BadRequest, (await Post(rig, "chat/v2", [1, 2, 3])).StatusCode);
    }

    /// <summary>
    /// Compares two sets of tokens of one player, the second fetched 23 hours after the first.
    /// </summary>
    [Fact]
    public async Task SocialAndChatTokensLapseWithTheLoginsAndEveryPushRenewsThem()
    {
        await using var rig = await MetaRig.Start();
        var player = await rig.Join("a");
        var old = (await player.GetState()).Player.SocialData;
        // Reading the state again hands out new tokens, while the old ones remain valid for their
        // own term.
        rig.Clock.Advance(TimeSpan.FromHours(23));
        var fresh = (await player.GetState()).Player.SocialData;
        var (was, now) = (new Social(rig, player.Id, old.ProfileId!, old.SessionToken, old.ChatToken),
            new Social(rig, player.Id, fresh.ProfileId!, fresh.SessionToken, fresh.ChatToken));
        Assert.True((await was.Send<GetFriendListResponse>(new GetFriendListRequest())).Success);

        // The old tokens are now 24 hours and one second old and have lapsed; the fresh ones are
        // an hour and a second old.
        rig.Clock.Advance(TimeSpan.FromHours(1) + TimeSpan.FromSeconds(1));

        Assert.False((await was.Send<GetFriendListResponse>(new GetFriendListRequest())).Success);
        // The player is in no squad, so the chat refuses both requests. The message tells a lapsed
        // token from a closed room.
        Assert.Equal("The chat token is not valid.", (await was.Chat<GetChatResponse>(new GetChatRequest { Room = "room" })).Message);
        Assert.True((await now.Send<GetFriendListResponse>(new GetFriendListRequest())).Success);
        Assert.NotEqual("The chat token is not valid.", (await now.Chat<GetChatResponse>(new GetChatRequest { Room = "room" })).Message);
        rig.Clock.Advance(TimeSpan.FromDays(400));
        // Renewal extends nothing for good: left unused for 400 days, the fresh token lapses as
        // well.
        Assert.False((await now.Send<GetFriendListResponse>(new GetFriendListRequest())).Success);
    }

    /// <summary>
    /// The bodies below can be parsed or nearly so, and they carry valid tokens, so they get past
    /// the first checks and fail on a value that cannot be used.
    /// </summary>
    [Fact]
    public async Task ARequestThatCannotBeMeantIsABadRequestAndNoServerError()
    {
        await using var rig = await MetaRig.Start();
        var a = await Social.Of(rig, "a");
        // Gives the token as a JSON literal with its quotes and escapes, which is why the bodies
        // below put no quotes around it.
        var session = JsonConvert.ToString(a.SessionToken);
        (string Path, byte[] Body)[] malformed =
        [
            ("social/getstatuslist", Encoding.UTF8.GetBytes($"{{\"SessionToken\": {session}, \"ProfileIdList\": null}}")),
            ("social/getstatuslist", Encoding.UTF8.GetBytes($"{{\"SessionToken\": {session}, \"ProfileIdList\": [null]}}")),
            ("social/setproperties", Encoding.UTF8.GetBytes($"{{\"SessionToken\": {session}, \"NewCustomParameters\": null}}")),
            ("social/createteam", Encoding.UTF8.GetBytes($"{{\"SessionToken\": {session}, \"TeamParameters\": null}}")),
            ("social/updateteamparameters", Encoding.UTF8.GetBytes($"{{\"SessionToken\": {session}, \"TeamParameters\": null}}")),
            ($"chat/{GetSystemMessagesRequest.Path}", [.. new GetSystemMessagesRequest { Token = a.ChatToken! }.Serialize()[..^8], .. BitConverter.GetBytes(long.MaxValue)]),
        ];
        // With a squad of which a is the leader, the parameter update cannot be turned down merely
        // for want of a squad; the null has to be dealt with. The chat request in the list ends in
        // eight bytes overwritten with the largest long, a value at the edge of its range.
        await a.Send<CreateTeamResponse>(new CreateTeamRequest { MaximumMembers = 2 });

        // The path stands on both sides so that a failure names the request it came from.
        foreach (var (path, body) in malformed)
            Assert.Equal((path, HttpStatusCode.BadRequest), (path, (await Post(rig, path, body)).StatusCode));
        // A 400 is not enough by itself: nothing above a warning may have been logged on the way.
        Assert.DoesNotContain(rig.Log, entry => entry.Level > LogLevel.Warning);
    }

    /// <summary>
    /// Two things lapse by time alone here: the status of a player who sends nothing, and an
    /// invitation that nobody answers.
    /// </summary>
    [Fact]
    public async Task SilenceTurnsOfflineAndAnUnansweredInvitationLapses()
    {
        await using var rig = await MetaRig.Start();
        var (a, b) = (await Social.Of(rig, "a"), await Social.Of(rig, "b"));
        await a.Send<SetStatusResponse>(new SetStatusRequest { NewStatus = PlayerStatus.InGame });
        await a.Send<CreateTeamResponse>(new CreateTeamRequest { MaximumMembers = 2, TeamInvitesOverDateInSeconds = 30 });
        var inviteId = (await a.Send<SendInviteResponse>(new SendInviteRequest { ProfileToInviteId = b.ProfileId })).InviteId!;
        Assert.Equal(PlayerStatus.InGame, (await b.Send<GetStatusListResponse>(new GetStatusListRequest { ProfileIdList = [a.ProfileId] })).StatusList[a.ProfileId]);

        // 31 seconds are one more than the invitation's 30, and a has sent nothing in that time.
        // What b asks about a does not keep a online.
        rig.Clock.Advance(TimeSpan.FromSeconds(31));

        Assert.Equal(PlayerStatus.Offline, (await b.Send<GetStatusListResponse>(new GetStatusListRequest { ProfileIdList = [a.ProfileId] })).StatusList[a.ProfileId]);
        Assert.Empty((await b.Send<GetInviteListResponse>(new GetInviteListRequest())).Invites);
        Assert.False((await b.Send<AcceptInviteResponse>(new AcceptInviteRequest { InviteId = inviteId })).Success);
        // Turning down a lapsed invitation succeeds although taking it fails, so a client can
        // clear a stale one without an error.
        Assert.True((await b.Send<RejectInviteResponse>(new RejectInviteRequest { InviteId = inviteId })).Success);
    }

    /// <summary>
    /// Three players take the roles of leader, member and outsider, and each right is tried first
    /// by somebody who lacks it.
    /// </summary>
    [Fact]
    public async Task ASquadIsRunByItsLeaderAndAnInvitationIsAnsweredByItsInviteeAlone()
    {
        await using var rig = await MetaRig.Start();
        var (leader, member, outsider) = (await Social.Of(rig, "leader"), await Social.Of(rig, "member"), await Social.Of(rig, "outsider"));
        var team = (await leader.Send<CreateTeamResponse>(new CreateTeamRequest { MaximumMembers = 4, TeamInvitesOverDateInSeconds = 60 })).Team!;
        var inviteId = (await leader.Send<SendInviteResponse>(new SendInviteRequest { ProfileToInviteId = member.ProfileId })).InviteId;

        // Someone else's invitation can be neither read, nor taken, nor turned down.
        Assert.False((await outsider.Send<GetInviteResponse>(new GetInviteRequest { InviteId = inviteId })).Success);
        Assert.False((await outsider.Send<AcceptInviteResponse>(new AcceptInviteRequest { InviteId = inviteId })).Success);
        // The answer is not checked; that the member can still accept afterwards proves that the
        // rejection had no effect.
        await outsider.Send<RejectInviteResponse>(new RejectInviteRequest { InviteId = inviteId });
        Assert.True((await member.Send<AcceptInviteResponse>(new AcceptInviteRequest { InviteId = inviteId })).Success);

        // Taken once, it is gone: not even a kicked member comes back with it.
        await leader.Send<KickPlayerResponse>(new KickPlayerRequest { ProfileToKickId = member.ProfileId });
        // The kick is what makes this check tell: the player is outside the squad again, so just
        // the spent invitation stands in the way.
        Assert.False((await member.Send<AcceptInviteResponse>(new AcceptInviteRequest { InviteId = inviteId })).Success);
        Assert.Single((await leader.Send<CheckTeamUpdateResponse>(new CheckTeamUpdatesRequest())).Team!.Members);
        // A kick is no ban: a new invitation lets the same player back in.
        inviteId = (await leader.Send<SendInviteResponse>(new SendInviteRequest { ProfileToInviteId = member.ProfileId })).InviteId;
        Assert.True((await member.Send<AcceptInviteResponse>(new AcceptInviteRequest { InviteId = inviteId })).Success);

        // A member neither invites nor changes the squad's rules, and an outsider does not see the squad.
        Assert.Equal("Only the leader invites to the squad.",
            (await member.Send<SendInviteResponse>(new SendInviteRequest { ProfileToInviteId = outsider.ProfileId })).Error);
        Assert.False((await member.Send<UpdateInviteSecurityResponse>(new UpdateInviteSecurityRequest { AreInvitesAllowedFromEveryone = true })).Success);
        Assert.False((await member.Send<UpdateTeamParametersResponse>(
            new UpdateTeamParametersRequest { TeamParameters = new() { ["name"] = "mine" } })).Success);
        // The outsider is refused by team id and by the leader's profile alike, so neither way in
        // reveals the squad.
        Assert.False((await outsider.Send<GetTeamResponse>(new GetTeamRequest { TeamId = team.Id })).Success);
        Assert.False((await outsider.Send<GetTeamByProfileIdResponse>(new GetTeamByProfileIdRequest { ProfileId = leader.ProfileId })).Success);
        // The member's refused update must also have left no trace in the squad's parameters.
        Assert.Empty((await leader.Send<CheckTeamUpdateResponse>(new CheckTeamUpdatesRequest())).Team!.CustomParameters);

        // Once the leader lets everyone invite, the member may.
        await leader.Send<UpdateInviteSecurityResponse>(new UpdateInviteSecurityRequest { AreInvitesAllowedFromEveryone = true });
        // The same request by the same member was refused above; the leader's setting is all that
        // has changed.
        Assert.True((await member.Send<SendInviteResponse>(new SendInviteRequest { ProfileToInviteId = outsider.ProfileId })).Success);
    }

    /// <summary>
    /// Checks both ends of an invitation's life: leaving a squad clears those of an emptied squad,
    /// and one sender can hold open as many as a squad of four has places for others, which is
    /// three.
    /// </summary>
    [Fact]
    public async Task ASettledInvitationIsForgottenAndAPlayerKeepsNoMoreOpenThanAFullSquadNeeds()
    {
        await using var rig = await MetaRig.Start();
        var (leader, sender) = (await Social.Of(rig, "leader"), await Social.Of(rig, "sender"));
        var others = new List<Social>();
        for (var i = 0; i < 4; i++) others.Add(await Social.Of(rig, $"other{i}"));

        // Squads made, filled with invitations and left, over and over, leave nothing behind.
        for (var round = 0; round < 20; round++)
        {
            await sender.Send<CreateTeamResponse>(new CreateTeamRequest { MaximumMembers = 4, TeamInvitesOverDateInSeconds = 30 });
            // Four invitations exceed the three that may be open, so the answers are not asserted
            // here. What matters is what is left after the sender has gone.
            foreach (var other in others) await sender.Send<SendInviteResponse>(new SendInviteRequest { ProfileToInviteId = other.ProfileId });
            await sender.Send<LeaveTeamResponse>(new LeaveTeamRequest());
        }
        // The clock has not moved, so the 30 seconds cannot have ended these invitations; leaving
        // the squad did.
        foreach (var other in others)
            Assert.Empty((await other.Send<GetInviteListResponse>(new GetInviteListRequest())).Invites);

        // A member who invites and moves on to a squad of their own still has those invitations open.
        await leader.Send<CreateTeamResponse>(new CreateTeamRequest { MaximumMembers = 4, TeamInvitesOverDateInSeconds = 30 });
        await leader.Send<UpdateInviteSecurityResponse>(new UpdateInviteSecurityRequest { AreInvitesAllowedFromEveryone = true });
        var invite = (await leader.Send<SendInviteResponse>(new SendInviteRequest { ProfileToInviteId = sender.ProfileId })).InviteId;
        await sender.Send<AcceptInviteResponse>(new AcceptInviteRequest { InviteId = invite });
        // These two belong to the leader's squad, which lives on after the sender leaves it, so
        // they stay open and count against the sender.
        foreach (var other in others[..2]) Assert.True((await sender.Send<SendInviteResponse>(new SendInviteRequest { ProfileToInviteId = other.ProfileId })).Success);
        await sender.Send<LeaveTeamResponse>(new LeaveTeamRequest());
        await sender.Send<CreateTeamResponse>(new CreateTeamRequest { MaximumMembers = 4, TeamInvitesOverDateInSeconds = 30 });
        // The third open invitation, two from the old squad and one from the new, is still within
        // the limit.
        Assert.True((await sender.Send<SendInviteResponse>(new SendInviteRequest { ProfileToInviteId = others[2].ProfileId })).Success);

        // The fourth is one too many, although the new squad has sent just one: the count goes by
        // sender, not by squad.
        var refused = await sender.Send<SendInviteResponse>(new SendInviteRequest { ProfileToInviteId = others[3].ProfileId });
        Assert.Equal((false, "The player has as many invitations open as a full squad needs; wait for an answer."), (refused.Success, refused.Error));

        // An answer frees a place.
        var received = Assert.Single((await others[2].Send<GetInviteListResponse>(new GetInviteListRequest())).Invites);
        // Rejecting brings the sender from three open invitations back to two, so the one refused
        // before now goes through.
        await others[2].Send<RejectInviteResponse>(new RejectInviteRequest { InviteId = received.Id });
        Assert.True((await sender.Send<SendInviteResponse>(new SendInviteRequest { ProfileToInviteId = others[3].ProfileId })).Success);
    }

    /// <summary>
    /// Returns the answer whatever its status, so callers that expect a 400 can look at it. The
    /// path is resolved against the rig's base address.
    /// </summary>
    private static async Task<HttpResponseMessage> Post(MetaRig rig, string path, byte[] body) =>
        await Http.PostAsync(new Uri(rig.Servers.BaseUri, path), new ByteArrayContent(body));

    /// <summary>
    /// One player as both services see them: the account id, the public profile id and a token for
    /// each service. Being a record, it can be copied with other tokens to pose as a bad caller.
    /// </summary>
    internal sealed record Social(MetaRig Rig, Guid Account, string ProfileId, string? SessionToken, string? ChatToken)
    {
        public static async Task<Social> Of(MetaRig rig, string device)
        {
            var player = await rig.Join(device);
            // The tokens arrive with the player's state from the meta server; there is no separate
            // login to the social service.
            var data = (await player.GetState()).Player.SocialData;
            return new Social(rig, player.Id, data.ProfileId!, data.SessionToken, data.ChatToken);
        }

        public async Task<T> Send<T>(SocialRequestBase request) where T : SocialResponseBase
        {
            // Overwrites the token in the request passed in, so the sender is decided by the
            // record it is called on and not by the caller's request.
            request.SessionToken = SessionToken;
            var body = Encoding.UTF8.GetBytes(SocialJson.Serialize((object)request));
            using var answer = await Post(Rig, $"social/{request.MvcActionName}", body);
            // A refusal by the rules also comes with 200, so this fails just when the request was
            // not processed as one.
            Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
            return SocialJson.Deserialize<T>(await answer.Content.ReadAsStringAsync());
        }

        /// <summary>
        /// The counterpart of Send for chat: the request serializes itself to bytes and names its
        /// own path, and the chat token takes the place of the session token.
        /// </summary>
        public async Task<T> Chat<T>(BasicRequest request) where T : BasicResponse, new()
        {
            request.Token = ChatToken!;
            using var answer = await Post(Rig, $"chat/{request.EndPoint}", request.Serialize());
            Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
            return (await answer.Content.ReadAsByteArrayAsync()).DeserializeTo<T>();
        }
    }
}
