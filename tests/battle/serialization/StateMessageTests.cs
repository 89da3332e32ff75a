/*
 * Tests SimulationStateSerializer, which writes a game state whole or as a diff against a
 * baseline. Serialize is handed the baseline state itself, or null, whereas the reader learns only
 * the baseline's tick and looks the state up among those it has received. A client must therefore
 * have deserialized the baseline before a diff on it arrives. Both ends are built with 128, which
 * is also how far back the tests let a baseline or a late state lie.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Serialization;

namespace Corvane.FieldStrike.Battle.Tests.Serialization;

public sealed class StateMessageTests
{
    private readonly SimulationStateSerializer server = new(128);
    private readonly SimulationStateSerializer client = new(128);
    private readonly Random random = new(7);

    /// <summary>
    /// Each list has an entry, so the bytes cover the list elements too. After the first byte come
    /// D804, the varint of 300 zigzagged to 600, and 03, which is -2.
    /// </summary>
    [Fact]
    public void A_state_has_its_protocol_bytes()
    {
        const WeaponName weapon = (WeaponName)6;
        var player = new PlayerState
        {
            Id = 9,
            TrooperClass = (TrooperClass)5,
            Team = TeamNo.Second,
            Transform = new(new(1, 2, 3), 90, 0),
            Health = { Health = 50 },
            Item = { ItemType = ItemType.Money },
            DevilTrigger = { CurrentLevel = 1 },
            Armor = { MaxArmor = 4 },
            Weapon = { Base = { Name = weapon } },
            Skill1 = { Base = { Name = (SkillName)1 } },
            Skill2 = { Base = { Name = (SkillName)2 } },
            Skill3 = { Base = { Name = (SkillName)3 } },
            Skill4 = { Base = { Name = (SkillName)4 } },
            Skill5 = { Base = { Name = (SkillName)5 } },
            Effects = { Heal = { Base = { IsHealing = true } }, PortableShield = { Expire = { ExpireAt = 5 } } },
            ServerEvents = { LastKill = 4 },
            ShootingTarget = { TargetId = 5 },
            Shots = [new(4, weapon, true, false)],
            Damages = [new(2, new((EntityType)1, 3), (DamageType)2, 8)],
            Heals = [new((HealType)3, 9)],
            DeadeyeTargets = [new(4, 5, 6)],
            Medals = [new((MedalName)101)],
            Rockets = [new(9, weapon, new(0, 1, 0), 20, 0.5f)],
            Mines = [new(9, new(7, 8, 9))],
            Stats = { Kills = 2 },
        };
        var zone = new ZoneState(3, new DominationZoneState(TeamNo.Second, 0.5f, true));
        var money = new GameItemState(17, ItemType.Money, 100, new(1, 0, 1), new(2, 1, 2), 290);
        var world = new GameState(new(TeamNo.First, 7), new(TeamNo.Second, 0), [zone], [player], [money]);

        Assert.Equal(
            "01D80403EB50020C080000F01300404040022061BA53FAE441751C020020090D0520000020100B000100000080010000004001000000E00000000090"
            + "0000000000000000000010000040059000B0004080005090800000038000000008121000008820015014C8D05202CA0102098002881364204E0000A0"
            + "410000003F020900E6141329550944440EA03BB184EE847D820CF6899820",
            Convert.ToHexString(server.Serialize(null, new(300, -2, world))));
    }

    [Fact]
    public void States_survive_the_trip_with_and_without_a_baseline_for_several_turns_of_the_ring()
    {
        // The index is used as the tick, with the default state at 0, so Successor has to raise
        // the tick by one each time.
        List<SimulationState> history = [default];
        while (history.Count < 400)
        {
            var state = random.Successor(history[^1]);
            // 128 reaches back to the oldest tick the ring still holds. 1000 lies beyond the 399
            // ticks of the run and so gives a null baseline, as does any result of zero or less.
            var baselineTick = state.Tick - random.GetItems([1, 1, 5, 128, 1000], 1)[0];
            var received = client.Deserialize(server.Serialize(baselineTick > 0 ? history[baselineTick] : null, state))!.Value;
            WireValues.AssertSame(state, received);
            history.Add(state);

            // The result is the caller's: nothing done to it may reach the baseline.
            received.GameState.Players[0].Health.MaxHealth = -1;
            received.GameState.Dispose();
        }
    }

    [Fact]
    public void An_unchanged_player_costs_348_bits()
    {
        // Eight of them, so that the bits of one are the bytes of all.
        var players = Enumerable.Range(1, 8).Select(id => new PlayerState { Id = (short)id, Health = { Health = 100 } });
        var state = new SimulationState(1, 0, new(default, default, [], [.. players], []));
        // Tick and baseline are the same in both messages, so the subtraction leaves the cost of
        // the players alone: 8 times 348 bits, or 348 bytes.
        Assert.Equal(348, server.Serialize(state, state).Length - server.Serialize(state, new(1, 0, default)).Length);
    }

    [Fact]
    public void Repeated_and_stale_states_are_dropped_and_an_unknown_baseline_is_an_error()
    {
        // Once 200 is in, tick 72 lies a full 128 back and is dropped, while 73, only 127 back, is
        // still taken although it arrives late.
        var newest = server.Serialize(null, new(200, 0, default));
        Assert.NotNull(client.Deserialize(newest));
        Assert.Null(client.Deserialize(newest));
        Assert.Null(client.Deserialize(server.Serialize(null, new(72, 0, default))));
        Assert.NotNull(client.Deserialize(server.Serialize(null, new(73, 0, default))));

        // Tick 200 was received above, yet the outcome is the error and not null: the missing
        // baseline 199 takes precedence over the repeated tick.
        var orphan = server.Serialize(new SimulationState(199, 0, default), new(200, 0, default));
        var error = Assert.Throws<NotImplementedException>(() => client.Deserialize(orphan));
        Assert.StartsWith("Failed to find baseline tick 199 for new tick 200.", error.Message);
    }

    /// <summary>
    /// Equal bytes before and after show that a failed Serialize adds nothing to the next message.
    /// The refused states hold a default player, 512 zones and 256 items.
    /// </summary>
    [Fact]
    public void A_refused_state_leaves_nothing_behind()
    {
        var good = random.Successor(default);
        var expected = server.Serialize(null, good);

        Assert.Throws<InvalidProgramException>(() => server.Serialize(null, new(1, 0, new(default, default, [], [default], []))));
        Assert.Throws<ArgumentOutOfRangeException>(() =>
            server.Serialize(null, new(1, 0, new(default, default, new ZoneState[512], [], []))));
        Assert.Throws<ArgumentOutOfRangeException>(() =>
            server.Serialize(null, new(1, 0, new(default, default, [], [], [.. Enumerable.Repeat(random.Vary<GameItemState>(), 256)]))));
        Assert.Equal(expected, server.Serialize(null, good));
    }
}
