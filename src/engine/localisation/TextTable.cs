namespace Corvane.FieldStrike.Engine.Localisation;

/// <summary>A file of <c>key = text</c> lines. "\n" breaks a line of the text; a line that starts with "#" is a comment.</summary>
public static class TextTable
{
    private const string Separator = " = ";

    public static IEnumerable<KeyValuePair<string, string>> Read(string path)
    {
        var number = 0;
        foreach (var line in File.ReadLines(path))
        {
            number++;
            if (string.IsNullOrWhiteSpace(line) || line.StartsWith('#'))
                continue;

            var split = line.IndexOf(Separator, StringComparison.Ordinal);
            if (split <= 0)
                throw new InvalidDataException($"{path}, line {number}: expected \"key = text\".");

            var text = line[(split + Separator.Length)..].Trim(' ').Replace("\\n", "\n", StringComparison.Ordinal);
            yield return new(line[..split].Trim(), text);
        }
    }
}
