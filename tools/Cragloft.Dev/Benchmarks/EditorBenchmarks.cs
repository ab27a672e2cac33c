using Cragloft.Dev.Levels;
using Cragloft.Game.Editor.Authoring;
using Cragloft.Game.Level.Format;

namespace Cragloft.Dev.Benchmarks;

/// <summary>The editor's whole-level operations on a very long road.</summary>
sealed class EditorBenchmarks : IBenchmarkSet
{
    const int Pieces = 500;

    /// <summary>Each operation's middle time of this many rounds is reported.</summary>
    const int Rounds = 5;

    public IEnumerable<Benchmark> Benchmarks => [new("editor", Edit)];

    static void Edit(BenchRun run)
    {
        run.Script.Load(ItemOriginComponent.EditorScene);
        run.Script.Step();
        var editor = EditorTestTavo.instance!;
        editor.LoadLevel(LevelMaker.Repeated(Pieces));
        editor.AddStartLine(atOrigin: true);
        CurrentLevelSaver.instance!.SaveLevel("500");
        (string Name, Action Operation)[] operations =
        [
            ("load", () => editor.LoadLevel("Level500")),
            ("link", editor.AnalyzeAndAlignRoads),
            ("undo", () =>
            {
                editor.SaveForUndo();
                editor.OnUndo();
            }),
            ("combine", editor.CombineMeshes),
        ];
        List<double[]> rounds = [];
        for (int round = 0; round < Rounds; round++)
        {
            rounds.Add(Array.ConvertAll(operations, entry => BenchRun.Milliseconds(entry.Operation)));

            // What the operations left behind goes at the frame's end, as it would in the editor.
            run.Script.Step();
        }
        var times = operations.Select((entry, index) =>
            (entry.Name, Milliseconds: BenchRun.Median(rounds.Select(round => round[index])))).ToList();
        editor.ClearLevel();
        foreach (var (name, milliseconds) in times)
            run.Report($"editor_{name}_ms", milliseconds);
        run.Report("editor_slowest_ms", times.Max(time => time.Milliseconds));
    }
}
