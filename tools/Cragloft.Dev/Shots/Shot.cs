using Cragloft.Dev.Scripting;

namespace Cragloft.Dev.Shots;

/// <summary>
/// A script that leads a fresh run to something worth a look. Unless it takes pictures itself, one is taken at its end.
/// </summary>
public sealed record Shot(string Name, Action<ScriptedRun> Script);

/// <summary>The shots of one area of the game. <c>./dev shots</c> finds every class that implements this.</summary>
public interface IShotSet
{
    IEnumerable<Shot> Shots { get; }
}

public static class ShotScripts
{
    /// <summary>
    /// Saves the screen as it stands, named after the shot and the label. In a run that draws nothing, it does nothing.
    /// </summary>
    public static void Picture(this ScriptedRun run, string label = "") => (run.Host as ShotHost)?.Save(label);

    /// <summary>Clicks through some widgets and takes a picture, named after the last, once things have settled.</summary>
    public static void ClickAndPicture(this ScriptedRun run, params string[] widgets)
    {
        run.ClickAll(widgets);
        run.Pass(1.5f);
        run.Picture(widgets[^1].ToLowerInvariant().Replace(' ', '-'));
    }
}
