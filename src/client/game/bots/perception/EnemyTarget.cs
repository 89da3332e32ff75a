using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>A bot's choice of enemy. Only the observer's current record is kept up to date.</summary>
public sealed class EnemyTarget(Game game, EntityId playerId, float priority)
{
    public EntityId PlayerId => playerId;

    public float Priority => priority;

    public float LastSeen { get; set; } = Clock.Time;

    public bool IsVisible { get; set; }

    public bool WithinRange { get; set; }

    public bool TargetTooClose { get; set; }

    /// <summary>Null once the player has left.</summary>
    public IRemotePlayer? Player
    {
        get
        {
            if (!game.Players.TryGetValue(playerId, out var player))
            {
                EngineLog.Warning($"EnemyObserver: player '{playerId}' was not found in game.");
            }

            return player;
        }
    }
}
