/*
 * Decides when objects come to life and when they go. Adopt puts a new object straight into the
 * active scene, or into the workshop while Assemble runs a recipe, which then moves the finished
 * trees out and activates them together. Scene requests wait in a queue for RunPendingLoads, and
 * doomed members wait in another for DestroyLeaving.
 */
using System.Runtime.InteropServices;

namespace Cragloft.Engine.Scenes;

/// <summary>The scenes of one run: what is loaded, what is being assembled and what is about to go.</summary>
sealed class SceneSet
{
    readonly Queue<(Action Step, Operation Operation)> requests = new();
    readonly Queue<SceneMember> leaving = new();

    /// <summary>Holds the objects of a recipe, out of reach of searches, until the recipe is finished.</summary>
    readonly Scene workshop = new("Workshop");
    /// <summary>
    /// Everything the running recipe has made; null when none runs, which is how Adopt and Assemble
    /// tell the two cases apart.
    /// </summary>
    List<SceneObject>? assembling;

    public SceneSet()
    {
        Active = new Scene("Empty");
        All = [Active, Kept];
    }

    public Scene Kept { get; } = new("Kept");
    public List<Scene> All { get; }
    public Scene Active { get; set; }
    public IReadOnlyList<string> BuildList { get; private set; } = [];
    public Action<Scene, LoadMode>? Loaded { get; set; }
    public bool HasPendingLoads => requests.Count > 0;

    public void Adopt(SceneObject newborn)
    {
        if (assembling is not null)
        {
            workshop.Add(newborn);
            assembling.Add(newborn);
            return;
        }
        Active.Add(newborn);
        newborn.IsAssembled = true;
        newborn.RefreshActive();
    }

    /// <summary>Runs a recipe, and brings what it made to life once the outermost recipe is finished.</summary>
    public T Assemble<T>(Func<T> recipe, Scene? scene = null)
    {
        // A nested recipe only adds to the outer one's list, so its scene argument has no effect.
        if (assembling is not null)
            return recipe();

        var made = assembling = [];
        T result;
        try
        {
            result = recipe();
        }
        catch
        {
            made.ForEach(unfinished => unfinished.DestroyNow());
            throw;
        }
        finally
        {
            // Cleared before activation, so what components create as they come to life goes
            // straight into the active scene.
            assembling = null;
        }

        foreach (var root in workshop.Roots.ToArray())
            root.MoveTo(scene ?? Active);
        // Must come before the marking below, after which every member would pass. A car with a
        // wheel, put under an existing garage, yields just the car; the wheel is reached through
        // it.
        var tops = made.FindAll(member => member.Transform.Parent?.SceneObject.IsAssembled != false);
        made.ForEach(member => member.IsAssembled = true);
        SceneObject.RefreshActive(CollectionsMarshal.AsSpan(tops));
        return result;
    }

    public Operation Request(Action step)
    {
        var operation = new Operation();
        requests.Enqueue((step, operation));
        return operation;
    }

    public void RunPendingLoads()
    {
        // What these scenes ask for in turn waits for the next frame.
        for (int due = requests.Count; due > 0; due--)
        {
            var (step, operation) = requests.Dequeue();
            try
            {
                step();
                operation.Finish();
            }
            catch (Exception failure)
            {
                Log.Error(failure is KeyNotFoundException ? failure.Message : failure.ToString());
                operation.Finish(failure.Message);
            }
        }
    }

    public void Load(string name, LoadMode mode)
    {
        var content = EngineRun.Current.Options.Content;
        // Looked up before anything changes, so an unknown name leaves the loaded scenes alone.
        var recipe = content.FindScene(name) ?? throw new KeyNotFoundException($"There is no scene {name}.");
        if (mode == LoadMode.Single)
            BuildList = content.BuildListOf(recipe, BuildList);

        var scene = new Scene(recipe.Name, recipe.IndexIn(BuildList));
        var replaced = mode == LoadMode.Single ? All.FindAll(loaded => loaded != Kept) : [];
        // Kept stays last: [Empty, Kept] becomes [Empty, Menu, Kept]. The replaced scenes were
        // listed beforehand, so the new one is not among them.
        All.Insert(All.Count - 1, scene);
        if (mode == LoadMode.Single)
            Active = scene;
        replaced.ForEach(Unload);

        Assemble(() => Order(recipe.Build().ToList()), scene);
        Log.Guard(() => Loaded?.Invoke(scene, mode));
    }

    public void Unload(Scene? scene)
    {
        if (scene is null)
            return;
        // As Kept is last in the list, it becomes active only when no other scene is left.
        if (Active == scene)
            Active = All.Find(other => other != scene) ?? Kept;
        while (scene.Roots.Count > 0)
            scene.Roots[^1].DestroyNow();
        All.Remove(scene);
    }

    public void DestroyLater(SceneMember member) => leaving.Enqueue(member);

    public void DestroyLeaving()
    {
        // Members queued by this destruction are handled in the same call.
        while (leaving.TryDequeue(out var member))
        {
            (member as SceneObject)?.DestroyNow();
            (member as Component)?.RemoveNow();
        }
    }

    /// <summary>A scene's roots are created in the order in which its recipe lists them, not in which it made them.</summary>
    List<SceneObject> Order(List<SceneObject> roots)
    {
        // Moves each root to the end of both lists: made as B, A but listed as A, B, they end up
        // as A, B.
        foreach (var root in roots)
        {
            root.MoveTo(workshop);
            assembling!.Remove(root);
            assembling.Add(root);
        }
        return roots;
    }
}
