namespace Corvane.FieldStrike.Content.Yaml;

/// <summary>A place in a content file.</summary>
public readonly record struct SourceLine(string File, int Line)
{
    public ContentException Error(string problem) => new(this, problem);

    public override string ToString() => $"{File}:{Line}";
}

/// <summary>A mistake in a content file; the message starts with the file and the line.</summary>
public sealed class ContentException(SourceLine source, string problem, Exception? cause = null) : Exception($"{source}: {problem}", cause);
