/*
 * Sends service messages through their serializers and back, and pins the bytes of a few. Examples
 * pairs a serializer with a message and also supplies samples to DamagedMessageTests, so a message
 * added there is tested for damage too. The private builders make the nested data and return equal
 * values on each call, which the comparisons rely on.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Serialization;

namespace Corvane.FieldStrike.Battle.Tests.Serialization;

public sealed class ServiceMessageTests
{
    /// <summary>
    /// Travels as an int, two shorts and eight bytes: 1, -1 and 2 zigzag to 02, 01 and 04, then 01
    /// to 08 follow, as in the hex for JoinCheatRoomCommandData.
    /// </summary>
    private static readonly Guid Id = new("00000001-ffff-0002-0102-030405060708");

    /// <summary>
    /// The first Guid covers the smallest int, the smallest and largest short and bytes of FF; some
    /// nicknames go beyond ASCII, and one roster entry has no troopers.
    /// </summary>
    internal static (IDataSerializer Serializer, object Message)[] Examples() =>
    [
        (new JoinRoomCommandDataSerializer(), new JoinRoomCommandData(new Guid("80000000-8000-7fff-ffff-ffffffffffff"))),
        (new JoinCheatRoomCommandDataSerializer(), new JoinCheatRoomCommandData(Id, TeamNo.Second)),
        (new SpawnTrooperCommandDataSerializer(), new SpawnTrooperCommandData((TrooperClass)54, false, true, false, true)),
        (new SpawnBotTrooperCommandDataSerializer(), new SpawnBotTrooperCommandData(new BotId(Id), (TrooperClass)1)),
        (new SpawnTutorialBotTrooperCommandDataSerializer(), TutorialBot("Łucja 龍")),
        (new GameEndedDataSerializer(), new GameEndedData(int.MaxValue, GameEndReason.Score)),
        (new PlayerAddedToGameDataSerializer(), new PlayerAddedToGameData([Roster("Zoë", 2), Roster("Bo", 0)])),
        (new BotControlTakenDataSerializer(), new BotControlTakenData(Player(), TeamNo.First, 300)),
        (new BotReassignDataSerializer(), new BotReassignData(Player(), TeamNo.Second, 301)),
        (new ReleaseBotControlDataSerializer(), new ReleaseBotControlData(Player(), 302)),
        (new GameJoinedDataSerializer(), BankMatch()),
    ];

    [Fact]
    public void Every_message_survives_the_trip() => Assert.All(Examples(), example =>
        WireValues.AssertSame(example.Message, example.Serializer.Deserialize(example.Serializer.Serialize(example.Message))));

    /// <summary>
    /// 300 zigzags to 600, the varint D8 04; the reason takes two bits, 01, and the closing bit
    /// makes that 05. In 4104 class 2 is 1 in six bits, the first flag is bit 6, the other three
    /// are 0 and bit 10 closes. The empty command takes null, writes no bytes and cannot be read.
    /// </summary>
    [Fact]
    public void Messages_have_their_protocol_bytes()
    {
        (IDataSerializer Serializer, object? Message, string Hex)[] cases =
        [
            (new SpawnTrooperCommandDataSerializer(), new SpawnTrooperCommandData((TrooperClass)2, true, false, false, false), "4104"),
            (new GameEndedDataSerializer(), new GameEndedData(300, GameEndReason.Time), "D80405"),
            (new JoinCheatRoomCommandDataSerializer(), new JoinCheatRoomCommandData(Id, TeamNo.Second), "020104010203040506070806"),
            (new SpawnTutorialBotTrooperCommandDataSerializer(), TutorialBot(null!), "810800A02008"),
            (new PlayerAddedToGameDataSerializer(), new PlayerAddedToGameData([]), "00"),
            (new EmptyServiceCommandDataSerializer(), null, ""),
        ];

        Assert.All(cases, example => Assert.Equal(example.Hex, Convert.ToHexString(example.Serializer.Serialize(example.Message))));
        Assert.Throws<NotSupportedException>(() => new EmptyServiceCommandDataSerializer().Deserialize([]));
    }

    [Fact]
    public void A_join_answer_may_outgrow_a_datagram_and_an_unknown_mode_costs_only_the_mode()
    {
        var serializer = new GameJoinedDataSerializer();
        var data = serializer.Serialize(BankMatch());
        Assert.True(data.Length > 1492);

        // The two low bits of the first byte hold the match type. Setting both gives 3, for which
        // the reader returns a null mode and still finds the fields after it.
        data[0] |= 0b11;
        WireValues.AssertSame(BankMatch() with { MatchType = (MatchType)3, ModeInfo = null! }, serializer.Deserialize(data));
    }

    private static SpawnTutorialBotTrooperCommandData TutorialBot(string nickname) =>
        new((TrooperClass)2, (WeaponType)2, (WeaponName)5, nickname, Health: 10, Armor: 2);

    private static PlayerMetaInfo Roster(string nickname, int troopers) => new(
        5, Id, nickname, "team", "profile", 1200, 14, true,
        [.. Enumerable.Repeat(new TrooperBuildMetaInfo((TrooperClass)3, 1, (WeaponName)161, 2, (ArmorName)210, 3), troopers)]);

    private static PlayerInfo Player()
    {
        var trooper = new TrooperInfo(null!)
        {
            Weapon = new MeleeWeaponInfo { HitZoneWidth = 2 },
            Skill1 = new HealSkillInfo(),
            Skill2 = new SkillInfo { CooldownTime = 40 },
        };
        return new PlayerInfo(Id, "Zoë", [trooper], new(1, 2), 3, null, "team", 1200, 14, true);
    }

    private static GameJoinedData BankMatch()
    {
        // The fixed seed gives each call the same nickname, so the results of two calls can be
        // compared. 4000 random hex digits carry 2000 bytes of information, which keeps the
        // message above 1492 bytes even under compression.
        var random = new Random(1);
        var noise = new PlayerInfo(Id, random.GetHexString(4000), Player().Troopers, new(1, 2), 3, null, null, 1, 1, false);
        var mode = new BankModeInfo(MatchType.Bank, 10, 1, 2, 3, 4, 5, 6, 7, [], null!, null!, [], null!, null!);
        return new GameJoinedData(MatchType.Bank, mode, new RoomId(Id), TeamNo.Second, noise, 9, 100, -5, new([], 2), new(1, 2, true));
    }
}
