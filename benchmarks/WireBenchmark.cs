/*
 * Compares the game's own delta format with MessagePack in size, time and allocation, over the
 * same made-up run of states. StateAt and PlayerAt compute each state from its tick alone, so
 * every run encodes the same data. Run encodes all of them in both formats, then hands Measure one
 * write step and one read step for each. Measure calls a step for every tick in ascending order,
 * which the delta reader relies on. The nested resolver and formatter teach MessagePack to handle
 * PooledList.
 */
using System.Diagnostics;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Serialization;
using Corvane.Realtime.State;
using MessagePack;
using MessagePack.Formatters;
using MessagePack.Resolvers;

namespace Corvane.FieldStrike.Benchmarks;

/// <summary>The state message of ten fighting players, beside the same state through a general-purpose serializer.</summary>
internal sealed class WireBenchmark : IBenchmark
{
    private const int Ticks = 3600;
    private const int BaselineAge = 3;

    /// <summary>
    /// A constant, because Program matches it in a list pattern, which a property could not serve.
    /// </summary>
    public const string BenchmarkName = "wire";

    public string Name => BenchmarkName;

    public void Run(TextWriter output)
    {
        var states = Enumerable.Range(0, Ticks).Select(StateAt).ToArray();
        var writer = new SimulationStateSerializer(1);
        // Ticks 0 to 2 have no state three ticks back and are written whole; tick 3 is the first
        // delta, against state 0.
        byte[] Write(int tick) => writer.Serialize(tick >= BaselineAge ? states[tick - BaselineAge] : null, states[tick]);

        var deltas = Enumerable.Range(0, Ticks).Select(Write).ToArray();
        // Only gives the captured variable a value. The read step puts a new reader here at tick 0
        // of each pass, before anything is read.
        var reader = writer;
        output.WriteLine($"mean delta size: {deltas.Average(delta => delta.Length):F0} bytes");
        output.WriteLine($"size without baseline: {deltas[0].Length} bytes");
        Measure(output, "delta write", tick => Write(tick));
        Measure(output, "delta read", tick =>
        {
            // A reader takes each tick only once.
            if (tick == 0) reader = new SimulationStateSerializer(Realtime.Constants.BufferSize);
            // Deserialize gets only the bytes, so the baseline has to come from what this reader
            // took in earlier. Skipping or reordering ticks would leave a delta without it.
            reader.Deserialize(deltas[tick])!.Value.GameState.Dispose();
        });

        // Resolvers are asked in order: the first answers for PooledList and returns null for
        // other types, which then fall to the contractless one that writes members by name.
        var options = MessagePackSerializerOptions.Standard.WithResolver(
            CompositeResolver.Create(new PooledListResolver(), ContractlessStandardResolverAllowPrivate.Instance));
        var packed = states.Select(state => MessagePackSerializer.Serialize(state, options)).ToArray();
        output.WriteLine($"MessagePack size (whole state, named fields): {packed[^1].Length} bytes");
        Measure(output, "MessagePack write", tick => MessagePackSerializer.Serialize(states[tick], options));
        Measure(output, "MessagePack read", tick =>
            MessagePackSerializer.Deserialize<SimulationState>(packed[tick], options).GameState.Dispose());
    }

    /// <summary>Prints the median of the passes over all ticks that fit in three seconds; the early ones warm up the compiler.</summary>
    private static void Measure(TextWriter output, string name, Action<int> step)
    {
        List<(double Microseconds, long Bytes)> passes = [];
        // The clock is checked only between passes, so the last one may overrun, and at least one
        // always completes, which the median below needs.
        for (var total = Stopwatch.StartNew(); total.Elapsed < TimeSpan.FromSeconds(3);)
        {
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            for (var tick = 0; tick < Ticks; tick++) step(tick);
            passes.Add((Stopwatch.GetElapsedTime(start).TotalMicroseconds, GC.GetAllocatedBytesForCurrentThread() - allocated));
        }

        // Tuples sort by their first item, so this is the pass of median time, and the bytes
        // printed are that same pass's, not a median of their own.
        var median = passes.Order().ElementAt(passes.Count / 2);
        output.WriteLine($"{name}: {median.Microseconds / Ticks:F1} µs");
        output.WriteLine($"{name} allocation: {median.Bytes / Ticks} bytes");
    }

    /// <summary>
    /// Scores change only every 20 or 30 ticks while the zones' value changes on each, so a delta
    /// meets both still and moving fields.
    /// </summary>
    private static SimulationState StateAt(int tick)
    {
        var zones = Enumerable.Range(1, 3).Select(id => new ZoneState((byte)id, new DominationZoneState(TeamNo.First, tick % 100, false)));
        var players = Enumerable.Range(1, 10).Select(id => PlayerAt(tick, (short)id));
        return new(tick, 2, new GameState(new(TeamNo.First, tick / 20), new(TeamNo.Second, tick / 30), [.. zones], [.. players], []));
    }

    /// <summary>
    /// Position and angles move every tick, health drops by 1 every five ticks, from 1000 to 281 at
    /// the last tick, and ammunition runs from 30 down to 1 before starting over.
    /// </summary>
    private static PlayerState PlayerAt(int tick, short id)
    {
        // Each player fires every third tick. Adding the id staggers them, so three or four of the
        // ten fire in any tick.
        var (weapon, fires) = ((WeaponName)id, (tick + id) % 3 == 0);
        // Integer division holds the expiry still for 100 ticks: for id 3 it is 100 from tick 70
        // to 169, then 200. The id makes the players change at different ticks.
        var skill = new SkillComponents { Base = { Name = (SkillName)id }, StateExpire = { ExpireAt = (tick + id * 10) / 100 * 100 } };
        return new PlayerState
        {
            Id = id,
            TrooperClass = (TrooperClass)id,
            Team = id % 2 == 0 ? TeamNo.First : TeamNo.Second,
            Transform = new(new(40 * MathF.Sin(tick * 0.01f + id), 0, 40 * MathF.Cos(tick * 0.01f + id)), (tick + id) % 360, tick % 20),
            Health = new(1000, 1000 - tick / 5 % 1000),
            Item = { ItemType = ItemType.None },
            Weapon = { Base = { Name = weapon, ReloadTime = 40 }, Consumable = { AmmoInClip = 30 - tick / 3 % 30 } },
            Skill1 = skill,
            Skill2 = skill,
            Skill3 = skill,
            Skill4 = skill,
            Skill5 = skill,
            Shots = fires ? [new(1, weapon, false, false)] : [],
            Damages = fires ? [new(1, new((EntityType)1, 1), (DamageType)1, 12)] : [],
        };
    }

    private sealed class PooledListResolver : IFormatterResolver
    {
        /// <summary>
        /// The open type's name is the same for every element type, so one test catches them all,
        /// and the formatter is then built for the actual element type.
        /// </summary>
        public IMessagePackFormatter<T>? GetFormatter<T>() => typeof(T).Name == typeof(PooledList<>).Name
            ? (IMessagePackFormatter<T>?)Activator.CreateInstance(
                typeof(PooledListFormatter<>).MakeGenericType(typeof(T).GenericTypeArguments))
            : null;
    }

    private sealed class PooledListFormatter<T> : IMessagePackFormatter<PooledList<T>>
    {
        public void Serialize(ref MessagePackWriter writer, PooledList<T> value, MessagePackSerializerOptions options)
        {
            // The count goes first because Deserialize uses it to know how many items to read.
            writer.WriteArrayHeader(value.Count);
            foreach (var item in value) MessagePackSerializer.Serialize(ref writer, item, options);
        }

        public PooledList<T> Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
        {
            // The new list passes to the caller, and the read step disposes of it through
            // GameState.
            var list = new PooledList<T>();
            for (var left = reader.ReadArrayHeader(); left > 0; left--) list.Add(MessagePackSerializer.Deserialize<T>(ref reader, options));
            return list;
        }
    }
}
