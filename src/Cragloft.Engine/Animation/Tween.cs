namespace Cragloft.Engine.Animation;

/// <summary>
/// A value that moves over time. It starts by itself, reads its start value on its first step,
/// and ends early when its owner is destroyed. A routine can wait for it.
/// </summary>
public sealed class Tween : Operation
{
    public const int Forever = -1;

    readonly object? owner;
    readonly float seconds;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? stepped, completed;
    Tween[] parts = [];
    Tween? predecessor;
    Ease ease = Ease.OutQuad;
    float elapsed;
    int loops = 1;
    bool yoyo, inRealTime;

    /// <param name="begin">Reads the start value and returns what applies a progress from 0 to 1.</param>
    public Tween(object? owner, float seconds, Func<Action<float>> begin)
    {
        this.owner = owner is SceneMember member ? member.SceneObject : owner;
        this.seconds = MathF.Max(0, seconds);
        this.begin = begin;
        Running.Add(this);
    }

    public bool IsPaused { get; set; }

    static List<Tween> Running => PerRun<List<Tween>>.Value;

    public static Tween Float(object? owner, float from, float to, float seconds, Action<float> set) =>
        Float(owner, () => from, to, seconds, set);

    public static Tween Float(object? owner, Func<float> get, float to, float seconds, Action<float> set) =>
        Of(owner, get, to, seconds, set, float.Lerp);

    public static Tween Vector(object? owner, Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set) =>
        Of(owner, get, to, seconds, set, Vector3.Lerp);

    public static Tween Tint(object? owner, Func<Color> get, Color to, float seconds, Action<Color> set) =>
        Of(owner, get, to, seconds, set, Color.Lerp);

    public static Tween Of<T>(object? owner, Func<T> get, T to, float seconds, Action<T> set, Func<T, T, float, T> blend) =>
        new(owner, seconds, () =>
    {
        var from = get();
        return progress => set(progress == 1 ? to : blend(from, to, progress));
    });

    /// <summary>A tween that only takes time, as a gap in a sequence.</summary>
    public static Tween Pause(object? owner, float seconds) => new(owner, seconds, () => _ => { });

    /// <summary>Plays tweens one after another. The result completes after the last, and stopping it stops them all.</summary>
    public static Tween Sequence(params Tween[] parts)
    {
        for (int i = 1; i < parts.Length; i++)
            parts[i].predecessor = parts[i - 1];
        var whole = Pause(parts[0].owner, 0).InRealTime();
        (whole.parts, whole.predecessor) = (parts, parts[^1]);
        return whole;
    }

    /// <summary>Stops every tween of an owner; an object, its transform and its components count as one.</summary>
    public static void StopAll(object owner)
    {
        object wanted = owner is SceneMember member ? member.SceneObject : owner;
        foreach (var tween in Running.FindAll(tween => tween.owner == wanted))
            tween.Stop();
    }

    public Tween Eased(Ease curve) => Set(ref ease, curve);

    /// <summary>Plays it a number of times or <see cref="Forever"/>; a yoyo plays every second time backwards.</summary>
    public Tween Looped(int times = Forever, bool yoyo = false) => Set(ref loops, times).Set(ref this.yoyo, yoyo);

    /// <summary>Runs whatever the time scale.</summary>
    public Tween InRealTime()
    {
        Array.ForEach(parts, part => part.InRealTime());
        return Set(ref inRealTime, true);
    }

    public Tween OnStep(Action callback) => Set(ref stepped, stepped + callback);

    /// <summary>Not called when the tween is stopped.</summary>
    public Tween OnComplete(Action callback) => Set(ref completed, completed + callback);

    /// <summary>Leaves the value where it is.</summary>
    public void Stop()
    {
        Array.ForEach(parts, part => part.Stop());
        Finish();
    }

    /// <summary>Puts the value back to its start now.</summary>
    public void Rewind()
    {
        elapsed = 0;
        (apply ??= begin())(0);
    }

    internal static void StepAll()
    {
        var running = Running;
        for (int i = 0, count = running.Count; i < count; i++)
        {
            try
            {
                running[i].Step();
            }
            catch (Exception failure)
            {
                Log.Error(failure);
                running[i].Stop();
            }
        }
        running.RemoveAll(static tween => tween.IsDone);
    }

    void Step()
    {
        if (owner is SceneObject { IsDestroyed: true })
            Stop();
        float delta = inRealTime ? Clock.RealDelta : Clock.Delta;
        if (IsDone || IsPaused || delta == 0 || predecessor is { IsDone: false })
            return;
        elapsed += delta;
        float rounds = seconds > 0 ? elapsed / seconds : float.MaxValue;
        bool over = loops != Forever && rounds >= loops - 1e-4f;
        int round = over ? loops - 1 : (int)rounds;
        float share = over ? 1 : rounds - round;
        (apply ??= begin())(ease.At(yoyo && round % 2 == 1 ? 1 - share : share));
        stepped?.Invoke();
        if (!over || IsDone)
            return;
        Finish();
        completed?.Invoke();
    }

    Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
