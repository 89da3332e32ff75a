using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Metadata;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Corvane.FieldStrike.Serialization;

/// <summary>
/// The types that a <c>$type</c> may name: the game's records, and arrays, lists and dictionaries of those or of plain values.
/// The name comes from a peer, so it never reaches the runtime's type loader and no assembly is loaded for it.
/// </summary>
public static class JsonRecordTypes
{
    private static readonly Dictionary<string, Type> PlainValues = ByFullName(
        typeof(bool), typeof(byte), typeof(sbyte), typeof(short), typeof(ushort), typeof(int), typeof(uint), typeof(long), typeof(ulong),
        typeof(float), typeof(double), typeof(decimal), typeof(char), typeof(string), typeof(Guid), typeof(DateTime), typeof(TimeSpan));

    private static readonly Dictionary<string, Type> Collections = ByFullName(typeof(List<>), typeof(Dictionary<,>));
    private static readonly ConcurrentDictionary<(string? Assembly, string? Name), Type> Records = new();
    private static readonly HashSet<Assembly> Scanned = [];

    public static ISerializationBinder Binder { get; } = new RecordBinder();

    /// <summary>Admits single types; <see cref="JsonRecordsAttribute"/> admits whole namespaces.</summary>
    public static void Add(params IEnumerable<Type> types)
    {
        foreach (var type in types) Records[(type.Assembly.GetName().Name, type.FullName)] = type;
    }

    /// <summary>
    /// Works out ahead how the resolver reads and writes every record of the assemblies loaded so far, which the first message that
    /// holds one would otherwise pay for. Any thread may call it.
    /// </summary>
    /// <returns>How many records it went through.</returns>
    public static int WarmUp(IContractResolver resolver)
    {
        ScanLoadedAssemblies();
        var records = Records.Values.Where(type => !type.ContainsGenericParameters && !type.IsAbstract).ToList();
        foreach (var type in records)
            resolver.ResolveContract(type);
        return records.Count;
    }

    private static Dictionary<string, Type> ByFullName(params Type[] types) => types.ToDictionary(type => type.FullName!);

    private static Type? Resolve(TypeName name)
    {
        if (name.IsSZArray) return ResolveItem(name.GetElementType())?.MakeArrayType();
        if (!name.IsConstructedGenericType) return FindRecord(name);

        var definitionName = name.GetGenericTypeDefinition();
        var definition = Collections.GetValueOrDefault(definitionName.FullName) ?? FindRecord(definitionName);
        var arguments = name.GetGenericArguments().Select(ResolveItem).ToArray();
        return definition is null || arguments.Contains(null) ? null : definition.MakeGenericType(arguments!);
    }

    private static Type? ResolveItem(TypeName name) => PlainValues.GetValueOrDefault(name.FullName) ?? Resolve(name);

    private static Type? FindRecord(TypeName name)
    {
        var key = (name.AssemblyName?.Name, name.FullName);
        if (Records.TryGetValue(key, out var type)) return type;
        ScanLoadedAssemblies();
        return Records.GetValueOrDefault(key);
    }

    private static void ScanLoadedAssemblies()
    {
        lock (Scanned)
        {
            foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies().Where(Scanned.Add))
            {
                var marks = assembly.GetCustomAttributes<JsonRecordsAttribute>().ToList();
                if (marks.Count > 0) Add(assembly.GetExportedTypes().Where(type => type.IsEnum || marks.Any(mark => mark.Covers(type))));
            }
        }
    }

    private sealed class RecordBinder : DefaultSerializationBinder
    {
        public override Type BindToType(string? assemblyName, string typeName) =>
            TypeName.TryParse(assemblyName is null ? typeName : $"{typeName}, {assemblyName}", out var name) && Resolve(name) is { } type
                ? type
                : throw new JsonSerializationException($"'{typeName}' is not one of the game's records.");
    }
}
