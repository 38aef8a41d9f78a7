namespace Benchmarks;

/// <summary>
/// A group of measurements. Every class that implements this is found, and run in a process of its own.
/// </summary>
internal interface IBenchmark
{
    void Run(Bench bench);
}
