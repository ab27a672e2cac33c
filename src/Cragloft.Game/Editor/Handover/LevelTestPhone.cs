/*
 * Loads a level from the address in the settings as soon as its scene starts, then hands it to
 * LevelEditorCommand, which switches to the driving scene. Each failure is logged and shown on the
 * error panel instead, and the scene stays.
 */
using Cragloft.Game.Level.Format;

namespace Cragloft.Game.Editor.Handover;

/// <summary>Fetches the level that an editor on the local network saved for testing, and starts its test drive.</summary>
public sealed class LevelTestPhone : LevelBuilder
{
    public const string SceneName = "levelTestPhone", FileName = "_TestLevel.json";

    /// <summary>Driven when the server's file is empty.</summary>
    public CurrentLevelSaver.LevelData testData = new();

    public SceneObject ErrorPanel = null!;
    public Label ErrorText = null!;

    public void GetSceneAndLoad() => StartRoutine(Fetch());

    /// <summary>Builds a level in this scene itself.</summary>
    public void LoadLevel(CurrentLevelSaver.LevelData data)
    {
        LevelData = data;
        Spawn();
    }

    protected override void OnStart() => GetSceneAndLoad();

    IEnumerable<Wait> Fetch()
    {
        ErrorPanel.SetActive(false);
        // A null address counts as a missing setting and ends the routine before any request is
        // made.
        if (WebAddress.Join(Settings.Current.PhoneTestAddress, "/Cragloft%204x4/" + FileName) is not { } address)
        {
            Fail($"Set PhoneTestAddress in {Settings.FileName} to the server that has the level.");
            yield break;
        }
        var call = WebCall.Get(address);
        yield return call;
        // The checks run in order: error, empty text, then content. A level needs at least one
        // level piece and a list of environment pieces, which may be empty; "{}" is thus refused
        // unless the type fills in pieces itself. A good level also replaces testData, so a later
        // empty answer drives that one.
        if (call.Error is not null)
            Fail($"The level could not be fetched: {call.Error}");
        else if (call.Text.Length == 0)
            Drive(testData);
        else if (Json.TryRead<CurrentLevelSaver.LevelData>(call.Text, out var level)
            && level is { levelPieces.Count: > 0, environmentPieces: not null })
            Drive(testData = level);
        else
            Fail("What the server sent is not a level.");
    }

    void Drive(CurrentLevelSaver.LevelData level)
    {
        // The carrier must already exist when a drive starts, or the next line throws.
        var carrier = LevelEditorCommand.instance!;
        carrier.loadingLevel = "Level1905";
        carrier.StartDrive(level, newSceneObjects, oldSceneObjects, environmentObjects);
    }

    void Fail(string reason)
    {
        Log.Warning(reason);
        ErrorText.Text = reason;
        ErrorPanel.SetActive(true);
    }
}
