namespace Cragloft.Engine;

/// <summary>
/// One <typeparamref name="T"/> for each engine run, made on first use and disposed with the run.
/// Class-wide state lives here, so that runs start clean and can go side by side.
/// </summary>
public static class PerRun<T> where T : class, new()
{
    static readonly int Slot = EngineRun.NewSlot();

    public static T Value => (T)(EngineRun.Current[Slot] ??= new T());
}

/// <summary>A single class-wide value that every engine run keeps for itself. Hold it in a static field.</summary>
public sealed class RunValue<T>(T initial = default!)
{
    readonly int slot = EngineRun.NewSlot();

    public T Value
    {
        get => Box.Value;
        set => Box.Value = value;
    }

    Holder Box => (Holder)(EngineRun.Current[slot] ??= new Holder { Value = initial });

    sealed class Holder
    {
        public required T Value;
    }
}

/// <summary>The instance behind a class's static <c>Instance</c>. It stays reachable after its scene has gone.</summary>
public static class SharedInstance<T> where T : Component
{
    static readonly RunValue<T?> Current = new();

    public static T? Value
    {
        get => Current.Value;
        set => Current.Value = value;
    }

    /// <summary>Makes a component the instance unless another still exists, and tells whether it is the instance now.</summary>
    public static bool Claim(T candidate)
    {
        if (!Value.Exists())
            Value = candidate;
        return Value == candidate;
    }

    /// <summary>The first instance outlives its scene; later ones destroy their object and get false.</summary>
    public static bool ClaimAcrossLoads(T candidate)
    {
        bool first = Claim(candidate);
        if (first)
            candidate.SceneObject.KeepAcrossLoads();
        else
            candidate.SceneObject.DestroyNow();
        return first;
    }
}
