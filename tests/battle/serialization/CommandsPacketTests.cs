/*
 * Checks how SimulationCommandsDataSerializer packs the commands of recent ticks into one packet
 * and unpacks them. AddPing opens a tick, giving also the confirmed tick and the oldest tick to
 * include; Add then files commands under it, and Serialize writes up to four ticks, newest first.
 * The client instance sends and the server instance reads. xUnit builds a new pair for each test,
 * so state builds up only within a test.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Serialization;
using Corvane.Realtime.Serialization;

namespace Corvane.FieldStrike.Battle.Tests.Serialization;

public sealed class CommandsPacketTests
{
    private static readonly EntityId Me = 7;
    private static readonly EntityId Bot = 8;

    private readonly SimulationCommandsDataSerializer client = new();
    private readonly SimulationCommandsDataSerializer server = new();

    /// <summary>
    /// The range 2 to 10 spans nine ticks, but only 10, 9, 8 and 7 are sent. After 14 and 0A, the
    /// zigzagged 10 and 5, come the tick count 4 in three bits and four empty 8-bit counts, 35 bits
    /// in all, and then the closing bit.
    /// </summary>
    [Fact]
    public void An_idle_packet_carries_the_four_newest_ticks()
    {
        Assert.False(client.HasData);
        client.AddPing(new(10, 5), 2);
        Assert.Equal("140A0400000008", Convert.ToHexString(client.Serialize()));
    }

    /// <summary>
    /// Oldest and newest tick are both 10, so the packet holds one tick: the low three bits of 89
    /// are that 1, and the next eight hold 17, the number of commands added.
    /// </summary>
    [Fact]
    public void Every_command_has_its_protocol_bytes()
    {
        var (skill, weapon, point, victim) = ((SkillName)3, (WeaponName)6, new Position(1, 2, 3), new ExplosionVictim(4, 1.5f));
        client.AddPing(new(10, 5), 10);
        Add(
            10,
            new AttackCommandData(Me, [new(4, weapon, true, false)]),
            new MoveCommandData(Me, new(point, 90, 330)),
            new UseSkillCommandData(Me, skill),
            new WarmingUpCommandData(Me),
            new ReloadCommandData(Me),
            new AimSkillCommandData(Me, skill, true),
            new ApplyAoECommandData(Me, skill, [4]),
            new GrenadeExplosionCommandData(Me, [4], [5, 6]),
            new CheatCommandData(Me, (CheatType)2),
            new UseDeadeyeSkillCommandData(Me, [point]),
            new LaunchRocketCommandData(Me, new(Me, weapon, point, 20, 0.5f)),
            new RocketExplosionCommandData(Me, weapon, [victim]),
            new StunRocketSkillCommandData(Me, skill, point),
            new StunRocketExplosionCommandData(Me, skill, [victim]),
            new LandmineRocketSkillCommandData(Me, skill, point),
            new LandmineRocketExplosionCommandData(Me, skill, [victim], point),
            new MineExplosionCommandData(Me, [4]));

        Assert.Equal(
            "140A8900070001024041E1004077A20F0FCA71DC791C0004E400500E00E60020780E00020102003A00081000080A000680740008750010A03BD18707"
            + "D50E00078002BA137D78500000A0410000003FEE0050204000000000FE79070001DD893E3C287800100810000000807FE201404077A20F0F4A1E0004"
            + "0204000000E01FBA137D7850F30020400008",
            Convert.ToHexString(client.Serialize()));
    }

    [Fact]
    public void Commands_survive_the_trip_and_are_repeated_for_several_turns_of_the_ring()
    {
        var random = new Random(3);
        List<SimulationCommandData> sent = [];
        for (var tick = 0; tick < 300; tick += random.Next(1, 3))
        {
            var commands = random.Commands(Me);
            // At most three ticks back, so the range fits into the four ticks of a packet.
            var oldest = tick - random.Next(4);
            // The newest tick goes in front, as in the packet; TakeWhile below depends on that
            // order.
            sent.InsertRange(0, commands.Select(command => new SimulationCommandData(tick, command)));
            client.AddPing(new(tick, tick - 1), oldest);
            Add(tick, commands);

            var (meta, received) = server.Deserialize(client.Serialize());
            Assert.Equal(new(tick, tick - 1), meta);
            WireValues.AssertSame(sent.TakeWhile(command => command.Tick >= oldest), received);
        }
    }

    /// <summary>
    /// Groups stand in the order in which their first command was added, so the move leads although
    /// Move(1) was added last. Both reloads are kept.
    /// </summary>
    [Fact]
    public void Commands_are_grouped_by_actor_and_code_and_only_the_last_move_and_warm_up_leave()
    {
        IGameCommandData[] expected = [Move(1), new ReloadCommandData(Bot), new ReloadCommandData(Bot), new WarmingUpCommandData(Me)];
        WireValues.AssertSame(expected, Send(1, Move(0), expected[1], expected[3], expected[2], expected[3], Move(1)).Select(Command));
    }

    /// <summary>
    /// Tick 2 sends nothing, as its move equals that of tick 1. Tick 3 sends again because the tick
    /// before it sent none, and tick 4 because the move has changed.
    /// </summary>
    [Fact]
    public void An_unchanged_move_is_sent_every_second_tick()
    {
        Send(1, Move(1));
        Send(2, Move(1));
        Assert.Equal([3, 1], Send(3, Move(1)).Select(command => command.Tick));
        Assert.Equal([4, 3, 1], Send(4, Move(2)).Select(command => command.Tick));
    }

    /// <summary>
    /// x is cut to 100, y raised to -3, and z, even at negative infinity, becomes -100. The closing
    /// reload of another actor shows that the reader is still aligned after these commands.
    /// </summary>
    [Fact]
    public void Positions_outside_the_world_are_clamped_and_hold_up_nobody()
    {
        static IGameCommandData[] At(Position point) =>
        [
            new MoveCommandData(Me, new(point, -1, -1)),
            new UseDeadeyeSkillCommandData(Me, [point]),
            new LaunchRocketCommandData(Me, new(Me, (WeaponName)1, point, 1, 1)),
            new StunRocketSkillCommandData(Me, (SkillName)1, point),
            new LandmineRocketSkillCommandData(Me, (SkillName)1, point),
            new LandmineRocketExplosionCommandData(Me, (SkillName)1, [], point),
            new ReloadCommandData(Bot),
        ];

        WireValues.AssertSame(At(new(100, -3, -100)), Send(1, At(new(250, -40, float.NegativeInfinity))).Select(Command));
    }

    /// <summary>
    /// Ticks 1, 5 and 9 lie four apart, so the tick of a refused packet has left the window of four
    /// by the next Send. A tick may hold 128 commands but not 129.
    /// </summary>
    [Fact]
    public void A_refused_packet_leaves_nothing_behind()
    {
        Assert.Equal("Too many commands", Refusal(() => Send(1, [.. Enumerable.Repeat(new ReloadCommandData(Me), 129)])));
        Assert.Equal(
            "Not implemented command handler for TargetOutOfRange command", Refusal(() => Send(5, new TargetOutOfRangeCommandeData(Me, 1))));
        Assert.Equal(128, Send(9, [.. Enumerable.Repeat(new ReloadCommandData(Me), 128)]).Count);
    }

    [Fact]
    public void A_code_without_a_payload_is_refused_by_the_reader_too()
    {
        // Laid out by hand: the ticks, one tick of at most four, one entry of at most 128, then
        // code and actor. The reader has to reject the code although no payload follows.
        var packet = new TypedBitOutStream<object>(4);
        packet.WriteOne(new SimulationMetaCommandData(5, 1));
        packet.WriteByteCount(1, 4);
        packet.WriteByteCount(1, 128);
        packet.WriteOne(SimulationDataCode.UseMedKit);
        packet.WriteOne(Me);

        Assert.Equal("Not implemented command handler for UseMedKit command", Refusal(() => server.Deserialize(packet.ToArray())));
    }

    /// <summary>
    /// Add takes only the tick of the last AddPing: 3 is not yet known and 1 is already past. Nor
    /// may a tick be repeated, or the confirmed tick fall back from 1 to 0.
    /// </summary>
    [Fact]
    public void Ticks_must_be_recorded_in_order()
    {
        Assert.Equal("Should add command's tick.", Refusal(() => client.Serialize()));
        client.AddPing(new(1, 1), 0);
        client.AddPing(new(2, 1), 0);
        Assert.Equal("Should add command's tick.", Refusal(() => Add(3, Move(0))));
        Assert.Equal("Should add commands only for latest tick.", Refusal(() => Add(1, Move(0))));
        Assert.Equal("Try to add ping for 2 tick, while sent 2 before", Refusal(() => client.AddPing(new(2, 1), 0)));
        Assert.Equal("Trying to confirm 0 tick, while sent $1 larger before", Refusal(() => client.AddPing(new(3, 0), 0)));
    }

    private static MoveCommandData Move(float x) => new(Me, new(new(x, -3, 0), -1, -1));

    private static IGameCommandData Command(SimulationCommandData data) => data.GameCommandData;

    private static string Refusal(Action action) => Assert.ThrowsAny<Exception>(action).Message;

    private void Add(int tick, params IGameCommandData[] commands)
    {
        foreach (var command in commands) client.Add(new(tick, command));
    }

    /// <summary>
    /// Confirmed and oldest tick are both 0, so earlier ticks are sent along while they are among
    /// the four newest. The tick has to rise from call to call, or AddPing throws.
    /// </summary>
    private List<SimulationCommandData> Send(int tick, params IGameCommandData[] commands)
    {
        client.AddPing(new(tick, 0), 0);
        Add(tick, commands);
        return [.. server.Deserialize(client.Serialize()).Commands];
    }
}
