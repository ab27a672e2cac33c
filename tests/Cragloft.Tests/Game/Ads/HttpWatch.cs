using System.Diagnostics.Tracing;

namespace Cragloft.Tests.Game.Ads;

/// <summary>
/// Counts the HTTP requests that the calling test starts, on whichever thread they run, and not those of other tests.
/// </summary>
sealed class HttpWatch : EventListener
{
    readonly AsyncLocal<bool> watched = new() { Value = true };
    int count;

    public int Count => count;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "System.Net.Http")
            EnableEvents(source, EventLevel.Informational);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (watched.Value && written.EventName == "RequestStart")
            Interlocked.Increment(ref count);
    }
}
