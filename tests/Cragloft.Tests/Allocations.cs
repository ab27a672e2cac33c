namespace Cragloft.Tests;

static class Allocations
{
    const int Tries = 10;

    /// <summary>
    /// Fails unless the work allocates nothing on this thread. A collection in the middle, which a test on another thread
    /// may set off at any moment, can count the unused rest of this thread's allocation buffer as allocated. So each try
    /// starts with a collection, which leaves this thread no buffer, and only a try that a collection spoiled is repeated:
    /// a true allocation shows in every try.
    /// </summary>
    public static void None(Action work)
    {
        var tries = new List<(long Bytes, int Collections)>(Tries);
        do
        {
            GC.Collect(0);
            int collections = GC.CollectionCount(0);
            long before = GC.GetAllocatedBytesForCurrentThread();
            work();
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            tries.Add((allocated, GC.CollectionCount(0) - collections));
        }
        while (tries[^1] is { Bytes: not 0, Collections: > 0 } && tries.Count < Tries);
        if (tries[^1].Bytes != 0)
            Assert.Fail($"Allocated bytes, with the collections during each try: {string.Join(", ", tries)}.");
    }
}
