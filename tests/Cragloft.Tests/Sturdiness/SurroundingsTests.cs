/*
 * The first test plays one fixed course through Play twice, under the invariant culture and under
 * a named one, and compares what was shown and stored at each stop. The others take their data
 * folder from Blocked, which gives a path that cannot be made, and check that the game plays on
 * and says that it cannot save. Two of them do so in a scripted run, the last in a real process.
 */
using System.Globalization;
using Cragloft.Content.Arcade;
using Cragloft.Game.Core.Model;
using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Level.Format;
using Cragloft.Tests.Desktop;

namespace Cragloft.Tests.Sturdiness;

/// <summary>The machine's language, the working folder and a data folder that cannot be written to.</summary>
public sealed class SurroundingsTests
{
    const string CannotSave = "Progress cannot be saved";

    /// <summary>
    /// Both have a decimal comma, German a point between thousands, and Turkish a lower case of "I" that is not "i".
    /// The program itself runs without culture data; the tests have it, so that they show the code not to lean on that.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void BothGamesShowStoreAndReadBackTheSameWhereTheDecimalSeparatorIsAComma(string name)
    {
        var culture = new CultureInfo(name);
        // Makes sure that real culture data is loaded. Without it both runs would format alike and
        // the comparison would prove nothing.
        Assert.Equal(",", culture.NumberFormat.NumberDecimalSeparator);
        Assert.Equal(PlayIn(CultureInfo.InvariantCulture), PlayIn(culture));
    }

    [Fact]
    public void BothGamesPlayWithoutADataFolderAndSayThatTheyCannotSave()
    {
        using var run = new ScriptedRun(configure: options => options with { DataFolder = Blocked(options.DataFolder) });
        run.ExpectError(CannotSave);
        run.PassSplash(allowAds: false);
        run.EnterMode(ArcadeMode.Hills);
        run.EnterLevel();
        run.Raise(GameEvent.Success);
        run.Press(Key.F8);
        run.Pass(1.5f);

        Assert.True(run.Model<IPlayerModel>().Coin > 0);
        // One notice for the whole session, although play goes on through a won level and a
        // screenshot.
        Assert.Single(run.Notices, notice => notice.StartsWith(CannotSave));
        Assert.Contains("The screenshot cannot be saved.", run.Notices);
    }

    [Fact]
    public void ThePlayerLearnsThatNothingIsSavedBeforeThereIsAnythingToLose()
    {
        using var run = new ScriptedRun(configure: options => options with { DataFolder = Blocked(options.DataFolder) });
        run.ExpectError(CannotSave);
        // Merely asking for a key is enough to bring the notice; nothing has been saved yet.
        Preferences.Has("anything");
        run.Pass(1.5f);
        Assert.StartsWith(CannotSave, Assert.Single(run.Notices));

        // The long frames of a scene's loading leave it on the screen for its time.
        run.FrameSeconds = 1;
        // Three frames of 1 s add up to 3 s, the same as the Pass below that does end the notice.
        // Long frames must therefore not count in full towards its time.
        run.Step(3);
        Assert.True(run.Sees(CannotSave));
        run.FrameSeconds = 1f / 60;
        run.Pass(3);
        Assert.False(run.Sees(CannotSave));
    }

    [WindowFact]
    public void TheRealProgramFindsItsBundlesFromAnyFolderAndPlaysWithoutSaving()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display) { Variables = { ["LC_ALL"] = "tr_TR.UTF-8" } };
        game.WorkingFolder = game.DataFolder;
        // The relative path comes to "file/data", which leads to the blocked folder only from the
        // working folder set above. The bundles are not in that folder, so they must be found some
        // other way.
        game.Start("--scene", "Root", "--data-dir", Path.GetRelativePath(game.DataFolder, Blocked(game.DataFolder)));
        game.Until(() => game.HasLogged("asset bundle added") && game.HasLogged(CannotSave));
        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
    }

    /// <summary>A folder under a file, which not even an administrator can make.</summary>
    static string Blocked(string parent)
    {
        File.WriteAllText(Path.Combine(parent, "file"), "");
        return Path.Combine(parent, "file", "data");
    }

    static List<string> PlayIn(CultureInfo culture)
    {
        // The culture belongs to the thread, which later tests may use again, so it is put back
        // even when the play fails.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            // The spread runs the whole iterator here. Returning Play() itself would put the run
            // off until after the finally, under the old culture.
            return [.. Play()];
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Each yield is a snapshot at that moment, and the two lists are compared item by item, so the
    /// course must not depend on chance or the clock.
    /// </summary>
    static IEnumerable<string> Play()
    {
        using var run = new ScriptedRun();
        run.PassSplash(allowAds: false);
        yield return Shown();
        run.EnterMode(ArcadeMode.Speed);
        run.Hold(Key.Up);
        run.Pass(2);
        yield return Shown();
        yield return Json.Write(SaveManager.Record);

        run.OpenGarage();
        yield return Shown();
        yield return Path.GetFileName(Bundle.PathOf("ITEMS"));
        run.EnterLevel();
        run.Pass(4);
        yield return Shown();
        run.Raise(GameEvent.Success);
        run.Pass(3);
        yield return Shown();
        yield return Preferences.GetString(App.Identifier);

        // The record is written out again after the restart, so it also shows what was read back
        // from the store.
        run.Restart("Home");
        run.Step(2);
        yield return Json.Write(SaveManager.Record);
        yield return Shown();
        run.StartExpedition(openGarage: false);
        var player = run.Model<IPlayerModel>();
        yield return $"{player.Coin} {player.LastLevelIndex} {Json.Write(player.Results)}";

        run.Load("levelEditor");
        CurrentLevelSaver.instance!.editorManager!.LoadLevel("Level1");
        run.Step(2);
        // The number "7" becomes the level name "Level7", whose file is read next.
        CurrentLevelSaver.instance.SaveLevel("7");
        yield return File.ReadAllText(LevelFiles.Level("Level7"));
        yield return Shown();

        static string Shown() => string.Join('|', SceneObject.FindAll<Label>().Select(label => label.Text));
    }
}
