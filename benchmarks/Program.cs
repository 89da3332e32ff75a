using Corvane.FieldStrike.Benchmarks;

// The game's code runs as in the window, whose libraries take their reflection paths instead of compiling code at run time (see
// src/desktop/Desktop.csproj). The switch is read once, on first use, so it is set before anything else runs. The general-purpose
// serializer that the wire format is measured against cannot do without such code.
if (args is not [WireBenchmark.BenchmarkName, ..])
{
    AppContext.SetSwitch("System.Runtime.CompilerServices.RuntimeFeature.IsDynamicCodeSupported", false);
}

var benchmarks = typeof(IBenchmark).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
    .Select(type => (IBenchmark)Activator.CreateInstance(type)!)
    .ToDictionary(benchmark => benchmark.Name);

if (args is not [var name, ..] || !benchmarks.TryGetValue(name, out var chosen))
{
    Console.Error.WriteLine($"Name one benchmark, and optionally what it should cover: {string.Join(", ", benchmarks.Keys.Order())}.");
    return 2;
}

chosen.Run(Console.Out, args[1..]);
return 0;
