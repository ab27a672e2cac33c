/*
 * Runs model tests on a scripted game whose interface templates, GameElement.None aside, are
 * replaced by ones that build a bare scene object. The constructor creates the run and then swaps
 * the templates. A test calls Start before it uses the models, and Restart repeats both steps on
 * the restarted run.
 */
using Cragloft.Game.Core.Model;
using Cragloft.Wiring;

namespace Cragloft.Tests.Game.Core;

/// <summary>The Expedition with empty screens and panels, so that a test sees only what the models and commands do.</summary>
public abstract class BareExpedition : IDisposable
{
    protected BareExpedition(Func<RunOptions, RunOptions>? configure = null)
    {
        Run = new ScriptedRun(configure: configure);
        EmptyTheScreens();
    }

    protected ScriptedRun Run { get; }
    protected IPlayerModel Player => Run.Model<IPlayerModel>();
    protected IGameModel Game => Run.Model<IGameModel>();
    protected ILevelModel Levels => Run.Model<ILevelModel>();
    protected IScreenModel Screens => Run.Model<IScreenModel>();

    /// <summary>The text of each alert that was opened.</summary>
    protected List<string?> Alerts { get; } = [];

    public void Dispose() => Run.Dispose();

    protected void Start() => Run.StartExpedition(openGarage: false);

    protected void Restart()
    {
        Run.Restart();
        EmptyTheScreens();
        Start();
    }

    /// <summary>
    /// Listens from this call on, so it must come before the action under test. The returned list
    /// keeps filling as events are raised.
    /// </summary>
    protected static List<RaisedEvent> Record(params EventKey[] keys)
    {
        List<RaisedEvent> raised = [];
        Array.ForEach(keys, key => SceneContext.Root!.Dispatcher.AddListener<RaisedEvent>(key, raised.Add));
        return raised;
    }

    void EmptyTheScreens()
    {
        foreach (var element in Enum.GetValues<GameElement>().Except([GameElement.None]))
        {
            BuiltIn.Replace($"GUI/{element}", new Template($"{element}", () =>
            {
                // The text is read from the screen model while the panel is being built, so Alerts
                // gains one entry per alert panel built.
                if (element == GameElement.AlertPanel)
                    Alerts.Add(Screens.Description);
                return new SceneObject();
            }));
        }
    }
}
