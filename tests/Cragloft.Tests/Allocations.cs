namespace Cragloft.Tests;

static class Allocations
{
    const int Tries = 10;

    /// <summary>
    /// The bytes that the work allocates on this thread. A collection in the middle, which a test on another thread may set
    /// off at any moment, counts the unused rest of this thread's allocation buffer as allocated. A true allocation shows
    /// in every try, so only a try that a collection spoiled is taken again.
    /// </summary>
    public static long During(Action work)
    {
        long allocated;
        int collections, tries = 0;
        do
        {
            collections = GC.CollectionCount(0);
            long before = GC.GetAllocatedBytesForCurrentThread();
            work();
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        while (allocated != 0 && GC.CollectionCount(0) != collections && ++tries < Tries);
        return allocated;
    }
}
