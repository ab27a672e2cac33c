namespace Cragloft.Engine;

/// <summary>What the engine needs of the machine it runs on: a desktop window, or a script without one.</summary>
public interface IHost
{
    DateTime UtcNow { get; }

    /// <summary>Whether the machine has a network at all.</summary>
    bool HasNetwork { get; }

    /// <summary>The machine's memory in mebibytes.</summary>
    int MemoryMib { get; }

    /// <summary>Draws the frame. Called once a frame, after the late step.</summary>
    void Draw();

    /// <summary>The picture of the scenes and the interface as they stand now, at the display's size.</summary>
    Texture CaptureScreen();

    /// <summary>Draws a camera into its render target and reads the picture back.</summary>
    Texture Capture(Camera camera);

    /// <summary>
    /// Frees the memory of what nothing refers to any more. It takes a few frames' time, so call it while loading.
    /// </summary>
    void ReleaseUnused();

    /// <summary>Opens an http or https address in the system browser.</summary>
    void OpenInBrowser(Uri address);

    void SetClipboard(string text);
}
