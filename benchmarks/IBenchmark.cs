namespace Corvane.FieldStrike.Benchmarks;

/// <summary>A set of figures, picked on the command line by <see cref="Name"/>. Every implementation is found by itself.</summary>
internal interface IBenchmark
{
    string Name { get; }

    /// <summary>Measures, and prints each figure as <c>name: value</c>.</summary>
    void Run(TextWriter output);
}
