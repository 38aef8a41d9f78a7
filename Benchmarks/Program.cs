using System.Diagnostics;
using System.Globalization;
using Benchmarks;

// Runs every benchmark, or those whose names hold one of the arguments. A process can only run one application, so
// each benchmark gets a process of its own.
const string ALONE = "--alone";

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
var benchmarks = typeof(IBenchmark).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
    .OrderBy(type => type.Name)
    .ToList();

if (args is [ALONE, var name])
{
    using var bench = new Bench();
    ((IBenchmark)Activator.CreateInstance(benchmarks.Single(type => type.Name == name))!).Run(bench);
    return bench.Failed ? 1 : 0;
}

if (App.IsDevelopmentBuild)
    Console.WriteLine("This is a development build: run with -c Release for figures that count.");

int failures = 0;
foreach (var type in benchmarks.Where(type => args.Length == 0 || args.Any(type.Name.Contains)))
{
    Console.WriteLine($"\n{type.Name}");
    using var child = Process.Start(Environment.ProcessPath!, [ALONE, type.Name]);
    child.WaitForExit();
    failures += child.ExitCode == 0 ? 0 : 1;
}

return failures;
