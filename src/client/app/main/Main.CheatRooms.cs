using Corvane.FieldStrike.Networking;
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Core;

public partial class Main
{
    public Task StartMatchInCheatRoom(MapName mapName, MatchType matchType, bool isBotEnable)
    {
        NetLog.Information("Starting match in cheat room. Match type {matchType}, Match map {matchMap}.", matchType, mapName);
        return EnterCheatRoom(
            new MatchMakingScreensParams { MatchTypes = [matchType] },
            () => Hub.Cheat_StartMatch(new InCheatRoomMatchRequest(matchType, mapName, isBotEnable, region, GameType.PvP)),
            TeamNo.First);
    }

    public Task JoinToCheatMatch(TeamNo team)
    {
        NetLog.Information("Joining to match in cheat room");
        return EnterCheatRoom(new MatchMakingScreensParams(), () => Hub.Cheat_JoinMatch(region), team);
    }

    private const string CheatRefusedTitle = "Debug/CheatMatch_Title";

    /// <summary>The text key that says why the servers turned a cheat match down.</summary>
    private static string CheatRefusalText(RefusedAnswer refused) => (refused.Code, refused.Reason) switch
    {
        (ApiErrorCode.CanNotCheat, _) => "Debug/CheatMatch_CheatsOff",
        (_, CheatRoomRefusals.NoSuchModeOrMap) => "Debug/CheatMatch_NoSuchMap",
        (_, CheatRoomRefusals.NoCheatRoom) => "Debug/CheatMatch_NoRoom",
        (_, CheatRoomRefusals.NoSeatFree) => "Debug/CheatMatch_Full",
        _ => "Debug/CheatMatch_Refused",
    };

    private Task EnterCheatRoom(MatchMakingScreensParams screen, Func<Task<ResponseOption>> request, TeamNo team)
    {
        // A battle that is running is left for the cheat match by the player's own choice, as its menu leaves it: what belongs to
        // that battle, as the first battle's lessons, ends with it and does not go along.
        if (RunBehavior._RoomController is not null)
            Disconnected?.Invoke(DisconnectReason.ManualDisconnect);

        var search = BeginSearch();
        AppStateManager.CurrentState = AppState.Battle;
        Screens.ShowScreen<MatchmakingScreen>(screen);
        return Run(search, RequestAndJoin, onFailure: exception =>
        {
            AppStateManager.CurrentState = AppState.Lobby;
            NetLog.Log.LogError(exception, "Starting match in cheat room failed.");

            // Started from inside a battle, the old one would go on behind the lobby: it is left, as the battle menu leaves it.
            var screen = Screens.CurrentScreen as MatchmakingScreen;
            if (RunBehavior._RoomController is not null)
                RunBehavior.ManualDisconnect();
            if (exception is RefusedAnswer refused)
                screen?.CloseForRefusal(CheatRefusedTitle, CheatRefusalText(refused));
            else
                screen?.ForceClose();
        });

        async Task RequestAndJoin()
        {
            await CheckRegion();
            if (search.IsLeft)
                return;

            ThrowIfRefused((await request()).Error);
            if (await WaitForMatch(search) is not { } match)
                return;

            NetLog.Information("Match founded on server {0}", match.ServerAddress);
            var session = new GameSession(match.ServerAddress, MetaGame.Player.Id);
            ConnectionState = ConnectionState.JoiningRoom;
            Connect(session, new JoinCheatRoomCommandData(session.Player, team), match.SeatTicket);
        }
    }
}
