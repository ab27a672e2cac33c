using SDL;
using static SDL.SDL3;

namespace Cragloft.Desktop.Windowing;

/// <summary>A resizable window with an OpenGL 3.3 context, which is current on the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const int SmallestWidth = 320, SmallestHeight = 200;

    readonly SDL_Window* window;

    /// <exception cref="StartUpException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(WindowSize size, bool hidden = false)
    {
        // The program takes signals itself, and the engine makes a touch of the mouse.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Probing for Wayland where there is none prints an error of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        SDL_SetAppMetadata(App.Name, App.Version, App.Identifier);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartUpException(
                "No display was found. Start the game from a desktop, or set DISPLAY (xvfb-run gives a virtual one).");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(App.Name, size.Width, size.Height, flags | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0));
        if (window is null || SDL_GL_CreateContext(window) is null)
            throw new StartUpException($"OpenGL 3.3 is not available ({SDL_GetError()}). Install or update the graphics driver.");

        SDL_SetWindowMinimumSize(window, SmallestWidth, SmallestHeight);
        SDL_StartTextInput(window);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    internal ClickEchoes Echoes { get; } = new();

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Pixels for each unit of the positions in mouse events.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    /// <summary>How much larger than on a plain display the user wants things drawn.</summary>
    public float DisplayScale => SDL_GetWindowDisplayScale(window);

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels.ToArray())
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels,
                icon.Width * 4);
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Makes frames wait for the display's refresh, where the driver can.</summary>
    public void WaitForRefresh(bool wait) => SDL_GL_SetSwapInterval(wait ? 1 : 0);

    public void KeepAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        SDL_DestroyWindow(window);
        SDL_Quit();
    }
}
