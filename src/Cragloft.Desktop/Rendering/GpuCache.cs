using System.Runtime.CompilerServices;

namespace Cragloft.Desktop.Rendering;

/// <summary>
/// The copies that the graphics driver holds of the engine's meshes or textures, for as long as they are in use.
/// </summary>
/// <param name="idleFrames">A copy that has not been drawn for this long is freed, as is one whose original has gone.</param>
sealed class GpuCache<TOriginal, TCopy>(Func<TOriginal, TCopy> upload, int idleFrames)
    where TOriginal : class where TCopy : IDisposable
{
    const int FramesBetweenSweeps = 30;

    readonly ConditionalWeakTable<TOriginal, Entry> byOriginal = [];
    readonly List<Entry> entries = [];
    long frame;

    public TCopy this[TOriginal original]
    {
        get
        {
            if (!byOriginal.TryGetValue(original, out var entry))
            {
                entry = new Entry(new WeakReference<TOriginal>(original), upload(original));
                byOriginal.Add(original, entry);
                entries.Add(entry);
            }
            entry.LastUsed = frame;
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps == 0)
            Sweep();
    }

    public void Sweep()
    {
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            if (entry.Original.TryGetTarget(out var original) && frame - entry.LastUsed <= idleFrames)
                continue;
            if (original is not null)
                byOriginal.Remove(original);
            entry.Copy.Dispose();
            entries.RemoveAt(i);
        }
    }

    sealed record Entry(WeakReference<TOriginal> Original, TCopy Copy)
    {
        public long LastUsed { get; set; }
    }
}
