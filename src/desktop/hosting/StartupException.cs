namespace Corvane.FieldStrike.Desktop.Hosting;

/// <summary>A reason why the program cannot start, as one plain sentence for the player.</summary>
public sealed class StartupException(string sentence, Exception? cause = null) : Exception(sentence, cause);
