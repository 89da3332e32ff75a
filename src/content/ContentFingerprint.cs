using System.Security.Cryptography;
using System.Text;
using Corvane.FieldStrike.Content.Yaml;
using Corvane.FieldStrike.Formatters;
using MessagePack;
using YamlDotNet.RepresentationModel;

namespace Corvane.FieldStrike.Content;

/// <summary>
/// Names a folder of data files together with the code that reads them and encodes what they make: two programs with the same
/// fingerprint make the same configuration. It reads the files' bytes and parses nothing.
/// </summary>
public static class ContentFingerprint
{
    private static readonly Lazy<string> ShippedPrint = new(() => Of(Path.Combine(YamlFile.AssetsFolder, "data")));

    /// <summary>The content that ships beside the program, as <see cref="GameContent.Shipped"/> reads it.</summary>
    public static string Shipped => ShippedPrint.Value;

    /// <exception cref="IOException">The folder cannot be read.</exception>
    public static string Of(string folder)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        Add(hash, Environment.Version.ToString());
        Type[] code = [typeof(GameContent), typeof(GameConfig), typeof(ConfigBlob), typeof(EntityId), typeof(MessagePackSerializer), typeof(YamlStream)];
        foreach (var type in code) Add(hash, type.Assembly.ManifestModule.ModuleVersionId.ToString());

        foreach (var file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var bytes = File.ReadAllBytes(file);
            Add(hash, $"{Path.GetRelativePath(folder, file)}:{bytes.Length}");
            hash.AppendData(bytes);
        }

        return Convert.ToHexString(hash.GetHashAndReset());
    }

    private static void Add(IncrementalHash hash, string text) => hash.AppendData(Encoding.UTF8.GetBytes(text + "\n"));
}
