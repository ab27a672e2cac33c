using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using Cragloft.Desktop;
using Cragloft.Desktop.Windowing;
using Cragloft.Dev.Scripting;

namespace Cragloft.Dev.Benchmarks;

/// <summary>What a frame cost on average over a stretch of frames.</summary>
/// <param name="UpdateMilliseconds">The frame without its drawing.</param>
readonly record struct FrameCost(double FramesPerSecond, double UpdateMilliseconds, double AllocatedBytes);

/// <summary>
/// One run of a benchmark, which either starts the program or scripts the game, in a window without a frame cap.
/// </summary>
/// <param name="launched">The stopwatch's timestamp just before this process was started.</param>
sealed class BenchRun(long launched) : IDisposable
{
    /// <summary>Sets a figure's line apart from the game's log.</summary>
    public const string FigureMark = "figure: ";

    const double PatienceMilliseconds = 60_000;

    WindowedHost? host;
    ScriptedRun? script;

    /// <summary>The game under a script, with every frame drawn.</summary>
    public ScriptedRun Script => script ??= new ScriptedRun(host: host = new WindowedHost());

    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Report(string figure, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{FigureMark}{figure} {value}"));

    /// <summary>
    /// Starts the program as a player does, and gives the time from the process's launch to the first frame that is ready.
    /// </summary>
    public double MillisecondsToStart(string scene, Func<bool> ready, [CallerArgumentExpression(nameof(ready))] string what = "")
    {
        var dataFolder = Directory.CreateTempSubdirectory("cragloft-");
        try
        {
            using var game = new DesktopGame(dataFolder.FullName, WindowSize.Default);
            SceneLoader.Load(scene);
            for (double elapsed = 0; elapsed < PatienceMilliseconds;)
            {
                game.Step();
                elapsed = Stopwatch.GetElapsedTime(launched).TotalMilliseconds;
                if (ready())
                    return elapsed;
            }
            throw new TimeoutException($"Never so: {what}");
        }
        finally
        {
            dataFolder.Delete(recursive: true);
        }
    }

    /// <summary>Measures the frames that a piece of the script runs.</summary>
    public FrameCost Measure(Action play)
    {
        var (drawnBefore, firstFrame) = (host!.DrawTime, Clock.FrameCount);
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        double total = Milliseconds(play);
        double allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        double frames = Clock.FrameCount - firstFrame, drawing = (host.DrawTime - drawnBefore).TotalMilliseconds;
        return new FrameCost(1000 * frames / total, (total - drawing) / frames, allocated / frames);
    }

    public void Dispose()
    {
        script?.Dispose();
        host?.Dispose();
    }
}
