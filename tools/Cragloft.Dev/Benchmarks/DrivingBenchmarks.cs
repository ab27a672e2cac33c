using Cragloft.Dev.Scripting;
using Cragloft.Game.Core.Model;

namespace Cragloft.Dev.Benchmarks;

/// <summary>
/// The car travels the same stretches of one Expedition level at each quality level, on a rail, so that every run draws the same
/// frames whatever the car's tuning or the test driver do.
/// </summary>
sealed class DrivingBenchmarks : IBenchmarkSet
{
    /// <summary>The autumn woods draw the most triangles.</summary>
    const int Level = 75;

    /// <summary>
    /// The qualities take their stretches in turn, so that a spell in which the machine runs slower, which may last some
    /// seconds, falls on all three alike rather than on one. Each stretch begins where the one before it ended; its first
    /// frames fill the caches and let the camera catch up.
    /// </summary>
    const int Stretches = 8, WarmUpFrames = 30, MeasuredFrames = 112;

    /// <summary>The loads are measured once a process: the first builds what later ones find ready.</summary>
    const int LoadLaunches = 5;

    /// <summary>The car comes down onto its springs where it is put.</summary>
    const float SettleSeconds = 1;

    /// <summary>
    /// Frames counted at each quality under the instruction counter, which runs the program many times slower, and the
    /// frames before them, which fill the caches; they are drawn this many metres along the road from the start.
    /// </summary>
    const int CountedFrames = 3, CountWarmUpFrames = 20;

    const float CountedMetres = 300;

    static readonly string[] QualityNames = ["low", "medium", "high"];

    public IEnumerable<Benchmark> Benchmarks =>
    [
        new("level-load", Load, LoadLaunches),
        new("driving", Drive),
        .. InstructionCount.Available ? [new Benchmark("frame-instructions", Count, Counted: true)] : (Benchmark[])[],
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
        FrameTally[] tallies = [new(), new(), new()];
        float stretchMetres = (WarmUpFrames + MeasuredFrames) * game.FrameSeconds * Rail.Speed;
        for (int stretch = 0; stretch < Stretches; stretch++)
        {
            for (int quality = Quality.Low; quality <= Quality.High; quality++)
            {
                Quality.Level = quality;
                game.EnterLevel(Level);
                var level = game.Model<ILevelModel>().LevelView!.SceneObject;
                if (stretch > 0)
                    Rail.PutAhead(game.Car, level, stretch * stretchMetres);
                game.Until(() => game.Car.GroundedWheels == 4);
                game.Pass(SettleSeconds);
                var rail = new Rail(game.Car, level);
                void Travel() => rail.Advance(game.FrameSeconds);
                run.Measure(WarmUpFrames, Travel);
                run.Measure(MeasuredFrames, Travel, tallies[quality]);
                if (game.Model<IGameModel>().State != GameState.Playing)
                    throw new InvalidOperationException("The run ended before the measuring did.");
            }
        }
        foreach (var (name, tally) in QualityNames.Zip(tallies))
        {
            run.Report($"fps_{name}", tally.FramesPerSecond);
            run.Report($"frame_ms_{name}", tally.MedianMilliseconds);
            run.Report($"cpu_ms_{name}", tally.ProcessorMilliseconds);
            run.Report($"frame_in_references_{name}", tally.FrameInReferences);
            run.Report($"draws_{name}", tally.Draws);
            run.Report($"triangles_{name}", tally.Triangles);
        }
        run.Report("reference_ms", tallies.Average(tally => tally.ReferenceMilliseconds));
        run.Report("update_ms", tallies.Average(tally => tally.UpdateMilliseconds));
        run.Report("bytes_per_frame", tallies.Average(tally => tally.AllocatedBytes));
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        run.Report("peak_rss_mib", process.PeakWorkingSet64 >> 20);
    }

    /// <summary>
    /// The instructions that a frame takes at each quality, in millions: drawing, physics and all. Counted, not timed, so
    /// that no other program on the machine changes them.
    /// </summary>
    static void Count(BenchRun run)
    {
        var game = run.Script;
        game.StartExpedition(openGarage: false);
        foreach (var (quality, name) in QualityNames.Index())
        {
            Quality.Level = quality;
            game.EnterLevel(Level);
            var level = game.Model<ILevelModel>().LevelView!.SceneObject;
            Rail.PutAhead(game.Car, level, CountedMetres);
            game.Until(() => game.Car.GroundedWheels == 4);
            game.Pass(SettleSeconds);
            var rail = new Rail(game.Car, level);
            void Travel() => rail.Advance(game.FrameSeconds);
            run.Measure(CountWarmUpFrames, Travel);
            InstructionCount.Restart();
            for (int frame = 0; frame < CountedFrames; frame++)
            {
                Travel();
                game.Step();
            }
            run.Report($"instructions_{name}", InstructionCount.Take() / 1e6 / CountedFrames);
        }
    }
}
