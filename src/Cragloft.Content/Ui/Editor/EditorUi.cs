/*
 * Assembles the level editor's screen and connects its buttons to the editor, generator, terrain
 * and popup objects. Building it also fills fields of those objects: labels, inputs and panels are
 * handed over through Into, As and out arguments, and the editor works on them from then on.
 * Canvas makes the popups before the tool bar, which needs their manager. Palette buttons look up
 * the current mode at the click, so one set of buttons serves both road building and scenery
 * design.
 */
using Cragloft.Game.Editor.Authoring;
using Cragloft.Game.Editor.Generator;
using Cragloft.Game.Editor.Surroundings;
using Cragloft.Game.Level.Format;
using static Cragloft.Content.Ui.Editor.EditorWidgets;

namespace Cragloft.Content.Ui.Editor;

/// <summary>The editor's screen: a tool bar, the palette at the left, one tool's panel at the right and a status bar.</summary>
static class EditorUi
{
    /// <summary>
    /// The editor's environmentEditor must be set before this is called, because the palette binds
    /// to its methods and the status bar stores labels in it.
    /// </summary>
    public static SceneObject Canvas(
        EditorTestTavo editor, KelmorLevelGenerator generator, TerrainGenerator terrain, CurrentLevelSaver saver,
        RenderTarget preview)
    {
        // Has to come before ToolBar, whose Save and Load buttons bind to the editorPopupManager
        // that this call sets. The layer itself still goes last into the canvas.
        var popups = Popups(editor, saver);
        (string Name, SceneObject Pane, Action Toggle)[] tools =
        [
            ("Generator", ToolPanels.Generator(generator), generator.ToggleGeneratorScreen),
            ("Scenery", ToolPanels.Scenery(editor), editor.OpenEnvironmentSpawnMenu),
            ("Terrain", ToolPanels.Terrain(terrain), () => TerrainGenerator.instance!.ToggleParameterPanel()),
            ("Light", ToolPanels.Light(editor), editor.ToggleLightParameterPanel),
        ];
        return Ui.Canvas("Canvas", 0,
        [
            DragSurface(),
            ToolBar(editor, tools.Select(tool => Tool(tool.Name, () => Open(tool.Pane)))),
            Palette(editor, preview).Pin(Pin.TopLeft, Edge, BarHeight + Edge),
            .. tools.Select(tool => tool.Pane.Pin(Pin.TopRight, Edge, BarHeight + Edge)),
            ToolPanels.StartLine(editor).Pin(Pin.BottomRight, Edge, BarHeight),
            StatusBar(editor),
            EditorHelp.Panel(editor),
            popups,
        ]).WithClickSounds();

        // The panels share one place, so opening one closes the others.
        void Open(SceneObject wanted)
        {
            // Toggles the wanted pane and whichever other is open, where an interactable group
            // counts as open. With Generator open, a click on Terrain toggles both, so one closes
            // and the other opens. A second click on Terrain matches that tool alone and closes
            // it.
            foreach (var tool in tools.Where(tool => tool.Pane == wanted || tool.Pane.Require<CanvasGroup>().Interactable))
                tool.Toggle();
        }
    }

    /// <summary>
    /// The layer is backed by a clear colour, so of the two only the selection box can be seen. The
    /// box starts inactive, and the handler receives its image to work with.
    /// </summary>
    static SceneObject DragSurface()
    {
        var box = Ui.Block(Theme.Secondary.WithAlpha(0.35f)).Named("Selection box").Pin(Pin.BottomLeft).Inactive();
        return Ui.Layer("Drag surface", box).Backed(null, Color.Clear)
            .With(new DragSelectionHandler { selectionBoxImage = box.Require<Image>() });
    }

    /// <summary>
    /// Serves both the tool bar and the status bar; the edge given decides at which side of the
    /// screen it is pinned.
    /// </summary>
    static SceneObject Bar(Vector2 edge, float height, params IEnumerable<SceneObject> items) =>
        Ui.Row(items).Spaced(Gap).Padded(Edge + 4, 0).Height(height).Pin(edge).Wide().Backed(null, Theme.Ink.WithAlpha(0.92f));

    /// <summary>
    /// Clear joins two actions into one delegate, which runs them in order: the level is saved for
    /// undo first and cleared after that. The other order would save an already empty level. The
    /// cast is needed because method names alone cannot be added.
    /// </summary>
    static SceneObject ToolBar(EditorTestTavo editor, IEnumerable<SceneObject> panels) => Bar(Pin.Top, BarHeight,
    [
        Ui.Heading("Level: 1").FontSize(22).Width(120).Aligned(Pin.Left).Into(out editor.currentLevelText),
        Note("Coin: 0").Tinted(Theme.Gold).Width(76).Aligned(Pin.Left).Into(out editor.currentGoldText),
        Tool("Save", editor.editorPopupManager.OpenSavePopup, Theme.Secondary),
        Tool("Load", editor.editorPopupManager.OpenLoadPopup, Theme.Secondary),
        Tool("Clear", (Action)editor.SaveForUndo + editor.ClearLevel, Theme.Secondary),
        Tool("Undo", Icon.Undo, editor.OnUndo),
        Tool("Redo", Icon.Redo, editor.OnRedo),
        Ui.Space(),
        Tool("Link roads", editor.AnalyzeAndAlignRoads),
        Tool("Combine", editor.CombineMeshes),
        Ui.Space(10),
        .. panels,
        Ui.Space(),
        Tool("Test drive", editor.EnterTestModeSelectCar, Theme.Primary).Width(120),
        Tool("Help", Icon.Help, editor.SetHelpPanel, Theme.Secondary),
        Tool("Exit", Icon.Exit, editor.ExitApp, Theme.Danger),
    ]);

    /// <summary>
    /// The pane is 252 wide with a padding of 14 on both sides, which leaves the 224 that the
    /// preview and the piece's name take up.
    /// </summary>
    static SceneObject Palette(EditorTestTavo editor, RenderTarget preview)
    {
        // Read once, while the palette is built. The buttons stay bound to this object even if the
        // editor is given another one later.
        var designer = editor.environmentEditor;
        return Pane(SideWidth,
            Ui.Picture(new Sprite(preview)).Named("Preview").Sized(224, 144),
            Note("").Height(24).Width(224).Into(out editor.currentPieceNameText),
            Ui.Row(
                Tool("Previous piece", Icon.Back, InMode(editor.DecrasePieces, designer.DecreasePieces), Theme.Secondary),
                Tool("Place", Building(editor.PlaceAtTip), Theme.Success).Growing(),
                Tool("Next piece", Icon.Next, InMode(editor.IncreasePieces, designer.IncreasePieces), Theme.Secondary))
                    .Spaced(Gap),
            Tools(Tool("All", Building(editor.FilterAllRoads)), Tool("Straight", Building(editor.FilterStraightRoads))),
            Tools(Tool("Curved", Building(editor.FilterCurvedRoads)),
                Tool("Junctions", Building(editor.FilterIntersectionRoads))),
            Tools(Tool("Presets", Building(editor.FilterPresets)), Tool("Fences", Building(editor.FilterFenceModels))),
            Tool("Piece Set: OLD", Building(editor.ChangePieceModels), Theme.Secondary).Named("Piece set")
                .Into(out editor.currentPieceInfoText),
            Ui.Space(4),
            Tools(Tool("Start line", Building(() => editor.AddStartLine(atOrigin: false))),
                Tool("Finish line", Building(editor.AddFinishLine))),
            Tools(Tool("Coins", Building(editor.AddCoins)), Tool("Checkpoint", Building(editor.AddCheckPointToPiece))),
            Tools(Tool("Columns", Building(editor.AddColumns)), Tool("Delete", Building(editor.DeleteSelection), Theme.Danger)));

        // The flag is read inside the returned action, at the time of the click. Reading it
        // outside would fix the button to the mode that held when the screen was built.
        static Action InMode(Action building, Action designing) =>
            () => (EnvironmentEditor.isEnvironmentDesign ? designing : building)();

        // For actions that make sense only on the road. While scenery is being designed, the click
        // changes nothing and shows how to go on instead.
        static Action Building(Action action) =>
            InMode(action, () => App.ShowNotice("Enter places the scenery under the mouse; 9 goes back to the road."));
    }

    /// <summary>
    /// The bar is 60 - 10 = 50 high, so the start line panel, pinned 60 from the bottom, clears it
    /// by 10. The scale and grid buttons pass only a direction, -1 or 1, and leave the step to the
    /// editor.
    /// </summary>
    static SceneObject StatusBar(EditorTestTavo editor) => Bar(Pin.Bottom, BarHeight - Edge,
        Note("").Width(330).Aligned(Pin.Left).Into(out editor.selectedObjectNameText),
        Note("Scale"),
        Tool("Smaller", Icon.Minus, () => editor.ScaleInspected(-1)),
        Tool("Larger", Icon.Plus, () => editor.ScaleInspected(1)),
        Note("").Width(150).Aligned(Pin.Right).Into(out editor.gridSnapValueText),
        Tool("Finer grid", Icon.Minus, () => editor.ChangeGridSnap(-1)),
        Tool("Coarser grid", Icon.Plus, () => editor.ChangeGridSnap(1)),
        Ui.Space(),
        Note("").Named("RotationInfoText").Into(out editor.environmentEditor.rotationInfoText),
        Tool("Mode", editor.EnterEnvironmentMode, Theme.Panel).Named("PlacementModeInfo").Width(330)
            .Into(out editor.environmentEditor.placementModeInfoText));

    static SceneObject Popups(EditorTestTavo editor, CurrentLevelSaver saver)
    {
        // Made before the dialogs, since their buttons bind to its methods and their panels and
        // inputs go into its fields. It joins the layer as a component only after those fields are
        // filled.
        var popups = editor.editorPopupManager = new TavoEditorPopupManager { editorTavo = editor, currentLevelSaver = saver };
        // The layer and the dialogs in it all start inactive, so a dialog shows only once both it
        // and the layer are active.
        return Ui.Layer("Popups",
            Asking("Save level", "Save", popups.SaveLevel, popups.CloseSavePopUp, out popups.saveInput)
                .As(out popups.savePopupPanel),
            Asking("Load level", "Load", popups.LoadLevel, popups.CloseLoadPopUp, out popups.loadInput)
                .As(out popups.loadPopupPanel),
            Asking("Save environment", "Save", popups.SaveEnvironment, popups.CloseSaveEnvPopup, out popups.saveEnvInput)
                .As(out popups.saveEnvPopupPanel),
            Ui.Dialog("Level not loaded",
                Ui.Paragraph("There is no such level, or its file cannot be read. Nothing was changed."),
                Ui.Primary("OK", popups.CloseErrorPopup)).Inactive().As(out popups.errorPopupPanel),
            Ui.Dialog("Unsaved changes",
                Ui.Paragraph("The level has changed since it was last saved."),
                Ui.Primary("Save and quit", Icon.Check, popups.SaveAndQuit),
                Ui.Danger("Quit without saving", popups.QuitWithoutSaving),
                Ui.Button("Stay", popups.CloseQuitPopup)).Inactive().As(out popups.quitPopupPanel)).With(popups).Inactive();

        // Asks for a number of at most six digits, so the largest is 999999 and fits an int. The
        // field can still be empty when the button is pressed, so the confirming action has to
        // cope with that.
        static SceneObject Asking(string title, string verb, Action confirm, Action close, out TextField input) =>
            Ui.Dialog(title, close,
                Ui.Field("Number", digitsOnly: true).Set<TextField>(field => field.MaxLength = 6).Into(out input),
                Ui.Primary(verb, Icon.Check, confirm).Named("Confirm")).Inactive();
    }
}
