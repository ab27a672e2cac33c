/*
 * Records the order of a component's callbacks, each as its object's name and a word, such as "A
 * create", and lets a test run code of its own during creation through Created.
 */
namespace Cragloft.Tests.Engine;

/// <summary>Notes its callbacks in a list that belongs to the run.</summary>
public sealed class Probe : Component
{
    public SceneObject? Friend;
    public List<Transform> Others = [];
    public Action? Created, Callback;

    public static List<string> Calls => PerRun<List<string>>.Value;

    public void Note(string call) => Calls.Add($"{SceneObject.Name} {call}");

    protected override void OnCreate()
    {
        // Noted before Created runs, so the entry stands even if that throws.
        Note("create");
        Created?.Invoke();
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");
}
