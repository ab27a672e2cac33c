using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Cragloft.Desktop;

namespace Cragloft.Tests.Desktop;

/// <summary>
/// The real program as a process of its own, with a temporary data folder. Its window fills the display that it is given.
/// </summary>
public sealed class GameProcess(VirtualDisplay? display = null) : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90), BetweenLooks = TimeSpan.FromMilliseconds(50);

    readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("cragloft-");
    Process? process;

    public string DataFolder => dataFolder.FullName;
    public Dictionary<string, string> Variables { get; } = [];
    public string? WorkingFolder { get; set; }

    /// <summary>The lines on the console so far, which hold the game's log.</summary>
    public ConcurrentQueue<string> Output { get; } = [];

    public ConcurrentQueue<string> ErrorOutput { get; } = [];

    VirtualDisplay Screen => display ?? throw new InvalidOperationException("This game has no display.");

    public void Start(params string[] arguments)
    {
        string[] folder = arguments.Contains("--data-dir") ? [] : ["--data-dir", DataFolder];
        var start = new ProcessStartInfo("dotnet", [typeof(DesktopGame).Assembly.Location, .. folder, .. arguments])
        {
            WorkingDirectory = WorkingFolder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display?.Name, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        foreach (var (name, value) in Variables)
            start.Environment[name] = value;
        process?.Dispose();
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(line, Output);
        process.ErrorDataReceived += (_, line) => Keep(line, ErrorOutput);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>Starts a scene and waits until the window shows it and has the keyboard.</summary>
    public void Open(string scene)
    {
        Start("--scene", scene);
        Until(() => Screen.Operate("search", "--name", App.Name));
        Until(() => Screen.Capture().Pixels.AsSpan().ContainsAnyExcept((byte)0, (byte)255));
        Until(() => Screen.Operate("search", "--name", App.Name, "windowfocus"));
    }

    /// <summary>Presses and releases the left button with no time between, at a pixel counted from the lower left.</summary>
    public void Click(Vector2 pixel) =>
        Screen.Operate("mousemove", $"{(int)pixel.X}", $"{VirtualDisplay.Height - 1 - (int)pixel.Y}", "mousedown", "1",
            "mouseup", "1");

    /// <param name="keys">As X names them, such as "space", "Escape" or "ctrl+z".</param>
    public void Press(string keys) => Screen.Operate("key", "--delay", "0", keys);

    /// <inheritdoc cref="Press"/>
    public void Hold(string keys, bool down = true) => Screen.Operate(down ? "keydown" : "keyup", keys);

    public void Type(string text) => Screen.Operate("type", text);

    public Color ColorAt(Vector2 pixel) => Screen.Capture()[(int)pixel.X, (int)pixel.Y];

    public bool HasLogged(string fragment) => Output.Any(line => line.Contains(fragment));

    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (process!.WaitForExit(BetweenLooks) && !condition() || waited.Elapsed > Patience)
                Assert.Fail($"Never so: {what}\n{string.Join('\n', Output.Concat(ErrorOutput))}");
        }
    }

    public void Signal(string signal) => process!.Signal(signal);

    /// <summary>Waits for the program to end by itself, and gives its exit code.</summary>
    public int WaitForExit()
    {
        Until(() => process!.HasExited);
        process!.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process?.Kill();
        process?.WaitForExit();
        process?.Dispose();
        dataFolder.Delete(recursive: true);
    }

    static void Keep(DataReceivedEventArgs line, ConcurrentQueue<string> lines)
    {
        if (line.Data is not null)
            lines.Enqueue(line.Data);
    }
}
