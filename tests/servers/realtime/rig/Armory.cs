/*
 * Builds the rooms, members, troopers and weapons that the real-time tests share, with values
 * chosen for easy sums. Member wraps a Scout, Scout carries the Rifle and fills its skill slots,
 * and Mode sets up the map and the end conditions for a match type. The factory methods return new
 * objects on each call, so a test may change one, such as a trooper's health, without touching
 * another's.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Data.Modes.GameEndCondition;
using Corvane.FieldStrike.Servers.Realtime;

namespace Corvane.FieldStrike.Servers.Tests.Realtime;

/// <summary>Small battle records with round numbers: 100 health, no armor, a rifle that deals 20 every other tick.</summary>
internal static class Armory
{
    /// <summary>
    /// The first team's wagon stands at minus this x and the second team's at plus, each 10 beyond
    /// its team's spawn at 10 from the origin.
    /// </summary>
    public const float WagonX = 20f;

    private static readonly SpawnPointInfo FirstSpawn = new(-10f, 0f, 0f, 90f);
    private static readonly SpawnPointInfo SecondSpawn = new(10f, 0f, 0f, -90f);
    private static readonly SpawnPointInfo TutorialSpawn = new(0f, 0f, 30f, 0f);
    private static readonly TeamInfo[] Teams = [new(TeamNo.First, [FirstSpawn]), new(TeamNo.Second, [SecondSpawn])];
    private static readonly GameArmorInfo Armor = new(0.5f, 1f);

    /// <summary>
    /// At 20 damage a shot, five plain hits use up a scout's 100 health, and a clip of ten lasts 20
    /// ticks.
    /// </summary>
    public static WeaponInfo Rifle() => new()
    {
        Name = WeaponName.AR_NP5,
        Damage = 20f,
        Fraction = 1,
        CriticalMultiplier = 2f,
        AttackInterval = 2,
        ClipSize = 10,
        ReloadTime = 20,
    };

    public static SkillInfo Timed(SkillName name, int activeTime = 20, int cooldownTime = 100) =>
        new() { Name = name, ActiveTime = activeTime, CooldownTime = cooldownTime };

    public static TrooperInfo Scout(params SkillInfo[] skills)
    {
        // Skills fill the slots in the order given. An empty slot gets a passive skill, so Scout()
        // works without arguments; a fourth skill or more would be ignored, as slots 4 and 5 are
        // fixed.
        SkillInfo Slot(int index) => skills.ElementAtOrDefault(index) ?? Timed(SkillName.ThermalImagerPassive);

        var items = new ItemsMetaInfo(WeaponName.AR_NP5, 1, 1, 1, Enum.GetValues<ArmorName>()[0], 1, 2, 1);
        return new TrooperInfo(new TrooperMetaInfo { Class = TrooperClass.Scout, WeaponType = WeaponType.AR, ItemsInfo = items })
        {
            MaxHealth = 100,
            Weapon = Rifle(),
            Skill1 = Slot(0),
            Skill2 = Slot(1),
            Skill3 = Slot(2),
            Skill4 = new GrenadeSkillInfo(Timed(SkillName.Grenade, 0), 30f, 60f, 4f, 0, 2),
            Skill5 = new MedKitSkillInfo(Timed(SkillName.MedKit), 10f, 5, 3, 1),
        };
    }

    /// <summary>
    /// A fresh Guid for each member keeps two default members apart, which matters because joining
    /// goes by that id.
    /// </summary>
    public static RoomMember Member(TeamNo team = TeamNo.None, TrooperInfo? trooper = null) =>
        new(new PlayerInfo(Guid.NewGuid(), "Ada", [trooper ?? Scout()], new ConsumablesInfo(3, 3), 0, null, null, 1, 1, false), team);

    /// <summary>Zone 1 lies at the origin and zone 2 at z = 20; the wagons stand behind the spawns.</summary>
    public static IModeInfo Mode(MatchType type, int winScore = 100_000, int seconds = 3600, int maxPlayers = 10)
    {
        // Both conditions are in force at once, and the defaults of 100,000 points and one hour
        // lie out of reach of a short test. Seconds become milliseconds: 25 gives 25,000.
        List<EndGameCondition> ends =
            [new TeamScoreGameEndCondition { WinScore = winScore }, new TimeGameEndCondition { GameDurationMs = seconds * 1000 }];
        // Any type other than Domination and Bank gets the death match rules under its own type,
        // so a test that walks all the enum's values finds a mode for each.
        return type switch
        {
            MatchType.Domination => new DominationModeInfo(
                type, maxPlayers, 0, 0, 40, 10, ends, Armor,
                new DominationMapInfo(Teams, [new(1, 0f, 0f, 0f, 3f), new(2, 0f, 0f, 20f, 3f)], new(), TutorialSpawn, TutorialSpawn),
                2f, 1.5f),
            MatchType.Bank => new BankModeInfo(
                type, maxPlayers, 0, 0, 2, 2, 2, 2, 8, ends, Armor,
                new BankMapInfo(Teams, [new(1, 0f, 0f, 0f, 3f, 40), new(2, 0f, 0f, 20f, 3f, 40)], new(), TutorialSpawn, TutorialSpawn),
                [new MoneyData { WeaponType = WeaponType.AR, MaxMoneyCarry = 20 }],
                new BankWagonInfo(TeamNo.First, -WagonX, 0f, 0f, 3f),
                new BankWagonInfo(TeamNo.Second, WagonX, 0f, 0f, 3f)),
            _ => new DeathMatchModeInfo(
                type, maxPlayers, 0, 0, ends, Armor, new DeathMatchMapInfo(Teams, [], new(), TutorialSpawn, TutorialSpawn), 10, 4, 0.5f),
        };
    }
}
