/*
 * Keeps a list of components for each of the physics, frame and late steps. A component that
 * begins to run goes to Add, which queues it until StartNew marks it started and sends it through
 * Add again, now into the lists its class overrides. Run calls a list's members and drops the
 * stopped ones. ScheduledSteps mirrors list membership, so switching off and on lists nothing
 * twice.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Cragloft.Engine.Scenes;

[Flags]
enum Steps { None = 0, Physics = 1, Frame = 2, Late = 4 }

/// <summary>
/// Calls the running components in the order in which they started. A step that a class leaves empty costs nothing.
/// </summary>
sealed class ComponentSchedule
{
    static readonly ConcurrentDictionary<Type, Steps> StepsOfClass = new();

    readonly Queue<Component> unstarted = new();
    readonly StepList physics = new(Steps.Physics, static component => component.OnPhysicsStep());
    readonly StepList frame = new(Steps.Frame, static component => component.OnFrame());
    readonly StepList late = new(Steps.Late, static component => component.OnLateFrame());

    public void Add(Component component)
    {
        if (!component.IsStarted)
        {
            unstarted.Enqueue(component);
            return;
        }
        // With Frame and Late overridden (6) and Late still listed (4), 6 & ~4 leaves only Frame
        // (2) to add.
        var missing = StepsOfClass.GetOrAdd(component.GetType(), OverriddenSteps) & ~component.ScheduledSteps;
        component.ScheduledSteps |= missing;
        physics.Offer(component, missing);
        frame.Offer(component, missing);
        late.Offer(component, missing);
    }

    public void StartNew()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // Switching off and on before the start queues a component twice; the second entry is
            // skipped here.
            if (!component.IsRunning || component.IsStarted)
                continue;
            // Must precede Add, which would otherwise queue the component again and keep this loop
            // from ending.
            component.IsStarted = true;
            Add(component);
            Interface.RefreshIfStale();
            Log.Guard(component, static starting => starting.OnStart());
        }
    }

    public void PhysicsStep() => physics.Run();

    public void FrameStep() => frame.Run();

    public void LateStep() => late.Run();

    /// <summary>Calls every component of every active object.</summary>
    public void Tell(Action<Component> callback)
    {
        foreach (var component in SceneObject.FindAll<Component>().Where(component => component.SceneObject.IsActive))
            Log.Guard(component, callback);
    }

    static Steps OverriddenSteps(Type type)
    {
        return If(nameof(Component.OnPhysicsStep), Steps.Physics)
            | If(nameof(Component.OnFrame), Steps.Frame)
            | If(nameof(Component.OnLateFrame), Steps.Late);

        // The declaring type is that of the most derived override, so one inherited from a class
        // in between counts too.
        Steps If(string method, Steps step) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType == typeof(Component)
                ? Steps.None : step;
    }

    sealed class StepList(Steps step, Action<Component> call)
    {
        readonly List<Component> members = [];

        public void Offer(Component component, Steps wanted)
        {
            if ((wanted & step) != 0)
                members.Add(component);
        }

        /// <summary>Drops stopped components on the way; those added meanwhile wait for the next round.</summary>
        public void Run()
        {
            int kept = 0, count = members.Count;
            for (int i = 0; i < count; i++)
            {
                var component = members[i];
                if (!component.IsRunning)
                {
                    component.ScheduledSteps &= ~step;
                    continue;
                }
                members[kept++] = component;
                Log.Guard(component, call);
            }
            // Members added during the calls sit from index count on. With 5 members, 2 dropped
            // and 1 added, this removes indices 3 and 4, and the new one moves from 5 to 3.
            members.RemoveRange(kept, count - kept);
        }
    }
}
