/*
 * Opens the editor's scene, lays a road of 500 pieces in it and saves that as a level, then times
 * four operations one after another. They share one editor, so each meets what those before it
 * left, and their order is part of what is measured.
 */
using Cragloft.Dev.Levels;
using Cragloft.Game.Editor.Authoring;
using Cragloft.Game.Level.Format;

namespace Cragloft.Dev.Benchmarks;

/// <summary>The editor's whole-level operations on a very long road.</summary>
sealed class EditorBenchmarks : IBenchmarkSet
{
    const int Pieces = 500;

    /// <summary>Each operation is measured once a process, as the author meets it first.</summary>
    const int Launches = 5;

    public IEnumerable<Benchmark> Benchmarks => [new("editor", Edit, Launches)];

    static void Edit(BenchRun run)
    {
        run.Script.Load(ItemOriginComponent.EditorScene);
        run.Script.Step();
        var editor = EditorTestTavo.instance!;
        editor.LoadLevel(LevelMaker.Repeated(Pieces));
        editor.AddStartLine(atOrigin: true);
        // The timed load below reads this level back under the name "Level500", so it has to be
        // saved first.
        CurrentLevelSaver.instance!.SaveLevel("500");
        (string Name, Action Operation)[] operations =
        [
            ("load", () => editor.LoadLevel("Level500")),
            ("link", editor.AnalyzeAndAlignRoads),
            ("undo", () =>
            {
                // The undo needs a saved state to go back to, so its time covers the saving as
                // well.
                editor.SaveForUndo();
                editor.OnUndo();
            }),
            ("combine", editor.CombineMeshes),
        ];
        var times = Array.ConvertAll(operations, entry => (entry.Name, Milliseconds: BenchRun.Milliseconds(entry.Operation)));
        editor.ClearLevel();
        foreach (var (name, milliseconds) in times)
            run.Report($"editor_{name}_ms", milliseconds);
        run.Report("editor_slowest_ms", times.Max(time => time.Milliseconds));
    }
}
