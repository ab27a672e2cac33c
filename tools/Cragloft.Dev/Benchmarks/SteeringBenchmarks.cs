using Cragloft.Dev.Driving;

namespace Cragloft.Dev.Benchmarks;

/// <summary>How the first car answers a short tap of a steering key at speed.</summary>
sealed class SteeringBenchmarks : IBenchmarkSet
{
    public IEnumerable<Benchmark> Benchmarks => [new("steering", Tap)];

    static void Tap(BenchRun run)
    {
        var answer = SteeringTap.Of();
        run.Report("steer_tap_deg", answer.Degrees);
        run.Report("steer_settle_s", answer.SettleSeconds);
    }
}
