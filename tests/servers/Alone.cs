namespace Corvane.FieldStrike.Servers.Tests;

/// <summary>The tests that measure the whole process's memory, which run after the others, one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class Alone
{
    public const string Name = nameof(Alone);
}
