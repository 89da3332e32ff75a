/*
 * Plays the client's SocialManager against servers started with the game, while a SocialMate sends
 * the other player's requests straight to them. The rig is built in the constructor, so each test
 * case has its own, with a SocialOutage in the servers' request pipeline that can hold up
 * invitations or refuse requests. A test acts on one side and waits in real time until the other
 * side shows the result. Befriend gives the usual starting point, and the two Await helpers let
 * polls go by before a test asserts that something did not happen.
 */
using Corvane.FieldStrike.Client.Social;
using Corvane.FieldStrike.Meta.Contracts.Social;
using Corvane.FieldStrike.Servers;
using Corvane.FieldStrike.Servers.Meta;
using Corvane.FieldStrike.Servers.Social;
using Corvane.FieldStrike.UI;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;

namespace Corvane.FieldStrike.Client.Tests.Social;

/// <summary>The player's social layer against the real social and chat services, with a second player speaking them directly.</summary>
public sealed class SquadTests : IDisposable
{
    /// <summary>
    /// A SocialOutage refuses requests from the start unless IsDown is cleared. The servers and the
    /// test share this one object, so a test can change the service's behaviour while the game
    /// runs.
    /// </summary>
    private readonly SocialOutage service = new() { IsDown = false };
    private readonly GameRig rig;

    public SquadTests() => rig = GameRig.Start(new GameSetup { Servers = services => services.AddSingleton<IStartupFilter>(service) });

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
        // Checked before the invitation has been sent through: the friend counts as waiting from
        // the moment of the call, not from the server's answer.
        Assert.Equal(TeamMemberStatus.Waiting, Social.GetTeamMemberStatus(mate.ProfileId));
        rig.Host.RunInRealTimeUntil(() => invite.IsCompleted, timeout: 20f);
        Assert.NotNull(await invite);
        rig.Host.RunInRealTimeUntil(() => Social.IsInTeam && Social.IsTeamLeader);
        // While the only other member has yet to answer, the leader can't start. The wait after
        // the mate accepts expects the opposite.
        Assert.False(Social.CanStartFight);

        var team = mate.AcceptInvite();
        rig.Host.RunInRealTimeUntil(() => Social.GetTeamMemberStatus(mate.ProfileId) == TeamMemberStatus.Accepted && Social.CanStartFight);

        // Matchmaking looks squads up by the game's player id, not by the social profile id, so
        // this also proves that the two are linked.
        var squad = rig.Server<ISquadDirectory>().FindSquad(rig.MetaGame.Player.Id)!;
        Assert.Equal((team.Id, 2), (squad.Id, squad.Members.Count));

        mate.Say(team.Id!, "<b>hi</b>");
        rig.Host.RunInRealTimeUntil(() => Social.HaveUnreadMessages());
        // Notifications stand in the same list as the players' lines, so they have to be filtered
        // out before a single line can be expected.
        var line = Assert.Single(Social.GetChatMessages()!, message => !message.IsNotification);
        // Read from the account instead of repeating the name given to Create, so the check holds
        // for whatever form the server stores. The chat text, markup included, must arrive
        // unchanged.
        var nickname = rig.Server<AccountService>().Read(mate.Account, game => game.Player.Nickname);
        Assert.Equal(("<b>hi</b>", nickname, mate.ProfileId), (line.Text, line.Nickname, line.PlayerId));
        Assert.Contains(Social.GetChatMessages()!, message => message is { IsNotification: true, NotificationType: TeamNotificationsManager.NotificationType.PlayerAcceptedInvite });

        // The mate leaves: the leader is alone and leaves too.
        mate.Send(new LeaveTeamRequest());
        rig.Host.RunInRealTimeUntil(() => !Social.IsInTeam);
        Assert.Null(rig.Server<ISquadDirectory>().FindSquad(rig.MetaGame.Player.Id));
    }

    [Fact]
    public async Task AnInvitationSentAsTheSquadIsMadeOutlastsThePollsThatFindTheLeaderAlone()
    {
        var mate = Befriend();
        // A leader left alone leaves the squad by itself. Three seconds leave time for polls that
        // find only the leader, and the pending invitation has to keep the squad alive through
        // them.
        service.InviteDelay = TimeSpan.FromSeconds(3);
        var invite = Social.SendTeamInvite(Social.GetFriend(mate.ProfileId)!.Data);
        rig.Host.RunInRealTimeUntil(() => invite.IsCompleted, timeout: 20f);

        Assert.NotNull(await invite);
        Assert.True(Social is { IsInTeam: true, IsTeamLeader: true });
        Assert.Equal(TeamMemberStatus.Waiting, Social.GetTeamMemberStatus(mate.ProfileId));
        // The same id on both sides shows that the mate joined the squad the invitation was sent
        // for, not one made again in the meantime.
        Assert.Equal(Social.TeamId, mate.AcceptInvite().Id);
    }

    [Fact]
    public void AWindowWithoutFocusStaysInTheSquadAndInItsBattle()
    {
        var mate = Befriend();
        var invite = Social.SendTeamInvite(Social.GetFriend(mate.ProfileId)!.Data);
        rig.Host.RunInRealTimeUntil(() => invite.IsCompleted, timeout: 20f);
        mate.AcceptInvite();
        rig.Host.RunInRealTimeUntil(() => Social.GetTeamMemberStatus(mate.ProfileId) == TeamMemberStatus.Accepted);
        // The loop needs a known start: the status has to have reached the server before the
        // window loses focus.
        rig.Host.RunInRealTimeUntil(() => StatusOfPlayer(mate) == PlayerStatus.InTeam);

        // The order counts, because the battle starts in the second pass and lasts until after the
        // loop. The first pass covers a squad in the lobby, the second the same squad in battle.
        foreach (var (inBattle, status) in new[] { (false, PlayerStatus.InTeam), (true, PlayerStatus.InGame) })
        {
            if (inBattle) Social.HandleBattleStart();
            rig.Host.RunInRealTimeUntil(() => StatusOfPlayer(mate) == status);

            // Focus goes to another window and comes back; the status loop's plain "online" every second leaves the status so.
            rig.Host.SetFocus(false);
            // A wrong status would be sent some time after the change of focus, so an immediate
            // check would pass too early.
            AwaitTeamPolls(3);
            Assert.Equal(status, StatusOfPlayer(mate));
            rig.Host.SetFocus(true);
            AwaitTeamPolls(2);
            Assert.Equal(status, StatusOfPlayer(mate));
        }

        // The end of a battle must lead back to the squad's status, not to plain online.
        Social.HandleBattleFinish();
        rig.Host.RunInRealTimeUntil(() => StatusOfPlayer(mate) == PlayerStatus.InTeam);
    }

    [Fact]
    public void AnOperatorsLevelChangeReachesTheCardThatTheSquadSeesDownAsWellAsUp()
    {
        rig.Host.RunInRealTimeUntil(() => Social.InitializationState == SocialInitializationState.Initialized);
        // Built by hand from the running servers' own services, so its command changes the same
        // accounts that the client and the social store use.
        var operatorsHub = new AdminHub(
            rig.Server<AdminCommands>(), rig.Server<LocalServerOptions>(), rig.Server<OnlinePlayers>(), rig.Server<AccountService>());
        // Gives null while the store has no parameters for the player or no level among them, so
        // the wait below simply goes on.
        string? CardLevel() => rig.Server<SocialStore>().GetParameters(Social.ProfileId!)?.GetValueOrDefault(PlayerData.LevelParameter);

        // The drop from 7 to 3 is the case that matters: a card that kept the highest level would
        // pass the first round and fail the second.
        foreach (var level in new[] { 7, 3 })
        {
            rig.Host.Await(operatorsHub.Adminka_ChangePlayerLevel($"{rig.MetaGame.Player.Id}", level));
            rig.Web.Settle();
            // The client is awaited first and the card second, so a timeout tells which of the two
            // the change did not reach.
            rig.Host.RunInRealTimeUntil(() => rig.MetaGame.Player.Level == level);
            rig.Host.RunInRealTimeUntil(() => CardLevel() == $"{level}", timeout: 5f);
        }
    }

    // The trooper screen is where a battle comes back to: an invitation that came there was never shown, and lapsed.
    [Theory]
    [InlineData(TabType.TroopersTab)]
    [InlineData(TabType.DailyTab)]
    public void AnInvitationIsOfferedOnEveryTabOfTheLobbyButTheSettings(TabType tab)
    {
        var leader = Befriend();
        rig.Screens.TabsController.SelectTab(tab);
        rig.Host.Run(0.5f);
        // Here the other player leads and the client is the one invited. The invitation lasts 30
        // seconds, well beyond the 15 allowed for the popup.
        leader.Send<CreateTeamResponse>(new CreateTeamRequest { MaximumMembers = 5, TeamInvitesOverDateInSeconds = 30 });
        leader.Send<SendInviteResponse>(new SendInviteRequest { ProfileToInviteId = Social.ProfileId });

        rig.Host.RunInRealTimeUntil(() => rig.Screens.IsPopupActive<TeamInvitationPopup>(), timeout: 15f);
        rig.Host.Click("AcceptButton");
        rig.Host.RunInRealTimeUntil(() => Social.IsInTeam && !Social.IsTeamLeader);

        Social.LeaveTeam();
        rig.Screens.TabsController.SelectTab(TabType.SettingsTab);
        // The first squad must be gone before the next invitation is sent, so that membership
        // can't be what keeps the popup away.
        rig.Host.RunInRealTimeUntil(() => !Social.IsInTeam);
        var second = SocialMate.Create(rig, "second", "Second");
        second.Send<CreateTeamResponse>(new CreateTeamRequest { MaximumMembers = 5, TeamInvitesOverDateInSeconds = 30 });
        second.Send<SendInviteResponse>(new SendInviteRequest { ProfileToInviteId = Social.ProfileId });
        // Long enough for the invitation to have been fetched, yet it must end within the
        // invitation's 30 seconds, or nothing would be left to show when the tab changes back.
        AwaitInvitationPolls(2);
        Assert.False(rig.Screens.IsPopupActive<TeamInvitationPopup>());

        // Back on a screen that offers it, the invitation that waited shows.
        rig.Screens.TabsController.SelectTab(tab);
        rig.Host.RunInRealTimeUntil(() => rig.Screens.IsPopupActive<TeamInvitationPopup>(), timeout: 15f);
    }

    [Fact]
    public void JoiningASquadThatHasEndedSaysSo()
    {
        var leader = Befriend();
        leader.Send<CreateTeamResponse>(new CreateTeamRequest { MaximumMembers = 5, TeamInvitesOverDateInSeconds = 30 });
        leader.Send<SendInviteResponse>(new SendInviteRequest { ProfileToInviteId = Social.ProfileId });
        rig.Host.RunInRealTimeUntil(() => rig.Screens.IsPopupActive<TeamInvitationPopup>(), timeout: 15f);

        // The leader, alone, leaves while the invitation is on screen, which ends the squad and the invitation with it.
        leader.Send(new LeaveTeamRequest());
        rig.Host.Click("AcceptButton");

        rig.Host.RunInRealTimeUntil(() => rig.Screens.IsPopupActive<MessageBoxPopup>());
        var box = Assert.IsType<MessageBoxPopup>(rig.Screens.CurrentPopup);
        // Compared by localisation key, so the test does not depend on the language or the
        // wording.
        Assert.Contains(box.Object.GetAllInChildren<UiText>(), text => text.Term == LocKeys.Social.InvitationGoneDescription);
        Assert.False(Social.IsInTeam);
    }

    [Fact]
    public void ADayLaterTheSocialLayerWorksWithTheTokensOfANewerState()
    {
        // Uses the social service once before the jump, so the day passes over a working session
        // and not over one that has yet to begin.
        Befriend();
        rig.SkipTime(TimeSpan.FromHours(25));
        var later = SocialMate.Create(rig, "later", "Later");

        Social.AddToFriends(later.ProfileId);

        // The new friend shows up only if the service accepted the request sent after the jump.
        rig.Host.RunInRealTimeUntil(() => Social.GetFriend(later.ProfileId) is not null);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APlayerWhoseSquadTheServerForgetsIsToldOnceAndOneWhoLeavesIsNot(bool forgotten)
    {
        var mate = Befriend();
        var invite = Social.SendTeamInvite(Social.GetFriend(mate.ProfileId)!.Data);
        rig.Host.RunInRealTimeUntil(() => invite.IsCompleted, timeout: 20f);
        mate.AcceptInvite();
        rig.Host.RunInRealTimeUntil(() => Social.GetTeamMemberStatus(mate.ProfileId) == TeamMemberStatus.Accepted);

        // What a restart leaves: the service is away for a while and comes back without the squad, though nobody left it through
        // the game. Both leave while no request of the client's can come between them.
        if (forgotten)
        {
            // Announced before the service goes down, because the client's polls start to fail and
            // log errors right away.
            rig.Host.ExpectError("failed with status code ServiceUnavailable");
            service.IsDown = true;
            var refused = service.Refused;
            // The count is relative to the moment the service went down. With 5 refused before,
            // the wait ends at 9, by when the client has met several failures in a row.
            rig.Host.RunInRealTimeUntil(() => service.Refused > refused + 3);
            // The service is called directly, since requests over the network are refused at this
            // point. Both members have to go, and each is named by their own session token.
            foreach (var token in new[] { rig.MetaGame.Player.SocialData.SessionToken, mate.SessionToken })
                rig.Server<SocialService>().Run(new LeaveTeamRequest().MvcActionName, SocialJson.Serialize(new LeaveTeamRequest { SessionToken = token }));
            service.IsDown = false;
        }
        else
        {
            var leave = Social.LeaveTeam();
            rig.Host.RunInRealTimeUntil(() => leave.IsCompleted);
        }
        rig.Host.RunInRealTimeUntil(() => !Social.IsInTeam);

        if (forgotten)
        {
            rig.Host.RunInRealTimeUntil(() => rig.Screens.IsPopupActive<MessageBoxPopup>());
            var box = Assert.IsType<MessageBoxPopup>(rig.Screens.CurrentPopup);
            Assert.Contains(box.Object.GetAllInChildren<UiText>(), text => text.Term == LocKeys.Social.SquadEndedDescription);
            // The box is closed first, so that one found after the polls below would be a second
            // one.
            rig.Host.Click("Option1");
        }
        // In both cases the squad is gone and polls go on: a box now would be a repeat for the
        // forgotten player and a mistake for the one who left.
        AwaitTeamPolls(3);
        Assert.False(rig.Screens.IsPopupActive<MessageBoxPopup>());
    }

    /// <summary>
    /// Waits by the clock, not by an event: a count of 2 gives two whole intervals and half a
    /// second for the answers to arrive.
    /// </summary>
    private void AwaitInvitationPolls(int count)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        rig.Host.RunInRealTimeUntil(() => watch.ElapsedMilliseconds > count * SocialApiHandler.UpdateTeamInvitesIntervalMs + 500);
    }

    /// <summary>
    /// Counts TeamUpdated, which is raised without a squad too, so this also works after leaving.
    /// The first update may belong to a request already under way, which is why callers ask for
    /// more than one.
    /// </summary>
    private void AwaitTeamPolls(int count)
    {
        var polls = 0;
        void Count() => polls++;
        Social.TeamUpdated += Count;
        rig.Host.RunInRealTimeUntil(() => polls >= count);
        Social.TeamUpdated -= Count;
    }

    /// <summary>
    /// Asks the server as the mate, so the tests see what other players are told and not what the
    /// client believes about itself.
    /// </summary>
    private PlayerStatus StatusOfPlayer(SocialMate mate) => mate
        .Send<GetStatusListResponse>(new GetStatusListRequest { ProfileIdList = [Social.ProfileId!] }).StatusList[Social.ProfileId!];

    /// <summary>
    /// Adding a friend needs an initialised client. The wait for the friend to be online also means
    /// that GetFriend has data afterwards, which callers rely on when they invite without a null
    /// check.
    /// </summary>
    private SocialMate Befriend()
    {
        rig.Host.RunInRealTimeUntil(() => Social.InitializationState == SocialInitializationState.Initialized);
        var mate = SocialMate.Create(rig, "mate", "Mate");
        Social.AddToFriends(mate.ProfileId);
        rig.Host.RunInRealTimeUntil(() => Social.GetFriend(mate.ProfileId) is { Status: PlayerStatus.Online });
        return mate;
    }
}
