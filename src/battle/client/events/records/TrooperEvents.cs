/*
 * Carries what happens to a trooper's health, kills, items and progress from the simulation to the
 * player's event streams. Some records hold the new values or lists, while ExpendablesEvent and
 * MovedEvent are bare signals, so a listener has to read the present state elsewhere. Record
 * equality compares a list by the list object's own Equals, so two arrays with the same contents
 * still count as different.
 */
namespace Corvane.FieldStrike.Realtime.Simulation;

public enum DeathType : byte
{
    /// <summary>
    /// Starts at 1, so a defaulted DeathType is 0 and matches neither member.
    /// </summary>
    Default = 1,
    RegenerationOnKill = 2,
}

/// <param name="Kill">The victim.</param>
public readonly record struct KillServerEvent(EntityId ActorId, EntityId Kill) : IServerEvent, IActorEvent;

/// <param name="ActorId">The killer.</param>
/// <param name="LastClass">The victim's class.</param>
public readonly record struct KilledServerEvent(
    EntityId ActorId, EntityId Killed, TrooperClass LastClass, DeathType DeathType, Tick Tick, IReadOnlyList<DamageInfo> Damages)
    : IServerEvent, IActorEvent
{
    public override string ToString() => $"{nameof(KilledServerEvent)}{(ActorId, Killed, DeathType, Tick)}";
}

/// <param name="ActorId">The victim.</param>
public readonly record struct DamagedServerEvent(EntityId ActorId, IReadOnlyList<DamageInfo> Damages, Tick Tick) : IServerEvent, IActorEvent
{
    /// <summary>
    /// Prints the number of damages, not the list, so Damages must not be null here.
    /// </summary>
    public override string ToString() => $"{nameof(DamagedServerEvent)}{(ActorId, Tick, Damages.Count)}";
}

public readonly record struct HealingServerEvent(IReadOnlyList<HealInfo> Heals) : IServerEvent;

/// <summary>Health or armor changed.</summary>
public readonly record struct ExpendablesEvent : IServerEvent;

public readonly record struct MaxHealthChangedEvent(float CurrentMaxHealth) : IServerEvent;

public readonly record struct MovedEvent : IServerEvent;

public readonly record struct NewMedalsAchivedEvent(IReadOnlyList<Medal> NewMedals) : IServerEvent, IClientEvent;

public readonly record struct ItemCarryChangeServerEvent(ItemType ItemType, int ItemsCount, ItemAquireSorceType ItemLastAquireSorceType)
    : IServerEvent;

public readonly record struct DevilTriggerChangeServerEvent(
    int CurrentLevel, int CurrentScore, int ScoreRequired, float ScoreMultiplier, float NextScoreMultiplier) : IServerEvent;
