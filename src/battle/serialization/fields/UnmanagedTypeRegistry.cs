using Microsoft.Extensions.Logging;

namespace Corvane.Realtime.Serialization;

public static class UnmanagedTypeRegistry
{
    /// <summary>While set, receives every field table as it is built.</summary>
    public static ILogger? Log { get; set; }
}

/// <summary>The field table of a wire struct, built on first use. Its order is the wire order.</summary>
/// <typeparam name="TSharing">The owner of the stream that asks; it only keys the cache.</typeparam>
/// <typeparam name="TComponent">A struct, or an enumeration written on its own.</typeparam>
public static class UnmanagedTypeRegistry<TSharing, TComponent>
{
    // Two first calls may overlap: both build the same table and the last store wins.
    private static volatile StructFieldInfo[]? fieldsInfo;

    internal static StructFieldInfo[]? FieldsInfo => fieldsInfo;

    public static void DumpLayout()
    {
        if (UnmanagedTypeRegistry.Log is not { } log) return;
        var fields = Parse();
        log.LogInformation("{Type} has {X} fields", typeof(TComponent), fields.Length);
        foreach (var field in fields) log.LogInformation(field.ToString());
    }

    internal static StructFieldInfo[] Parse() => fieldsInfo ?? Build();

    private static StructFieldInfo[] Build()
    {
        var fields = new FieldTableBuilder(typeof(TComponent)).Build();
        fieldsInfo = fields;
        DumpLayout();
        return fields;
    }
}
