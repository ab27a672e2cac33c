using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using Cragloft.Desktop;
using Cragloft.Desktop.Windowing;

namespace Cragloft.Dev.Benchmarks;

/// <summary>What a frame cost on average over a stretch of frames.</summary>
/// <param name="UpdateMilliseconds">The frame without its drawing.</param>
readonly record struct FrameCost(double FramesPerSecond, double UpdateMilliseconds, double AllocatedBytes);

/// <summary>The real game in a 1280x720 window without a frame cap, with the means to measure it. A logged error fails it.</summary>
sealed class BenchRun : IDisposable
{
    /// <summary>Sets a figure's line apart from the game's log.</summary>
    public const string FigureMark = "figure: ";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("cragloft-");
    readonly DesktopGame game;
    readonly long launched;
    string? error;

    /// <param name="launched">The stopwatch's timestamp just before this process was started.</param>
    public BenchRun(long launched)
    {
        this.launched = launched;
        game = new DesktopGame(dataFolder.FullName, WindowSize.Default);
        Log.Written += entry => error ??= entry.Level == LogLevel.Error ? entry.Text : null;
    }

    public double MillisecondsSinceLaunch => Stopwatch.GetElapsedTime(launched).TotalMilliseconds;

    public void Report(string figure, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{FigureMark}{figure} {value}"));

    public void Step()
    {
        game.Step();
        if (error is not null)
            throw new InvalidOperationException($"The game logged an error: {error}");
    }

    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Patience)
                throw new TimeoutException($"Not so after {Patience.TotalSeconds} s: {what}");
            Step();
        }
    }

    /// <summary>Loads a scene and draws its first frame.</summary>
    public void Load(string scene)
    {
        SceneLoader.Load(scene);
        Step();
    }

    public double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Plays for a while in real time.</summary>
    public FrameCost Play(double seconds, Action? beforeEachFrame = null)
    {
        long start = Stopwatch.GetTimestamp(), allocated = GC.GetAllocatedBytesForCurrentThread();
        TimeSpan elapsed = default, drawing = default;
        int frames = 0;
        for (; elapsed.TotalSeconds < seconds; frames++)
        {
            beforeEachFrame?.Invoke();
            Step();
            drawing += game.Host.DrawTime;
            elapsed = Stopwatch.GetElapsedTime(start);
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        return new FrameCost(frames / elapsed.TotalSeconds, (elapsed - drawing).TotalMilliseconds / frames,
            (double)allocated / frames);
    }

    public void Dispose()
    {
        game.Dispose();
        dataFolder.Delete(recursive: true);
    }
}
