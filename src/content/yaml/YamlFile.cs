using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Corvane.FieldStrike.Content.Yaml;

public static class YamlFile
{
    /// <summary>The folder of the content that ships beside the program.</summary>
    public static string AssetsFolder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <param name="path">Relative to <see cref="AssetsFolder"/>, such as "maps/italy.yaml".</param>
    public static YamlValue Load(string path)
    {
        try
        {
            return Parse(File.ReadAllText(Path.Combine(AssetsFolder, path)), path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(new SourceLine(path, 1), "the file cannot be read.", error);
        }
    }

    public static YamlValue Parse(string text, string fileName)
    {
        var stream = new YamlStream();
        var parser = new Parser(new StringReader(text));
        try
        {
            stream.Load(parser);
        }
        catch (Exception error) when (error is YamlException or InvalidOperationException)
        {
            // An unclosed bracket surfaces as an invalid operation, without a place of its own.
            var line = (error as YamlException)?.Start.Line ?? parser.Current?.Start.Line ?? 1;
            throw new ContentException(new SourceLine(fileName, (int)line), error.Message, error);
        }

        return stream.Documents is [var document]
            ? new YamlValue(document.RootNode, fileName)
            : throw new SourceLine(fileName, 1).Error("expected exactly one document.");
    }
}
