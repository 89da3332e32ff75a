/*
 * Holds all data of one trooper in a single struct, so that a tick's world can be copied and
 * changed in place through references. Create fills it from the trooper's settings, and the
 * weapon, skill and team objects of the battle work on top of such records. The seven pooled lists
 * need care: whoever holds the record must Dispose it, and a copy that is to live on its own must
 * be made with Clone. A new list has to be added to Create, Dispose and Clone alike.
 */
namespace Corvane.FieldStrike.Realtime.Data;

/// <summary>One trooper in one tick. A copy by value shares the seven event lists; <c>Clone</c> does not.</summary>
public struct PlayerState(
    EntityId id,
    TrooperClass trooperClass,
    TeamNo team,
    FpsTransformComponent transform,
    HealthComponent health,
    ItemComponent item,
    DevilTriggerComponent devilTrigger,
    ArmorComponent armor,
    WeaponComponents weapon,
    SkillComponents skill1,
    SkillComponents skill2,
    SkillComponents skill3,
    SkillComponents skill4,
    SkillComponents skill5,
    EffectComponents effects,
    RemoteServerEvents serverEvents,
    ShootingTargetComponent shootingTarget,
    PooledList<ShotInfo> shots,
    PooledList<DamageInfo> damages,
    PooledList<HealInfo> heals,
    PooledList<Position> deadeyeTargets,
    PooledList<Medal> medals,
    PooledList<RocketInfo> rockets,
    PooledList<MineInfo> mines,
    StatsComponent stats) : IEntity<EntityId>, IDisposable
{
    /// <summary>
    /// The fields stand in a different order from the constructor's parameters, so follow the
    /// parameter list when passing arguments.
    /// </summary>
    public EntityId Id = id;
    /// <summary>
    /// Create leaves this, Effects and ShootingTarget at their defaults.
    /// </summary>
    public RemoteServerEvents ServerEvents = serverEvents;
    public WeaponComponents Weapon = weapon;
    public FpsTransformComponent Transform = transform;
    public EffectComponents Effects = effects;
    public TrooperClass TrooperClass = trooperClass;
    public TeamNo Team = team;
    public HealthComponent Health = health;
    public ItemComponent Item = item;
    /// <summary>
    /// Starts with 75 points required, a multiplier of 1 and a next multiplier of 1.2.
    /// </summary>
    public DevilTriggerComponent DevilTrigger = devilTrigger;
    /// <summary>
    /// Create passes the trooper's maximum armor and 0, so the maximum is known before any armor is
    /// gained.
    /// </summary>
    public ArmorComponent Armor = armor;
    public SkillComponents Skill1 = skill1;
    public SkillComponents Skill2 = skill2;
    public SkillComponents Skill3 = skill3;
    public SkillComponents Skill4 = skill4;
    public SkillComponents Skill5 = skill5;
    /// <summary>
    /// Like the other lists here, this is a handle to pooled storage; assigning it to another
    /// record shares the contents.
    /// </summary>
    public PooledList<ShotInfo> Shots = shots;
    public PooledList<DamageInfo> Damages = damages;
    public PooledList<Medal> Medals = medals;
    public PooledList<HealInfo> Heals = heals;
    public PooledList<Position> DeadeyeTargets = deadeyeTargets;
    public ShootingTargetComponent ShootingTarget = shootingTarget;
    public PooledList<RocketInfo> Rockets = rockets;
    public StatsComponent Stats = stats;
    public PooledList<MineInfo> Mines = mines;

    /// <summary>
    /// Id is a field for direct access, so the interface's property has to be implemented
    /// separately.
    /// </summary>
    readonly EntityId IEntity<EntityId>.Id => Id;

    /// <summary>A trooper at its spawn: full health and clip, no armor, no effects.</summary>
    public static PlayerState Create(
        EntityId id, TeamNo team, TrooperInfo trooperInfo, FpsTransformComponent transform, StatsComponent stats) =>
        new()
        {
            Id = id,
            Team = team,
            TrooperClass = trooperInfo.Class,
            Transform = transform,
            Stats = stats,
            Weapon = CreateWeapon(trooperInfo.Weapon),
            Skill1 = CreateSkill(trooperInfo.Skill1),
            Skill2 = CreateSkill(trooperInfo.Skill2),
            Skill3 = CreateSkill(trooperInfo.Skill3),
            Skill4 = CreateSkill(trooperInfo.Skill4),
            Skill5 = CreateSkill(trooperInfo.Skill5),
            Health = new HealthComponent(trooperInfo.MaxHealth, trooperInfo.MaxHealth),
            Armor = new ArmorComponent(trooperInfo.MaxArmor, 0f),
            Item = new ItemComponent { ItemType = ItemType.None },
            DevilTrigger = new DevilTriggerComponent { ScoreRequired = 75, ScoreMultiplier = 1f, NextScoreMultiplier = 1.2f },
            Shots = new(),
            Damages = new(),
            Heals = new(),
            DeadeyeTargets = new(),
            Medals = new(),
            Rockets = new(),
            Mines = new(),
        };

    /// <summary>
    /// Releases the lists but leaves the handles in the record, so the record's lists must not be
    /// used afterwards.
    /// </summary>
    public readonly void Dispose()
    {
        Shots.Dispose();
        Damages.Dispose();
        Heals.Dispose();
        DeadeyeTargets.Dispose();
        Medals.Dispose();
        Rockets.Dispose();
        Mines.Dispose();
    }

    /// <summary>
    /// The count is read only when the list is present; otherwise nothing is printed in its place.
    /// </summary>
    public override readonly string ToString() =>
        $"{nameof(PlayerState)}{(Id, Transform, Weapon.Base)}, health: {Health.Health}, shots: {(Shots.IsPresent ? Shots.Count : null)},...";

    /// <summary>
    /// The nested initializers write into the component fields directly. Anything not named, such
    /// as the weapon state and warm-up, stays at its default.
    /// </summary>
    private static WeaponComponents CreateWeapon(WeaponInfo info) => new()
    {
        Base = { Name = info.Name, ReloadTime = info.ReloadTime },
        Consumable = { AmmoInClip = info.ClipSize },
    };

    /// <summary>
    /// Only skills whose settings implement ICastingSkillInfo have a casting time; for others the
    /// cast gives null and the time becomes 0.
    /// </summary>
    private static SkillComponents CreateSkill(SkillInfo info) => new()
    {
        Base = { Name = info.Name },
        CastingTime = { CastingTimeTicks = (info as ICastingSkillInfo)?.CastingTimeTicks ?? 0 },
    };
}
