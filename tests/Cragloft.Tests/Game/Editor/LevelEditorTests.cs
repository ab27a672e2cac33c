/*
 * Drives the level editor as a user would, with keys, clicks and typed text, and checks the level
 * that results. Open loads the editor scene, and OpenEmpty and OpenGenerated build on it to give a
 * cleared level or one with generated roads. Placed turns the pieces of the level into lines of
 * text, so that two states, for example before and after an undo, can be compared as arrays.
 * DriveToTheFinish proves that a built road can be driven. A few tests go round the interface and
 * call the editor, the mesh welding or the phone scene directly.
 */
using System.Text.Json.Nodes;
using Cragloft.Content.Roads;
using Cragloft.Dev.Levels;
using Cragloft.Game.Editor.Authoring;
using Cragloft.Game.Editor.Surroundings;
using Cragloft.Game.Level.Format;

namespace Cragloft.Tests.Game.Editor;

public sealed class LevelEditorTests
{
    const string UnsavedQuestion = "Unsaved changes";

    /// <summary>
    /// Fetched at each use and not kept, because a test drive leaves the editor and comes back to
    /// it.
    /// </summary>
    static EditorTestTavo Editor => EditorTestTavo.instance!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALevelBuiltByKeysIsSavedDrivenToItsFinishAndFoundAgain(bool newSet)
    {
        using var run = OpenEmpty();
        if (newSet)
            run.Click("Piece set");
        // Home sets the start line, to which the first road is joined. C, Shift+U, Alt+X and End
        // further on add the coin, the column, the checkpoint and the finish line.
        run.Press(Key.Home);
        Keys(run, Key.Digit2, Key.KeypadPlus, Key.KeypadPlus, Key.Space, Key.C);
        run.Press(Key.LeftShift, Key.U);
        run.Press(Key.LeftAlt, Key.X);
        Keys(run, Key.Digit3, Key.Space);
        run.Press(Key.RightCtrl, Key.Left);
        Keys(run, Key.Space, Key.Digit5, Key.KeypadPlus, Key.Space, Key.Digit3, Key.Space, Key.End);
        string[] built = Placed();
        // The space after the name keeps longer names with the same beginning out of the count.
        Assert.All(["Coin", "Column", "CheckPoint", "FinishLine"],
            name => Assert.Single(built, piece => piece.StartsWith(name + " ")));

        Answer(run, Key.K, "212");
        Assert.True(run.Sees("Level: 212"));
        run.Press(Key.LeftShift, Key.Enter);
        run.UntilSees("Reset car");
        DriveToTheFinish(run);
        run.Click("Back to the editor");
        run.UntilSees("Level: 212");
        // The level has been through a file and a test drive by now, and each piece must stand
        // where it was built.
        Assert.Equal(built, Placed());

        // The terrain has outlived the panel that it was made with.
        float before = TerrainGenerator.instance!.terrain.HeightAt(20, 30);
        Array.ForEach(["Terrain", "Shape"], name => run.Click(name));
        Assert.True(TerrainGenerator.instance.terrain.HeightAt(20, 30) > before);
    }

    [Theory]
    [InlineData(false, Key.Left)]
    [InlineData(true, Key.Right)]
    [InlineData(true, Key.Up)]
    public void AJunctionIsDrivenThroughItsChosenExit(bool newSet, Key exit)
    {
        using var run = OpenEmpty();
        if (newSet)
            run.Click("Piece set");
        // The exit key comes after the junction is placed and before the next road is chosen, so
        // it decides where that road is attached.
        Keys(run, Key.Home, Key.Digit4, Key.Space, exit, Key.Digit2, Key.KeypadPlus, Key.KeypadPlus, Key.Space);
        var heading = exit switch { Key.Left => Vector3.Left, Key.Right => Vector3.Right, _ => Vector3.Forward };
        // The road placed last is the inspected one, so its direction tells which exit it was
        // joined to. The tolerance of one degree allows for rounding.
        Assert.True(Vector3.Angle(heading, Editor.inspectedObject!.Transform.Forward) < 1);

        run.Press(Key.End);
        run.Click("Test drive");
        run.UntilSees("Reset car");
        DriveToTheFinish(run);
    }

    /// <param name="shown">What the field shows afterwards: the number as it was read, or the refused text.</param>
    [Theory]
    [InlineData("X", "-42.5", "-42.5", -42.5f, 15, 0, 0)]
    [InlineData("Y", "12,5", "12.5", 0, 12.5f, 0, 0)]
    [InlineData("Z", "-7,25", "-7.25", 0, 15, -7.25f, 0)]
    [InlineData("Turn", "90,5", "90.5", 0, 15, 0, 90.5f)]
    [InlineData("X", "1,234.5", "1,234.5", 0, 15, 0, 0)]
    [InlineData("Z", "4,5,6", "4,5,6", 0, 15, 0, 0)]
    public void TheStartLinesPanelShowsWhereItStandsAndMovesIt(string axis, string typed, string shown, float x, float y, float z,
        float yaw)
    {
        using var run = OpenEmpty();
        run.Press(Key.Home);
        // The start line is placed at a height of 15, which is why the cases that do not change Y
        // expect 15.
        Assert.Equal("15", Editor.startLineYPosSetInput.Text);

        run.Click($"{axis} input");
        // The backspaces clear the old number, and the line break submits the new one.
        run.Type(new string('\b', 9) + typed + "\n");
        var line = Editor.inspectedObject!.Transform;
        // A single comma is read as a decimal point, so 12,5 moves the line to 12.5. Texts with
        // two separators, such as 1,234.5, are refused and leave it at 0, 15, 0.
        Assert.Equal(new Vector3(x, y, z), line.Position);
        Assert.Equal(yaw, line.Angles.Y, 0.001f);
        Assert.Equal(shown, SceneObject.Find($"{axis} input")!.Require<TextField>().Text);
        Assert.Equal(x, Editor.startLineXPosValueSlider.Value);
    }

    [Fact]
    public void APresetWithoutPiecesLeavesTheChainWhereItWas()
    {
        using var run = OpenEmpty();
        run.Press(Key.Home);
        var line = Editor.inspectedObject;
        // The preset has its marker component but no pieces below it, so placing it has nothing to
        // add to the chain.
        Editor.InstantiatePiece(new Template("Bare preset", () => new SceneObject().With(new PresetObject())));
        run.Press(Key.Space);
        // The start line must stay inspected, since the next road is attached to the inspected
        // piece.
        Assert.Same(line, Editor.inspectedObject);
        Assert.Empty(Editor.levelRoadsForDelete);
        Assert.Empty(Editor.roadParent.Transform.Children);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AfterRandomEditsUndoAndRedoAndSaveAndLoadGiveTheSameLevel(int seed)
    {
        // Each inner array is one press, with its keys held together. Placing is listed three
        // times so that the level grows more often than it shrinks.
        Key[][] edits =
        [
            [Key.Space], [Key.Space], [Key.Space], [Key.LeftShift, Key.Space], [Key.KeypadPlus], [Key.Digit3], [Key.Digit4],
            [Key.Digit5], [Key.Right], [Key.RightCtrl, Key.Left], [Key.C], [Key.LeftShift, Key.U], [Key.LeftAlt, Key.X],
            [Key.Delete], [Key.LeftShift, Key.KeypadPlus], [Key.Digit9], [Key.Enter],
        ];
        using var run = OpenEmpty();
        // The seed fixes the sequence of edits, so a failing case can be repeated.
        var random = new Random(seed);
        run.Press(Key.Home);
        Editor.SpawnValleyEnvironment();
        Editor.SpawnValleyEnvironment();
        for (int i = 0; i < 80; i++)
        {
            // An edit such as Delete can leave nothing inspected, and the keys that follow would
            // then have no target. The last road is chosen, or the start line when no road is
            // left.
            if (!Editor.inspectedObject.Exists() && !EnvironmentEditor.isEnvironmentDesign)
                Editor.Inspect(Editor.levelRoadsForDelete.LastOrDefault()
                    ?? Editor.staticObjects.Transform.Find("StartLine")?.SceneObject);
            run.Press(random.Pick(edits));
        }
        string[] edited = Placed();

        Editor.SpawnPreReadyEnvironmentPieces(2);
        string[] replanted = Placed();
        // Guards the comparisons below: if replanting changed nothing, undo and redo would seem to
        // work without doing anything.
        Assert.NotEqual(edited, replanted);
        run.Click("Undo");
        Assert.Equal(edited, Placed());
        run.Click("Redo");
        Assert.Equal(replanted, Placed());

        // Several steps back and as many forward end where they began.
        for (int step = 0; step < 5; step++)
            run.Click("Undo");
        for (int step = 0; step < 5; step++)
            run.Click("Redo");
        Assert.Equal(replanted, Placed());

        // Saving reads the file back at once; so does a load into an emptied editor.
        run.Click("Undo");
        CurrentLevelSaver.instance!.SaveLevel("300");
        Assert.Equal(edited, Placed());
        run.Click("Clear");
        // Shows that the pieces found after the load come from the file and are not left over.
        Assert.Empty(Placed());
        Editor.LoadLevel("Level300");
        Assert.Equal(edited, Placed());
    }

    [Fact]
    public void AFailedLoadOrSaveSaysSoAndKeepsTheWork()
    {
        using var run = Open();
        string[] level = Placed();
        Answer(run, Key.L, "999");
        Assert.True(run.Sees("Level not loaded"));
        // Closes the load dialog, which stays open after a failure and would otherwise be in the
        // way of the save.
        run.Press(Key.Escape);

        // A folder with the name of the level file makes the write fail.
        Directory.CreateDirectory(LevelFiles.Level("Level5"));
        Answer(run, Key.K, "5");
        // The dialog stays open, so the user can try another number.
        Assert.True(run.Sees("Save level"));
        Assert.Contains("The file could not be saved.", run.Notices);
        Assert.Equal(level, Placed());
    }

    /// <param name="value">What the key gets: a JSON value, or nothing to leave the key out; "*" stands for all three keys.</param>
    [Theory]
    [InlineData("*", "null", false)]
    [InlineData("*", null, false)]
    [InlineData("levelPieces", "null", false)]
    [InlineData("levelPieces", null, false)]
    [InlineData("levelPieces", "{}", false)]
    [InlineData("environmentPieces", "null", false)]
    [InlineData("environmentPieces", null, true)]
    [InlineData("levelName", "null", true)]
    public void AFileWithoutTheListsOfALevelIsNoLevel(string key, string? value, bool isLevel)
    {
        using var run = Open();
        string[] before = Placed();
        // Starts from a complete shipped level, so the changed key is the one reason for a
        // refusal.
        var file = JsonNode.Parse(LevelFiles.Shipped("Level2")!)!.AsObject();
        string[] keys = key == "*" ? ["levelName", "levelPieces", "environmentPieces"] : [key];
        foreach (string name in keys)
        {
            // Removing first separates two cases: a null argument leaves the key out, and the text
            // "null" puts it back with a JSON null. For environmentPieces the outcome differs:
            // absent is accepted, null is not.
            file.Remove(name);
            if (value is not null)
                file[name] = JsonNode.Parse(value);
        }
        SafeFile.WriteText(LevelFiles.Level("Level7"), file.ToJsonString());

        Answer(run, Key.L, "7");
        Assert.Equal(!isLevel, run.Sees("Level not loaded"));
        // Open shows level 1, so that name must remain after a refusal.
        Assert.True(run.Sees(isLevel ? "Level: 7" : "Level: 1"));
        if (isLevel)
            Assert.NotEmpty(Editor.levelRoadsForDelete);
        else
            Assert.Equal(before, Placed());
    }

    [Theory]
    [InlineData("place")]
    [InlineData("move")]
    [InlineData("scale")]
    [InlineData("delete")]
    [InlineData("generate")]
    [InlineData("coin")]
    [InlineData("column")]
    [InlineData("checkpoint")]
    [InlineData("start line")]
    [InlineData("finish line")]
    [InlineData("scenery")]
    [InlineData("clear")]
    [InlineData("undo and redo")]
    public void EveryEditLeavesTheLevelUnsavedUntilItIsSavedOrLoaded(string edit)
    {
        using var run = Open();
        Assert.False(Editor.HasUnsavedChanges);
        // Chooses the edit without running it, because the test needs it twice: once before saving
        // and once before loading.
        Action act = edit switch
        {
            "place" => OnRoad(() => run.Click("Place")),
            "move" => OnStartLine(Key.Right),
            "scale" => OnStartLine(Key.LeftShift, Key.KeypadPlus),
            "delete" => OnRoad(() => run.Press(Key.Delete)),
            "generate" => () => run.ClickAll("Generator", "Generate", "Generator"),
            "coin" => OnRoad(() => run.Press(Key.C)),
            "column" => OnRoad(() => run.Press(Key.LeftShift, Key.U)),
            "checkpoint" => OnRoad(() => run.Press(Key.LeftAlt, Key.X)),
            "start line" => () => run.Press(Key.Home),
            "finish line" => OnRoad(() => run.Press(Key.End)),
            "scenery" => () => run.ClickAll("Scenery", "Valley walls", "Scenery"),
            "clear" => () => run.Click("Clear"),
            _ => UndoneAndRedone,
        };
        act();
        Assert.True(Editor.HasUnsavedChanges);
        Answer(run, Key.K, "8");
        Assert.False(Editor.HasUnsavedChanges);
        // Repeated on the saved level, so that the load has an unsaved change to clear away.
        act();
        Answer(run, Key.L, "1");
        Assert.False(Editor.HasUnsavedChanges);

        Action OnRoad(Action use) => () =>
        {
            // The road is looked up when the action runs and not when it is chosen, since the
            // first run may have added or deleted the last one.
            Editor.Inspect(Editor.levelRoadsForDelete[^1]);
            use();
        };

        Action OnStartLine(params Key[] keys) => () =>
        {
            Editor.Inspect(SceneObject.Find(PieceNames.StartLine));
            run.Press(keys);
        };

        // Undoing every edit since the load gives back the level as it was loaded.
        void UndoneAndRedone()
        {
            OnRoad(() => run.Press(Key.C))();
            run.Press(Key.LeftCtrl, Key.Z);
            // The change counts as gone once undo is back at the loaded or saved state, and the
            // redo below makes the level unsaved again.
            Assert.False(Editor.HasUnsavedChanges);
            run.Press(Key.LeftCtrl, Key.Y);
        }
    }

    [Theory]
    [InlineData("Stay")]
    [InlineData("Escape")]
    [InlineData("Quit without saving")]
    [InlineData("Save and quit")]
    public void ThePowerButtonAsksBeforeUnsavedWorkIsLost(string answer)
    {
        using var run = OpenGenerated();
        string[] built = Placed();
        run.Click("Exit");
        Assert.True(run.Sees(UnsavedQuestion));
        if (answer == "Escape")
            run.Press(Key.Escape);
        else
            run.Click(answer);
        if (answer == "Save and quit")
        {
            // Choosing to save does not quit yet. It opens the save dialog, which still needs a
            // number.
            Assert.True(run.Sees("Save level"));
            run.Type("9");
            run.Press(Key.Enter);
            Assert.True(File.Exists(LevelFiles.Level("Level9")));
        }
        // Stay and Escape have the same effect: the question closes and the editor goes on.
        Assert.Equal(answer is "Quit without saving" or "Save and quit", App.QuitRequested);
        Assert.False(run.Sees(UnsavedQuestion));
        // No answer may alter the level itself, not even one that quits.
        Assert.Equal(built, Placed());
    }

    [Fact]
    public void ThePowerButtonQuitsAtOnceOnceTheWorkIsSaved()
    {
        using var run = OpenGenerated();

        // A save that the question asked for and that is then called off does not quit later.
        run.ClickAll("Exit", "Save and quit");
        run.Press(Key.Escape);
        // This save succeeds, but it was opened by its own key and must not carry out the quit
        // that was called off.
        Answer(run, Key.K, "9");
        Assert.False(App.QuitRequested);

        run.Click("Exit");
        Assert.False(run.Sees(UnsavedQuestion));
        Assert.True(App.QuitRequested);
    }

    /// <summary>The level comes back from a test drive as the working level, not as the saved one.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATestDriveKeepsWhetherTheLevelWasSaved(bool saved)
    {
        using var run = OpenGenerated();
        if (saved)
            Answer(run, Key.K, "9");
        run.Click("Test drive");
        run.UntilSees("Reset car");
        run.Click("Editor");
        // The name comes back with the level: 9 after the save, otherwise still the 1 that the
        // editor opened with.
        run.UntilSees(saved ? "Level: 9" : "Level: 1");
        run.Click("Exit");
        Assert.Equal(!saved, run.Sees(UnsavedQuestion));
        Assert.Equal(saved, App.QuitRequested);
    }

    [Fact]
    public void PiecesAreSelectedByClickAndByBox()
    {
        using var run = Open();
        var road = Editor.levelRoadsForDelete[0];
        var deck = road.GetInChildren<MeshRenderer>()!;
        // The point lies off the road's origin, in the road's own coordinates, and is projected to
        // the screen to find where to click.
        run.ClickAt(Camera.Main!.WorldToScreen(road.Transform.PointToWorld(new Vector3(4, 0, 3))).XY);
        Assert.Same(road, Editor.inspectedObject);
        // A selected piece is tinted, so its material is no longer white.
        Assert.NotEqual(Color.White, deck.SharedMaterials[0].Color);

        run.Pass(1.1f);
        // With both keys held, the drag below draws a selection box instead of moving the view or
        // a piece.
        run.Hold(Key.LeftCtrl);
        run.Hold(Key.LeftShift);
        run.Step(2);
        var point = Camera.Main.WorldToScreen(road.Transform.Position).XY;
        // The box reaches 20 to each side of the road's origin on the screen, which makes it 40
        // wide and 40 high.
        run.Drag(point - new Vector2(20), point + new Vector2(20));
        Assert.Contains(road, Editor.multipleSelections);
    }

    [Fact]
    public void LinkingPutsAGeneratedRoadBackInOrder()
    {
        using var run = OpenEmpty();
        Array.ForEach(["Generator", "Generate"], name => run.Click(name));
        // The list is filled here, before the reload, because a lazy query would read the roads
        // that replace these.
        var order = Editor.roadParent.Transform.Children.Select(road => road.Position).ToList();
        var record = Editor.SaveLevelToLevelData();
        // Reversing the record makes the roads load in the wrong order while their positions stay
        // right, which leaves just the linking to repair.
        record.levelPieces.Reverse();
        Editor.LoadLevel(record);

        run.Click("Link roads");
        var roads = Editor.roadParent.Transform.Children;
        Assert.Equal(order.Take(3), roads.Take(3).Select(road => road.Position));
        // Besides the order of the children, the chain itself must be mended: the first road has
        // to point to the second.
        Assert.Same(roads[1].SceneObject, roads[0].Require<ItemOriginComponent>().nextPiece);
    }

    [Theory]
    [InlineData(0.01f, new[] { 0, 1, 2, 1, 2, 5 })]
    [InlineData(0.06f, new[] { 0, 1, 2, 3, 4, 5 })]
    public void WeldingJoinsOnlyCloseVertices(float gap, int[] expected)
    {
        var apart = Vector3.Up * gap;
        // Vertices 3 and 4 are 1 and 2 raised by the gap. At 0.01 the second triangle uses 1 and 2
        // in their place, and at 0.06 it keeps its own corners.
        var mesh = new Mesh([default, Vector3.Right, Vector3.Forward, Vector3.Right + apart, Vector3.Forward + apart,
            Vector3.One], [0, 1, 2, 3, 4, 5]);
        Assert.Equal(expected, EditorTestTavo.AutoWeld(mesh).Triangles);
    }

    [Fact]
    public void WeldingGivesWhatComparingEveryPairGives()
    {
        var random = new Random(7);
        // In a cube of side 1, 3000 points have about 1.6 others within 0.05 on average, so
        // matches, chains and contested points are frequent.
        Vector3[] points = [.. Enumerable.Range(0, 3000).Select(_ => new Vector3(Near(), Near(), Near()))];
        int[] corners = [.. Enumerable.Range(0, points.Length)], expected = [.. corners];
        Vector3[] moved = [.. points];
        for (int i = 0; i < points.Length; i++)
        {
            // Looks for the first later point that is near enough, and compares the unmoved
            // points, so earlier moves do not influence later matches.
            int match = Array.FindIndex(points, i + 1, other => Vector3.Distance(points[i], other) < 0.05f);
            if (match < 0)
                continue;
            moved[match] = points[i];
            // The index is replaced just where it still stands. If points 0 and 1 both match 2,
            // corner 2 becomes 0 and stays so, while its position ends as that of point 1. In a
            // chain from 0 to 1 to 2, corner 2 becomes 1 and not 0.
            expected.AsSpan().Replace(match, i);
        }
        var welded = EditorTestTavo.AutoWeld(new Mesh(points, corners));
        Assert.Equal(expected, welded.Triangles);
        Assert.Equal(moved, welded.Positions);

        float Near() => random.NextSingle() - 0.5f;
    }

    [Theory]
    [InlineData("", 200, "Reset car")]
    [InlineData("<html>", 200, "not a level")]
    [InlineData("", 404, "could not be fetched")]
    public void ThePhoneSceneDrivesWhatItGetsOrSaysWhyNot(string body, int status, string shown)
    {
        // Declared before the run and therefore disposed after it, so the scene does not lose its
        // server while it is still running.
        using var server = new LoopbackServer { Fallback = (Reply)body with { Status = status } };
        using var run = new ScriptedRun();
        // Must be set before the scene loads, because that is when the level is requested.
        Settings.Current = new Settings { PhoneTestAddress = server.Address };
        run.Load("levelTestPhone");
        // An empty answer with status 200 still leads to a drive. Text that is no level and a 404
        // each get a message of their own.
        run.UntilSees(shown);
    }

    static ScriptedRun Open()
    {
        var run = new ScriptedRun(ItemOriginComponent.EditorScene);
        run.Step(3);
        // Puts the pointer in the middle of the window, so that tests begin from a known position.
        run.MoveMouse(Display.Size / 2);
        return run;
    }

    static ScriptedRun OpenEmpty()
    {
        var run = Open();
        run.Click("Clear");
        run.MoveMouse(Display.Size / 2);
        return run;
    }

    static ScriptedRun OpenGenerated()
    {
        var run = Open();
        // The second click on Generator closes the panel that the first one opened.
        run.ClickAll("Generator", "Generate", "Generator");
        return run;
    }

    static void DriveToTheFinish(ScriptedRun run)
    {
        var driver = LevelDrive.DriverOf(SceneObject.Find<VehicleController>()!, SceneObject.Find(PieceNames.LevelRoot)!);
        run.Until(() =>
        {
            // The driver must act again at each step, since its keys depend on where the car is
            // now. The finish has to come within the limit of 90.
            driver.DriveByKeys();
            return run.Sees("Finish reached");
        }, 90);
        // Without this the keys would still be held when the test goes on in the editor.
        driver.ReleaseKeys();
    }

    /// <summary>
    /// Presses the keys one after another, whereas several keys given to a single Press act
    /// together.
    /// </summary>
    static void Keys(ScriptedRun run, params Key[] keys) => Array.ForEach(keys, key => run.Press(key));

    /// <summary>
    /// Works for the save and the load dialog alike: the key opens it, the number is typed and
    /// Enter confirms. The last step lets the result appear before the caller looks.
    /// </summary>
    static void Answer(ScriptedRun run, Key opening, string number)
    {
        run.Press(opening);
        run.Type(number);
        run.Press(Key.Enter);
        run.Step();
    }

    static string[] Placed()
    {
        // The names of the known pieces filter out whatever else hangs below the two roots.
        var names = EditorKit.Roads.NewSet.Concat(EditorKit.Roads.OldSet).Concat(EditorKit.Environment)
            .Select(piece => piece.Name).ToHashSet();
        return
        [
            .. Editor.levelRootObject.Subtree().Concat(Editor.environmentRoot.Subtree())
                .Where(piece => names.Contains(piece.Name)).Select(piece => piece.Transform)
                .Select(piece => $"{piece.Name} {piece.Position:F2} {piece.Rotation} {piece.LocalScale}"),
        ];
    }
}
