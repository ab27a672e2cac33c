using System.Diagnostics;
using Cragloft.Dev.Scripting;
using Cragloft.Game.Core.Model;

namespace Cragloft.Dev.Benchmarks;

/// <summary>The test driver drives the same stretch of one Expedition level at each quality level.</summary>
sealed class DrivingBenchmarks : IBenchmarkSet
{
    /// <summary>The autumn woods draw the most triangles.</summary>
    const int Level = 75;
    const float WarmUpSeconds = 2, MeasuredSeconds = 10;

    static readonly string[] QualityNames = ["low", "medium", "high"];

    public IEnumerable<Benchmark> Benchmarks => [new("driving", Drive)];

    static void Drive(BenchRun run)
    {
        var game = run.Script;
        game.StartExpedition(openGarage: false);

        // The first level of a run also makes the car, the road kit and the landscape.
        run.Report("first_level_load_ms", BenchRun.Milliseconds(() => game.EnterLevel(Level - 1)));
        run.Report("level_load_ms", BenchRun.Milliseconds(() => game.EnterLevel(Level)));

        List<FrameCost> costs = [];
        for (int quality = Quality.Low; quality <= Quality.High; quality++)
        {
            Quality.Level = quality;
            game.EnterLevel(Level);
            DriveFor(game, WarmUpSeconds);
            costs.Add(run.Measure(() => DriveFor(game, MeasuredSeconds)));
            run.Report($"fps_{QualityNames[quality]}", costs[^1].FramesPerSecond);
        }
        run.Report("update_ms", costs.Average(cost => cost.UpdateMilliseconds));
        run.Report("bytes_per_frame", costs.Average(cost => cost.AllocatedBytes));
        using var process = Process.GetCurrentProcess();
        run.Report("peak_rss_mib", process.PeakWorkingSet64 >> 20);
    }

    static void DriveFor(ScriptedRun game, float seconds)
    {
        float end = Clock.RealTime + seconds;
        game.DriveLevel(until: () => Clock.RealTime >= end);
        if (game.Model<IGameModel>().State != GameState.Playing)
            throw new InvalidOperationException("The run ended before the measuring did.");
    }
}
