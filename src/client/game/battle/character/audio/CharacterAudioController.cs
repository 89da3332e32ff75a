/*
 * Posts a character's sounds on its own object. The base class answers each status change with
 * silence, so callers can report changes without asking whose character it is; the local class
 * overrides them with sounds, and the remote one inherits the silence. PostEvent works for both.
 */
namespace Corvane.FieldStrike.Client.Battle;

/// <summary>A character's voice. Its status changes are heard only when it is the player's own.</summary>
public abstract class CharacterAudioController : Component
{
    public void PostEvent(string eventName) => AudioController.Instance.PostEvent(eventName, Object);

    public virtual void HandleStun(bool isStunned) { }

    public virtual void HandleLifestealPlus() { }

    public virtual void HandleLifestealMinus() { }

    public virtual void HandleHeal() { }

    public virtual void HandleRegeneration() { }

    public virtual void HandleInstantReload() { }

    public virtual void HandleRunSprint() { }

    public virtual void HandleStopSprint() { }
}

/// <summary>
/// Overrides nothing, so it sounds only what is sent through PostEvent.
/// </summary>
public sealed class RemoteCharacterAudioController : CharacterAudioController;

public sealed class LocalCharacterAudioController : CharacterAudioController
{
    public override void HandleStun(bool isStunned)
    {
        // The state is set at both ends of a stun, the sound only at its start. Without a call
        // with false, the stunned state would stay on.
        AudioController.Instance.SetState("EffectStun", isStunned ? "EffectStun" : "None");
        if (isStunned)
        {
            PostEvent("PlayStunEffect");
        }
    }

    public override void HandleLifestealPlus() => PostEvent("PlayLifestealPlus");

    public override void HandleLifestealMinus() => PostEvent("PlayLifestealMinus");

    public override void HandleHeal() => PostEvent("PlayHealing");

    public override void HandleRegeneration() => PostEvent("PlayRegeneration");

    public override void HandleInstantReload() => PostEvent("PlayInstantReload");

    public override void HandleRunSprint() => PostEvent("PlaySprint");

    /// <summary>
    /// Has to follow HandleRunSprint when the run ends, as starting and stopping are separate
    /// events.
    /// </summary>
    public override void HandleStopSprint() => PostEvent("StopSprint");
}
