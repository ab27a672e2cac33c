/*
 * Parses the command line, then lists the scenes or plays one, and returns the exit code: 0 after
 * a normal end, 1 when the game cannot start, 2 for arguments that will not do. Main invokes the
 * command only if parsing found no error, and its action picks ListScenes or Play. Play checks the
 * scene and the folder before it creates the game, so a mistyped name opens no window.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Cragloft.Content;
using Cragloft.Desktop.Windowing;

namespace Cragloft.Desktop;

/// <summary>The game's command line.</summary>
static class Program
{
    const int CannotStart = 1, BadUsage = 2;

    static int Main(string[] arguments)
    {
        var scene = new Option<string>("--scene")
        {
            Description = "The scene to open",
            HelpName = "NAME",
            DefaultValueFactory = _ => GameContent.FirstScene,
        };
        var listScenes = new Option<bool>("--list-scenes") { Description = "List the scenes that can be opened" };
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where saves, settings and the log are kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        var size = WindowSize.Option();
        var command = new RootCommand(App.Name) { scene, listScenes, dataFolder, size };
        command.SetAction(given => given.GetValue(listScenes)
            ? ListScenes()
            : Play(given.GetRequiredValue(scene), given.GetRequiredValue(dataFolder), given.GetValue(size)));

        var parsed = command.Parse(arguments);
        // Only the first error is reported, however many there are.
        return parsed.Errors is [var error, ..]
            ? Refuse($"{error.Message} --help lists the options.", BadUsage)
            : parsed.Invoke();
    }

    static int ListScenes()
    {
        foreach (var scene in GameContent.Catalog.Scenes.Where(scene => scene.Description is not null))
            Console.WriteLine($"{scene.Name,-28}{scene.Description}");
        return 0;
    }

    static int Play(string scene, string dataFolder, WindowSize size)
    {
        if (GameContent.Catalog.FindScene(scene) is null)
            return Refuse($"There is no scene \"{scene}\". --list-scenes lists them.", BadUsage);
        if (string.IsNullOrWhiteSpace(dataFolder))
            return Refuse("--data-dir needs a folder.", BadUsage);

        // Disposal runs in reverse order, so the signal handlers are gone before the token source
        // that they use.
        using var stop = new CancellationTokenSource();
        using var interrupt = StopOn(PosixSignal.SIGINT);
        using var terminate = StopOn(PosixSignal.SIGTERM);
        using var hangUp = StopOn(PosixSignal.SIGHUP);
        try
        {
            using var game = new DesktopGame(dataFolder, size);
            // The scene is loaded once the game's constructor has set up the engine, and before
            // the first frame.
            SceneLoader.Load(scene);
            game.Play(stop.Token);
            return 0;
        }
        catch (StartUpException failure)
        {
            return Refuse(failure.Message, CannotStart);
        }

        // A second signal ends a game that hangs.
        PosixSignalRegistration StopOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
        {
            // Cancel holds off the system's own ending of the process. It is read from the token
            // before the token is cancelled: true at the first signal, so that Play can finish its
            // loop, and false at the second.
            context.Cancel = !stop.IsCancellationRequested;
            stop.Cancel();
        });
    }

    static int Refuse(string reason, int exitCode)
    {
        // Line breaks become spaces, so that a reason stays on one line.
        Console.Error.WriteLine(reason.ReplaceLineEndings(" "));
        return exitCode;
    }

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; LogFile creates it.
    /// </summary>
    static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Cragloft4x4");
}
