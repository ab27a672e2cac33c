/*
 * Puts damaged level files in the game's three ways of reading them: as a downloaded level, as
 * files opened in the editor and as built-in resources. Play stores a text as the download and
 * expects a drivable level whether that text is accepted or refused. The other tests check that
 * the editor does not overwrite what it cannot read, and that a broken built-in level, which has
 * nothing to give way to, leads to a message and back home.
 */
using Cragloft.Content;
using Cragloft.Content.Arcade;
using Cragloft.Content.Scenes;
using Cragloft.Game.Level.Arcade;
using Cragloft.Game.Level.Format;

namespace Cragloft.Tests.Sturdiness;

public sealed class DamagedLevelTests
{
    static string Level => (string)GameContent.Catalog.FindResource("Levels/Level1")!;

    [Theory, MemberData(nameof(Damage.Harms), MemberType = typeof(Damage))]
    public void ADamagedLevelFileIsPlayedOrGivesWayToTheShippedOne(Harm harm) => Damage.Try(harm, Level, copies: 4, Play);

    /// <summary>
    /// The first text must occur in the shipped level, or the replacement changes nothing and the
    /// case tests a sound file.
    /// </summary>
    [Theory]
    [InlineData("\"StartLine\"", "\"StartLime\"")]
    [InlineData("\"FinishLine\"", "\"FinishLime\"")]
    [InlineData("\"localScale\":{\"x\":1,", "\"localScale\":{\"x\":0,")]
    [InlineData("\"localScale\":{\"x\":1,", "\"localScale\":{\"x\":1e18,")]
    [InlineData("\"localScale\":{\"x\":1,\"y\":1,", "\"localScale\":{\"x\":1400,\"y\":1400,")]
    [InlineData("\"y\":27,", "\"y\":3e38,")]
    public void SoIsAReadableFileWithoutAnEndOrWithOutlandishNumbers(string sound, string damaged) =>
        Play(Level.Replace(sound, damaged));

    [Theory, MemberData(nameof(Damage.Harms), MemberType = typeof(Damage))]
    public void TheEditorOpensOnDamagedFilesAndLeavesThemAlone(Harm harm) => Damage.Try(harm, Level, copies: 2, damaged =>
    {
        using var run = new ScriptedRun();
        run.ExpectError("is refused");
        string[] files = [LevelFiles.Level("Level1"), LevelFiles.Environment, LevelFiles.EnvironmentSet(1)];
        // The three files get the same text, so the level and both kinds of environment file are
        // damaged at once.
        Array.ForEach(files, file => SafeFile.WriteText(file, damaged));
        run.Load("levelEditor");
        CurrentLevelSaver.instance!.editorManager!.LoadLevel("Level1");
        new SceneObject().Add<RandomEnvironmentSpawner>();
        run.Step(3);
        // Opening a damaged level must not save over it, as its author may still want to rescue
        // it.
        Assert.Equal(damaged, File.ReadAllText(files[0]));
    });

    [Theory]
    [InlineData("Hills", 1)]
    [InlineData("Speed", 3)]
    public void ACutShortShippedLevelIsNamedAndLeadsHome(string scene, int level)
    {
        var mode = ArcadeMode.All.Single(mode => mode.Scene == scene);
        // Levels count from one and Roads from zero, so level 3 of Speed takes Roads[2].
        string shipped = $"Levels/Level{mode.Roads[level - 1]}";
        Damage.Try(Harm.CutShort, (string)GameContent.Catalog.FindResource(shipped)!, copies: 2, PlayDamaged);
        // Well-formed, but no level record: its lists are missing.
        PlayDamaged("""{"levelName":null,"levelPieces":null,"environmentPieces":null}""");

        void PlayDamaged(string damaged)
        {
            using var run = new ScriptedRun();
            BuiltIn.Replace(shipped, damaged);
            run.LoadMode(mode, level);

            run.UntilSees($"{mode.Name} level {level} cannot be built from the built-in {shipped}.");
            // Without a level there must be no car, which would have nothing to stand on.
            Assert.Null(GameManager.Instance!.currentPlayer);
            run.Click("Home");
            run.Until(() => SceneLoader.Active.Name == HomeScene.Name);
        }
    }

    static void Play(string downloaded)
    {
        using var run = new ScriptedRun();
        run.ExpectError("is refused");
        // Written before the mode is entered, so that the game finds it as its downloaded first
        // level.
        JSON_Controller.WriteJSONData(downloaded, "Level_1");
        var car = run.EnterMode(ArcadeMode.Hills).currentPlayer!;
        run.Hold(Key.Up);
        run.Pass(0.5f);
        // Half a second of driving lets outlandish sizes or heights reach the physics, where they
        // would show as an infinite or NaN position.
        Assert.True(car.Transform.Position.AllFinite);
        // Where the damage took away a line, finding it here means that the shipped level was
        // played instead.
        Assert.NotNull(SceneObject.Find(PieceNames.StartLine));
        Assert.NotNull(SceneObject.Find(PieceNames.FinishLine));
    }
}
