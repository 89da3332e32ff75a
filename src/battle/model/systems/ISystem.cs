namespace Corvane.FieldStrike.Realtime.Systems;

/// <summary>A rule that client and server both run. <c>Execute</c> tells whether it changed the trooper's state.</summary>
public interface ISystem;

public interface IOwnerSystem : ISystem
{
    bool Execute(OwnedPlayer initiator);
}

public interface IOwnerGameSystem : ISystem
{
    bool Execute(OwnedPlayer initiator, IGame game);
}

public interface IReadOnlyInitiatorSystem : ISystem
{
    bool Execute(IOwnedPlayer initiator);
}

public abstract class OwnerSystem : IOwnerSystem
{
    public abstract bool Execute(OwnedPlayer player);
}
