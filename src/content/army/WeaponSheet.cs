/*
 * Describes a weapon as data and converts it two ways: into item stats, where only power and
 * damage grow with strength, and through ToInfo into a battle record. ToInfo fills a plain record
 * first, then wraps it as melee, warming up or rocket launcher, depending on which optional parts
 * the sheet has. Most times become ticks, but warm-up and cool-down become rates per millisecond.
 */
using Corvane.FieldStrike.Realtime;

namespace Corvane.FieldStrike.Content.Army;

internal sealed record WeaponSheet(
    WeaponName Name,
    WeaponType Type,
    Grade Grade,
    int Damage,
    TimeSpan Interval,
    int Clip,
    TimeSpan Reload,
    int Range,
    float Spread,
    float Headshot,
    bool Premium = false,
    int Pellets = 1,
    float PelletSpread = 0,
    TimeSpan? WarmUp = null,
    TimeSpan? CoolDown = null,
    bool WarmsEveryShot = false,
    Swing? Swing = null,
    Rocket? Rocket = null) : ItemSheet(Type, Grade, Premium)
{
    private const int BasePower = 100;

    public override ContentType Kind => ContentType.Weapon;
    public override string Id => Name.ToString();
    public override string NameKey => $"Items/Weapon_{Name}";
    public override ItemStats FixedStats => new(distance: Range, capacity: Clip, reload: Reload.TotalSeconds);

    public override ItemStats GrowingStats(double strength) => new(Scale(BasePower, strength), attack: Scale(Damage, strength));

    public override ArmyItemContent ToContent() => new WeaponContent(false, Name, Grade, Prestige.First, 1, 1);

    /// <summary>The battle record of this weapon, with the damage that its level gives it.</summary>
    public WeaponInfo ToInfo(float damage)
    {
        var weapon = new WeaponInfo
        {
            Name = Name,
            Damage = damage,
            AttackInterval = Ticks(Interval),
            ClipSize = Clip,
            ReloadTime = Ticks(Reload),
            MaxRange = Range,
            Dispersion = Spread,
            CriticalMultiplier = Headshot,
            Fraction = Pellets,
            FractionDispersion = PelletSpread,
            AutoAim = true,
        };
        // Swing is tested first, so a sheet that has one gives a melee record whatever its WarmUp
        // and Rocket say.
        if (Swing is { } swing) return new MeleeWeaponInfo(weapon, swing.Width, swing.Height);
        // Rocket is read only past this point: a launcher needs a WarmUp as well.
        if (WarmUp is not { } warmUp) return weapon;

        var warming = new WarmingUpWeaponInfo(weapon, PerMillisecond(warmUp), PerMillisecond(CoolDown ?? warmUp), WarmsEveryShot);
        // The last argument is a share of the damage passed in, so it grows with the level too:
        // damage 80 and an EdgeShare of 0.25 give 20.
        return Rocket is { } rocket
            ? new RocketLauncherWeaponData(warming, rocket.Speed, rocket.TriggerRadius, rocket.BlastRadius, damage * rocket.EdgeShare)
            : warming;
    }

    private static int Ticks(TimeSpan time) => Constants.ToTicks((int)Math.Round(time.TotalMilliseconds));

    /// <summary>
    /// The rate adds up to 1 over the whole time: 500 ms gives 0.002.
    /// </summary>
    private static float PerMillisecond(TimeSpan time) => 1f / (float)time.TotalMilliseconds;
}

/// <summary>The box that a melee weapon hits, as deep as its range.</summary>
internal sealed record Swing(float Width, float Height);

internal sealed record Rocket(float Speed, float TriggerRadius, float BlastRadius, float EdgeShare);
