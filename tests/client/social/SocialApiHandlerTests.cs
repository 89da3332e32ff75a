/*
 * Runs SocialApiHandler over a scripted FakeSocialService and checks its polling, invitations,
 * squad state and chat by the requests the fake counts and the events the handler raises. A test
 * scripts answers by action name, starts the handler and lets a HeadlessHost run for a given
 * number of seconds. Calls on the handler make progress while the host runs, so a test starts the
 * call, runs the host and only then awaits the task.
 */
using Corvane.FieldStrike.Client.Social;
using Corvane.FieldStrike.Client.Social.Service;
using Corvane.FieldStrike.Meta.Contracts.Social;

namespace Corvane.FieldStrike.Client.Tests.Social;

public sealed class SocialApiHandlerTests
{
    private const string Me = "ME";

    /// <summary>
    /// The one fake fills all three service arguments, so every request lands in the same counters.
    /// The 30 seconds are the limit that the invitation ages below are set around.
    /// </summary>
    private static SocialApiHandler Start(FakeSocialService service) => new(Me, service, service, "1.0", service, teamInviteAutoRejectSeconds: 30);

    [Fact]
    public void AnOutageDelaysThePollsButEndsNone()
    {
        using var host = new HeadlessHost();
        var service = new FakeSocialService();
        // The two polls fail with different exception types, the client's own and the platform's,
        // because a poll has to survive both.
        service.Fail("getfriendlist", () => new RequestException("down"));
        service.Fail("getinvitelist", () => new HttpRequestException("down"));
        var handler = Start(service);
        var friends = 0;
        handler.FriendsUpdated += _ => friends++;

        host.Run(10);
        // The exact counts pin the pace during an outage: the polls neither stop nor repeat
        // without a pause.
        Assert.Equal((4, 3), (service.Count("getfriendlist"), service.Count("getinvitelist")));
        Assert.Equal(0, friends);

        // Without scripted failures the fake gives its default answers again. The counters keep
        // running, so a count of 4 below means at least one new poll after the 3 before.
        service.Answers.Clear();
        host.Run(10);
        Assert.True(friends >= 3, $"{friends} friends updates after the outage");
        Assert.True(service.Count("getinvitelist") >= 4);

        handler.Dispose();
        // Counted after Dispose, so one more request in the next ten seconds would fail the test.
        var asked = service.Count("getfriendlist");
        host.Run(10);
        Assert.Equal(asked, service.Count("getfriendlist"));
        Assert.True(service.IsDisposed);
    }

    [Fact]
    public void OnlyTheNewestOpenInvitationOfEachSenderIsShownAndLapsedOnesAreRejected()
    {
        using var host = new HeadlessHost();
        var service = new FakeSocialService();
        var now = service.UtcNow;
        Invite Invite(string id, string sender, int ageSeconds, InviteStatus status = InviteStatus.New) =>
            new() { Id = id, SenderProfileId = sender, CreateOnUtc = now.AddSeconds(-ageSeconds), Status = status, ProfileId = Me };
        // With a limit of 30 seconds, "new" at 5 beats "old" at 20 from the same sender, "lapsed"
        // at 31 is over the limit, and "edge" at exactly 30 still stands. "done" is already
        // rejected, so it is neither shown nor rejected again.
        service.Answer("getinvitelist", _ => new GetInviteListResponse
        {
            WasUpdated = true,
            CurrentVersion = 3,
            Invites = [Invite("old", "A", 20), Invite("lapsed", "B", 31), Invite("new", "A", 5), Invite("edge", "C", 30), Invite("done", "D", 1, InviteStatus.Rejected)],
        });
        var rejected = new List<string>();
        service.Answer("rejectinvite", args => { rejected.Add((string)args[0]!); return null; });
        SocialApiHandler.TeamInvitesData? shown = null;
        var handler = Start(service);
        handler.TeamInvitesUpdated += data => shown = data;

        host.Run(5.5f);

        Assert.Equal(["new", "edge"], shown!.Invites.Select(invite => invite.Id));
        // The scripted answer goes on listing the lapsed invitation as new, so it is rejected
        // again on the second poll.
        Assert.Equal(["lapsed", "lapsed"], rejected);
        handler.Dispose();
    }

    [Fact]
    public async Task AFailedInvitationLeavesThePlayerFreeToBeInvitedAgain()
    {
        using var host = new HeadlessHost();
        var service = new FakeSocialService();
        service.Answer("getteambyprofileid", _ => FakeSocialService.Team("T", Me));
        service.Answer("checkteamupdate", _ => FakeSocialService.Team("T", Me));
        var handler = Start(service);
        var inTeam = handler.CheckIfInTeam();
        host.Run(0.5f);
        Assert.True(await inTeam);

        foreach (var failure in new Func<Exception>[] { () => new TeamException("full", "sendinvite"), () => new RequestException("down") })
        {
            service.Fail("sendinvite", failure);
            var sent = handler.SendTeamInvite("FRIEND");
            host.Run(0.5f);
            // A refusal by the squad rules comes back as null, while a failed request reaches the
            // caller as an exception.
            if (failure() is TeamException) Assert.Null(await sent);
            else await Assert.ThrowsAsync<RequestException>(() => sent);
        }

        service.Answers.Remove("sendinvite");
        var again = handler.SendTeamInvite("FRIEND");
        host.Run(0.5f);
        Assert.Equal("invite-FRIEND", await again);
        // Two failures and one success: the third call got as far as the service, so neither
        // failure left the friend marked as invited.
        Assert.Equal(3, service.Count("sendinvite"));
        handler.Dispose();
    }

    /// <summary>A refresh that was under way when the player left finishes late: at the squad's own update, or at its statuses.</summary>
    [Theory]
    [InlineData("checkteamupdate")]
    [InlineData("getstatuslist")]
    public async Task ALateAnswerAboutASquadThatWasLeftIsIgnored(string lateAction)
    {
        using var host = new HeadlessHost();
        var service = new FakeSocialService();
        // Holds one request open until the test completes it, after the player has left.
        var late = new TaskCompletionSource<object?>();
        service.Answer("getteambyprofileid", _ => FakeSocialService.Team("OLD", "LEADER", Me));
        var handler = Start(service);
        var inTeam = handler.CheckIfInTeam();
        host.Run(0.2f);
        await inTeam;

        var asked = service.Count(lateAction);
        service.Answers[lateAction] = _ => late.Task;
        host.Run(1.1f);
        // Leaving before a request is caught by the held answer would test nothing, so a new one
        // must have been sent first.
        Assert.True(service.Count(lateAction) > asked);

        var leaving = handler.LeaveTeam();
        host.Run(0.2f);
        await leaving;
        // Listening starts only after leaving, since updates from the time in the squad may
        // rightly carry its id.
        var teams = new List<string?>();
        handler.TeamUpdated += data => teams.Add(data?.Id);
        late.SetResult(lateAction == "checkteamupdate"
            ? FakeSocialService.Team("OLD", "LEADER", Me)
            : new Dictionary<string, PlayerStatus> { ["LEADER"] = PlayerStatus.Online, [Me] = PlayerStatus.Online });
        host.Run(2.1f);

        // Assert.All passes on an empty list, so at least one update has to be seen first.
        Assert.NotEmpty(teams);
        Assert.All(teams, Assert.Null);
        handler.Dispose();
    }

    [Fact]
    public async Task JoiningAnotherSquadClearsTheChatAndFetchesItsWholeHistory()
    {
        using var host = new HeadlessHost();
        var service = new FakeSocialService();
        service.Answer("getteambyprofileid", _ => FakeSocialService.Team("OLD", Me));
        service.Answer("checkteamupdate", _ => null);
        var lastIds = new List<Guid?>();
        service.Answer("v2", args =>
        {
            // The second argument is the id of the last message the handler holds, and null asks
            // for the whole history.
            lastIds.Add((Guid?)args[1]);
            return new Meta.Contracts.Chat.GetChatResponse { Chat = new() { Messages = [new() { Id = Guid.NewGuid() }] } };
        });
        var handler = Start(service);
        var inTeam = handler.CheckIfInTeam();
        host.Run(2.1f);
        await inTeam;
        Assert.Contains(lastIds, id => id is not null);

        var chats = new List<int?>();
        handler.ChatUpdated += data => chats.Add(data?.Messages.Count);
        service.Answer("acceptinvite", _ => FakeSocialService.Team("NEW", "LEADER", Me));
        // Emptied so that the first entry belongs to the first chat request after the change of
        // squad.
        lastIds.Clear();
        var accepted = handler.AcceptTeamInvite("invite");
        host.Run(0.2f);
        Assert.True(await accepted);
        // The first update has to be the cleared chat, or lines of the old squad would stay in
        // view until the new history came.
        Assert.Null(chats[0]);
        host.Run(1.1f);
        Assert.Null(lastIds[0]);
        handler.Dispose();
    }
}
