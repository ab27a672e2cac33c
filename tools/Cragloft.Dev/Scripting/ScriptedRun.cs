using System.Runtime.CompilerServices;
using Cragloft.Content;

namespace Cragloft.Dev.Scripting;

/// <summary>
/// The real game on a hand-stepped clock, with a temporary data folder, played by a script.
/// Any logged error that the script did not expect fails it.
/// </summary>
public sealed partial class ScriptedRun : IDisposable
{
    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("cragloft-");
    readonly List<string> expectedErrors = [], unexpectedErrors = [];
    readonly RunOptions options;

    /// <param name="scene">Loaded at once; leave it out to prepare the run first.</param>
    public ScriptedRun(string? scene = null, int seed = 1, HeadlessHost? host = null,
        Func<RunOptions, RunOptions>? configure = null)
    {
        Host = host ?? new HeadlessHost();
        options = new RunOptions(GameContent.Catalog, scratch.CreateSubdirectory("data").FullName) { Seed = seed };
        options = configure?.Invoke(options) ?? options;
        Engine = Begin();
        if (scene is not null)
            Load(scene);
    }

    public EngineRun Engine { get; private set; }
    public HeadlessHost Host { get; }
    public string DataFolder => options.DataFolder;
    public List<LogEntry> Logged { get; } = [];
    public List<string> Notices { get; } = [];

    /// <summary>The real time that each frame takes.</summary>
    public float FrameSeconds { get; set; } = 1f / 60;

    /// <summary>How long each frame waits for a web call in flight. Shorten it to get past a silent server quickly.</summary>
    public TimeSpan NetworkPatience { get; set; } = TimeSpan.FromMilliseconds(50);

    /// <summary>Lets errors that contain a text pass from now on.</summary>
    public void ExpectError(string fragment) => expectedErrors.Add(fragment);

    public bool HasLogged(string fragment) => Logged.Exists(entry => entry.Text.Contains(fragment));

    public void Load(string scene)
    {
        SceneLoader.Load(scene);
        Step();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            WebCall.AwaitAnswers(NetworkPatience);
            Engine.Frame(FrameSeconds);
            ThrowOnErrors();
        }
    }

    /// <summary>Lets seconds of real time pass.</summary>
    public void Pass(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds - 1e-3f));

    /// <summary>Steps until a condition holds, and fails with its text when that takes too long.</summary>
    public void Until(Func<bool> condition, float withinSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > withinSeconds)
                throw new TimeoutException($"Not so after {withinSeconds} s: {what}");
            Step();
        }
    }

    /// <summary>Quits in good order and starts the program again on the same data folder, in a window of the same size.</summary>
    /// <param name="killed">
    /// Ends the run as a killed process would instead: no quit callbacks, and nothing more is stored.
    /// </param>
    public void Restart(string? scene = null, bool killed = false)
    {
        var size = Display.Size;
        if (!killed)
            Engine.Quit();
        ThrowOnErrors();
        Host.StartedAt = Host.UtcNow;
        Engine.Dispose();
        Engine = Begin();
        Display.Size = size;
        if (scene is not null)
            Load(scene);
    }

    public void Dispose()
    {
        Engine.Dispose();
        scratch.Delete(recursive: true);
        ThrowOnErrors();
    }

    EngineRun Begin()
    {
        var engine = new EngineRun(Host, options);
        Log.Written += Note;
        App.Noticed += Notices.Add;
        Settings.Load();
        options.Content.StartUpSteps.ForEach(Log.Guard);
        return engine;
    }

    void Note(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.Level == LogLevel.Error && !expectedErrors.Exists(entry.Text.Contains))
            unexpectedErrors.Add(entry.Text);
    }

    void ThrowOnErrors()
    {
        if (unexpectedErrors.Count == 0)
            return;
        string errors = string.Join("\n", unexpectedErrors);
        unexpectedErrors.Clear();
        throw new InvalidOperationException($"The game logged an error:\n{errors}");
    }
}
