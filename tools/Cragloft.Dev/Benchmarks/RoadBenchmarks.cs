using Cragloft.Content.Roads;
using Cragloft.Dev.Levels;

namespace Cragloft.Dev.Benchmarks;

/// <summary>How long it takes to turn a level record into scene objects.</summary>
sealed class RoadBenchmarks : IBenchmarkSet
{
    /// <summary>The middle one of these many builds is reported.</summary>
    const int Builds = 5;

    public IEnumerable<Benchmark> Benchmarks => [new("level-build", Build)];

    static void Build(BenchRun run)
    {
        run.Script.Step();
        var record = LevelMaker.Repeated(5000);
        List<double> times = [];
        for (int build = 0; build < Builds; build++)
        {
            LevelStage? stage = null;
            times.Add(BenchRun.Milliseconds(() => stage = RoadKit.Plain.Build(record)));
            stage!.Root.Destroy();
            run.Script.Step();
        }
        run.Report("build_5000_pieces_ms", BenchRun.Median(times));
    }
}
