using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Level.Format;

namespace Cragloft.Game.Level.Arcade;

/// <summary>Sends the game on to the scene of the saved mode, wherever a build index has led it.</summary>
public sealed class ModeForwarder : Component
{
    /// <summary>The HUD scene of each mode.</summary>
    public string[] Scenes = [];

    protected override void OnStart() => SceneLoader.Load(Scenes[SaveManager.Record.currentMode]);
}

/// <summary>Makes its scene's mode the current one, so that the scene can also be started directly.</summary>
public sealed class ModeEntry : Component
{
    public int Mode;

    protected override void OnCreate()
    {
        var saved = SaveManager.Record;
        saved.currentMode = Mode;
        saved.currentLevel = Math.Clamp(saved.currentLevel, 1, SaveManager.Instance.CurrentMode.maxLevels);
    }
}

/// <summary>Builds one of the shipped roads, for a mode that borrows it.</summary>
public sealed class BorrowedRoad : LevelBuilder
{
    public int Number;

    protected override void OnCreate()
    {
        ShippedLevel = $"Level{Number}";
        if (LevelFiles.ReadShipped(ShippedLevel) is not { } record)
            return;
        LevelData = record;
        Spawn();
    }
}
