using System.Diagnostics;

namespace Drowsel.Bench;

/// <summary>The time that something takes, and what it allocates on this thread.</summary>
internal readonly record struct Cost(double Microseconds, long Bytes)
{
    public static Cost Of(Action work)
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        work();
        return new Cost(
            Stopwatch.GetElapsedTime(start).TotalMicroseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    /// <summary>The mean of so many steps.</summary>
    public Cost Per(int steps) => new(Microseconds / steps, Bytes / steps);
}
