namespace Skidvale.Tests.Support;

/// <summary>Measures the garbage that work makes on this thread.</summary>
public static class Allocations
{
    /// <summary>The fewest bytes of a few runs, because the runtime allocates a little of its own now and then.</summary>
    public static long Steady(Action work) => Enumerable.Range(0, 3).Min(_ =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
