namespace Corvane.FieldStrike.Benchmarks;

/// <summary>A set of figures, picked on the command line by <see cref="Name"/>. Every implementation is found by itself.</summary>
internal interface IBenchmark
{
    string Name { get; }

    /// <summary>Measures, and prints each figure as <c>name: value</c>.</summary>
    void Run(TextWriter output);

    /// <summary>Measures only what the words after the name pick, where the benchmark offers a choice; all of it when there are none.</summary>
    void Run(TextWriter output, IReadOnlyList<string> scope) => Run(output);
}
