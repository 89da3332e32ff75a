/*
 * Carries the local player from spawn to death and on to the choice of the next trooper, sending
 * battle analytics on the way. BeginLife subscribes to the player's kill events, creates the
 * character and shows the HUD. A death runs OnKilled, which shows the killer card, waits up to
 * five seconds and opens trooper selection; a respawn then leads back to BeginLife. The wait is
 * kept in deathWait so that the end of the match or disposal can cut it short.
 */
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Simulation;
using R3;

namespace Corvane.FieldStrike.Client.Battle;

public sealed partial class RoomController
{
    public const int DelayAfterDeathBeforeTrooperSelectionMs = 5000;

    private const int PositionReportIntervalMs = 3000;

    private CancellationTokenSource? deathWait;
    private int prevUpdateTick;

    private bool ReportsPositions => !IsOver && metaGame.ConfigProvider.SandboxConfiguration.GetSandboxConfig().EnableBattleAnalytics;

    private void BeginLife(IClientPlayer player, bool isRespawn)
    {
        if (IsOver)
        {
            return;
        }

        subscriptions.Add(player.Events.Killed.Subscribe(killed => OnKilled(player, killed).Forget()));
        subscriptions.Add(player.Events.Kill.Subscribe(ReportKill));

        var character = CharacterManager.CreateLocalCharacter(player, LocalPlayerSimulation, room.NetworkSimulation);
        Analytics.CharacterCreated(character);
        if (isRespawn)
        {
            screensController.HideCurrentScreen();
        }

        screensController.ShowScreen<BattleHUDScreen>(
            new BattleHUDScreenParams { LocalCharacter = character, Container = CharacterManager, Room = room });
    }

    private async Task OnKilled(IClientPlayer player, KilledServerEvent killed)
    {
        // Real time, not ticks: the difference taken at the end becomes the cooldown skip in
        // milliseconds, about 5000 after a full wait and less after an early click.
        var diedAt = Clock.RealTime;
        var wait = deathWait = new CancellationTokenSource();

        // The settings may be open in place of the HUD. Nothing that goes wrong here may cost the player the next life.
        var hud = screensController.CurrentScreen as BattleHUDScreen;
        // A click only ends the wait early; the code after the delay then runs as it would after
        // the full time.
        hud?.KillerCardContinueButtonClicked += wait.Cancel;
        Guard.Run(() => hud?.ShowKillerCard(killed.ActorId));
        Guard.Run(() => ReportDeath(killed));

        await Frames.TryDelay(DelayAfterDeathBeforeTrooperSelectionMs / 1000f, wait.Token);
        hud?.KillerCardContinueButtonClicked -= wait.Cancel;
        // The world may have moved on during the wait. If the match is over or another local
        // player is in place, this death must not touch the screens.
        if (IsOver || Game.LocalPlayer != player)
        {
            return;
        }

        screensController.HideCurrentScreen();
        CharacterManager.DisableCharacter(killed.Killed);
        Analytics.UpdateBattleData();
        Analytics.SendTrooperAnalytics();
        screensController.ShowScreen<TrooperSelectionScreen>(new TrooperSelectionScreenParams
        {
            Handler = new TrooperSelectionRespawnHandler(LocalPlayerSimulation),
            Simulation = LocalPlayerSimulation,
            Room = room,
            LastClass = killed.LastClass,
            DeathTick = killed.Tick,
            TroopersCooldownSkipTimeMs = (int)((Clock.RealTime - diedAt) * 1000f),
        });
    }

    private void ReportDeath(KilledServerEvent killed)
    {
        if (CharacterManager.GetCharacter(killed.Killed) is { } character)
        {
            itemsManager.RiseLocalPlayerDead(character);
        }

        // Both positions are needed, so nothing is sent when the game finds no player for either
        // id.
        if (ReportsPositions && PositionOf(killed.Killed) is { } own && PositionOf(killed.ActorId) is { } killer)
        {
            Analytics.SendPlayerDead(own, killer);
        }
    }

    private void ReportKill(KillServerEvent kill)
    {
        if (ReportsPositions && PositionOf(kill.ActorId) is { } own && PositionOf(kill.Kill) is { } victim)
        {
            Analytics.SendPlayerKill(own, victim);
        }
    }

    private void ReportPosition(int tick)
    {
        // The last tick moves only when a report is sent, so a report that is due but has no local
        // player is tried again on the next update. The configuration is read last, once the other
        // conditions hold.
        if (tick - prevUpdateTick >= Constants.ToTicks(PositionReportIntervalMs) && Game.LocalPlayer is { } player && ReportsPositions)
        {
            prevUpdateTick = tick;
            Analytics.SendPlayerPosition(player.Transform.Position, Game.GetTeam(player.Team).State.Score);
        }
    }

    private Vector3? PositionOf(EntityId id) => Game.GetPlayer(id) is { } player ? (Vector3)player.Transform.Position : null;
}
