using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Simulation;
using R3;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>Listens to the death of every trooper in the match, and marks the player's own kills on the crosshair.</summary>
public sealed class KillFeedPresenter : IDisposable
{
    private readonly BattleHUDView view;
    private readonly Game game;
    private readonly Room room;
    private readonly IDisposable worldSubscriptions;

    /// <summary>Each life of a trooper has a stream of its own.</summary>
    private readonly Dictionary<EntityId, IDisposable> killedPlayerSubscriptions = [];

    public KillFeedPresenter(BattleHUDView view, Game game, Room room)
    {
        (this.view, this.game, this.room) = (view, game, room);
        worldSubscriptions = Disposable.Combine(
            game.RemotePlayerJoined.Subscribe(joined => Watch(joined.RemotePlayer.Events)),
            game.RemotePlayerRespawned.Subscribe(respawned => Watch(game.Players[respawned.RemotePlayer.Events.Id].Events)),
            game.RemotePlayerLeaved.Subscribe(left => Forget(left.RemotePlayer.Events.Id)),
            game.WorldCleared.Subscribe(_ => ForgetAll()));

        if (game.LocalPlayer is { } local)
            Watch(local.Events);
        foreach (var player in game.Players.Values)
            Watch(player.Events);

        // A HUD is built in the middle of a tick, when the world lists only the players that come before this one.
        worldSubscriptions = Disposable.Combine(worldSubscriptions, game.StateUpdated.Take(1).Subscribe(_ => WatchTheRest()));
    }

    public void Dispose()
    {
        worldSubscriptions.Dispose();
        ForgetAll();
    }

    /// <summary>A player who is unknown, or has left, is shown as a nameless enemy.</summary>
    public void Player_OnKilled(KilledServerEvent killed)
    {
        var (isOwnKill, isOwnDeath) = (killed.ActorId == game.LocalPlayerId, killed.Killed == game.LocalPlayerId);
        if (!isOwnDeath)
            Forget(killed.Killed);

        view.ShowKill(NameOf(killed.ActorId), NameOf(killed.Killed), IsFriend(killed.ActorId), IsFriend(killed.Killed), isOwnKill, isOwnDeath);
        if (!isOwnKill || !view.Object.IsActive)
            return;

        view.CrosshairView.ShowKillMarker();
        AudioController.Instance.PostUIEvent(SoundNames.Kill);
    }

    private string NameOf(EntityId id) => room.GetPlayerMetaInfo(id)?.Nickname ?? "";

    private bool IsFriend(EntityId id) => game.GetPlayer(id)?.Team == room.Team;

    private void WatchTheRest()
    {
        foreach (var player in game.Players.Values.Where(player => !killedPlayerSubscriptions.ContainsKey(player.Id)))
            Watch(player.Events);
    }

    private void Watch(IPlayerEvents player)
    {
        Forget(player.Id);
        killedPlayerSubscriptions[player.Id] = player.Killed.Subscribe(Player_OnKilled);
    }

    private void Forget(EntityId id)
    {
        if (killedPlayerSubscriptions.Remove(id, out var subscription))
            subscription.Dispose();
    }

    private void ForgetAll() => Array.ForEach([.. killedPlayerSubscriptions.Keys], Forget);
}
