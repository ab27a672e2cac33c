using System.Runtime.CompilerServices;
using Cragloft.Content.Arcade;
using Cragloft.Game.Core.Model;
using Cragloft.Game.Editor.Authoring;
using Cragloft.Game.Level.Arcade;
using Cragloft.Game.Level.Format;
using Cragloft.Wiring;

namespace Cragloft.Tests.Sturdiness;

public class LongRunTests
{
    const int Loads = 200, Stride = 37, LapLength = 100;

    /// <summary>A level's meshes alone take some tens of mebibytes.</summary>
    const long MemorySlack = 12 << 20;

    [Theory]
    [InlineData("Expedition")]
    [InlineData("Arcade")]
    [InlineData("Editor")]
    public void ManyLevelLoadsInARowLeaveNothingBehind(string game)
    {
        using var run = game == "Editor" ? new ScriptedRun(ItemOriginComponent.EditorScene) : new ScriptedRun();
        run.RefuseAds();
        var seen = new Drawn();
        List<WeakReference> gone = [];
        var first = Load(run, game, level: 1, gone, seen);
        Census secondLap = default;
        for (int load = 1; load < Loads; load++)
        {
            var census = Load(run, game, 1 + load * Stride % LapLength, gone, seen);
            if (load == LapLength)
                secondLap = census with { DrawnAlive = seen.Alive(), ManagedBytes = ManagedBytes() };
        }
        var last = Load(run, game, level: 1, [], seen) with { DrawnAlive = seen.Alive(), ManagedBytes = ManagedBytes() };

        // The first lap also makes what later levels share, such as the landscapes and the road kit.
        Assert.Equal(first, last with { DrawnAlive = 0, ManagedBytes = 0 });
        Assert.Equal(secondLap.DrawnAlive, last.DrawnAlive);
        Assert.InRange(last.ManagedBytes - secondLap.ManagedBytes, long.MinValue, MemorySlack);
        GC.Collect();
        Assert.InRange(gone.Count(level => level.IsAlive), 0, 4);
    }

    /// <param name="DrawnAlive">Of the meshes and textures that any level has drawn, those that are still in memory.</param>
    record struct Census(int Objects, int Renderers, int Bodies, int Listeners, int DrawnAlive, long ManagedBytes);

    static Census Load(ScriptedRun run, string game, int level, List<WeakReference> gone, Drawn seen)
    {
        if (game == "Arcade")
            run.EnterMode(ArcadeMode.Hills, level);
        else if (game == "Editor")
            Edit(run, level);
        else
            run.EnterLevel(level);
        run.Step(4);
        gone.Add(new WeakReference(game switch
        {
            "Arcade" => GameManager.Instance!.currentLevel,
            "Editor" => EditorTestTavo.instance!.currentLevelObjects[0],
            _ => run.Model<ILevelModel>().LevelView,
        }));
        seen.Note();
        return new Census(SceneObject.All(includeInactive: true).Count, Roster<Renderer>.All.Length,
            SceneObject.FindAll<RigidBody>().Count,
            App.ListenerCount + Log.ListenerCount + SceneLoader.ListenerCount + (SceneContext.Root?.FamilyListenerCount ?? 0),
            0, 0);
    }

    /// <summary>Every way in which the editor builds a level again: a load, an undo and a redo, and a save.</summary>
    static void Edit(ScriptedRun run, int level)
    {
        var editor = EditorTestTavo.instance!;
        editor.LoadLevel("Level" + level);
        editor.SaveForUndo();
        run.Click("Undo");
        run.Click("Redo");
        CurrentLevelSaver.instance!.SaveLevel("300");

        // Each build also steps the palette on, so its preview is started again for the census.
        run.Click("All");
    }

    static long ManagedBytes()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    /// <summary>What the renderer would hold a copy of while it is alive: every mesh and texture in the world.</summary>
    sealed class Drawn
    {
        readonly ConditionalWeakTable<object, object> noted = [];
        readonly List<WeakReference> all = [];

        public void Note()
        {
            foreach (var renderer in Roster<Renderer>.All)
            {
                if (renderer is not MeshRenderer drawn)
                    continue;
                object?[] parts = [drawn.Mesh, drawn.FarMesh, .. drawn.SharedMaterials.Select(material => material.Texture)];
                foreach (var part in parts.OfType<object>())
                {
                    if (noted.TryAdd(part, part))
                        all.Add(new WeakReference(part));
                }
            }
        }

        public int Alive()
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            return all.Count(part => part.IsAlive);
        }
    }
}
