namespace Cragloft.Dev.Scripting;

/// <summary>
/// A host without a window, whose calendar follows the stepped clock and which notes what the game asked of it.
/// </summary>
public class HeadlessHost : IHost
{
    /// <summary>The date at the run's first frame. Move it to let days pass.</summary>
    public DateTime StartedAt { get; set; } = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);

    public DateTime UtcNow => StartedAt.AddSeconds(Clock.RealTime);
    public bool HasNetwork { get; set; } = true;
    public int MemoryMib { get; set; } = 8192;
    public List<Uri> OpenedPages { get; } = [];
    public string Clipboard { get; private set; } = "";

    public virtual void Draw() { }

    public virtual Texture CaptureScreen() => new(Display.Width, Display.Height);

    public virtual Texture Capture(Camera camera) => new((int)camera.PixelSize.X, (int)camera.PixelSize.Y);

    /// <summary>How often the game has asked for unused memory to be freed, which is a full collection on the desktop.</summary>
    public int Releases { get; private set; }

    public virtual void ReleaseUnused() => Releases++;

    public void OpenInBrowser(Uri address) => OpenedPages.Add(address);

    public void SetClipboard(string text) => Clipboard = text;
}
