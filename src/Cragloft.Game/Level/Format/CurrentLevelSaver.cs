using Cragloft.Game.Editor.Handover;

namespace Cragloft.Game.Level.Format;

/// <summary>The editor, as far as the saver needs it.</summary>
public interface ILevelEditor
{
    void LoadLevel(string levelName);
}

/// <summary>Captures the editor's scene and writes level and environment files. A failed write throws to the caller.</summary>
public sealed partial class CurrentLevelSaver : Component
{
    /// <summary>Reloads a level once it is saved.</summary>
    public ILevelEditor? editorManager;

    public LevelData levelData = new(), envData = new();

    /// <summary>The number of the level that is open in the editor.</summary>
    public string levelIDFromButton = "";

    public static CurrentLevelSaver? instance => SharedInstance<CurrentLevelSaver>.Value;

    public void GetPieces() => SaveAllScene();

    public void SaveAllScene() => Write(LevelFiles.Persistent(SceneLoader.Active.Name + ".json"), CaptureAll());

    public void GetEnvObjects() => WriteEnvironment(LevelFiles.Environment, levelData);

    public void GetEnvObjectsTest() => WriteEnvironment(LevelFiles.Persistent("TestEnv.json"), levelData);

    public void SaveOnlyEnvironmentObjects(int envIndex) => WriteEnvironment(LevelFiles.EnvironmentSet(envIndex), envData);

    /// <summary>Saves the open level as text, and as the JSON file that the reload then reads.</summary>
    public void SaveLevel()
    {
        Write(LevelFiles.Level("Level" + levelIDFromButton, ".txt"), CaptureAll());
        SaveLevel(levelIDFromButton);
    }

    public void SaveLevel(string levelID)
    {
        Write(LevelFiles.Level("Level" + levelID), CaptureAll());
        editorManager?.LoadLevel("Level" + levelID);
    }

    public void SaveFromEditor() => LevelEditorLoader.STATIC_LEVEL_DATA = CaptureAll();

    public void SaveAllSceneFromEditorScript(string levelName)
    {
        var record = new LevelData();
        record.GetPieces(SceneObject);
        Write(LevelFiles.Persistent(levelName + ".json"), record);
        Log.Info("<color=blue>[INFO]: SAVE COMPLETE.</color>");
    }

    protected override void OnCreate()
    {
        instance.OrNull()?.Remove();
        SharedInstance<CurrentLevelSaver>.Value = this;
    }

    LevelData CaptureAll()
    {
        levelData.levelPieces.Clear();
        levelData.environmentPieces.Clear();
        levelData.GetPieces();
        return levelData;
    }

    static void WriteEnvironment(string path, LevelData record)
    {
        record.GetEnvPieces();
        Write(path, record);
    }

    static void Write(string path, LevelData record) => SafeFile.WriteText(path, Json.Write(record));
}
