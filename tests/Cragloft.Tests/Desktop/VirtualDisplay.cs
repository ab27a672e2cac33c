using System.Buffers.Binary;
using System.Diagnostics;

namespace Cragloft.Tests.Desktop;

/// <summary>An X server of the test's own, whose picture can be read and whose keys and mouse can be worked.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280, Height = 720;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("cragloft-display-");
    readonly Process server;

    public VirtualDisplay()
    {
        string[] options = ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName];
        server =
            Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd()));
    }

    public string Name { get; }

    /// <summary>Runs xdotool and tells whether it succeeded.</summary>
    public bool Operate(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments)
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        tool.WaitForExit();
        return tool.ExitCode == 0;
    }

    /// <summary>
    /// The server keeps its screen in a file that ends with the pixels, top row first, as blue, green, red and a spare byte.
    /// </summary>
    public Texture Capture()
    {
        var rows = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0")).AsSpan(^(Width * Height * 4));
        var picture = new Texture(Width, Height);
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
                picture[x, Height - 1 - y] = Color.Hex(BinaryPrimitives.ReadUInt32LittleEndian(rows[((y * Width + x) * 4)..]));
        }
        return picture;
    }

    public void Dispose()
    {
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}

static class Signals
{
    public static void Signal(this Process process, string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {signal} {process.Id}"]);
        kill.WaitForExit();
    }
}

/// <summary>A test of the real program on a virtual X display, which only Linux has.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";
}
