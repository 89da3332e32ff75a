/*
 * Finds the gallery's pictures by reflection and stages one on a given host. All creates each
 * concrete sheet once to list its pictures, while Run creates the sheet anew and looks the picture
 * up by name, so names must differ within a sheet.
 */
using System.Reflection;

namespace Corvane.FieldStrike.Gallery;

/// <summary>One picture of the gallery, named "Feature.Picture" after its sheet and its method.</summary>
public sealed record Entry(Type SheetType, string Picture, bool IsInterface)
{
    public static IReadOnlyList<Entry> All { get; } =
    [
        .. typeof(Sheet).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Sheet)) && !type.IsAbstract)
            .Select(Create)
            .SelectMany(sheet => PicturesOf(sheet).Select(picture => new Entry(sheet.GetType(), picture.Name, sheet.IsInterface)))
            .OrderBy(entry => entry.Name, StringComparer.Ordinal),
    ];

    public string Name => $"{SheetType.Name.Replace(nameof(Sheet), "")}.{Picture}";

    /// <summary>Sets the stage on the host and calls <paramref name="look"/> when it has settled.</summary>
    public void Run(HeadlessHost host, Action look)
    {
        using var sheet = Create(SheetType);
        sheet.Host = host;
        PicturesOf(sheet).First(picture => picture.Name == Picture).Stage();
        host.Step();
        host.Run(sheet.SettlingSeconds, frameTime: 1f / 30f);
        // Called before the sheet is disposed, while its stage still stands.
        look();
    }

    private static Sheet Create(Type type) => (Sheet)Activator.CreateInstance(type)!;

    /// <summary>
    /// Takes only methods the sheet's own class declares, so inherited ones give no picture.
    /// Leaving out virtual methods keeps an overridden Dispose from counting as one.
    /// </summary>
    private static IEnumerable<(string Name, Action Stage)> PicturesOf(Sheet sheet) =>
        sheet.GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
            .Where(method => method.ReturnType == typeof(void) && method.GetParameters().Length == 0 && !method.IsVirtual)
            .Select(method => (method.Name, method.CreateDelegate<Action>(sheet)))
            .Concat(sheet.Generated);
}
