/*
 * Moves the client between lobby and battle when the realtime connection opens or closes. On a
 * disconnect the search is marked as left and the state reset, then the reason decides whether to
 * show the lobby, an apology or neither, and listeners are told last.
 */
using Corvane.FieldStrike.Realtime;

namespace Corvane.FieldStrike.Core;

public partial class Main
{
    private void OnBattleConnected()
    {
        AudioController.Instance.PostEvent(SoundNames.PauseLobbyMusic);
        BattleRuuningStateChanged?.Invoke(true);
    }

    private void OnBattleDisconnected(DisconnectReason reason)
    {
        // Comes first, so a search flow that is still waiting stops at its own check and touches
        // neither screens nor states.
        currentSearch?.IsLeft = true;
        BattleRuuningStateChanged?.Invoke(false);
        ConnectionState = ConnectionState.Connected;
        Analytics.Debug("RunBehaviour_Disconnected", $"reason:{reason}");
        switch (reason)
        {
            case DisconnectReason.ConnectionTimeout or DisconnectReason.JoinRoomTimeout
                or DisconnectReason.RoomIsFull or DisconnectReason.ServerConnectionError:
                ExitWithApology(reason);
                // These reasons also count as failed matchmaking in analytics, unlike a connection
                // lost during play.
                ReportFailedMatchmaking();
                break;
            case DisconnectReason.InGameDisconnect:
                ExitWithApology(reason);
                break;
            case DisconnectReason.ManualDisconnect:
                NetLog.Information("Disconnected from server by user request. Exiting to lobby.");
                // Not awaited, so the lobby doesn't wait for the server's answer.
                Hub.LeaveGame().Forget();
                ExitToLobby();
                break;
            case DisconnectReason.GameEnd:
                // The end-of-battle screen is up, and leads back itself.
                NetLog.Information("Disconnected from server after game end.");
                break;
            default:
                // A new reason needs its own case: the throw skips the Disconnected event and the
                // lobby music.
                throw Except.Argument($"Disconnect reason {reason} not supported");
        }

        Disconnected?.Invoke(reason);
        AudioController.Instance.PostEvent(SoundNames.ResumeLobbyMusic);
    }

    private void ExitWithApology(DisconnectReason reason)
    {
        NetLog.Warning("Disconnected from server during gameplay. Reason: {reason}. Exiting to lobby.", reason);
        // The lobby comes first, so the message box is raised after the battle's map is unloaded.
        ExitToLobby();
        Screens.ShowMessageBox(LocKeys.BattleDisconnectTitle, LocKeys.BattleDisconnectDescription, new(LocKeys.BattleDisconnectButton));
    }

    private void ExitToLobby()
    {
        MapSceneManager.UnloadCurrentMapScene();
        ShowLobby(isInitial: false);
    }
}
