/*
 * Drives one scripted run with random moves until the asked seconds are played. After a move, Play
 * gathers the names of the loaded scenes and lets the watchdog check the game, so a breach shows
 * up right behind the move that led to it. Moves noted in a short queue go into the failure's
 * message.
 */
using Cragloft.Dev.Scripting;

namespace Cragloft.Dev.Checking;

/// <summary>
/// Plays at random, and throws when the game breaks a rule of the <see cref="Watchdog"/>. A seed repeats exactly.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    const int MovesRemembered = 14;
    const float FrameSeconds = 1f / 30;

    /// <summary>Where a player or a level author comes in.</summary>
    public static readonly IReadOnlyList<string> Entrances = ["Splash", "Root", "levelEditor"];

    readonly ScriptedRun run;
    readonly Watchdog watchdog;
    readonly Random random;
    readonly string entrance;
    readonly Queue<string> lastMoves = [];
    readonly Dictionary<string, int> clicks = [];
    float secondsOfEarlierStarts;

    public Monkey(string entrance, int seed)
    {
        this.entrance = entrance;
        random = new Random(seed);
        run = new ScriptedRun(entrance, seed) { FrameSeconds = FrameSeconds };
        watchdog = new Watchdog(run);
    }

    public int ControlsClicked => clicks.Count;
    public SortedSet<string> ScenesSeen { get; } = [];

    float Seconds => secondsOfEarlierStarts + Clock.RealTime;

    public void Play(float seconds)
    {
        // Repeats a move as often as its weight, so an even pick is a weighted one: beside a move
        // of weight 1, one of weight 3 comes up three times in four.
        var moves = Moves.SelectMany(move => Enumerable.Repeat(move.Make, move.Weight)).ToArray();
        try
        {
            while (Seconds < seconds)
            {
                var move = App.QuitRequested ? StartAgain : random.Pick(moves);
                move();
                ScenesSeen.UnionWith(SceneLoader.LoadedScenes.Select(scene => scene.Name));
                watchdog.Check();
            }
        }
        catch (Exception failure)
        {
            // The text is complete here because it reads the live run, which a caller's using
            // block disposes before its catch block sees the failure.
            throw new InvalidOperationException($"{failure.Message}\nAt {Seconds:0} s in {SceneLoader.Active}, after:\n  "
                + $"{string.Join("\n  ", lastMoves)}\nTexts: {string.Join(" | ", run.VisibleTexts)}", failure);
        }
    }

    public void Dispose() => run.Dispose();

    void Note(string move)
    {
        lastMoves.Enqueue($"{Seconds:0.0} s: {move}");
        if (lastMoves.Count > MovesRemembered)
            lastMoves.Dequeue();
    }
}
