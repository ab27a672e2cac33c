using Cragloft.Content.Roads;
using Cragloft.Dev.Levels;

namespace Cragloft.Dev.Benchmarks;

/// <summary>How long it takes to turn a level record into scene objects.</summary>
sealed class RoadBenchmarks : IBenchmarkSet
{
    /// <summary>The build is measured once a process, as a level is first built.</summary>
    const int Launches = 5;

    public IEnumerable<Benchmark> Benchmarks => [new("level-build", Build, Launches)];

    static void Build(BenchRun run)
    {
        run.Script.Step();
        var record = LevelMaker.Repeated(5000);
        run.Report("build_5000_pieces_ms", BenchRun.Milliseconds(() => RoadKit.Plain.Build(record)));
    }
}
