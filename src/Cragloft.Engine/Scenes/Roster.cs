using System.Runtime.InteropServices;

namespace Cragloft.Engine.Scenes;

/// <summary>
/// The running components of one kind, for the system that serves them. They join when enabled and leave when disabled.
/// </summary>
public sealed class Roster<T> where T : Component
{
    readonly List<T> members = [];
    readonly Dictionary<T, int> places = [];

    /// <summary>In no set order. Nobody may join or leave while this is being walked.</summary>
    public static ReadOnlySpan<T> All => CollectionsMarshal.AsSpan(PerRun<Roster<T>>.Value.members);

    public static void Join(T component)
    {
        var roster = PerRun<Roster<T>>.Value;
        if (roster.places.TryAdd(component, roster.members.Count))
            roster.members.Add(component);
    }

    public static void Leave(T component)
    {
        var roster = PerRun<Roster<T>>.Value;
        if (!roster.places.Remove(component, out int place))
            return;
        var last = roster.members[^1];
        roster.members[place] = last;
        roster.members.RemoveAt(roster.members.Count - 1);
        if (last != component)
            roster.places[last] = place;
    }
}
