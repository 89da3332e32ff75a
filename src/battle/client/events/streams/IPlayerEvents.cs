/*
 * Defines the streams through which a trooper's changes reach their listeners, for local and
 * remote players alike. Some pass the whole record on, others only one value of it or the
 * trooper's id. PlayerEventsBase implements them and fills them as records are raised; each
 * instance has its own streams, so a listener must subscribe again when the trooper gets a new
 * instance.
 */
using Corvane.FieldStrike.Realtime.Simulation;
using R3;

namespace Corvane.FieldStrike.Realtime.Entities;

/// <summary>What happens to one life of a trooper. Subscribers run synchronously, in order, and hear nothing of the past.</summary>
public interface IPlayerEvents
{
    EntityId Id { get; }
    Observable<HealingServerEvent> Healed { get; }
    Observable<SkillStateChangedEvent> SkillStateChanged { get; }
    Observable<SkillCooldownEvent> SkillCoolDownChanged { get; }
    Observable<SkillAimChangeEvent> SkillAimChanged { get; }
    Observable<SkillCastChangedEvent> SkillCastChanged { get; }
    Observable<SkillTokenChangedEvent> SkillTokenChanged { get; }
    Observable<SkillStacksChangedEvent> SkillStacksChanged { get; }
    /// <summary>
    /// Says only that health or armor changed; the id tells whose, and the values must be read
    /// elsewhere.
    /// </summary>
    Observable<EntityId> ExpendablesChanged { get; }
    Observable<DamagedServerEvent> Damaged { get; }
    /// <summary>
    /// ActorId is the killer here and Killed the victim.
    /// </summary>
    Observable<KilledServerEvent> Killed { get; }
    Observable<KillServerEvent> Kill { get; }
    Observable<WeaponStateChangedEvent> WeaponStateChanged { get; }
    Observable<float> WarmingUpProgressChanged { get; }
    Observable<bool> StunChanged { get; }
    Observable<bool> RootChanged { get; }
    Observable<bool> InvisibleChanged { get; }
    Observable<ImmortalityChangeEvent> ImmortalityChanged { get; }
    Observable<int> RageChanged { get; }
    Observable<float> MaxHealthChanged { get; }
    Observable<bool> DamageBoostChanged { get; }
    Observable<bool> LuckyChanged { get; }
    Observable<bool> DashChanged { get; }
    Observable<MedKitUsedEvent> MedKitUsed { get; }
    Observable<HealChangeEvent> HealChanged { get; }
    Observable<bool> BerserkerLifestealChanged { get; }
    Observable<bool> GolemChanged { get; }
    /// <summary>
    /// Passes on the active flag without the skill's name, so listeners cannot tell which skill it
    /// was.
    /// </summary>
    Observable<bool> ActivateDeactivateStateChanged { get; }
    Observable<bool> PortableShieldStateChanged { get; }
    Observable<NewMedalsAchivedEvent> NewMedalsAchived { get; }
    Observable<ItemCarryChangeServerEvent> ItemChanged { get; }
    Observable<DevilTriggerChangeServerEvent> DevilTriggerChanged { get; }
    Observable<bool> DamagedHighlightChanged { get; }
    Observable<bool> ConvertTakingDamageToMaxHealthChanged { get; }
    Observable<bool> DamageReduceChanged { get; }
    Observable<bool> LandmneRocketChanged { get; }
    Observable<bool> BattleRushChanged { get; }
    Observable<bool> IntenseShootingChanged { get; }
}
