using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using Cragloft.Desktop;
using Cragloft.Desktop.Windowing;
using Cragloft.Dev.Scripting;

namespace Cragloft.Dev.Benchmarks;

/// <summary>What frames cost, added up over one stretch of frames or several.</summary>
sealed class FrameTally
{
    readonly List<double> frameTimes = [], stretchRatios = [], referenceTimes = [];
    double total, drawing, processor, allocated, draws, triangles;

    public double FramesPerSecond => 1000 * Frames / total;

    /// <summary>The frame without its drawing, on average.</summary>
    public double UpdateMilliseconds => (total - drawing) / Frames;

    public double AllocatedBytes => allocated / Frames;

    /// <summary>The middle frame's whole time, which a rare pause of the machine does not move.</summary>
    public double MedianMilliseconds => BenchRun.Median(frameTimes);

    /// <summary>
    /// The processor time of all of the process's threads a frame, drawing included, which other programs change far less
    /// than the time that passes.
    /// </summary>
    public double ProcessorMilliseconds => processor / Frames;

    /// <summary>
    /// The middle frame's time in reference pictures (<see cref="ReferenceFrame"/>) drawn just before and after its stretch:
    /// a spell in which the machine draws slower lengthens both alike. The middle of the stretches' quotients.
    /// </summary>
    public double FrameInReferences => BenchRun.Median(stretchRatios);

    /// <summary>The middle time of a reference picture.</summary>
    public double ReferenceMilliseconds => BenchRun.Median(referenceTimes);

    /// <summary>The draw calls a frame, shadows included, which no other program changes.</summary>
    public double Draws => draws / Frames;

    /// <summary>The triangles a frame, shadows included.</summary>
    public double Triangles => triangles / Frames;

    int Frames => frameTimes.Count;

    public void Add(ReadOnlySpan<double> times, double milliseconds, double drawingMilliseconds,
        double processorMilliseconds, double allocatedBytes, (long Draws, long Triangles) drawn)
    {
        frameTimes.AddRange(times);
        (total, drawing, processor) = (total + milliseconds, drawing + drawingMilliseconds, processor + processorMilliseconds);
        (allocated, draws, triangles) = (allocated + allocatedBytes, draws + drawn.Draws, triangles + drawn.Triangles);
    }

    /// <summary>Adds a stretch's reference pictures, drawn around its frames.</summary>
    public void AddReferences(double[] times, double[] stretchFrameTimes)
    {
        referenceTimes.AddRange(times);
        stretchRatios.Add(BenchRun.Median(stretchFrameTimes) / BenchRun.Median(times));
    }
}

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

    /// <summary>The middle of some measurements, or the mean of the middle two.</summary>
    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }

    /// <summary>
    /// Reference pictures drawn just before a measured stretch, and as many just after it. Drawn among the frames, they
    /// slowed the frames after them.
    /// </summary>
    const int ReferenceDraws = 12;

    /// <summary>
    /// Measures a number of frames of the script, with a step of the script's own before each, and adds them to a tally
    /// together with the reference pictures drawn around them; without one, the frames only warm up.
    /// </summary>
    public void Measure(int frames, Action beforeFrame, FrameTally? tally = null)
    {
        var references = new double[tally is null ? 0 : 2 * ReferenceDraws];
        for (int i = 0; i < references.Length / 2; i++)
            references[i] = host!.DrawReference();
        var frameTimes = new double[frames];
        var (drawnBefore, countedBefore) = (host!.DrawTime, host.Drawn);
        var processorBefore = Environment.CpuUsage.TotalTime;
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        for (int frame = 0; frame < frames; frame++)
        {
            long frameStart = Stopwatch.GetTimestamp();
            beforeFrame();
            Script.Step();
            frameTimes[frame] = Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds;
        }
        double total = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        double processor = (Environment.CpuUsage.TotalTime - processorBefore).TotalMilliseconds;
        double allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        var counted = host.Drawn;
        tally?.Add(frameTimes, total, (host.DrawTime - drawnBefore).TotalMilliseconds, processor, allocated,
            (counted.Draws - countedBefore.Draws, counted.Triangles - countedBefore.Triangles));
        for (int i = references.Length / 2; i < references.Length; i++)
            references[i] = host.DrawReference();
        tally?.AddReferences(references, frameTimes);
    }

    public void Dispose()
    {
        script?.Dispose();
        host?.Dispose();
    }
}
