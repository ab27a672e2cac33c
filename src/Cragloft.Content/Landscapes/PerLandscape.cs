using System.Collections.Concurrent;

namespace Cragloft.Content.Landscapes;

/// <summary>A mesh or another shared thing that is made once for each landscape, when it is first asked for.</summary>
public sealed class PerLandscape<T>(Func<Landscape, T> make)
{
    readonly ConcurrentDictionary<Landscape, T> made = [];

    public T this[Landscape landscape] => made.GetOrAdd(landscape, make);
}
