/*
 * Lets a test drive one player through the real TrooperStepper without a match around it. The
 * object is at once the player, the clock and the game that the stepper asks for, so tests move
 * time with At and then send commands with Do, Shoot or Use. Rifle, Timed and Describe build the
 * records with small round numbers that the expected ticks are worked out from.
 */
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Systems;
using Corvane.Realtime.State;

namespace Corvane.FieldStrike.Battle.Tests.Model;

/// <summary>One trooper alone on a firing range, stepped by hand.</summary>
internal sealed class RangeTrooper : OwnedPlayer, ITicker, IGame
{
    private readonly TrooperStepper stepper;

    public RangeTrooper(params SkillInfo[] skills) : this(Rifle(), skills)
    {
    }

    public RangeTrooper(WeaponInfo weapon, params SkillInfo[] skills) : this(Describe(weapon, skills))
    {
    }

    private RangeTrooper(TrooperInfo info) : base(new Holder<PlayerState>(PlayerState.Create(1, TeamNo.First, info, default, default)), info)
    {
        stepper = new TrooperStepper(this, this);
        ConsumablesState.AddPlayer(Id, new ConsumablesInfo(5, 5));
    }

    /// <summary>
    /// Starting at -1 lets At(0) run the beginning of tick 0.
    /// </summary>
    public int Current { get; private set; } = -1;
    public ConsumablesMatchState ConsumablesState { get; } = new();
    /// <summary>
    /// There are no teams here, so a rule that asks for one fails loudly.
    /// </summary>
    public Team Team1 => throw new NotSupportedException();
    public Team Team2 => throw new NotSupportedException();
    public ref PlayerState State => ref StateRef.Value;

    public static WeaponInfo Rifle() => new()
    {
        Name = WeaponName.AR_NP5,
        AttackInterval = 10,
        ClipSize = 2,
        ReloadTime = 40,
        Dispersion = 4f,
        Fraction = 1,
    };

    public static SkillInfo Timed(SkillName name, int activeTime = 20, int cooldownTime = 100) =>
        new() { Name = name, ActiveTime = activeTime, CooldownTime = cooldownTime };

    public static TrooperInfo Describe(WeaponInfo weapon, params SkillInfo[] skills)
    {
        // Slots without a given skill are filled with a passive one, so that each of the five
        // holds a record.
        SkillInfo Slot(int index) => skills.ElementAtOrDefault(index) ?? Timed(SkillName.ThermalImagerPassive);

        return new TrooperInfo(new TrooperMetaInfo { Class = TrooperClass.Scout })
        {
            MaxHealth = 100,
            MaxArmor = 30,
            Weapon = weapon,
            Skill1 = Slot(0),
            Skill2 = Slot(1),
            Skill3 = Slot(2),
            Skill4 = Slot(3),
            Skill5 = Slot(4),
        };
    }

    /// <summary>Runs every tick up to this one and stops where its commands are due.</summary>
    public RangeTrooper At(int tick)
    {
        // A tick is closed before the next one begins, so commands sent after At(n) fall between
        // the beginning and the end of tick n. Time does not run back: asking for an earlier tick
        // changes nothing.
        while (Current < tick)
        {
            stepper.EndTick(this);
            Current++;
            stepper.BeginTick(this);
        }

        return this;
    }

    public bool Do(IGameCommandData command) => stepper.Execute(this, command);

    public bool Shoot() => Do(new AttackCommandData(Id, default));

    public bool Use(SkillName name) => Do(new UseSkillCommandData(Id, name));

    public void StunUntil(int tick)
    {
        // The flag and its expiry belong together; the flag alone would leave the old expiry in
        // force.
        Effects.Stun.IsStunned = true;
        StunExpire.ExpireAt = tick;
    }

    public IPlayer? GetPlayer(EntityId id) => id == Id ? this : null;

    public Team GetTeam(TeamNo number) => throw new NotSupportedException();
}
