/*
 * Stores a polymorphic value with a number that says which class it is. The constructor turns the
 * union attributes of T into two maps that share one Case object per listed class: Serialize looks
 * it up by runtime class, Deserialize by the number read. The Case then hands the record to the
 * formatter that the options' resolver gives for the concrete class. Null and unlisted classes are
 * written as nil, and an unknown number reads back as null.
 */
using System.Reflection;
using MessagePack.Formatters;

namespace Corvane.FieldStrike.Formatters;

/// <summary>A value as the pair [key, record], keyed by its exact class through the <see cref="UnionAttribute"/>s of the union.</summary>
internal sealed class UnionFormatter<T> : IMessagePackFormatter<T?> where T : class
{
    /// <summary>
    /// Matches the runtime class only: an instance of a subclass of a listed class is not found
    /// here unless that subclass is listed too.
    /// </summary>
    private readonly Dictionary<Type, (int Key, Case Case)> _byType = [];
    private readonly Dictionary<int, Case> _byKey = [];

    public UnionFormatter()
    {
        // Only T's own attributes count, because numbering is per union:
        // BoosterRewardBattleRewardMedals is 2 under IBoosterReward but 1 under BoosterReward.
        foreach (var entry in typeof(T).GetCustomAttributes<UnionAttribute>(inherit: false))
        {
            // Case<> is nested in a generic class, so it takes T as well as the subtype. A subtype
            // that is not a class assignable to T breaks the constraint and throws here.
            var unionCase = (Case)Activator.CreateInstance(typeof(Case<>).MakeGenericType(typeof(T), entry.SubType))!;
            // Add throws on a repeated class or number, so an ambiguous union fails at
            // construction.
            _byType.Add(entry.SubType, (entry.Key, unionCase));
            _byKey.Add(entry.Key, unionCase);
        }
    }

    public void Serialize(ref MessagePackWriter writer, T? value, MessagePackSerializerOptions options)
    {
        if (value is null || !_byType.TryGetValue(value.GetType(), out var entry))
        {
            writer.WriteNil();
            return;
        }

        // The key always takes five bytes. A compact one would decode alike but change the configuration's hash.
        writer.WriteArrayHeader(2);
        writer.WriteInt32(entry.Key);
        entry.Case.Write(ref writer, value, options);
    }

    public T? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil()) return null;
        if (reader.ReadArrayHeader() != 2) Throw.InvalidOperation("Invalid Union data was detected. Type:global::" + typeof(T).FullName);

        // Counts one nesting level and throws past the configured limit; the decrement below must
        // pair with it.
        options.Security.DepthStep(ref reader);
        T? value = null;
        // The record of an unknown number is still skipped, so that the reader ends just after the
        // pair and the next value decodes correctly.
        if (_byKey.TryGetValue(reader.ReadInt32(), out var unionCase)) value = unionCase.Read(ref reader, options);
        else reader.Skip();
        reader.Depth--;
        return value;
    }

    private abstract class Case
    {
        public abstract void Write(ref MessagePackWriter writer, T value, MessagePackSerializerOptions options);
        public abstract T? Read(ref MessagePackReader reader, MessagePackSerializerOptions options);
    }

    private sealed class Case<TCase> : Case where TCase : class, T
    {
        public override void Write(ref MessagePackWriter writer, T value, MessagePackSerializerOptions options) =>
            options.Resolver.GetFormatterWithVerify<TCase>().Serialize(ref writer, (TCase)value, options);

        public override T? Read(ref MessagePackReader reader, MessagePackSerializerOptions options) =>
            options.Resolver.GetFormatterWithVerify<TCase>().Deserialize(ref reader, options);
    }
}
