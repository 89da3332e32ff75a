/*
 * Carries skill changes to the player's event streams; each record names its skill except the
 * cooldown, which holds only the remaining amount as an unsigned 16-bit number.
 */
namespace Corvane.FieldStrike.Realtime.Simulation;

public readonly record struct SkillStateChangedEvent(EntityId ActorId, SkillName SkillName, SkillState Previous, SkillState Next, Tick Tick)
    : IServerEvent, IClientEvent, IActorEvent
{
    /// <summary>
    /// The "or" belongs to the pattern, so Default is required in both cases: Default to Reloading
    /// counts as activated, Active to Reloading does not.
    /// </summary>
    public bool Activated => Previous == SkillState.Default && Next is SkillState.Active or SkillState.Reloading;

    /// <summary>
    /// typeof prints the name with its namespace, where nameof would give the bare name.
    /// </summary>
    public override string ToString() => $"{typeof(SkillStateChangedEvent)}{(ActorId, SkillName, Previous, Next, Activated, Tick)}";
}

public readonly record struct SkillAimChangeEvent(SkillName SkillName, bool IsAiming) : IServerEvent, IClientEvent;

public readonly record struct SkillCastChangedEvent(SkillName SkillName, bool IsCasting) : IServerEvent, IClientEvent;

public readonly record struct SkillActivateDeactivateChangedEvent(SkillName SkillName, bool IsActive) : IServerEvent, IClientEvent;

public readonly record struct SkillTokenChangedEvent(SkillName SkillName, int Tokens) : IServerEvent;

public readonly record struct SkillStacksChangedEvent(SkillName SkillName, int Stacks) : IServerEvent, IClientEvent;

public readonly record struct SkillCooldownEvent(ushort Remaining) : IClientEvent;
