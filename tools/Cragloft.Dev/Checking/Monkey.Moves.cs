/*
 * Holds the moves that random play is made of, from clicks and keys to whole drives, and the table
 * that gives each its weight. A move draws its details from the shared random source, calls Note
 * before it acts, so that the act is noted even if it throws, and then works the game through run.
 * Moves that touch the game's state look at SceneContext.Root to tell which of the two games is
 * there, and do nothing more where neither is ready.
 */
using Cragloft.Dev.Scripting;
using Cragloft.Game.Core.Model;
using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Level.Arcade;
using Cragloft.Wiring;

namespace Cragloft.Dev.Checking;

// What the monkey does, and how often.
public sealed partial class Monkey
{
    static readonly Key[] AllKeys = Enum.GetValues<Key>();
    static readonly Key[] Modifiers = [Key.LeftShift, Key.LeftCtrl, Key.RightCtrl, Key.LeftAlt];
    /// <summary>
    /// Escape and Space are listed twice, so each holds two of the eight places.
    /// </summary>
    static readonly Key[] CommonKeys = [Key.Escape, Key.Escape, Key.Enter, Key.Space, Key.Space, Key.Home, Key.End, Key.Delete];
    static readonly Key[] SteeringKeys = [Key.A, Key.D, Key.S, Key.Space, Key.Up];
    /// <summary>
    /// Besides plain numbers, these try what an input field may stumble over: a sign, a decimal
    /// comma, a number too large for an int, a path, letters beyond ASCII, backspaces and a line
    /// break.
    /// </summary>
    static readonly string[] Texts = ["1", "7", "42", "0", "-3", "0.5", "1,5", "99999999999", "NaN", "../x", "é漢",
        "\b\b\b", "\n"];

    (int Weight, Action Make)[] Moves =>
    [
        (160, ClickControl), (12, ClickTwoControlsAtOnce), (24, ClickAnywhere), (16, Drag), (6, Scroll),
            (50, PressKeys), (12, Type),
        (30, Wait), (12, DriveBlindly), (12, DriveWell), (8, LookAway), (2, FindCoins), (1, OpenLaterLevels),
            (1, StartAgain),
    ];

    /// <summary>
    /// Each read draws a new point, so a move that needs the same one twice must keep it.
    /// </summary>
    Vector2 AnyPixel => new Vector2(random.NextSingle(), random.NextSingle()) * Display.Size;

    void ClickControl()
    {
        // The less worn of two, so that the corners of the game get their turn.
        var controls = run.ReachableControls;
        if (controls.Count == 0)
            return;
        // Of controls clicked 5 times and 2 times, the second is taken and its count becomes 3.
        // Counts go by transform path, so controls with the same path share one, and both draws
        // may give the same control.
        var control = new[] { random.Pick(controls), random.Pick(controls) }.MinBy(one =>
            clicks.GetValueOrDefault($"{one.Transform}"))!;
        string path = $"{control.Transform}";
        clicks[path] = clicks.GetValueOrDefault(path) + 1;
        Note($"click {path}");
        run.ClickAt(control.Element.ScreenRect.Center);
        run.Step(random.Next(12));
    }

    void ClickTwoControlsAtOnce()
    {
        var controls = run.ReachableControls;
        if (controls.Count == 0)
            return;
        Control[] touched = [random.Pick(controls), random.Pick(controls)];
        Note($"touch {touched[0].Transform} and {touched[1].Transform}");
        // The centres are taken before the first touch, which may move or remove a control; each
        // finger then lifts where it came down.
        var points = Array.ConvertAll(touched, control => control.Element.ScreenRect.Center);
        foreach (bool down in (bool[])[true, false])
        {
            // Both fingers are reported before the game steps, so that they come down, and later
            // lift, in the same frame.
            for (int finger = 0; finger < points.Length; finger++)
                InputState.Current.ReportTouch(finger, points[finger], down);
            run.Step(2);
        }
    }

    void ClickAnywhere()
    {
        var pixel = AnyPixel;
        Note($"click at {pixel}");
        run.ClickAt(pixel);
    }

    void Drag()
    {
        var (from, to) = (AnyPixel, AnyPixel);
        Note($"drag from {from} to {to}");
        run.Drag(from, to, random.Next(1, 12), random.Next(4) == 0 ? MouseButton.Right : MouseButton.Left);
    }

    void Scroll()
    {
        Note("scroll");
        run.Scroll(random.Next(-8, 9));
    }

    void PressKeys()
    {
        var key = random.Pick(random.Next(2) == 0 ? CommonKeys : AllKeys);
        // One press in three has a modifier, which may happen to be the same key.
        Key[] keys = random.Next(3) == 0 ? [random.Pick(Modifiers), key] : [key];
        Note($"press {string.Join('+', keys)}");
        run.Press(keys);
    }

    void Type()
    {
        string text = random.Pick(Texts);
        // Written as JSON, backspaces and line breaks show as escapes.
        Note($"type {Json.Write(text)}");
        run.Type(text);
    }

    void Wait()
    {
        Note("wait");
        // Waits up to 2 seconds, or up to 12 while a takeover is in front.
        run.Pass(random.NextSingle() * (Takeover.Foremost is null ? 2 : 12));
    }

    void DriveBlindly()
    {
        var key = random.Pick(SteeringKeys);
        Note($"hold W and {key}");
        run.Hold(Key.W);
        run.Hold(key);
        run.Pass(random.NextSingle() * 6);
        run.Release(key);
        run.Release(Key.W);
    }

    /// <summary>Chance alone would never see a checkpoint or a finish.</summary>
    void DriveWell()
    {
        // Ends after 5 to 69 seconds of real time, or as soon as the game's clock stands still, so
        // that a pause cannot hold the monkey up until the time is out.
        float end = Clock.RealTime + random.Next(5, 70);
        bool IsOver() => Clock.RealTime > end || Clock.Delta == 0;
        Note("follow the road");
        if (SceneContext.Root is not null && run.Model<IGameModel>().State == GameState.Playing
            && run.Screen == GameElement.HudScreen)
            run.DriveLevel(() => IsOver() || run.Model<IGameModel>().State != GameState.Playing);
        else if (GameManager.Instance.OrNull() is { IsOpen: true, currentPlayer: not null, currentLevel: not null })
            run.DriveArcade(IsOver);
    }

    void LookAway()
    {
        bool minimised = random.Next(2) == 0;
        Note(minimised ? "minimise" : "leave the window");
        // Focus is lost either way, and only half the time does the game go to the background too.
        // Coming back undoes this in the opposite order, and the last step lets the game run a
        // frame with its focus regained.
        run.Engine.SetFocus(false);
        run.Engine.SetInBackground(minimised);
        run.Pass(random.NextSingle() * 2);
        run.Engine.SetInBackground(false);
        run.Engine.SetFocus(true);
        run.Step();
    }

    /// <summary>Opens the shops' goods to a player who seldom wins.</summary>
    void FindCoins()
    {
        int coins = random.Next(20_000);
        Note($"find {coins} coins");
        if (SceneContext.Root is not null)
            run.Model<IPlayerModel>().CashIn(coins);
        else if (SaveManager.Instance.Exists())
            SaveManager.Record.currentCashValue += coins;
    }

    /// <summary>Takes both games beyond their first landscape, which a player who seldom wins would not leave.</summary>
    void OpenLaterLevels()
    {
        int furthest = random.Next(1, 101);
        Note($"open the levels up to {furthest}");
        if (SceneContext.Root is not null)
        {
            var player = run.Model<IPlayerModel>();
            // Only ever raises the level: with 40 reached and 25 drawn, it stays at 40. The
            // arcade's modes below keep the same rule.
            player.LastLevelIndex = Math.Max(player.LastLevelIndex, furthest);
        }
        else if (SaveManager.Instance.Exists())
        {
            foreach (var mode in SaveManager.Record.modeData)
                mode.levelsUnlocked = Math.Max(mode.levelsUnlocked, furthest);
        }
    }

    void StartAgain()
    {
        Note("start again, some hours later");
        // Seconds is kept before the restart, and the start time is moved on by 0 to 29 whole
        // hours, so some restarts come with no time gone by.
        secondsOfEarlierStarts = Seconds;
        run.Host.StartedAt += TimeSpan.FromHours(random.Next(30));
        run.Restart(entrance);
    }
}
