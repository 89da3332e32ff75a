/*
 * Turns the records raised for one player into typed streams. TryRaise finds the arm for the
 * record's type, and Push hands the record, or the part that matters, to the stream's subscribers
 * before returning. Derived classes match their own records first and leave the rest to this
 * class. The arms name separate struct types, so their order does not matter, and a null record
 * ends in the last arm and gives false. A new kind of record needs an arm as well as a stream, or
 * TryRaise reports it as not taken.
 */
using Corvane.FieldStrike.Realtime.Simulation;
using R3;

namespace Corvane.FieldStrike.Realtime.Entities;

public class PlayerEventsBase(EntityId id) : IPlayerEvents
{
    public EntityId Id => id;
    /// <summary>
    /// Declared as Observable so that subscribers see no way to publish, but the object has to be a
    /// Subject: Push casts it back, and another kind of Observable would compile and then throw
    /// InvalidCastException at the first record.
    /// </summary>
    public Observable<HealingServerEvent> Healed { get; } = new Subject<HealingServerEvent>();
    /// <summary>
    /// The whole record is kept because Activated needs both the previous and the next state.
    /// </summary>
    public Observable<SkillStateChangedEvent> SkillStateChanged { get; } = new Subject<SkillStateChangedEvent>();
    public Observable<SkillCooldownEvent> SkillCoolDownChanged { get; } = new Subject<SkillCooldownEvent>();
    public Observable<SkillAimChangeEvent> SkillAimChanged { get; } = new Subject<SkillAimChangeEvent>();
    public Observable<SkillCastChangedEvent> SkillCastChanged { get; } = new Subject<SkillCastChangedEvent>();
    public Observable<SkillTokenChangedEvent> SkillTokenChanged { get; } = new Subject<SkillTokenChangedEvent>();
    public Observable<SkillStacksChangedEvent> SkillStacksChanged { get; } = new Subject<SkillStacksChangedEvent>();
    public Observable<EntityId> ExpendablesChanged { get; } = new Subject<EntityId>();
    /// <summary>
    /// Subscribers get the same damage list object as one another, so they should treat it as
    /// read-only.
    /// </summary>
    public Observable<DamagedServerEvent> Damaged { get; } = new Subject<DamagedServerEvent>();
    public Observable<KilledServerEvent> Killed { get; } = new Subject<KilledServerEvent>();
    public Observable<KillServerEvent> Kill { get; } = new Subject<KillServerEvent>();
    public Observable<WeaponStateChangedEvent> WeaponStateChanged { get; } = new Subject<WeaponStateChangedEvent>();
    /// <summary>
    /// Receives Progress unchanged; nothing here clamps or scales it.
    /// </summary>
    public Observable<float> WarmingUpProgressChanged { get; } = new Subject<float>();
    public Observable<bool> StunChanged { get; } = new Subject<bool>();
    public Observable<bool> RootChanged { get; } = new Subject<bool>();
    public Observable<bool> InvisibleChanged { get; } = new Subject<bool>();
    public Observable<ImmortalityChangeEvent> ImmortalityChanged { get; } = new Subject<ImmortalityChangeEvent>();
    /// <summary>
    /// Additional damage in percent, so 25 means a quarter more.
    /// </summary>
    public Observable<int> RageChanged { get; } = new Subject<int>();
    public Observable<float> MaxHealthChanged { get; } = new Subject<float>();
    public Observable<bool> DamageBoostChanged { get; } = new Subject<bool>();
    public Observable<bool> LuckyChanged { get; } = new Subject<bool>();
    public Observable<bool> DashChanged { get; } = new Subject<bool>();
    public Observable<MedKitUsedEvent> MedKitUsed { get; } = new Subject<MedKitUsedEvent>();
    public Observable<HealChangeEvent> HealChanged { get; } = new Subject<HealChangeEvent>();
    public Observable<bool> BerserkerLifestealChanged { get; } = new Subject<bool>();
    /// <summary>
    /// Takes the flag IsGolemChangeEvent, so false is a published value and not the lack of an
    /// event.
    /// </summary>
    public Observable<bool> GolemChanged { get; } = new Subject<bool>();
    /// <summary>
    /// Skills share this stream: if one turns on and another off, subscribers get true, then false,
    /// with nothing to link either to its skill.
    /// </summary>
    public Observable<bool> ActivateDeactivateStateChanged { get; } = new Subject<bool>();
    public Observable<bool> PortableShieldStateChanged { get; } = new Subject<bool>();
    public Observable<NewMedalsAchivedEvent> NewMedalsAchived { get; } = new Subject<NewMedalsAchivedEvent>();
    public Observable<ItemCarryChangeServerEvent> ItemChanged { get; } = new Subject<ItemCarryChangeServerEvent>();
    public Observable<DevilTriggerChangeServerEvent> DevilTriggerChanged { get; } = new Subject<DevilTriggerChangeServerEvent>();
    /// <summary>
    /// A repeated value is published again, as with the other flags: a Subject does not compare it
    /// with the last one.
    /// </summary>
    public Observable<bool> DamagedHighlightChanged { get; } = new Subject<bool>();
    public Observable<bool> ConvertTakingDamageToMaxHealthChanged { get; } = new Subject<bool>();
    public Observable<bool> DamageReduceChanged { get; } = new Subject<bool>();
    /// <summary>
    /// Fed by LandmineRocketChangeEvent; the two spell the word differently, so search for both
    /// names when renaming.
    /// </summary>
    public Observable<bool> LandmneRocketChanged { get; } = new Subject<bool>();
    public Observable<bool> BattleRushChanged { get; } = new Subject<bool>();
    public Observable<bool> IntenseShootingChanged { get; } = new Subject<bool>();

    /// <summary>Pushes a queued record into its stream; false for a record that this kind of player does not take.</summary>
    internal virtual bool TryRaise(object record) => record switch
    {
        HealingServerEvent e => Push(Healed, e),
        SkillStateChangedEvent e => Push(SkillStateChanged, e),
        SkillAimChangeEvent e => Push(SkillAimChanged, e),
        SkillCastChangedEvent e => Push(SkillCastChanged, e),
        SkillTokenChangedEvent e => Push(SkillTokenChanged, e),
        SkillStacksChangedEvent e => Push(SkillStacksChanged, e),
        ExpendablesEvent => Push(ExpendablesChanged, Id),
        DamagedServerEvent e => Push(Damaged, e),
        KilledServerEvent e => Push(Killed, e),
        KillServerEvent e => Push(Kill, e),
        WeaponStateChangedEvent e => Push(WeaponStateChanged, e),
        WarmingUpProgressChangedEvent e => Push(WarmingUpProgressChanged, e.Progress),
        StunChangeEvent e => Push(StunChanged, e.Stunned),
        RootChangeEvent e => Push(RootChanged, e.Rooted),
        InvisibilityChangeEvent e => Push(InvisibleChanged, e.IsInvisible),
        ImmortalityChangeEvent e => Push(ImmortalityChanged, e),
        RageChangedEvent e => Push(RageChanged, e.Progress),
        MaxHealthChangedEvent e => Push(MaxHealthChanged, e.CurrentMaxHealth),
        DamageBoostChangedEvent e => Push(DamageBoostChanged, e.IsDamageBoostActive),
        LuckyChangeEvent e => Push(LuckyChanged, e.Lucky),
        DashChangeEvent e => Push(DashChanged, e.IsDashing),
        MedKitUsedEvent e => Push(MedKitUsed, e),
        HealChangeEvent e => Push(HealChanged, e),
        BerserkerLifestealChangeEvent e => Push(BerserkerLifestealChanged, e.IsBerserkerLifesteal),
        GolemChangeEvent e => Push(GolemChanged, e.IsGolemChangeEvent),
        SkillActivateDeactivateChangedEvent e => Push(ActivateDeactivateStateChanged, e.IsActive),
        NewMedalsAchivedEvent e => Push(NewMedalsAchived, e),
        ItemCarryChangeServerEvent e => Push(ItemChanged, e),
        DevilTriggerChangeServerEvent e => Push(DevilTriggerChanged, e),
        DamagedHighlightChangedEvent e => Push(DamagedHighlightChanged, e.IsActive),
        ConvertTakingDamageToMaxHealthChangedEvent e => Push(ConvertTakingDamageToMaxHealthChanged, e.IsConverterActive),
        DamageReduceChangedEvent e => Push(DamageReduceChanged, e.IsDamageReduceActive),
        LandmineRocketChangeEvent e => Push(LandmneRocketChanged, e.LandmineRocketIsActive),
        BattleRushChangeEvent e => Push(BattleRushChanged, e.InBattleRush),
        IntenseShootingChangeEvent e => Push(IntenseShootingChanged, e.IsActive),

        // Taken without a stream: the scene polls the explosion, and shows the local player's attacks from its own commands.
        ExplosionSimulationChangedEvent or AttackServerEvent or LaunchRocketServerEvent => true,
        _ => false,
    };

    /// <summary>
    /// The stream and the value share T, so pairing a bool with a stream of numbers does not
    /// compile. Subscribers run inside OnNext, so a slow one holds up the records behind it.
    /// </summary>
    private protected static bool Push<T>(Observable<T> stream, T value)
    {
        ((Subject<T>)stream).OnNext(value);
        // Lets each switch arm both publish and give TryRaise its answer in one expression.
        return true;
    }
}
