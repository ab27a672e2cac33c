/*
 * Holds the lists and settings that the whole editor works on, and runs it from its start through
 * each frame. OnStart fills the palette, loads a level and then notes its state. OnFrame updates
 * the camera shield and the light, drops destroyed objects, and calls Edit unless environment
 * design is on; test mode and the labels come last. Within Edit the order matters: placing and
 * deleting come before the clicks, and Highlight comes at the end so that it shows the final
 * selection of the frame.
 */
using Cragloft.Game.Editor.Handover;
using Cragloft.Game.Editor.Surroundings;
using Cragloft.Game.Level.Format;

namespace Cragloft.Game.Editor.Authoring;

/// <summary>The level editor. This file has what it works on, its start and the order of its steps in a frame.</summary>
public sealed partial class EditorTestTavo : Component, ILevelEditor
{
    public const string WorkingDataKey = "WorkingData", LastLevelKey = "LastLevel", LevelPrefix = "Level";

    public TavoEditorPopupManager editorPopupManager = null!;
    public EnvironmentEditor environmentEditor = null!;
    public SceneObject levelRootObject = null!, environmentRoot = null!;
    public SceneObject roadParent = null!, coinParent = null!, checkPointParent = null!, staticObjects = null!;

    /// <summary>The new piece set, in the order that the generator relies on, and the legacy set.</summary>
    public List<Template> sceneObjects = [], oldSceneObjects = [];

    public List<Template> environmentObjects = [];

    /// <summary>
    /// Destroyed objects can remain in these lists until ClearDeletedObjects runs, so code that
    /// reads them in between has to check Exists.
    /// </summary>
    public List<SceneObject> currentLevelObjects = [], currentLevelRoadObjects = [], currentGoldObjects = [];

    /// <summary>The road pieces in the order in which deleting walks through them.</summary>
    public List<SceneObject> levelRoadsForDelete = [];

    public string levelName = LevelPrefix + "1";

    public static EditorTestTavo? instance => SharedInstance<EditorTestTavo>.Value;

    /// <summary>
    /// Looked up at first use and then kept, so the main camera has to be there by then and must
    /// not be replaced later.
    /// </summary>
    public EditorCamView editorCameraView => field ??= Camera.Main!.Require<EditorCamView>();

    /// <summary>
    /// "Level12" gives "12". A name shorter than the prefix gives an empty text instead of an index
    /// out of range.
    /// </summary>
    string LevelNumber => levelName[Math.Min(LevelPrefix.Length, levelName.Length)..];

    /// <summary>
    /// These three read the left-hand keys only. AdjustInspected uses the right Ctrl key for
    /// turning curves.
    /// </summary>
    static bool Shift => Keyboard.IsHeld(Key.LeftShift);
    static bool Ctrl => Keyboard.IsHeld(Key.LeftCtrl);
    static bool Alt => Keyboard.IsHeld(Key.LeftAlt);

    /// <summary>1 in the frame in which keypad plus goes down, -1 for keypad minus.</summary>
    static int KeypadStep => Step(Key.KeypadPlus, Key.KeypadMinus);

    protected override void OnCreate() => SharedInstance<EditorTestTavo>.Claim(this);

    protected override void OnStart()
    {
        InitializeLightParameters();
        LevelEditorCommand.instance?.UnloadAllAssetBundles();
        if (SceneLoader.Find(LevelEditorLoader.SceneName) is not null)
            SceneLoader.Unload(LevelEditorLoader.SceneName);
        selectedList = [.. oldSceneObjects];
        // Stepping on from index 0 previews the second entry, or the only one if the list has a
        // single entry.
        IncreasePieces();
        // Working data wins over the last level. If it is there but cannot be parsed, neither is
        // loaded.
        if (!Preferences.Has(WorkingDataKey))
            LoadLevel(Preferences.GetString(LastLevelKey, levelName));
        else if (Parse(Preferences.GetString(WorkingDataKey, "")) is { } working)
            LoadLevel(working);
        // This has to follow the loading above, so that Substance runs on the loaded level.
        asLoaded = UnsavedWhenDriven.Value ? null : Substance();
        ViewStartLine();
        ShowPieceSet();
    }

    protected override void OnFrame()
    {
        CurrentLevelSaver.instance?.levelIDFromButton = LevelNumber;
        ShieldCamera();
        ApplyLightPanel();
        // Done before Edit, so that the steps there start from lists without destroyed objects.
        ClearDeletedObjects();
        bool keysAreFree = !Interface.IsTyping;
        if (!EnvironmentEditor.isEnvironmentDesign)
            Edit(keysAreFree);
        else if (keysAreFree && Keyboard.WasPressed(Key.Digit9))
            EnterEnvironmentMode();
        EnterTestMode();
        ShowInformation();
    }

    /// <summary>
    /// Two opposite keys that go down in the same frame cancel out to 0.
    /// </summary>
    static int Step(Key more, Key less) => (Keyboard.WasPressed(more) ? 1 : 0) - (Keyboard.WasPressed(less) ? 1 : 0);

    void Edit(bool keysAreFree)
    {
        // Environment design takes the preview away.
        if (!instantiatedPiece.Exists() && previewed is not null)
            InstantiatePiece(previewed);
        SetStartLinePosition();
        if (keysAreFree)
        {
            EditorInputs();
            DeleteRoads();
            AddRoads();
        }
        SelectObjects();
        MultipleSelections();
        if (Keyboard.WasPressed(Key.C))
            AddCoins();
        if (Shift && Keyboard.WasPressed(Key.U))
            AddColumns();
        if (keysAreFree)
        {
            ReadMenuKeys();
            AdjustInspected();
        }
        Highlight();
    }

    void EditorInputs()
    {
        if (Shift && Keyboard.WasPressed(Key.T))
            SaveTestLevelForPhone();
        if (Ctrl && Keyboard.WasPressed(Key.Z))
            OnUndo();
        if (Ctrl && Keyboard.WasPressed(Key.Y))
            OnRedo();
        // The keypad keys have three uses: alone they step the palette, with Alt they change the
        // grid snap, and with Shift AdjustInspected scales the piece. The plain case therefore has
        // to rule out the modifiers.
        if (!Shift && !Alt && !Ctrl && KeypadStep != 0)
            StepPalette(KeypadStep);
        if (Alt && KeypadStep != 0)
            ChangeGridSnap(KeypadStep);
        if (Alt && Keyboard.WasPressed(Key.X))
            AddCheckPointToPiece();
        MoveValleySet();
    }

    void ReadMenuKeys()
    {
        // Leaves early so that the table below is not built in frames without a key press.
        if (!Keyboard.AnyPressed)
            return;
        (Key Key, Action Act)[] menu =
        [
            (Key.Digit1, FilterAllRoads), (Key.Digit2, FilterStraightRoads), (Key.Digit3, FilterCurvedRoads),
            (Key.Digit4, FilterIntersectionRoads), (Key.Digit5, FilterPresets), (Key.Digit9, EnterEnvironmentMode),
            (Key.K, editorPopupManager.OpenSavePopup), (Key.L, editorPopupManager.OpenLoadPopup),
        ];
        foreach (var (_, act) in menu.Where(entry => Keyboard.WasPressed(entry.Key)))
            act();
    }

    void ClearDeletedObjects()
    {
        // A new list of scene objects has to be added here, or its destroyed entries will stay.
        // RemoveAll keeps the order of the rest, on which the search for a neighbour in
        // DeleteSelection relies.
        ReadOnlySpan<List<SceneObject>> lists =
        [
            multipleSelections, selectedSceneObjects, currentLevelObjects, levelRoadsForDelete, currentLevelRoadObjects,
            currentGoldObjects, onlyEnvironmentObjects,
        ];
        foreach (var list in lists)
            list.RemoveAll(static entry => !entry.Exists());
    }
}
