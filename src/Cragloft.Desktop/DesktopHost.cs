/*
 * Serves the engine's requests for drawing, time, network and desktop services by passing them on
 * to the frame renderer, the window, .NET and SDL. The renderer is made from the window's Gl
 * together with the host, so the window must exist first, and the host disposes of neither.
 */
using System.Net.NetworkInformation;
using Cragloft.Desktop.Rendering;
using Cragloft.Desktop.Windowing;
using static SDL.SDL3;

namespace Cragloft.Desktop;

/// <summary>The real machine: a window to draw in, its clock, its network, its browser and its clipboard.</summary>
public sealed class DesktopHost(GameWindow window) : IHost
{
    readonly FrameRenderer renderer = new(window.Gl);

    public DateTime UtcNow => DateTime.UtcNow;
    public bool HasNetwork => NetworkInterface.GetIsNetworkAvailable();
    public int MemoryMib => SDL_GetSystemRAM();

    /// <summary>What the last frame drew.</summary>
    public DrawCount Drawn => renderer.Drawn;

    public void Draw()
    {
        if (window.IsMinimised)
            return;
        renderer.DrawToWindow();
        window.Present();
    }

    public Texture CaptureScreen() => renderer.CaptureScreen();

    public Texture Capture(Camera camera) => renderer.Capture(camera);

    /// <summary>
    /// Trimming comes last, so that blocks freed by the two steps before it can go back too. The
    /// collection blocks, so this call halts its caller for a while.
    /// </summary>
    public void ReleaseUnused()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        renderer.ReleaseUnusedMeshes();
        NativeHeap.Trim();
    }

    public void OpenInBrowser(Uri address)
    {
        // AbsoluteUri throws for a relative address.
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"The browser did not open: {SDL_GetError()}");
    }

    public void SetClipboard(string text)
    {
        if (!SDL_SetClipboardText(text))
            Log.Warning($"The clipboard did not take the text: {SDL_GetError()}");
    }
}
