using Corvane.FieldStrike.Networking;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Communication;
using Microsoft.Extensions.Logging;
using static Corvane.FieldStrike.Modules.Analytics.AnalyticsManager;

namespace Corvane.FieldStrike.Core;

public partial class Main
{
    private const int PingAttempts = 3;
    private const int PingTimeoutMs = 1000;

    private static readonly TimeSpan PingLifetime = TimeSpan.FromHours(2);

    private List<MatchType> selectedModes = [];
    private RegionPingResult? regionPingResult;
    private string region = "";
    private Search? currentSearch;

    /// <summary>The search that the next <see cref="MatchMaked"/> answers.</summary>
    private Search? awaitedSearch;

    /// <summary>Of the current or the last match.</summary>
    public MatchType MatchType { get; set; }

    public GameType GameType { get; set; }

    /// <summary>For cheat matches.</summary>
    public MapName DefaultMatchMap { get; set; }

    public List<MatchType> AvailableModes =>
        [.. MatchConfigs.Where(config => config.StartLevel <= MetaGame.Player.Level).Select(config => config.Mode)];

    public List<MatchType> SelectedModes => selectedModes.Count > 0 ? selectedModes : AvailableModes;
    public int TotalModesCount => MatchConfigs.Count;

    private IList<MatchConfig> MatchConfigs => ConfigurationsProvider.MatchTypesConfiguration.GetMatchConfig();

    public void SetSelectedModes(IEnumerable<MatchType> modes) => selectedModes = [.. modes];

    /// <summary>Ends once the join is in the runner's hands, or the search has failed. One that the player leaves may never end.</summary>
    public async Task StartMatchMaking(IReadOnlyList<MatchType> requestedMatchTypes, GameType gameType, bool fromTutorial = false)
    {
        StopDailyRewardRoutine();
        var search = BeginSearch();
        AppStateManager.CurrentState = AppState.Battle;
        GameType = gameType;
        Analytics.Debug("connection_state", nameof(ConnectionState.MatchMaking));
        Screens.ShowScreen<MatchmakingScreen>(ChoosePreloader(requestedMatchTypes, fromTutorial));
        BattleWarmUp.Start();
        await CheckRegion();
        if (search.IsLeft)
            return;

        Analytics.StartMatchmaking();
        await Run(search, RequestAndJoin, onFailure: exception =>
        {
            ReportFailedMatchmaking();
            NetLog.Log.LogError(exception, "Matchmaking failed.");
            AppStateManager.CurrentState = AppState.Lobby;
            var screen = Screens.CurrentScreen as MatchmakingScreen;
            // A refusal for the chosen modes is the player's to mend in the lobby; anything else is a lost link.
            if (exception is RefusedAnswer { Code: ApiErrorCode.NoModeOpenToPlayer or ApiErrorCode.NoModeOpenToSquad } refused)
                screen?.CloseForClosedModes(refused.Code == ApiErrorCode.NoModeOpenToSquad);
            else
                screen?.ForceClose();
        });

        async Task RequestAndJoin()
        {
            NetLog.Information("Starting matchmaking. Match type {matchType}.", MatchType);
            var request = new MatchRequest([.. requestedMatchTypes], GameType, region);
            var answer = await (SocialManager.IsInTeam ? Hub.MakeMatchWithTeam(request) : Hub.MakeMatch(request));
            Analytics.Debug("MakeMatch", $"success:{!answer.IsError}");
            ThrowIfRefused(answer.Error);
            if (await WaitForMatch(search) is not { } match)
                return;

            NetLog.Information("Match founded on server {0}, mm group:{1}", match.ServerAddress, match.PowerRangeIndex);
            Analytics.Debug("MakeMatch", $"Match founded on server: {match.ServerAddress}");
            JoinRoom(match);
        }
    }

    /// <summary>Whether the room of the last match found takes cheats: not when a player in it may not cheat.</summary>
    public bool RoomAllowsCheats { get; private set; }

    public virtual Task MatchMaked(MatchMakingResultData result)
    {
        RoomAllowsCheats = result.AllowsCheats;
        var server = result.ServerAddress.ToString();
        Analytics.Debug(new() { ["map"] = result.Map.ToString(), ["realtime_server_address"] = server });
        MapSceneManager.LoadMapScene(result.Map);
        MetaGame.Player.MatchStats.RegisterMatch();
        Analytics.EndMatchmaking(
            result.MatchType, MatchmakingResult.Matched, result.PlayersData, server, $"mm{result.PowerRangeIndex}", result.Map.ToString());
        awaitedSearch?.MatchMaked.TrySetResult(result);
        return Task.CompletedTask;
    }

    /// <summary>The team's leader has asked for a match on behalf of all.</summary>
    public virtual Task MatchMakingWithTeamStarted(MatchMakingWithTeamStartedData data)
    {
        StopDailyRewardRoutine();
        var search = BeginSearch();
        // A member is as much in the battle as the leader: no lobby banners over it, no account switch, and a display that stays on.
        AppStateManager.CurrentState = AppState.Battle;
        Screens.ShowScreen<MatchmakingScreen>(new MatchMakingScreensParams { UseNormalPreloader = true });
        Analytics.StartMatchmaking();
        return Run(search, FollowLeader, onFailure: exception =>
        {
            ReportFailedMatchmaking();
            NetLog.Log.LogError(exception, "Matchmaking from team failed.");
            AppStateManager.CurrentState = AppState.Lobby;
            if (exception is MetaLinkLost)
                (Screens.CurrentScreen as MatchmakingScreen)?.ForceClose();
        });

        async Task FollowLeader()
        {
            NetLog.Information("Starting matchmaking from team. Match type {0}.", MatchType);
            if (await WaitForMatch(search) is not { } match)
                return;

            NetLog.Information("Match from team founded on server {0}", match.ServerAddress);
            JoinRoom(match);
        }
    }

    // The servers drop the search of a player whose link breaks, so its match would never come: the wait ends at once as a lost
    // link, and the player is back in the lobby to search again once the link is up.
    private void OnMetaLinkLost() => awaitedSearch?.MatchMaked.TrySetException(new MetaLinkLost());

    private static void ThrowIfRefused(ResponseError? error)
    {
        if (error is not null)
            throw new RefusedAnswer(error.Code, error.Message);
    }

    private Search BeginSearch()
    {
        currentSearch?.IsLeft = true;
        var search = currentSearch = new Search();
        ConnectionState = ConnectionState.MatchMaking;
        Screens.SetTabsVisibility(false);
        return search;
    }

    // A search that was left touches neither screens nor states: they may belong to a newer one by now.
    private async Task Run(Search search, Func<Task> flow, Action<Exception> onFailure)
    {
        try
        {
            awaitedSearch = search;
            await flow();
        }
        catch (Exception exception)
        {
            if (!search.IsLeft)
                onFailure(exception);
        }
        finally
        {
            if (!search.IsLeft)
                ConnectionState = ConnectionState.Connected;
        }
    }

    /// <summary>Null when the player has left the search in the meantime.</summary>
    private async Task<MatchMakingResultData?> WaitForMatch(Search search)
    {
        var match = await search.MatchMaked.Task;
        if (search.IsLeft)
        {
            MapSceneManager.UnloadCurrentMapScene();
            return null;
        }

        MatchType = match.MatchType;
        return match;
    }

    private void JoinRoom(MatchMakingResultData match)
    {
        var session = new GameSession(match.ServerAddress, MetaGame.Player.Id);
        ConnectionState = ConnectionState.JoiningRoom;
        Analytics.Debug(new() { ["connection_state"] = nameof(ConnectionState.JoiningRoom), ["realtime_server_address"] = $"{session.Server}" });
        Connect(session, new JoinRoomCommandData(session.Player), match.SeatTicket);
    }

    private void Connect(GameSession session, IServiceCommandData joinCommand, string seatTicket) =>
        RunBehavior.Connect(new ServerAddress(session.Server.Address.ToString(), session.Server.Port), joinCommand, seatTicket);

    private MatchMakingScreensParams ChoosePreloader(IEnumerable<MatchType> matchTypes, bool fromTutorial)
    {
        var lesson = ConfigurationsProvider.SandboxConfiguration.GetSandboxConfig().SandboxDatas
            .FirstOrDefault(entry => entry.BattleNumber == MetaGame.Player.MatchStats.Count && !SocialManager.IsInTeam);
        return new MatchMakingScreensParams
        {
            MatchTypes = [.. matchTypes],
            IsInTutorialSelected = fromTutorial,
            UseNormalPreloader = lesson is null,
            PreloadIconType = lesson?.PreloadIconType ?? default,
        };
    }

    private async Task CheckRegion()
    {
        if (region.Length > 0 && regionPingResult?.TimePassedFromPing <= PingLifetime)
            return;

        var servers = await Hub.GetServerFromEachRegion();
        ThrowIfRefused(servers.Error);
        var start = Clock.Time;
        regionPingResult = await RegionSelector.PingRegions(servers.Ok!.Data, PingAttempts, PingTimeoutMs);
        region = regionPingResult.BestRegion;
        NetLog.Information("Realtime servers ping took: {0} seconds. Results: {1}. Best region {2}", Clock.Time - start, regionPingResult, region);
        Analytics.Debug("PingRegions", $"Best region {region}");
    }

    private void ReportFailedMatchmaking() => Analytics.EndMatchmaking(MatchType, MatchmakingResult.Disconnected, null, "", "", "");

    /// <summary>An error answer of the servers; its message is the name of its code.</summary>
    private sealed class RefusedAnswer(ApiErrorCode code, string? reason) : InvalidOperationException(code.ToString())
    {
        public ApiErrorCode Code => code;

        /// <summary>The servers' own words, in English.</summary>
        public string Reason => reason ?? "";
    }

    private sealed class MetaLinkLost() : InvalidOperationException("The link to the servers broke during the search.");

    /// <summary>One attempt to get into a battle.</summary>
    private sealed class Search
    {
        public TaskCompletionSource<MatchMakingResultData> MatchMaked { get; } = new();

        /// <summary>The player has gone back, the wait has run out, or a newer search has begun.</summary>
        public bool IsLeft { get; set; }
    }
}
