/*
 * Checks that configuration records come back from JSON with the classes and values they had.
 * Records pass through RoundTrip, which writes, reads and writes again with the shared Settings,
 * compares the two texts and returns the copy, so that a test can look at runtime types and single
 * values. Two tests also read JSON text that was altered or written by hand. The static fixtures
 * are the common parts of the mode records, and RangeTrooper supplies weapons and troopers.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Data.Modes.GameEndCondition;
using Corvane.FieldStrike.Serialization;
using Newtonsoft.Json;

namespace Corvane.FieldStrike.Battle.Tests.Model;

public sealed class ConfigJsonTests
{
    private static readonly DefaultSerializerSettings Settings = new();
    private static readonly SpawnPointInfo Spawn = new(1f, 2f, 3f, 90f);
    private static readonly TeamInfo[] Teams = [new(TeamNo.First, [Spawn]), new(TeamNo.Second, [Spawn])];
    private static readonly InitialCameraPointInfo Camera = new(1f, 2f, 3f, 4f, 5f, 6f);
    private static readonly GameArmorInfo Armor = new(0.5f, 2f);
    /// <summary>
    /// Both elements are more derived than the declared element type, so they can be rebuilt only
    /// if the JSON names their classes.
    /// </summary>
    private static readonly List<EndGameCondition> Ends = [new TeamScoreGameEndCondition(), new TimeGameEndCondition()];

    /// <summary>
    /// Every call builds a new mode record but passes in the same static teams, camera, armor and
    /// end conditions, so a test should not change those. The game state tests start from this
    /// record too.
    /// </summary>
    internal static BankModeInfo Bank() => new(
        MatchType.Bank, 10, 50, 5, 1, 2, 3, 4, 20, Ends, Armor,
        new BankMapInfo(Teams, [new BankZoneInfo(7, 1f, 2f, 3f, 4f, 300)], Camera, Spawn, Spawn),
        [new MoneyData { WeaponType = WeaponType.AR, MaxMoneyCarry = 40 }],
        new BankWagonInfo(TeamNo.First, 1f, 2f, 3f, 4f),
        new BankWagonInfo(TeamNo.Second, 5f, 6f, 7f, 8f));

    [Fact]
    public void EverySkillRecordKeepsItsClassAndValues()
    {
        var classes = typeof(SkillInfo).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(SkillInfo))).ToList();
        // The count makes a new skill class show up here, and keeps the check below from passing
        // on an empty list.
        Assert.Equal(60, classes.Count);
        Assert.All(classes, type =>
        {
            // A parameterless constructor is ignored; Single throws if a class has no public
            // constructor with parameters, or more than one.
            var constructor = type.GetConstructors().Single(candidate => candidate.GetParameters().Length > 0);
            var skill = (SkillInfo)constructor.Invoke([.. constructor.GetParameters().Select(p => Sample(p.ParameterType, p.Position))]);
            // Slot 1 takes the base class, so the exact type returns only through the type name in
            // the JSON. The constructor values are covered by the text comparison in RoundTrip.
            Assert.IsType(type, RoundTrip(RangeTrooper.Describe(RangeTrooper.Rifle(), skill)).Skill1);
        });
    }

    [Fact]
    public void OnlyASubclassInASlotIsNamedAndOnlyAGameRecordCanBeNamed()
    {
        var text = JsonConvert.SerializeObject(RangeTrooper.Describe(RangeTrooper.Rifle(), new GrenadeSkillInfo()), Settings);

        Assert.Contains("\"Skill1\":{\"$type\":\"Corvane.FieldStrike.Realtime.Data.GrenadeSkillInfo, Corvane.FieldStrike.Common\",", text);
        // Describe fills this slot with a plain SkillInfo. Its class equals the declared one, so
        // the object starts directly with Name and carries no type name.
        Assert.Contains("\"Skill2\":{\"Name\":", text);
        var foreign = text.Replace("Corvane.FieldStrike.Realtime.Data.GrenadeSkillInfo", "System.Text.StringBuilder");
        Assert.Throws<JsonSerializationException>(() => JsonConvert.DeserializeObject<TrooperInfo>(foreign, Settings));
    }

    [Fact]
    public void APlayerKeepsItsWeaponsAndConsumables()
    {
        var warming = new WarmingUpWeaponInfo(RangeTrooper.Rifle(), 1f, 2f, true);
        // Four different weapon classes go through the same base-typed property, one for each
        // trooper, and the later check compares their runtime types in order.
        WeaponInfo[] weapons =
            [RangeTrooper.Rifle(), warming, new MeleeWeaponInfo(warming, 1f, 2f), new RocketLauncherWeaponData(warming, 1f, 2f, 3f, 4f)];
        var troopers = weapons.Select(weapon => RangeTrooper.Describe(weapon)).ToArray();
        troopers[0].MetaInfo.ItemsInfo = new ItemsMetaInfo(WeaponName.AR_NP5, 7, 1, 2, (ArmorName)1, 5, 3, 4);
        troopers[0].HiddenPassiveIncreaseMoveSpeed = new HiddenPassiveIncreaseMoveSpeedInfo(90, 1.1f);
        troopers[0].Armor = new ArmorInfo { Regen = 0.1f };
        var player = new PlayerInfo(Guid.NewGuid(), "Ada", troopers, new ConsumablesInfo(3, 4), 1, null, "squad", 2, 3, true);
        player.SetBoostersInfo(true, false, true);

        var read = RoundTrip(player);
        Assert.Equal(weapons.Select(weapon => weapon.GetType()), read.Troopers.Select(trooper => trooper.Weapon.GetType()));
        Assert.Equal((3, 4), (read.Consumables.TotalOffensives, read.Consumables.TotalSupports));
        Assert.Equal(35, read.GetTrooperInfo(TrooperClass.Scout).CalcPower());
    }

    [Fact]
    public void ModesKeepTheirMapsAndZones()
    {
        var bank = RoundTrip(Bank());
        Assert.Equal(300, Assert.IsType<BankMapInfo>(bank.Map).Zones[0].MoneyOnPoint);
        // The zones can be reached through the derived map and through its base type. Both must
        // give the same object, or reading has built two separate copies.
        Assert.Same(((BankMapInfo)bank.Map).Zones[0], bank.Map.Zones[0]);

        var dominationMap = new DominationMapInfo(Teams, [new DominationZoneInfo(1, 1f, 2f, 3f, 4f)], Camera, Spawn, Spawn);
        var domination = RoundTrip(new DominationModeInfo(MatchType.Domination, 10, 50, 5, 6, 7, Ends, Armor, dominationMap, 2f, 1f));
        Assert.IsType<DominationZoneInfo>(domination.Map.Zones[0]);
        Assert.Equal(0, domination.WinScoreTutor);

        var deathMatchMap = new DeathMatchMapInfo(Teams, [], Camera, Spawn, Spawn);
        RoundTrip(new DeathMatchModeInfo(MatchType.DeathMatch, 10, 50, 5, Ends, Armor, deathMatchMap, 10, 5, 0.5f));

        // The zones here are a bare array without type names, and most values are left out.
        // RadiusSqr must still follow from the Radius that was read: 2 * 2 = 4.
        var plainArray = JsonConvert.DeserializeObject<DominationMapInfo>("""{"Zones":[{"Id":3,"Radius":2}]}""", Settings)!;
        Assert.Equal(4f, Assert.IsType<DominationZoneInfo>(plainArray.Zones[0]).RadiusSqr);
        Assert.Equal(0, JsonConvert.DeserializeObject<TeamScoreGameEndCondition>("{}", Settings)!.WinScore);
    }

    [Fact]
    public void MatchSettingsSurvive()
    {
        var medals =
            new MedalsConditionsInfo { MedalConditionDatas = { new(MedalName.Healer, new MedalHealerCondition { HealPercent = 9f }) } };
        Assert.Equal(9f, RoundTrip(medals).GetCondition<MedalHealerCondition>()!.HealPercent);
        RoundTrip(new SandboxMatchMakingData(1, 2, true) { WinScoreTutor = 3 });
        RoundTrip(new BotsBehaviourSettings([new(WeaponType.AR, 1f, [2], 3f, [4], 5f, 6f, 7f, 8f, 9f, 1f, 2f, 3f, 4f, 5f, 6f)], 7f));
        RoundTrip(new DevilTriggerInfo { DevilTriggerLevelInfos = { new() { ScoreForNextLevel = 75 } } });
    }

    /// <summary>
    /// Numbers depend on the position, so two parameters of one type get different values: a float
    /// at position 3 becomes 0.3. An enum reports the type code of its underlying type, which is
    /// how SkillName reaches the Byte case. Anything else that is not an AoEInfo gets a timed
    /// skill, so a constructor with a new kind of parameter needs its own case here.
    /// </summary>
    private static object Sample(Type type, int position) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 => position,
        TypeCode.Single => position / 10f,
        TypeCode.Boolean => true,
        TypeCode.Byte => SkillName.Rage,
        _ => type == typeof(AoEInfo) ? new AoEInfo(3f, 2f) : RangeTrooper.Timed(SkillName.Dash),
    };

    private static T RoundTrip<T>(T record)
    {
        var text = JsonConvert.SerializeObject(record, Settings);
        var read = JsonConvert.DeserializeObject<T>(text, Settings)!;
        // Comparing texts covers nested values without needing equality on the records. The
        // runtime types and computed values are left to the caller.
        Assert.Equal(text, JsonConvert.SerializeObject(read, Settings));
        return read;
    }
}
