/*
 * Checks the text format of levels: capturing a scene as a record, writing it to a file, and
 * building a scene from such records again. The tests arrange scene objects or files by hand, let
 * a saver, builder, loader or spawner work on them, and compare names, positions or JSON text.
 * They share one scripted run, which xUnit creates afresh for every test along with the class and
 * disposes afterwards. Components that do their work on start need a step of that run before the
 * result can be checked.
 */
using Cragloft.Content.Roads;
using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Level.Format;
using static Cragloft.Game.Level.Format.CurrentLevelSaver;

namespace Cragloft.Tests.Game.Level;

public sealed class LevelFormatTests : IDisposable
{
    readonly ScriptedRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void ACaptureHasTheFilesKeysInOrderAndLeavesOutTips()
    {
        // Tip gets no entry of its own, yet its child still names it as parent and carries its
        // position (1, 2, 3), so a captured parentName need not match a captured piece.
        new SceneObject("LevelRoot").Holding(new SceneObject("Tip").At(1, 2, 3)
            .Holding(new SceneObject("Sun(PivotFix)").With(new Light { Intensity = 2 })));
        var record = new LevelData();
        record.GetPieces();

        Assert.Equal(["LevelRoot", "Sun(PivotFix)"], record.levelPieces.Select(piece => piece.pieceName));
        Assert.StartsWith("""{"levelName":"","levelPieces":[{"pieceName":"LevelRoot","parentName":"",""", Json.Write(record));
        // The expected JSON is wrapped for reading, and removing the line endings turns it back
        // into the single line that is written. Key order matters here because the comparison is
        // by text.
        Assert.EndsWith("""
            {"pieceName":"Sun(PivotFix)","parentName":"Tip","parentPosition":{"x":1,"y":2,"z":3},"pieceLocalPosition":{"x":0,"y":0,"z":0},
            "pieceLocalRotation":{"x":0,"y":0,"z":0,"w":1},"localScale":{"x":1,"y":1,"z":1},"isNewPivot":true,"lightIntensity":2}],
            "environmentPieces":[]}
            """.ReplaceLineEndings(""), Json.Write(record));
    }

    [Fact]
    public void SavingWritesTheFileThatIsReloadedAndNeverLeavesTheLevelsFolder()
    {
        var editor = new Reloads();
        var saver = new LevelStage().Root.Add(new CurrentLevelSaver { editorManager = editor, levelIDFromButton = "7" });

        // The button's ID 7 becomes the file name Level7. The editor reads the file at the moment
        // it is told to reload, so the assertion below also proves that writing comes before
        // reloading.
        saver.SaveLevel();

        Assert.Equal(File.ReadAllText(LevelFiles.Level("Level7", ".txt")), Assert.Single(editor));
        Assert.Throws<IOException>(() => saver.SaveLevel("/../../../escaped"));
        Assert.Empty(Directory.GetFiles(run.DataFolder, "escaped*", SearchOption.AllDirectories));
    }

    [Fact]
    public void PiecesGoUnderEveryParentOfTheirNameAndComeFromTheirOwnSet()
    {
        var stage = new LevelStage();
        var builder = stage.Root.Add(new TestBuilder
        {
            levelRootObject = stage.Root,
            environmentRoot = stage.Environment,
            oldSceneObjects = [Empty("FinishLine"), Empty("Post"), Empty("Post"), Empty("Flag"), Empty("OnlyOld")],
            environmentObjects = [Empty("Tree"), Empty("Tree"), Empty("GroundNew")],
        });
        // Both Post records go under Road, and the one Flag record then appears under both posts.
        // The pivot piece that is known just to the old set, the Flag with an unknown parent and
        // the Flag below FinishLine all yield nothing. Items is already on the stage and is moved
        // up.
        builder.LevelData.levelPieces =
        [
            Piece("Items", "LevelRoot") with { pieceLocalPosition = Vector3.Up }, Piece("Post", "Road"), Piece("Post", "Road"),
            Piece("Flag", "Post"),
            Piece("OnlyOld", "Road") with { isNewPivot = true }, Piece("Flag", "Nowhere"), Piece("FinishLine", "Road"),
            Piece("Flag", "FinishLine"),
        ];
        // One Tree record gives two trees here, as two templates bear that name, whereas two Post
        // records with two templates give two posts. GroundNew does not appear.
        builder.LevelData.environmentPieces = [new() { pieceName = "Tree", parentName = "EnvironmentRoot" },
            new() { pieceName = "GroundNew", parentName = "Tree" }];

        builder.Build();
        run.Step();

        Assert.Equal(["Road", "Post", "Flag", "Post", "Flag", "FinishLine"], stage.Road.Subtree().Select(member => member.Name));
        Assert.Equal(["EnvironmentRoot", "Tree", "Tree"], stage.Environment.Subtree().Select(member => member.Name));
        Assert.Equal(Vector3.Up, stage.Items.Transform.Position);
    }

    /// <summary>
    /// A Coin placed under every Coin doubles their number with each record: 1, 2, 4 and so on, so
    /// 80 repeats would ask for 2^80 objects. The last case has a sound parent but a position that
    /// is not a number.
    /// </summary>
    [Theory]
    [InlineData("Coin", 0)]
    [InlineData("Disc", 0)]
    [InlineData("Items", float.NaN)]
    public void ARecordThatMultipliesOrIsNotFiniteBuildsNothing(string parent, float x)
    {
        run.ExpectError("refused");
        var repeated = Piece("Coin", parent) with { pieceLocalPosition = new Vector3(x, 0, 0) };

        var stage = RoadKit.Plain.Build(
            new LevelData { levelPieces = [Piece("Coin", "Items"), .. Enumerable.Repeat(repeated, 80)] });

        Assert.True(run.HasLogged("refused"));
        // The first record is harmless by itself, so an empty Items shows that the level is
        // refused as a whole and not cut short at the bad piece.
        Assert.Empty(stage.Items.Transform.Children);
    }

    /// <summary>
    /// With current level 3, a readable download named Level_3 wins. If it is absent or cannot be
    /// parsed, the shipped Level3 is built, and the log tells the two failures apart.
    /// </summary>
    [Theory]
    [InlineData(null, "Level3", "File Level_3.txt does not exist.")]
    [InlineData("{ broken", "Level3", "Failed to load data from file.")]
    [InlineData("""
        {"levelName":"Remote","levelPieces":[{"pieceName":"StartLine"},{"pieceName":"FinishLine"},{"pieceName":"Coin","parentName":"Items"}]}
        """, "Remote", "File path: ")]
    public void ArcadeBuildsTheDownloadedLevelOrElseTheShippedOne(string? downloaded, string built, string logged)
    {
        new SceneObject().Add<SaveManager>().savedPlayerData.currentLevel = 3;
        if (downloaded is not null)
            JSON_Controller.WriteJSONData(downloaded, "Level_3");

        var stage = RoadKit.Plain.Stage(new GameData());

        Assert.Equal(built, stage.Root.Require<GameData>().LevelData.levelName);
        Assert.NotEmpty(stage.Items.Transform.Children);
        Assert.True(run.HasLogged(logged));
    }

    [Fact]
    public void ALevelThatTheBundleLacksIsReported()
    {
        run.ExpectError("Failed To Load");
        // The ID is static, so it has to be set before the loader joins the stage and picks its
        // file.
        LevelLoaderFromJson.levelID = 101;

        Assert.Null(RoadKit.Plain.Stage(new LevelLoaderFromJson()).StartPoint);
        Assert.True(run.HasLogged("[ERROR]: Failed To Load Level101.json!"));
    }

    [Fact]
    public void TheSavedEnvironmentIsPlacedWithoutCollisionsOnStartAndWithThemOnRequest()
    {
        var rock = new Template("Rock", () => new SceneObject().With(new SphereCollider()));
        var root = new SceneObject("EnvironmentRoot").Holding(rock.Build().At(4, 0, 0));
        root.Add<CurrentLevelSaver>().GetEnvObjects();
        // The captured root goes away first, so the rocks counted below can come from nothing but
        // the saved file.
        root.DestroyNow();

        var spawner = new SceneObject("EnvironmentRoot").Add(new RandomEnvironmentSpawner { envPieceList = [rock] });
        // The step lets the spawner start and place a rock with its collider off. GetValues then
        // adds a second rock with its collider on and leaves the first as it was, hence two
        // entries at x = 4.
        run.Step();
        spawner.GetValues();

        Assert.Equal([(4, false), (4, true)],
            spawner.GetAllInChildren<Collider>().Select(placed => ((int)placed.Transform.Position.X, placed.Enabled)));
    }

    [Theory]
    [InlineData(null, "Env.json cannot be read.")]
    [InlineData("{ broken", "Env.json is damaged.")]
    public void AMissingOrDamagedEnvironmentFileIsNamedAndPlacesNothing(string? text, string notice)
    {
        if (text is not null)
            File.WriteAllText(LevelFiles.Environment, text);
        var spawner = new SceneObject("EnvironmentRoot").Add(new RandomEnvironmentSpawner());
        run.Step();
        spawner.GetValues();

        // The notice comes twice because the file is tried once on start and once more by
        // GetValues.
        Assert.Equal([notice, notice], run.Notices);
        Assert.Empty(spawner.Transform.Children);
    }

    static Template Empty(string name) => new(name, () => new SceneObject());

    static LevelPieces Piece(string name, string parent) =>
        new() { pieceName = name, parentName = parent, localScale = Vector3.One };

    /// <summary>
    /// Gives a test a direct way to run the inherited Spawn after it has filled in LevelData.
    /// </summary>
    sealed class TestBuilder : LevelBuilder
    {
        public void Build() => Spawn();
    }

    /// <summary>
    /// Stands in for the editor and is itself the list of file texts it was asked to load.
    /// </summary>
    sealed class Reloads : List<string>, ILevelEditor
    {
        public void LoadLevel(string levelName) => Add(File.ReadAllText(LevelFiles.Level(levelName)));
    }
}
