using System.Diagnostics;
using Cragloft.Content;
using Cragloft.Content.Ui;
using Cragloft.Desktop.Windowing;
using static SDL.SDL3;

namespace Cragloft.Desktop;

/// <summary>One run of the game in a window, on the real clock.</summary>
public sealed class DesktopGame : IDisposable
{
    /// <summary>A sleep always lasts a little longer than asked, so it ends this share of a frame early.</summary>
    const double SleepSlack = 0.005;

    const int IconSize = 128;

    readonly LogFile log;
    readonly GameWindow window;
    readonly SoundOutput sound = new();
    readonly EngineRun engine;
    long lastFrame;

    /// <exception cref="StartUpException">The machine or the settings will not do.</exception>
    public DesktopGame(string dataFolder, WindowSize size)
    {
        log = new LogFile(dataFolder, Console.Out);
        window = new GameWindow(size);
        window.SetIcon(Brand.AppIcon(IconSize));
        engine = new EngineRun(new DesktopHost(window), new RunOptions(GameContent.Catalog, dataFolder));
        Log.Written += log.Write;
        LoadSettings();
        sound.Open();
        WindowEvents.Pump(window, engine);
        GameContent.Catalog.StartUpSteps.ForEach(Log.Guard);
        lastFrame = Stopwatch.GetTimestamp();
    }

    /// <summary>Plays at the game's frame rate until the game or the token asks to quit.</summary>
    public void Play(CancellationToken stop)
    {
        window.WaitForRefresh(true);
        try
        {
            while (!App.QuitRequested && !stop.IsCancellationRequested)
            {
                Step();
                WaitForNextFrame();
            }
        }
        finally
        {
            engine.Quit();
        }
    }

    /// <summary>Runs one frame at once.</summary>
    public void Step()
    {
        long now = Stopwatch.GetTimestamp();
        float seconds = (float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds;
        lastFrame = now;
        WindowEvents.Pump(window, engine);
        engine.Frame(seconds);
        sound.Feed(seconds, loadComing: SceneLoader.IsLoading);
        window.KeepAwake(App.KeepAwake);
    }

    public void Dispose()
    {
        engine.Dispose();
        sound.Dispose();
        window.Dispose();
        log.Dispose();
    }

    void WaitForNextFrame()
    {
        double spare = (1 - SleepSlack) / App.TargetFrameRate - Stopwatch.GetElapsedTime(lastFrame).TotalSeconds;
        if (spare > 0)
            SDL_DelayNS((ulong)(spare * 1e9));
    }

    static void LoadSettings()
    {
        try
        {
            Settings.Load();
        }
        catch (InvalidDataException failure)
        {
            throw new StartUpException(failure.Message);
        }
    }
}
