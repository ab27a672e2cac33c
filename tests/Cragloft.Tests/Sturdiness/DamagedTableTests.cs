/*
 * Damages the tables and the bundle that ship with the game and checks that each is either used
 * without harm or refused with a message that names the trouble. The table tests take a shipped
 * text, alter it and hand it to Play, which puts it in place of the built-in one and goes through
 * the garage into a level. Play returns false when an alert stops it, so a test may accept both
 * ends or insist on the alert. The bundle is read directly from a damaged copy on disk.
 */
using Cragloft.Content;
using Cragloft.Content.Arcade;
using Cragloft.Game.Core.Model;
using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Level.Format;

namespace Cragloft.Tests.Sturdiness;

/// <summary>What ships beside the program: the level table, the car catalogue and the bundles.</summary>
public sealed class DamagedTableTests
{
    const string Levels = "Data/LevelData", Cars = "Data/CarData", Alert = "Loading failed";

    /// <summary>
    /// Three lines keep the damage close to the rows in use. The newline put back at the end
    /// matters: Damage takes a cell for a value when a comma or newline follows it, so without it
    /// the last cell would be passed over.
    /// </summary>
    [Theory, MemberData(nameof(Damage.Harms), MemberType = typeof(Damage))]
    public void ADamagedLevelTableIsNamedOrPlayed(Harm harm) =>
        Damage.Try(harm, string.Join('\n', Shipped(Levels).Split('\n')[..3]) + "\n", copies: 3, damaged => Play(Levels, damaged));

    /// <summary>
    /// The catalogue is cut after its first vehicle and its tags are closed again, so it is
    /// well-formed before the damage.
    /// </summary>
    [Theory, MemberData(nameof(Damage.Harms), MemberType = typeof(Damage))]
    public void ADamagedCatalogueIsNamedOrPlayed(Harm harm) =>
        Damage.Try(harm, Shipped(Cars).Split("</Vehicle>")[0] + "</Vehicle></Vehicles>", copies: 3, damaged =>
            Play(Cars, damaged));

    /// <summary>
    /// These texts can still be parsed, so the fault must be found in the meaning. The first text
    /// has to occur in the shipped table, or Play gets a sound one and returns true.
    /// </summary>
    [Theory]
    [InlineData(Levels, "Alpine", "")]
    [InlineData(Levels, ",100,", ",-100,")]
    [InlineData(Cars, "PropertyValues", "PropertyValuez")]
    [InlineData(Cars, "UpdrageList", "UpgradeList")]
    [InlineData(Cars, "<data>9000</data>", "<data>NaN</data>")]
    [InlineData(Cars, "<Mass>1000", "<Mass>0")]
    public void AReadableTableThatCannotBePlayedIsNamed(string table, string sound, string damaged) =>
        Assert.False(Play(table, Shipped(table).Replace(sound, damaged)));

    [Fact]
    public void ATableThatWasCutShortForAWhileCostsNoUnlockedLevel()
    {
        using var run = new ScriptedRun();
        var player = new PlayerModel { LastLevelIndex = 4, Results = [new(1), new(2), new(3)] };
        Preferences.Set(App.Identifier, Convert.ToBase64String(SaveFormat.ToByteArray(player)));
        BuiltIn.Replace(Levels, string.Join('\n', Shipped(Levels).Split('\n')[..3]));
        run.StartExpedition(openGarage: false);
        // This save is made while the table has three lines, fewer than the player's progress
        // needs; storing an index cut down to fit would lose levels for good.
        run.Raise(GameEvent.SaveGame);

        run.Restart();
        run.StartExpedition(openGarage: false);
        Assert.Equal(4, run.Model<IPlayerModel>().LastLevelIndex);
    }

    [Fact]
    public void ArcadeDoesWithoutTheLevelTable()
    {
        using var run = new ScriptedRun();
        // A header and one row with two cells is too little for the expedition, but the arcade
        // must still build its level.
        BuiltIn.Replace(Levels, "header\n1,1");
        run.EnterMode(ArcadeMode.Hills);
        Assert.NotNull(SceneObject.Find(PieceNames.StartLine));
    }

    [Theory, MemberData(nameof(Damage.Harms), MemberType = typeof(Damage))]
    public void ADamagedBundleIsNamedOrReadsAsItWas(Harm harm)
    {
        using var run = new ScriptedRun();
        string copy = Path.Combine(run.DataFolder, "copy.bundle");
        Damage.Try(harm, File.ReadAllBytes(Bundle.PathOf("trailhound")), copies: 200, damaged =>
        {
            File.WriteAllBytes(copy, damaged);
            // A missing template fails too: the assertion inside throws an exception that is not
            // an IOException, so the type check rejects it.
            if (Record.Exception(() => Assert.NotNull(Bundle.Open(copy).Template("Trailhound"))) is { } refusal)
                Assert.Contains("copy.bundle", Assert.IsType<IOException>(refusal).Message);
        });
    }

    static string Shipped(string table) => (string)GameContent.Catalog.FindResource(table)!;

    /// <summary>Goes through the garage into a level; false when an alert ends the way.</summary>
    static bool Play(string table, string text)
    {
        using var run = new ScriptedRun();
        run.ExpectError("FormatException");
        run.ExpectError("bundle");
        run.RefuseAds();
        BuiltIn.Replace(table, text);
        Preferences.Set(Cragloft.Game.Screens.Options.AutoQualityIdentifierView.PreferenceKey, Quality.High);
        run.Load("Root");
        if (!Reaches(() => run.Model<ISceneModel>().CarLoaded))
            return false;
        run.Raise(GameEvent.LoadLevel);
        if (!Reaches(() => run.Model<IGameModel>().State == GameState.Playing))
            return false;
        run.Hold(Key.Up);
        run.Pass(0.5f);
        Assert.True(run.Car.Transform.Position.AllFinite);
        // Finishing the level pays out from the table's numbers, so a damaged reward must not push
        // the coins below zero.
        run.Raise(GameEvent.Success);
        Assert.True(run.Model<IPlayerModel>().Coin >= 0);
        return true;

        bool Reaches(Func<bool> goal)
        {
            // Waiting for the alert as well ends a refused load early; the goal is then asked once
            // more to tell the two apart.
            run.Until(() => goal() || run.Sees(Alert), withinSeconds: 2);
            return goal();
        }
    }
}
