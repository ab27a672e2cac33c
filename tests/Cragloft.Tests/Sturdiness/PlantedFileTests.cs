/*
 * These tests put something other than a plain file at a name the game writes, let the game write,
 * and compare the outside target with its first text. The constructor writes that target, Plant
 * swaps a thing in at a name, and Start opens a scripted run on the test's own data folder. The
 * in-process bodies run inside Bounded, because opening a pipe that has no other end can block for
 * ever. The last test does the same to a separate process with its own data folder. Dispose lifts
 * the marks Plant left before it deletes the folders.
 */
using System.Diagnostics;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using Cragloft.Desktop;
using Cragloft.Services;
using Cragloft.Services.Analytics;
using Cragloft.Tests.Desktop;

namespace Cragloft.Tests.Sturdiness;

/// <summary>
/// A pipe, a link, a folder or a file that cannot be written, placed in the data folder at the name of a file that the game
/// writes. The game never waits on it, never writes through it to what lies outside, and says which file refused.
/// </summary>
public sealed class PlantedFileTests : IDisposable
{
    const string Untouched = "what lies outside the data folder\n", CannotSave = "Progress cannot be saved: ";
    const string ConsoleOnly = "The log goes to the console only: ";
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>
    /// xUnit makes a new instance for each case, so no case meets what another one planted.
    /// </summary>
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("cragloft-data-"),
        outside = Directory.CreateTempSubdirectory("cragloft-outside-");
    /// <summary>
    /// Files marked unchangeable with chattr, which even an administrator cannot delete until
    /// Dispose takes the mark off.
    /// </summary>
    readonly List<string> frozen = [];

    /// <summary>
    /// The target has to exist before Plant runs: a hard link can only be made to an existing file.
    /// </summary>
    public PlantedFileTests() => File.WriteAllText(Target, Untouched);

    string Target => Path.Combine(outside.FullName, "target.txt");

    /// <summary>
    /// The marks go first, since deleting the data folder would fail on an unchangeable file.
    /// </summary>
    public void Dispose()
    {
        foreach (string file in frozen)
            Run("chattr", "-i", file);
        data.Delete(recursive: true);
        outside.Delete(recursive: true);
    }

    [Theory]
    [InlineData("preferences.json.tmp", "pipe")]
    [InlineData("preferences.json.tmp", "link")]
    [InlineData("preferences.json.tmp", "read-only")]
    [InlineData("preferences.previous.json.tmp", "link")]
    public void TheStoreIsSavedPastWhatStandsAtADraftsName(string name, string kind) => Bounded(() =>
    {
        using var run = Start();
        // Saved before anything is planted, so the later saves replace an existing store instead
        // of making the first one.
        SaveCoins(100);
        Plant(name, kind);
        Assert.True(SaveCoins(200));
        Assert.True(SaveCoins(300));
        // After the restart the 300 has to come from what the last save left in the data folder.
        run.Restart();
        Assert.Equal(300, Preferences.GetInt("coins"));
        // The pattern matches preferences.json and preferences.previous.json but no name that ends
        // in .tmp. A link at a draft's name may remain or go, but it must not have been moved to a
        // store's name.
        Assert.All(Directory.GetFiles(data.FullName, "preferences.*json"), file => Assert.Null(new FileInfo(file).LinkTarget));
        Assert.Equal(Untouched, File.ReadAllText(Target));
    });

    [Theory]
    [InlineData("pipe", "preferences.lock is not a plain file.")]
    [InlineData("link", "preferences.lock is a link, not a plain file.")]
    [InlineData("folder", "preferences.lock is not a plain file.")]
    [InlineData("unwritable", "preferences.lock cannot be written to.")]
    public void ALockThatCannotBeTakenLetsThePlayerPlayWithoutSavingAndNamesIt(string kind, string reason) => Bounded(() =>
    {
        using var run = Start();
        SaveCoins(100);
        Plant("preferences.lock", kind);
        // The lock is planted after a good save and before the restart, so the new session meets
        // it with 100 already stored. Reading must still give that 100, while saving reports
        // false.
        run.Restart();
        run.ExpectError(CannotSave);
        Assert.Equal(100, Preferences.GetInt("coins"));
        Assert.False(SaveCoins(200));
        run.Pass(1.5f);
        // Compares the whole list: the read and the refused save together give one notice, not one
        // each.
        Assert.Equal([CannotSave + reason], run.Notices);
        Assert.Equal(Untouched, File.ReadAllText(Target));
    });

    [Theory]
    [InlineData("log.txt", "pipe", "log.txt is not a plain file.")]
    [InlineData("log.txt", "link", "log.txt is a link, not a plain file.")]
    [InlineData("log.txt", "hard link", "log.txt is a link, not a plain file.")]
    [InlineData("log.txt", "folder", "log.txt is not a plain file.")]
    [InlineData("log.txt", "unwritable", "log.txt cannot be written to.")]
    [InlineData("log-older.txt", "pipe", null)]
    [InlineData("log-older.txt", "link", null)]
    public void TheLogGoesToTheConsoleOnlyRatherThanThroughWhatStandsAtItsName(string name, string kind, string? refusal) =>
        Bounded(() =>
        {
            // Planted before the log is opened, so opening it already meets the thing.
            Plant(name, kind);
            var console = new StringWriter();
            // The log is closed at the end of this block, before its file is read below.
            using (var log = new LogFile(data.FullName, console))
            {
                // Enough to fill the file and give the older lines to the second one.
                for (int line = 1; line <= 600; line++)
                    log.Write(new LogEntry(LogLevel.Info, $"{line}".PadLeft(1000)));
            }
            // The filler lines hold only padding and a number, so this picks out what the log says
            // about itself.
            string[] said = [.. console.ToString().Split(Environment.NewLine).Where(line => line.StartsWith("The "))];
            // Six hundred writes may give one refusal at most; with the thing at the older log's
            // name there must be none.
            Assert.Equal(refusal is null ? [] : [ConsoleOnly + refusal], said);
            Assert.Equal(Untouched, File.ReadAllText(Target));
            // With only the older log's name taken, log.txt itself must go on to the last line.
            // PadLeft puts the number at the end of its entry, hence the ending " 600".
            if (refusal is null)
                Assert.EndsWith(" 600", File.ReadLines(Path.Combine(data.FullName, LogFile.Name)).Last());
        });

    [Theory]
    [InlineData("analytics.jsonl", "pipe", "analytics.jsonl is not a plain file.")]
    [InlineData("analytics.jsonl", "link", "analytics.jsonl is a link, not a plain file.")]
    [InlineData("analytics.jsonl", "hard link", "analytics.jsonl is a link, not a plain file.")]
    [InlineData("analytics.jsonl.tmp", "pipe", null)]
    [InlineData("analytics.jsonl.tmp", "link", null)]
    public void AnalyticsEventsAreLostRatherThanWrittenThroughWhatStandsAtTheJournalsName(string name, string kind,
        string? refusal) => Bounded(() =>
        {
            using var run = Start();
            var events = OutsideServices.Current.Events;
            events.CollectionEnabled = true;

            // A journal so full that the next event halves it.
            string full = string.Concat(Enumerable.Repeat("{}\n", AnalyticsJournal.SizeLimit / 3));
            // Each "{}" line takes three bytes, so the journal ends at most two bytes short of the
            // limit: a limit of 100 would give 33 lines, or 99 bytes.
            File.WriteAllText(AnalyticsJournal.FilePath, full);
            // Plant deletes what has the name first. The full journal therefore survives only in
            // the cases that plant at the draft's name, which are the ones that need it halved.
            Plant(name, kind);
            events.LogEvent("level_up", ("level", 1));
            events.LogEvent("level_up", ("level", 2));

            string[] warnings = [.. run.Logged.Select(entry => entry.Text).Where(text => text.Contains("analytics"))];
            // Both events are reported, each with its own warning, so one refusal does not silence
            // the next.
            Assert.Equal(refusal is null ? [] : [.. Enumerable.Repeat("An analytics event was lost: " + refusal, 2)], warnings);
            Assert.Equal(Untouched, File.ReadAllText(Target));
            if (refusal is null)
            {
                // Moving a planted link from the draft's name to the journal's would leave a link
                // here.
                Assert.Null(new FileInfo(AnalyticsJournal.FilePath).LinkTarget);
                Assert.Contains("\"level\":2", File.ReadLines(AnalyticsJournal.FilePath).Last());
            }
        });

    /// <summary>The real program starts, plays and ends on a signal, whatever stands where it writes.</summary>
    [WindowTheory]
    [InlineData("pipe")]
    [InlineData("link")]
    public void TheRealProgramPlaysAndEndsOnASignalWithPlantedFiles(string kind)
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display);
        // A pipe at the lock stops saving, so the test waits for that message. A link at the draft
        // must not stop it, so there the test waits for the store to appear.
        string[] names = kind == "pipe" ? ["log.txt", "preferences.lock"] : ["log.txt", "preferences.json.tmp"];
        foreach (string name in names)
            Plant(name, kind, game.DataFolder);
        string store = Path.Combine(game.DataFolder, "preferences.json");
        game.Start("--scene", "Root");
        string refusal = kind == "pipe" ? "log.txt is not a plain file." : "log.txt is a link, not a plain file.";
        // The signal is sent only once these signs are there, so that it reaches a program that is
        // already playing and has met the planted files.
        game.Until(() => game.HasLogged("asset bundle added") && game.HasLogged(ConsoleOnly + refusal)
            && (kind == "pipe" ? game.HasLogged(CannotSave + "preferences.lock is not a plain file.") : File.Exists(store)));
        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());

        Assert.Equal(Untouched, File.ReadAllText(Target));
        if (kind == "link")
            Assert.Null(new FileInfo(store).LinkTarget);
    }

    ScriptedRun Start() => new(configure: options => options with { DataFolder = data.FullName });

    /// <summary>Puts a thing of a kind at a name; a link leads outside the data folder.</summary>
    void Plant(string name, string kind, string? folder = null)
    {
        string path = Path.Combine(folder ?? data.FullName, name);
        // Making a pipe or a link fails if the name is taken. Deleting a file that is not there
        // does nothing.
        File.Delete(path);
        switch (kind)
        {
            case "pipe":
                // The mode is octal 600: the owner may read and write.
                Assert.Equal(0, mkfifo(path, 0b110_000_000));
                break;
            case "link":
                File.CreateSymbolicLink(path, Target);
                break;
            case "hard link":
                // Takes the existing file first, the other way round from CreateSymbolicLink. A
                // hard link only works within one file system, which the two temporary folders
                // normally share.
                Assert.Equal(0, link(Target, path));
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            // Takes both "read-only" and "unwritable"; they differ only for an administrator, for
            // whom the second also gets the unchangeable mark.
            default:
                File.WriteAllText(path, "");
                File.SetAttributes(path, FileAttributes.ReadOnly);

                // An administrator writes a read-only file all the same, but not one that is marked unchangeable.
                if (kind == "unwritable" && Environment.IsPrivilegedProcess)
                {
                    Assert.True(Run("chattr", "+i", path), "The test's file system cannot mark a file unchangeable.");
                    frozen.Add(path);
                }
                break;
        }
    }

    /// <summary>Runs a step on a thread of its own, so that one that waits for ever fails the test instead of hanging it.</summary>
    static void Bounded(Action step)
    {
        // Written by the step's thread and read only after Join has seen that thread end, so it
        // needs no lock.
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                step();
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        })
        { IsBackground = true };
        // As a background thread, a step that stays blocked does not keep the test process alive.
        thread.Start();
        if (!thread.Join(Patience))
            Assert.Fail($"The step did not end within {Patience.TotalSeconds} s.");
        // Throws the step's own exception with its first stack trace, so a failed assertion still
        // points at its line.
        failure?.Throw();
    }

    static bool SaveCoins(int coins)
    {
        Preferences.Set("coins", coins);
        return Preferences.Save();
    }

    /// <summary>
    /// Tells success by the exit code alone. Plant asserts on it, while Dispose goes on to the next
    /// file whatever it says.
    /// </summary>
    static bool Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    /// <summary>
    /// Gives 0 on success and -1 on failure. .NET has no call of its own that makes a pipe at a
    /// chosen path.
    /// </summary>
    [DllImport("libc", SetLastError = true)]
    static extern int mkfifo(string path, uint mode);

    [DllImport("libc", SetLastError = true)]
    static extern int link(string existing, string newName);
}

/// <summary>A theory on the real program on a virtual X display, which only Linux has.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    /// <summary>
    /// A null Skip lets the theory run; a text skips it and is shown as the reason.
    /// </summary>
    public WindowTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";
}
