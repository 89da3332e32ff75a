/*
 * Draws random game state and commands for round-trip tests and compares the results by their
 * flattened fields. Vary asks the type registry for a struct's leaves and overwrites their bytes
 * with values from Leaf, which stays within the declared bounds and on the precision grid. List,
 * Player, Successor and Commands build larger values out of Vary. The draws come from the caller's
 * Random, so the same seed and the same order of calls give the same values, and an added draw
 * shifts those after it.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.InteropServices;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.Realtime.Serialization;
using Corvane.Realtime.State;

namespace Corvane.FieldStrike.Battle.Tests.Serialization;

/// <summary>Random values that the wire carries without loss, and a way to compare them field by field.</summary>
internal static class WireValues
{
    /// <summary>
    /// Compares two flat lists, so a failure points at the first differing leaf. The lists hold
    /// runtime types as well, so equal fields in different types do not pass.
    /// </summary>
    public static void AssertSame(object? expected, object? actual) => Assert.Equal(Leaves(expected), Leaves(actual));

    /// <summary>Redraws about half of the leaves of <paramref name="value"/>, and every one that is still zero.</summary>
    public static T Vary<T>(this Random random, T value = default) where T : unmanaged
    {
        foreach (var field in UnmanagedTypeRegistry<object, T>.Parse())
        {
            // Views the parameter's own copy of the struct as bytes, so writing to the slice
            // changes the returned value and not the caller's.
            var leaf = MemoryMarshal.AsBytes(new Span<T>(ref value)).Slice(field.Offset, field.Size);
            // Leaf delivers four bytes, of which the first field.Size are kept. That relies on
            // little-endian order: 300 is 2C 01 00 00, and a two-byte leaf takes 2C 01. A redrawn
            // leaf may still come out as zero when its range includes zero.
            if (!leaf.ContainsAnyExcept((byte)0) || random.Next(2) == 0) BitConverter.GetBytes(random.Leaf(field))[..field.Size].CopyTo(leaf);
        }

        return value;
    }

    /// <summary>
    /// Holds zero, one or two items, so empty lists come up too. Items start from default, which
    /// makes Vary draw all of their leaves.
    /// </summary>
    public static PooledList<T> List<T>(this Random random) where T : unmanaged =>
        [.. Enumerable.Range(0, random.Next(3)).Select(_ => random.Vary<T>())];

    /// <summary>The next tick's state: players stay, leave and join, and come in another order.</summary>
    public static SimulationState Successor(this Random random, SimulationState state)
    {
        var before = state.GameState;
        // Four draws with repetition leave one to four distinct ids: 300, 1, 300, 2 gives three
        // players. An id that was present before varies its former state, while a newcomer starts
        // from default. The query is lazy and must be enumerated just once, since a second pass
        // would draw other players; its draws happen inside the GameState call, after those for
        // teams and zones.
        var players = random.GetItems<short>([1, 2, 3, 300, short.MaxValue], 4).Distinct()
            .Select(id => random.Player(id, before.Players.FirstOrDefault(player => player.Id == id)));
        var world = new GameState(
            random.Vary(before.Team1), random.Vary(before.Team2), [.. random.List<ZoneState>()], [.. players], random.List<GameItemState>());
        // The upper bound is exclusive, so the second argument lies between -5 and 4.
        return new SimulationState(state.Tick + 1, random.Next(-5, 5), world);
    }

    /// <summary>One command of every kind that travels.</summary>
    public static IGameCommandData[] Commands(this Random random, EntityId actor) =>
    [
        new AttackCommandData(actor, random.List<ShotInfo>()),
        new MoveCommandData(actor, random.Vary<FpsTransformComponent>()),
        new UseSkillCommandData(actor, random.Vary<SkillName>()),
        new WarmingUpCommandData(actor),
        new ReloadCommandData(actor),
        new AimSkillCommandData(actor, random.Vary<SkillName>(), random.Next(2) == 0),
        new ApplyAoECommandData(actor, random.Vary<SkillName>(), random.List<EntityId>()),
        new GrenadeExplosionCommandData(actor, random.List<EntityId>(), random.List<EntityId>()),
        new CheatCommandData(actor, random.Vary<CheatType>()),
        new UseDeadeyeSkillCommandData(actor, random.List<Position>()),
        new LaunchRocketCommandData(actor, random.Vary<RocketInfo>()),
        new RocketExplosionCommandData(actor, random.Vary<WeaponName>(), random.List<ExplosionVictim>()),
        new StunRocketSkillCommandData(actor, random.Vary<SkillName>(), random.Vary<Position>()),
        new StunRocketExplosionCommandData(actor, random.Vary<SkillName>(), random.List<ExplosionVictim>()),
        new LandmineRocketSkillCommandData(actor, random.Vary<SkillName>(), random.Vary<Position>()),
        new LandmineRocketExplosionCommandData(actor, random.Vary<SkillName>(), random.List<ExplosionVictim>(), random.Vary<Position>()),
        new MineExplosionCommandData(actor, random.List<EntityId>()),
    ];

    /// <summary>
    /// The order of the arms matters. A string is also enumerable and would otherwise fall apart
    /// into characters, and a primitive must stop here because reflection on it finds a field of
    /// its own type and would recurse without end. The brackets keep list boundaries visible, so
    /// [1],[2] differs from [1,2]. The type entry separates, for example, two commands that carry
    /// nothing but the same actor.
    /// </summary>
    public static List<object?> Leaves(object? value) => value switch
    {
        null or string or Enum or Guid => [value],
        _ when value.GetType().IsPrimitive => [value],
        IEnumerable items => ["[", .. items.Cast<object>().SelectMany(Leaves), "]"],
        _ => [value.GetType(), .. Fields(value.GetType()).SelectMany(field => Leaves(field.GetValue(value)))],
    };

    /// <summary>
    /// Climbs the base types because reflection does not return a base class's private fields for a
    /// derived type; DeclaredOnly keeps inherited fields from appearing twice. The field zonesLease
    /// is left out of comparisons.
    /// </summary>
    private static IEnumerable<FieldInfo> Fields(Type? type) => type is null
        ? []
        : type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => field.Name != "zonesLease")
            .Concat(Fields(type.BaseType));

    /// <summary>
    /// Single structs are varied from the old state, so some leaves stay unchanged between ticks,
    /// while the lists are drawn anew without regard to their former content.
    /// </summary>
    private static PlayerState Player(this Random random, EntityId id, PlayerState old) => new(
        id, random.Vary(old.TrooperClass), random.Vary(old.Team), random.Vary(old.Transform), random.Vary(old.Health),
        random.Vary(old.Item), random.Vary(old.DevilTrigger), random.Vary(old.Armor), random.Vary(old.Weapon),
        random.Vary(old.Skill1), random.Vary(old.Skill2), random.Vary(old.Skill3), random.Vary(old.Skill4), random.Vary(old.Skill5),
        random.Vary(old.Effects), random.Vary(old.ServerEvents), random.Vary(old.ShootingTarget),
        random.List<ShotInfo>(), random.List<DamageInfo>(), random.List<HealInfo>(), random.List<Position>(), random.List<Medal>(),
        random.List<RocketInfo>(), random.List<MineInfo>(), random.Vary(old.Stats));

    /// <summary>
    /// Returns the leaf's raw bits as an int, which Vary cuts to size. Integer bounds are
    /// inclusive, hence the + 1 for Next. A bounded float is a whole number of steps above the
    /// minimum: with -1..360/0.1, step 10 gives 0, and the maximum itself is not drawn. Other
    /// integers are shifted right by 0 to 31 bits, which mixes small and large magnitudes and keeps
    /// the sign.
    /// </summary>
    private static int Leaf(this Random random, StructFieldInfo field)
    {
        var range = field.compressions;
        return (field.KnownType, field.compress) switch
        {
            (KnownTypes.Boolean, _) => random.Next(2),
            (KnownTypes.u8, true) => random.Next(range.u8.MinValue, range.u8.MaxValue + 1),
            (KnownTypes.i16, true) => random.Next(range.i16.MinValue, range.i16.MaxValue + 1),
            (KnownTypes.i32, true) => random.Next(range.i32.MinValue, range.i32.MaxValue + 1),
            (KnownTypes.f32, true) => BitConverter.SingleToInt32Bits(
                random.Next((int)((range.singleMax - range.singleMin) / range.singlePrecision)) * range.singlePrecision + range.singleMin),
            (KnownTypes.f32, false) => BitConverter.SingleToInt32Bits(random.NextSingle() * 1000),
            _ => random.Next(int.MinValue, int.MaxValue) >> random.Next(32),
        };
    }
}
