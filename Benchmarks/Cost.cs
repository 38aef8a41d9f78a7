using System.Diagnostics;

namespace Benchmarks;

/// <summary>What one call of something takes: the median time, and the mean of the bytes that it allocates.</summary>
internal readonly record struct Cost(double Milliseconds, double Bytes)
{
    /// <summary>Measures a number of calls, after as many again that let the compiler and the caches settle.</summary>
    public static Cost Of(Action call, int times = 200)
    {
        for (int i = 0; i < times; i++)
            call();

        double[] samples = new double[times];
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < times; i++)
        {
            long start = Stopwatch.GetTimestamp();
            call();
            samples[i] = (Stopwatch.GetTimestamp() - start) * 1000.0 / Stopwatch.Frequency;
        }

        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Array.Sort(samples);
        return new(samples[times / 2], (double)bytes / times);
    }

    /// <summary>The cost of a single call, for things that are never the same twice.</summary>
    public static Cost OfOne(Action call)
    {
        long before = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        call();
        return new(Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
