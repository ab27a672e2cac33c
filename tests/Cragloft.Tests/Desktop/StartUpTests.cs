/*
 * Starts the real program as a process of its own and checks how it ends when it cannot run: with
 * one line of advice on its error output and an exit code, 2 for a bad option and 1 for a display,
 * driver or settings file that will not do. Listing the scenes and the bounded log file are
 * checked here too.
 */
using Cragloft.Content;
using Cragloft.Desktop;

namespace Cragloft.Tests.Desktop;

public sealed class StartUpTests
{
    /// <summary>
    /// Arguments are split at single spaces, so "--data-dir " passes the option followed by an
    /// empty value.
    /// </summary>
    [Theory]
    [InlineData("--fly", "--help")]
    [InlineData("--scene", "--help")]
    [InlineData("--scene Nowhere", "--list-scenes")]
    [InlineData("--data-dir ", "--data-dir")]
    [InlineData("--size huge", "1280x720")]
    [InlineData("--size 0x720", "1280x720")]
    public void ABadOptionIsRefused(string arguments, string advice)
    {
        using var game = new GameProcess();
        game.Start(arguments.Split(' '));
        AssertRefused(game, exitCode: 2, advice);
    }

    [Fact]
    public void ScenesAreListedWithoutADisplay()
    {
        using var game = new GameProcess();
        game.Start("--list-scenes");
        Assert.Equal(0, game.WaitForExit());
        Assert.NotEmpty(game.Output);
        // The scene's name is what stands before the first double space of a line.
        Assert.All(game.Output, line => Assert.NotNull(GameContent.Catalog.FindScene(line.Split("  ")[0])));
    }

    [WindowFact]
    public void WithoutADisplayItSaysSo()
    {
        using var game = new GameProcess();
        game.Start();
        AssertRefused(game, exitCode: 1, "DISPLAY");
    }

    [WindowFact]
    public void WithoutOpenGL33ItSaysSo()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display) { Variables = { ["MESA_GL_VERSION_OVERRIDE"] = "2.1" } };
        game.Start();
        AssertRefused(game, exitCode: 1, "OpenGL 3.3");
    }

    [WindowFact]
    public void MalformedSettingsAreRefused()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display);
        File.WriteAllText(Path.Combine(game.DataFolder, Settings.FileName), "{ oops");
        game.Start();
        AssertRefused(game, exitCode: 1, Settings.FileName);
    }

    [Fact]
    public void TheLogFileStaysBoundedAndKeepsTheLatestLines()
    {
        using var run = new ScriptedRun();
        string folder = Path.Combine(run.DataFolder, "logs");
        using (var log = new LogFile(folder, TextWriter.Null))
        {
            for (int line = 1; line <= 3000; line++)
                log.Write(new LogEntry(LogLevel.Info, $"{line}".PadLeft(1000)));
        }
        long kept = new DirectoryInfo(folder).GetFiles().Sum(file => file.Length);
        // The log is closed by now, so the sizes are final. About 3 million characters were
        // written, so the upper bound proves something only while SizeLimit is below about half of
        // that.
        Assert.InRange(kept, LogFile.SizeLimit, 2.01 * LogFile.SizeLimit);
        Assert.EndsWith(" 3000", File.ReadLines(Path.Combine(folder, LogFile.Name)).Last());
    }

    static void AssertRefused(GameProcess game, int exitCode, string advice)
    {
        Assert.Equal(exitCode, game.WaitForExit());
        // Assert.Single also fails on a second line, such as a stack trace after the advice.
        Assert.Contains(advice, Assert.Single(game.ErrorOutput));
    }
}
