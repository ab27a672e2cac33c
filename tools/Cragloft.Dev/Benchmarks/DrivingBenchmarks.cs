using Cragloft.Dev.Scripting;
using Cragloft.Game.Core.Model;

namespace Cragloft.Dev.Benchmarks;

/// <summary>
/// The car travels the same stretch of one Expedition level at each quality level, on a rail, so that every run draws the same
/// frames whatever the car's tuning or the test driver do.
/// </summary>
sealed class DrivingBenchmarks : IBenchmarkSet
{
    /// <summary>The autumn woods draw the most triangles.</summary>
    const int Level = 75;

    /// <summary>The first frames fill the caches of the stretch; the measured ones are enough that a stray pause hardly counts.</summary>
    const int WarmUpFrames = 120, MeasuredFrames = 900;

    /// <summary>The loads are measured once a process: the first builds what later ones find ready.</summary>
    const int LoadLaunches = 5;

    /// <summary>The car comes down onto its springs at the start line.</summary>
    const float SettleSeconds = 1;

    static readonly string[] QualityNames = ["low", "medium", "high"];

    public IEnumerable<Benchmark> Benchmarks =>
    [
        new("level-load", Load, LoadLaunches),
        new("driving", Drive),
    ];

    /// <summary>The first level of a run also makes the car, the road kit and the landscape.</summary>
    static void Load(BenchRun run)
    {
        var game = run.Script;
        game.StartExpedition(openGarage: false);
        run.Report("first_level_load_ms", BenchRun.Milliseconds(() => game.EnterLevel(Level - 1)));
        run.Report("level_load_ms", BenchRun.Milliseconds(() => game.EnterLevel(Level)));
    }

    static void Drive(BenchRun run)
    {
        var game = run.Script;
        game.StartExpedition(openGarage: false);
        List<FrameCost> costs = [];
        for (int quality = Quality.Low; quality <= Quality.High; quality++)
        {
            Quality.Level = quality;
            game.EnterLevel(Level);
            game.Until(() => game.Car.GroundedWheels == 4);
            game.Pass(SettleSeconds);
            var rail = new Rail(game.Car, game.Model<ILevelModel>().LevelView!.SceneObject);
            void Travel() => rail.Advance(game.FrameSeconds);
            run.Measure(WarmUpFrames, Travel);
            var cost = run.Measure(MeasuredFrames, Travel);
            if (game.Model<IGameModel>().State != GameState.Playing)
                throw new InvalidOperationException("The run ended before the measuring did.");
            string name = QualityNames[quality];
            run.Report($"fps_{name}", cost.FramesPerSecond);
            run.Report($"frame_ms_{name}", cost.MedianMilliseconds);
            run.Report($"cpu_ms_{name}", cost.ProcessorMilliseconds);
            run.Report($"draws_{name}", cost.Draws);
            run.Report($"triangles_{name}", cost.Triangles);
            costs.Add(cost);
        }
        run.Report("update_ms", costs.Average(cost => cost.UpdateMilliseconds));
        run.Report("bytes_per_frame", costs.Average(cost => cost.AllocatedBytes));
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        run.Report("peak_rss_mib", process.PeakWorkingSet64 >> 20);
    }
}
