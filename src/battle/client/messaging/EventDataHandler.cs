/*
 * Bridges raw network messages to C# events. NetworkService calls Handle, which deserializes the
 * payload and invokes the current subscribers with the result before returning. Each derived class
 * pairs one message type with its serializer and its event.
 */
using Corvane.FieldStrike.Realtime.Serialization;

namespace Corvane.FieldStrike.Realtime.Networking;

/// <summary>Decodes a message for the subscribers of an event; with none, the payload is not even read.</summary>
public abstract class EventDataHandler<T>(DataSerializer<T> serializer) : IDataHandler where T : notnull
{
    /// <summary>
    /// Implemented by each derived class because only the class that declares an event can read its
    /// delegate; null means nobody listens.
    /// </summary>
    protected abstract Action<T>? Subscribers { get; }

    /// <summary>
    /// Missing data becomes an empty array, so the serializer does not get null. The delegate is
    /// fetched once per message, so a subscriber that removes itself while running is gone from the
    /// next message on.
    /// </summary>
    public void Handle(NetworkData data) => Subscribers?.Invoke(serializer.Deserialize(data.Data ?? []));
}

/// <summary>
/// GameEntryState unsubscribes at the first answer, from which point its handler drops further ones
/// undecoded.
/// </summary>
public sealed class GameJoinedDataHandler() : EventDataHandler<GameJoinedData>(new GameJoinedDataSerializer())
{
    public event Action<GameJoinedData>? GameJoined;

    protected override Action<GameJoinedData>? Subscribers => GameJoined;
}

public sealed class BotControlTakenDataHandler() : EventDataHandler<BotControlTakenData>(new BotControlTakenDataSerializer())
{
    public event Action<BotControlTakenData>? BotControlTaken;

    protected override Action<BotControlTakenData>? Subscribers => BotControlTaken;
}

public sealed class BotReassignDataHandler() : EventDataHandler<BotReassignData>(new BotReassignDataSerializer())
{
    public event Action<BotReassignData>? BotReassigned;

    protected override Action<BotReassignData>? Subscribers => BotReassigned;
}

public sealed class ReleaseBotControlDataHandler() : EventDataHandler<ReleaseBotControlData>(new ReleaseBotControlDataSerializer())
{
    public event Action<ReleaseBotControlData>? ReleaseBotControl;

    protected override Action<ReleaseBotControlData>? Subscribers => ReleaseBotControl;
}

public sealed class GameEndedDataHandler() : EventDataHandler<GameEndedData>(new GameEndedDataSerializer())
{
    public event Action<GameEndedData>? GameEnded;

    protected override Action<GameEndedData>? Subscribers => GameEnded;
}

public sealed class PlayerAddedToGameDataHandler() : EventDataHandler<PlayerAddedToGameData>(new PlayerAddedToGameDataSerializer())
{
    public event Action<PlayerAddedToGameData>? PlayerAddedToGame;

    protected override Action<PlayerAddedToGameData>? Subscribers => PlayerAddedToGame;
}
