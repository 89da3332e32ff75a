/*
 * Joins a trooper's record to its settings and answers whether it may attack or use a skill. The
 * constructor picks the weapon class by weapon name and lets SkillFactory pick a class for each
 * slot, pairing it with the matching TrooperInfo settings. Slot order is fixed, and the searches
 * by name or type return the first match in that order. ApplyState moves the base view and the
 * skills, but the objects keep the classes chosen for the first record.
 */
namespace Corvane.FieldStrike.Realtime.Entities;

/// <summary>A simulated trooper with its weapon and skills. They are built once, so a respawn needs a new view.</summary>
public abstract partial class OwnedPlayer : PlayerBase, IOwnedPlayer
{
    private readonly OwnedSkill[] skills;

    protected OwnedPlayer(IRef<PlayerState> playerStateRef, TrooperInfo trooperInfo) : base(playerStateRef)
    {
        Info = trooperInfo.NotNull(nameof(trooperInfo));
        CurrentWeapon = CreateWeapon(playerStateRef.Value.Weapon, trooperInfo.Weapon);
        // Building this view can change the record: a stacks skill has its charges written here.
        skills =
        [
            new(SkillFactory.CreateSkill(new SkillRef1(playerStateRef)), trooperInfo.Skill1),
            new(SkillFactory.CreateSkill(new SkillRef2(playerStateRef)), trooperInfo.Skill2),
            new(SkillFactory.CreateSkill(new SkillRef3(playerStateRef)), trooperInfo.Skill3),
            new(SkillFactory.CreateSkill(new SkillRef4(playerStateRef)), trooperInfo.Skill4),
            new(SkillFactory.CreateSkill(new SkillRef5(playerStateRef)), trooperInfo.Skill5),
        ];
    }

    public TrooperInfo Info { get; }
    public OwnedWeapon CurrentWeapon { get; }
    public ReadOnlySpan<OwnedSkill> Skills => skills;
    public OwnedSkill Skill1 => skills[0];
    public OwnedSkill Skill2 => skills[1];
    public OwnedSkill Skill3 => skills[2];
    public OwnedSkill Skill4 => skills[3];
    public OwnedSkill Skill5 => skills[4];

    IOwnedWeapon IOwnedPlayer.CurrentWeapon => CurrentWeapon;

    /// <summary>Leaves <see cref="CurrentWeapon"/> where it was: the caller moves that too.</summary>
    public override void ApplyState(IRef<PlayerState> playerStateRef)
    {
        base.ApplyState(playerStateRef);
        // Each skill holds its own slot reference, so moving the base view does not move it.
        foreach (var slot in skills) slot.Skill.ApplyState(playerStateRef);
    }

    /// <summary>
    /// Asks only for possession, life and no stun, so a skill whose State is not Default still
    /// passes, unlike in CanUseSkill.
    /// </summary>
    public bool HasAbilityToUseSkill(SkillName skillName) => GetFirstOwnedSkill(skillName) is not null && IsAlive && !IsStunned;

    public bool CanUseSkill(SkillName skillName) => IsAlive && !IsStunned && GetFirstOwnedSkill(skillName)?.CanUseSkill() == true;

    public bool CanUseFirstAidKit() => Health.Health < Health.MaxHealth && CanUseSkill(SkillName.MedKit);

    /// <summary>
    /// All conditions must hold. A warming weapon needs a progress of at least 1 unless
    /// ignoreWarmUp is set, and a weapon with a clip needs at least one round; a weapon of neither
    /// kind passes both tests.
    /// </summary>
    public bool CanAttack(bool ignoreWarmUp) =>
        IsAlive
        && !IsStunned
        && CurrentWeapon.State == WeaponState.Default
        && (ignoreWarmUp || CurrentWeapon is not IWarmingUpWeapon warming || warming.WarmupProgress >= 1f)
        && CurrentWeapon is not IConsumableWeapon { AmmoInClip: < 1 }
        && !IsCastingAnySkill()
        && !IsAimingWithSkill();

    public bool IsCastingAnySkill() => Array.Exists(skills, static slot => slot.Skill is ICastableSkill { Casting: true });

    public bool IsAimingWithSkill() => Array.Exists(skills, static slot => slot.Skill is IAimingSkill { Aiming: true });

    public OwnedSkill? GetFirstOwnedSkill(SkillName skillName)
    {
        foreach (var slot in skills)
        {
            if (slot.Name == skillName) return slot;
        }

        return null;
    }

    public Skill? GetFirstSkill(SkillName skillName) => GetFirstOwnedSkill(skillName)?.Skill;

    public OwnedSkill? GetFirstOwnedSkillByInfoType<T>() where T : SkillInfo => Array.Find(skills, static slot => slot.Info is T);

    /// <summary>
    /// Null when no slot has the name, but settings of a type other than T make the cast throw.
    /// </summary>
    public T? GetFirstSkillInfo<T>(SkillName skillName) where T : SkillInfo => (T?)GetFirstOwnedSkill(skillName)?.Info;

    public T? GetFirstSkillInfo<T>() where T : SkillInfo => (T?)GetFirstOwnedSkillByInfoType<T>()?.Info;

    public (TSkill? Skill, TInfo? Info) GetFirstSkillWithInfo<TSkill, TInfo>(SkillName skillName)
        where TSkill : Skill
        where TInfo : SkillInfo =>
        GetFirstOwnedSkill(skillName) is { } slot ? ((TSkill)slot.Skill, (TInfo)slot.Info) : default;

    /// <summary>
    /// The arms are tried in order: undefined names throw, names up to Melee_GoldReaper get a
    /// weapon without ammo, and only the rest are tested for warm-up. A warming weapon must come
    /// with WarmingUpWeaponInfo, or the cast throws.
    /// </summary>
    private OwnedWeapon CreateWeapon(in WeaponComponents weapon, WeaponInfo weaponInfo) => weapon.Base.Name switch
    {
        var name when !Enum.IsDefined(name) => throw new ArgumentOutOfRangeException(nameof(weapon), name, null),
        <= WeaponName.Melee_GoldReaper => new NoAmmoOwnedWeapon(StateRef, weaponInfo),
        var name when name.WarmsUp() => new WarmingUpConsumableOwnedWeapon(StateRef, (WarmingUpWeaponInfo)weaponInfo),
        _ => new ConsumableOwnedWeapon(StateRef, weaponInfo),
    };
}
