namespace Tumbleway.Game.Tests;

/// <summary>Counts what a repeatable stretch of code allocates on the thread that runs it.</summary>
internal static class Garbage
{
    // Room for what the process's other threads allocate while the stretch runs.
    private const long Budget = 256L << 20;
    private const int Tries = 5;

    private static readonly Lock Gate = new();

    /// <summary>
    /// A background collection that pauses the thread part-way counts the unused rest of the thread's allocation
    /// buffer as allocated: some kilobytes that no object took, and more often the busier the machine. No collection
    /// runs in a no-GC region, so there the count is exact. Should the tests beside this one outrun its budget, a
    /// collection ends the region early, and the stretch is measured again.
    /// </summary>
    public static long AllocatedBy(Action stretch)
    {
        lock (Gate)
        {
            for (var attempt = 1; ; attempt++)
            {
                Assert.True(GC.TryStartNoGCRegion(Budget), "No collection-free region could be had.");
                var before = GC.GetAllocatedBytesForCurrentThread();
                stretch();
                var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
                try
                {
                    // This refuses when a collection has run since the start, which also ends the region.
                    GC.EndNoGCRegion();
                    return allocated;
                }
                catch (InvalidOperationException) when (attempt < Tries)
                {
                }
            }
        }
    }
}

/// <summary>
/// The tests that count garbage run alone. The tests beside them share the heap, and on a busy machine they allocate
/// more while the stretch runs than any collection-free region holds, so that a collection ends the region on every try.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GarbageCounting
{
    public const string Name = "Garbage counting";
}
