using System.Diagnostics;
using Cragloft.Desktop;
using Cragloft.Desktop.Windowing;
using Cragloft.Dev.Scripting;

namespace Cragloft.Dev.Benchmarks;

/// <summary>A scripted host that shows every frame in a window, as fast as it can.</summary>
sealed class WindowedHost : HeadlessHost, IDisposable
{
    readonly GameWindow window = new(WindowSize.Default);
    readonly DesktopHost desktop;
    ReferenceFrame? reference;

    public WindowedHost()
    {
        desktop = new DesktopHost(window);
        window.WaitForRefresh(false);
    }

    /// <summary>The time spent drawing so far.</summary>
    public TimeSpan DrawTime { get; private set; }

    /// <summary>The draw calls and triangles of all frames so far, shadows included.</summary>
    public (long Draws, long Triangles) Drawn { get; private set; }

    public override void Draw()
    {
        long start = Stopwatch.GetTimestamp();
        desktop.Draw();
        DrawTime += Stopwatch.GetElapsedTime(start);
        Drawn = (Drawn.Draws + desktop.Drawn.Draws, Drawn.Triangles + desktop.Drawn.Triangles);
    }

    /// <summary>Draws the fixed picture that tells how fast the machine draws now, and gives the milliseconds it took.</summary>
    public double DrawReference() => (reference ??= new ReferenceFrame(window.Gl)).Draw();

    public override Texture CaptureScreen() => desktop.CaptureScreen();

    public override Texture Capture(Camera camera) => desktop.Capture(camera);

    public override void ReleaseUnused() => desktop.ReleaseUnused();

    public void Dispose()
    {
        reference?.Dispose();
        window.Dispose();
    }
}
