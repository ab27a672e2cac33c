/*
 * Captures the open level as text and passes it on, either to a test drive in this program or to a
 * file for the phone. Both ways first store the capture in the preferences as the working level. A
 * drive is refused without a start line, while the file is written regardless.
 */
using Cragloft.Game.Editor.Handover;
using Cragloft.Game.Level.Format;

namespace Cragloft.Game.Editor.Authoring;

// Handing the level to a test drive, here or on another machine.
public sealed partial class EditorTestTavo
{
    /// <summary>The level comes back from a test drive as the working level, which is no saved one.</summary>
    static readonly RunValue<bool> UnsavedWhenDriven = new();

    /// <summary>Runs a write, and tells the author if it failed.</summary>
    public static bool TrySaving(Action save)
    {
        try
        {
            save();
            return true;
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            // Reached only for failures that count as file failures; others pass on to the caller.
            App.ShowNotice("The file could not be saved.");
            Log.Warning($"The file could not be saved: {failure.Message}");
            return false;
        }
    }

    public void EnterTestModeSelectCar() => HandOver("StartLine yok oyun başlayamaz.");

    public void SaveTestLevelForPhone()
    {
        // The preferences are written first, so the working level is kept even when the file
        // fails.
        string text = StoreWorkingData(out _);
        if (!TrySaving(() => SafeFile.WriteText(LevelFiles.Persistent(LevelTestPhone.FileName), text)))
            return;
        Log.Info("[INFO]: Level Saved For Phone.");
        App.ShowNotice($"Saved as {LevelTestPhone.FileName}.");
    }

    void EnterTestMode()
    {
        if (Shift && Keyboard.WasPressed(Key.Enter))
            HandOver("<color=red>[ERROR] There is no StartLine Prefab In The Scene!</color>");
    }

    /// <summary>
    /// The argument is only the log's wording; the notice on screen is the same for the button and
    /// for Shift+Enter.
    /// </summary>
    void HandOver(string withoutStartLine)
    {
        if (!IsStartLineExist())
        {
            Log.Info(withoutStartLine);
            App.ShowNotice("A test drive needs a start line.");
            return;
        }
        StoreWorkingData(out var workingData);
        // Read before the drive starts, while the level is still open to be compared with its
        // loaded state.
        UnsavedWhenDriven.Value = HasUnsavedChanges;
        var carrier = LevelEditorCommand.instance!;
        (carrier.coinCount, carrier.loadingLevel) = (currentGoldObjects.Count, levelName);
        carrier.StartDrive(workingData, sceneObjects, oldSceneObjects, environmentObjects);
    }

    /// <summary>
    /// Returns the text for a file and hands out the record itself, so that a drive need not parse
    /// it again.
    /// </summary>
    string StoreWorkingData(out CurrentLevelSaver.LevelData workingData)
    {
        workingData = new CurrentLevelSaver.LevelData { levelName = levelName };
        workingData.GetPieces();
        string text = Json.Write(workingData);
        Preferences.Set(WorkingDataKey, text);
        return text;
    }
}
