namespace Cragloft.Engine.Animation;

/// <summary>
/// Values keyed over time, and events, for an object and its children. A track's path is "" for the object itself, else
/// "Child/Grandchild".
/// Keys are (seconds, value) in rising order, with a soft blend between them.
/// </summary>
public sealed class AnimationClip(string name, float seconds, bool loops = false)
{
    public string Name => name;
    public float Seconds => seconds;
    public bool Loops => loops;

    internal List<(string Path, Action<Transform, float> Apply)> Tracks { get; } = [];
    internal List<(float Time, Action<SceneObject> Raise)> Events { get; } = [];

    public AnimationClip Position(string path, params (float Time, Vector3 Value)[] keys) =>
        Track(path, (target, time) => target.LocalPosition = Sample(keys, time, Vector3.Lerp));

    public AnimationClip Angles(string path, params (float Time, Vector3 Value)[] keys) =>
        Track(path, (target, time) => target.LocalAngles = Sample(keys, time, Vector3.Lerp));

    public AnimationClip Scale(string path, params (float Time, float Value)[] keys) =>
        Float(path, (target, scale) => target.LocalScale = new Vector3(scale), keys);

    public AnimationClip Float(string path, Action<Transform, float> set, params (float Time, float Value)[] keys) =>
        Track(path, (target, time) => set(target, Sample(keys, time, float.Lerp)));

    /// <summary>A track computed from the time in seconds instead of keyed.</summary>
    public AnimationClip Track(string path, Action<Transform, float> apply)
    {
        Tracks.Add((path, apply));
        return this;
    }

    /// <summary>Called with the animated object whenever the clip passes that time.</summary>
    public AnimationClip Event(float time, Action<SceneObject> raise)
    {
        Events.Add((time, raise));
        return this;
    }

    static T Sample<T>((float Time, T Value)[] keys, float time, Func<T, T, float, T> blend)
    {
        int next = 0;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;
        var (from, to) = (keys[Math.Max(0, next - 1)], keys[next]);
        return blend(from.Value, to.Value, Maths.Smooth(from.Time, to.Time, time));
    }
}
