using Cragloft.Content;

namespace Cragloft.Dev.Benchmarks;

/// <summary>How long the player waits after starting the program.</summary>
sealed class StartUpBenchmarks : IBenchmarkSet
{
    public IEnumerable<Benchmark> Benchmarks =>
    [
        new("first-frame", run => run.Report("first_frame_ms", run.MillisecondsToStart(GameContent.FirstScene, () => true))),
    ];
}
