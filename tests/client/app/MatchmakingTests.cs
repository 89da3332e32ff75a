/*
 * Drives matchmaking from the search to a battle or back to the lobby, on a rig that joins the
 * client to a test server. Search starts a request as the player would, Push delivers a server
 * call to the client, and AssertInLobby checks the state that a finished return to the lobby must
 * show. The states list records connection changes, so a test can check their order as well as the
 * last one. Canned hub answers replace the server's where a test needs a refusal or a search that
 * stays open.
 */
using System.Net;
using Corvane.FieldStrike.Client.Social;
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Servers.Meta;

namespace Corvane.FieldStrike.Client.Tests.App;

public sealed class MatchmakingTests : IDisposable
{
    private readonly GameRig rig = GameRig.Start();
    private readonly List<ConnectionState> states = [];

    /// <summary>
    /// The field initializers have already started the rig when this subscribes, so states holds
    /// only changes made after the start. xUnit builds a new instance for each test case, so
    /// neither the rig nor the list is shared.
    /// </summary>
    public MatchmakingTests() => rig.Main.ConnectionStateChanged += states.Add;

    private MapSceneManager Maps => rig.Resolve<MapSceneManager>();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AFoundMatchLoadsItsMapAndIsHandedToTheRunner()
    {
        rig.Main.SetSelectedModes([MatchType.Bank]);

        rig.Host.Await(Search());
        // The end of the search does not mean that the map is there, so frames run until it has
        // loaded.
        rig.Host.RunUntil(() => Maps.IsMapLoaded);

        Assert.Equal([ConnectionState.MatchMaking, ConnectionState.JoiningRoom, ConnectionState.Connected], states);
        Assert.Equal((MatchType.Bank, AppState.Battle, false), (rig.Main.MatchType, rig.Main.AppStateManager.CurrentState, rig.Screens.IsTabActive));
        var report = Assert.Single(rig.Analytics, report => report.Name == "matchmaking").Parameters;
        Assert.Equal(["Matched", "Bank", -1], [report["result"], report["game_mode"], report["squad_leader"]]);
        Assert.True((int)report["power"] > 0);
    }

    [Fact]
    public void ABattleWhoseLinkBreaksLeadsBackToTheLobbyWithoutItsMap()
    {
        List<bool> running = [];
        rig.Main.BattleRuuningStateChanged += running.Add;
        rig.Host.Await(Search());
        // The first entry in running marks the start of the battle and the second its end. The
        // link is cut only once both battle and map are up, so that there is a map to give up.
        rig.Host.RunUntil(() => running.Count > 0 && Maps.IsMapLoaded);

        rig.Network.CutLinks();
        rig.Host.RunUntil(() => running.Count > 1);
        rig.Host.StepFrames(5);

        AssertInLobby(LocKeys.BattleDisconnectTitle);
        Assert.Equal([true, false], running);
        Assert.Equal([GameApp.MainScene], Stage.Loaded.Select(scene => scene.Name));
    }

    [Fact]
    public void ARefusalLeadsBackToTheLobbyAndRegionsArePingedAgainOnlyAfterTwoHours()
    {
        rig.Host.ExpectError("Matchmaking failed.");
        rig.Hub.Answer("MakeMatch", _ => ResponseError.CreateOption(ApiErrorCode.InternalServerError));
        // Each pair gives the hours skipped before a search and the total of region pings after
        // it. The skips add up: the second search comes one hour after the first ping and sends
        // none, the third comes three hours after it and pings again.
        foreach (var (hours, pings) in new[] { (0, 1), (1, 1), (2, 2) })
        {
            rig.SkipTime(TimeSpan.FromHours(hours));

            rig.Host.Await(Search());

            AssertInLobby(LocKeys.BattleDisconnectTitle);
            Assert.Equal(pings, rig.Hub.Names.Count(name => name == "GetServerFromEachRegion"));
        }
    }

    [Fact]
    public void ASearchInAModeClosedAtThePlayersLevelIsRefusedWithTheReasonAndNotAsALostLink()
    {
        rig.Host.ExpectError("Matchmaking failed.");
        // No answer is canned here: lowering the level in the server's account is what brings the
        // refusal about.
        rig.Server<AccountService>().Change(rig.MetaGame.Player.Id, game => game.PlayerState.Level = 1);
        rig.Main.SetSelectedModes([MatchType.Bank]);

        rig.Host.Await(Search());

        AssertRefusedInLobby(LocKeys.NoBattlePlayerDescription);

        // The box's cross closes it as its button does, and leaves the lobby to choose other modes and fight.
        rig.Host.Click("MessageBoxPopup/CloseButton");
        rig.Host.Run(0.3f);
        Assert.False(rig.Screens.IsPopupActive<MessageBoxPopup>());
        rig.Host.Click("ChooseModesButton");
        rig.Host.Run(0.3f);
        Assert.IsType<MatchModeSelectorScreen>(rig.Screens.CurrentScreen);
    }

    [Fact]
    public void ASquadRefusedForItsModesIsToldWhyAndCanChooseOthers()
    {
        rig.Host.ExpectError("Matchmaking failed.");
        // This error code selects the squad's own text, whereas the InternalServerError used above
        // ends under the disconnect title.
        rig.Hub.Answer("MakeMatch", _ => ResponseError.CreateOption(ApiErrorCode.NoModeOpenToSquad, "None of those modes is open."));

        rig.Host.Await(Search());

        AssertRefusedInLobby(LocKeys.NoBattleSquadDescription);
        rig.Host.Click("MessageBoxPopup/Option1");
        rig.Host.Run(0.3f);
        rig.Host.Click("ChooseModesButton");
        rig.Host.Run(0.3f);
        Assert.IsType<MatchModeSelectorScreen>(rig.Screens.CurrentScreen);
    }

    [Fact]
    public void TheSearchGivesUpAtFortySecondsAndSaysSo()
    {
        // The request is accepted but no match is ever pushed, so only the search's own time limit
        // can end it.
        rig.Hub.Answer("MakeMatch", _ => ResponseOk.CreateOption());
        _ = Search();
        Assert.Contains("1 s", UiDriver.ShownTexts);

        // The screen must still be up at 38 s and gone by 40 s, which pins the limit between the
        // two. Frames of 0.125 s cover the whole wait in 320 steps.
        rig.Host.Run(38f, frameTime: 0.125f);
        Assert.IsType<MatchmakingScreen>(rig.Screens.CurrentScreen);
        rig.Host.Run(2f, frameTime: 0.125f);

        AssertInLobby(LocKeys.MatchNotFoundTitle);
        Assert.Contains("LeaveGame", rig.Hub.Names);
    }

    // The servers forget the search of a player whose link breaks, as a restart forgets every search.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASearchWhoseLinkBreaksEndsAtOnceAsALostLink(bool isSquadMember)
    {
        rig.Host.ExpectError(isSquadMember ? "Matchmaking from team failed." : "Matchmaking failed.");
        rig.Hub.Answer("MakeMatch", _ => ResponseOk.CreateOption());
        // A squad member sends no request of its own; the server's push puts it into the search.
        // The broken link must therefore be noticed on both paths, and each logs its own error.
        if (isSquadMember) Push(client => client.MatchMakingWithTeamStarted(new()));
        else _ = Search();
        rig.Host.Run(2f);
        Assert.IsType<MatchmakingScreen>(rig.Screens.CurrentScreen);

        rig.Web.Cut();
        // Only about three seconds have passed by now, far short of the forty-second limit, so the
        // return can come only from the cut link.
        rig.Host.Run(1f);

        AssertInLobby(LocKeys.BattleDisconnectTitle);
        rig.Web.Restore();
    }

    [Fact]
    public void ASearchLeftDuringTheRegionCheckAsksForNoMatch()
    {
        var search = Search();

        // The button is pressed through its own object straight after the search starts, while the
        // region check is still pending, so the leave comes before MakeMatch.
        UiDriver.Find("MatchmakingScreen/BackButton")!.Get<UiButton>()!.Click();
        rig.Host.Await(search);

        AssertInLobby();
        Assert.DoesNotContain("MakeMatch", rig.Hub.Names);
    }

    [Fact]
    public void AMatchThatComesAfterThePlayerLeftIsNotJoinedAndItsMapIsGivenUp()
    {
        rig.Hub.Answer("MakeMatch", _ => ResponseOk.CreateOption());
        var search = Search();
        rig.Host.Run(1f);
        rig.Host.Click("MatchmakingScreen/BackButton");
        Assert.Contains("LeaveGame", rig.Hub.Names);

        // The push comes after LeaveGame, like a match that was already on its way when the player
        // left.
        Push(client => client.MatchMaked(SomeMatch()));
        rig.Host.Await(search);
        // Gives a mistaken join or map load time to show itself before the checks.
        rig.Host.Run(2f);

        AssertInLobby();
        Assert.DoesNotContain(ConnectionState.JoiningRoom, states);
        Assert.Equal([GameApp.MainScene], Stage.Loaded.Select(scene => scene.Name));
    }

    [Fact]
    public void ARoomServerThatDoesNotAnswerLeadsBackToTheLobbyWithAnApology()
    {
        List<DisconnectReason> reasons = [];
        rig.Main.Disconnected += reasons.Add;
        rig.Hub.Answer("MakeMatch", _ => ResponseOk.CreateOption());
        var search = Search();
        rig.Host.Run(1f);

        Push(client => client.MatchMaked(SomeMatch()));
        rig.Host.Await(search);
        // The attempt to reach the room has to run out first, hence the long timeout.
        rig.Host.RunUntil(() => reasons.Count > 0, timeout: 60f);
        rig.Host.Run(2f);

        Assert.Equal([DisconnectReason.ConnectionTimeout], reasons);
        AssertInLobby(LocKeys.BattleDisconnectTitle);
        Assert.Equal([GameApp.MainScene], Stage.Loaded.Select(scene => scene.Name));
    }

    [Fact]
    public void ARefusedListOfRegionsEndsTheSearchButItsScreenStillLeadsBack()
    {
        rig.Hub.Answer("GetServerFromEachRegion", _ => ResponseError.CreateOption<List<RegionServerResponse>>(ApiErrorCode.InternalServerError));

        var search = Search();
        // Running frames instead of awaiting the search leaves its failure in the task, where the
        // next lines examine it.
        rig.Host.Run(1f);
        Assert.True(search.IsFaulted);
        Assert.Equal(nameof(ApiErrorCode.InternalServerError), search.Exception!.GetBaseException().Message);
        // The failure alone does not undo the search: state and screen stay as they were until the
        // back button is pressed.
        Assert.Equal((ConnectionState.MatchMaking, AppState.Battle), (rig.Main.ConnectionState, rig.Main.AppStateManager.CurrentState));
        Assert.DoesNotContain("MakeMatch", rig.Hub.Names);

        rig.Host.Click("MatchmakingScreen/BackButton");
        AssertInLobby();
        Assert.Contains("LeaveGame", rig.Hub.Names);
    }

    [Fact]
    public void ATeamMemberFollowsTheLeaderWithoutARequestOfItsOwn()
    {
        Push(client => client.MatchMakingWithTeamStarted(new()));
        Assert.IsType<MatchmakingScreen>(rig.Screens.CurrentScreen);

        Push(client => client.MatchMaked(SomeMatch()));

        // Connected is reported within the single frame that Push runs, although the same match
        // ends in a connection timeout in the test above. The state is thus no proof that the room
        // has answered.
        Assert.Equal([ConnectionState.MatchMaking, ConnectionState.JoiningRoom, ConnectionState.Connected], states);
        // The prefix covers each hub method whose name begins with MakeMatch, not just the one for
        // a lone player.
        Assert.DoesNotContain(rig.Hub.Names, name => name.StartsWith("MakeMatch"));

        // In the battle as much as the leader: the squad's lobby banners stay out of it.
        Assert.Equal(AppState.Battle, rig.Main.AppStateManager.CurrentState);
        TeamNotificationsManager.Instance.SendNotification("Mate", TeamNotificationsManager.NotificationType.PlayerLeftTeam);
        Assert.False(TeamNotificationsManager.Instance.IsShowing);
    }

    /// <summary>
    /// No room server answers at this address, which is what the timeout test relies on.
    /// </summary>
    private static MatchMakingResultData SomeMatch() => new(new IPEndPoint(IPAddress.Loopback, 9), MapName.Italy, MatchType.DeathMatch, [], 0);

    /// <summary>
    /// Returns the running task without waiting for it, so a test can act in mid-search; one that
    /// needs the end passes the task to Host.Await.
    /// </summary>
    private Task Search()
    {
        rig.Host.Step();
        return rig.Main.StartMatchMaking(rig.Main.SelectedModes, GameType.PvP);
    }

    private void Push(Func<IGameHubObserver, Task> push)
    {
        // Task.Run keeps the push's continuations off any synchronization context of this thread,
        // which blocks here and could not run them. Settle and one frame then let the client
        // handle the call, so callers can assert at once.
        Task.Run(() => rig.Server<OnlinePlayers>().Push(rig.MetaGame.Player.Id, (client, _) => push(client))).GetAwaiter().GetResult();
        rig.Web.Settle();
        rig.Host.Step();
    }

    private void AssertRefusedInLobby(string description)
    {
        AssertInLobby(LocKeys.NoBattleTitle);
        Assert.Contains(description.Localized(), UiDriver.ShownTexts);
        // Case is ignored because an exact comparison would pass if the unwanted title were shown
        // in other capitals.
        Assert.DoesNotContain(LocKeys.BattleDisconnectTitle.Localized(), UiDriver.ShownTexts, StringComparer.OrdinalIgnoreCase);
    }

    private void AssertInLobby(string? messageTitle = null)
    {
        rig.Host.Step();
        Assert.IsType<LobbyScreen>(rig.Screens.CurrentScreen);
        // The last value ties the message box to the title: without a title, the call also proves
        // that no box is open.
        Assert.Equal(
            (true, ConnectionState.Connected, AppState.Lobby, messageTitle is not null),
            (rig.Screens.IsTabActive, rig.Main.ConnectionState, rig.Main.AppStateManager.CurrentState, rig.Screens.IsPopupActive<MessageBoxPopup>()));
        if (messageTitle is not null)
            Assert.Contains(messageTitle.Localized(), UiDriver.ShownTexts, StringComparer.OrdinalIgnoreCase);
    }
}
