using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Communication;

namespace Corvane.FieldStrike.Client.Battle;

// PENDING: the battle's connection and room.
public sealed class RealtimeRunBehavior : Component
{
    public event Action? Connected { add { } remove { } }
    public event Action<DisconnectReason>? Disconnected;

    public void Connect(ServerAddress address, IServiceCommandData joinCommand) { }

    public void ManualDisconnect() => Disconnected?.Invoke(DisconnectReason.ManualDisconnect);
}
