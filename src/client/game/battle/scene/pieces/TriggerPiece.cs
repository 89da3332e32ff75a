/*
 * Connects a collider's trigger events to overridable handlers for as long as the component is
 * enabled. Subclasses override only the contacts they need, and the empty defaults ignore the
 * rest. TriggerScript uses this to destroy its own object on contact with a named one.
 */
namespace Corvane.FieldStrike.Client.Battle;

/// <summary>A set piece that answers the trigger contacts of the collider on its object.</summary>
public abstract class TriggerPiece : Component
{
    protected virtual void OnEnter(Collider other) { }

    protected virtual void OnStay(Collider other) { }

    protected virtual void OnExit(Collider other) { }

    protected override void OnEnable()
    {
        // Without a collider on the object at this moment, nothing is subscribed and no contact is
        // reported.
        Get<Collider>()?.TriggerEntered += OnEnter;
        Get<Collider>()?.TriggerStayed += OnStay;
        Get<Collider>()?.TriggerExited += OnExit;
    }

    protected override void OnDisable()
    {
        // Mirrors OnEnable; otherwise each new enabling would add another subscription and
        // handlers would run several times per contact.
        Get<Collider>()?.TriggerEntered -= OnEnter;
        Get<Collider>()?.TriggerStayed -= OnStay;
        Get<Collider>()?.TriggerExited -= OnExit;
    }
}

/// <summary>Vanishes when the object of that name touches it.</summary>
public sealed class TriggerScript(string playerName) : TriggerPiece
{
    public bool PlayerInTrigger { get; private set; }

    protected override void OnEnter(Collider other)
    {
        if (other.Object.Name == playerName)
        {
            EngineLog.Info("Player in treigger");
        }

        // Handles the first contact at once instead of waiting for a stay event.
        OnStay(other);
    }

    protected override void OnStay(Collider other)
    {
        if (other.Object.Name == playerName)
        {
            PlayerInTrigger = true;
            Object.Destroy();
        }
    }

    protected override void OnExit(Collider other) => PlayerInTrigger = false;
}
