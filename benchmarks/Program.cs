using Corvane.FieldStrike.Benchmarks;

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
