using System.Diagnostics;
using Cragloft.Game.Editor.Authoring;

namespace Cragloft.Tests.Desktop;

/// <summary>
/// Whole journeys through the real program with real key and mouse events. A scripted run goes one step ahead, to tell where
/// each button is. They go by the wall clock, so they have the machine to themselves.
/// </summary>
[CollectionDefinition(nameof(WindowJourneyTests), DisableParallelization = true)]
[Collection(nameof(WindowJourneyTests))]
public sealed class WindowJourneyTests : IDisposable
{
    static readonly TimeSpan BetweenTries = TimeSpan.FromSeconds(5), Settling = TimeSpan.FromSeconds(0.6);

    readonly VirtualDisplay display = new();
    readonly ScriptedRun rehearsal = new() { FrameSeconds = 1f / 30 };
    readonly GameProcess game;
    int linesRead;

    public WindowJourneyTests() => game = new GameProcess(display);

    public void Dispose()
    {
        game.Dispose();
        display.Dispose();
        rehearsal.Dispose();
    }

    [WindowFact]
    public void FromTheSplashIntoAnArcadeLevel()
    {
        Open("Splash");
        Click("No ads", "Claim", "Close", "Play", "Select", "Hill Climb", "Level 1", "Drive", "Pause", "Resume");
        DriveOff();
    }

    [WindowFact]
    public void FromTheRootIntoAnExpeditionLevel()
    {
        Open("Root");
        Click("Accept", "Play", "Drive", "Use this", "Pause", "Continue", "Resume");
        DriveOff();
    }

    [WindowFact]
    public void ARoadIsBuiltInTheEditorAndDrivenToItsFinish()
    {
        Open(ItemOriginComponent.EditorScene);
        Click("Clear", "Start line", "Straight", "Place");
        game.Press("space");
        rehearsal.Press(Key.Space);
        Click("Finish line", "Test drive");

        rehearsal.Hold(Key.W);
        game.Hold("w");
        Click("Back to the editor");
        game.Hold("w", down: false);
        Click("Exit", "Quit without saving");
        Assert.Equal(0, game.WaitForExit());
        Assert.False(game.HasLogged("Error"));
    }

    void Open(string scene)
    {
        rehearsal.Load(scene);
        game.Open(scene);
    }

    /// <summary>Clicks each button until the game's log says that it was hit.</summary>
    void Click(params string[] names)
    {
        foreach (string name in names)
        {
            var point = rehearsal.PointOf(name, withinSeconds: 40);
            string line = $"Clicked: {Interface.ObjectAt(point)!.GetInParents<Button>()!.SceneObject.Name}";
            rehearsal.ClickAt(point);

            var (waited, nextTry) = (Stopwatch.StartNew(), Settling);
            game.Until(() =>
            {
                // A repeated click may already have hit the next button, where that stands in the same place.
                foreach (string logged in game.Output.Skip(linesRead))
                {
                    linesRead++;
                    if (logged.EndsWith(line, StringComparison.Ordinal))
                        return true;
                }
                if (waited.Elapsed > nextTry)
                {
                    game.Click(point);
                    nextTry = waited.Elapsed + BetweenTries;
                }
                return false;
            }, line);
        }
    }

    /// <summary>Holds the gas until most of the picture has changed, which only a moving car brings about.</summary>
    void DriveOff()
    {
        Thread.Sleep(Settling * 3);
        byte[] standing = display.Capture().Pixels;
        game.Hold("w");
        bool Moved() => display.Capture().Pixels.Zip(standing).Count(pair => Math.Abs(pair.First - pair.Second) > 12)
            > standing.Length / 4;
        game.Until(Moved, "the view has moved on");
        game.Hold("w", down: false);
        Assert.False(game.HasLogged("Error"));
    }
}
