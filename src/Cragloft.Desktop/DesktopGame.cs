using System.Diagnostics;
using Cragloft.Content;
using Cragloft.Desktop.Windowing;
using static SDL.SDL3;

namespace Cragloft.Desktop;

/// <summary>One run of the game in a window, on the real clock.</summary>
public sealed class DesktopGame : IDisposable
{
    readonly GameWindow window;
    long lastFrame = Stopwatch.GetTimestamp();

    /// <exception cref="StartUpException">The machine or the data folder will not do.</exception>
    public DesktopGame(string dataFolder, WindowSize size)
    {
        window = new GameWindow(size);
        Host = new DesktopHost(window);
        Engine = new EngineRun(Host, new RunOptions(GameContent.Catalog, dataFolder));
        Log.Written += entry => Console.WriteLine(entry);
        WindowEvents.Pump(window, Engine);
        GameContent.Catalog.StartUpSteps.ForEach(Log.Guard);
    }

    public DesktopHost Host { get; }
    public EngineRun Engine { get; }

    /// <summary>Plays at the game's frame rate until the game or the token asks to quit.</summary>
    public void Play(CancellationToken stop)
    {
        window.WaitForRefresh(true);
        while (!App.QuitRequested && !stop.IsCancellationRequested)
        {
            Step();
            double spare = 1.0 / App.TargetFrameRate - Stopwatch.GetElapsedTime(lastFrame).TotalSeconds;
            if (spare > 0)
                SDL_DelayPrecise((ulong)(spare * 1e9));
        }
        Engine.Quit();
    }

    /// <summary>Runs one frame at once.</summary>
    public void Step()
    {
        long now = Stopwatch.GetTimestamp();
        float seconds = (float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds;
        lastFrame = now;
        WindowEvents.Pump(window, Engine);
        Engine.Frame(seconds);
    }

    public void Dispose()
    {
        Engine.Dispose();
        window.Dispose();
    }
}
