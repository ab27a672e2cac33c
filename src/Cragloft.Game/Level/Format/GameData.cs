using Cragloft.Game.Core.Persistence;

namespace Cragloft.Game.Level.Format;

/// <summary>
/// Builds the current Arcade level: the downloaded one when there is one, else the one that ships with the game.
/// </summary>
public sealed class GameData : LevelBuilder
{
    public List<LevelVo> LevelList = [];

    public void LoadData(string path) => LevelList = LevelTable.ReadOrEmpty(path);

    public void LoadLevel() => Spawn();

    protected override void OnCreate()
    {
        int number = SaveManager.Instance.savedPlayerData.currentLevel;
        ShippedLevel = $"Level{number}";
        var downloaded = ReadDownloaded(number);
        LoadData("LevelData");

        // A download that is unreadable or refused must not leave the level empty for good.
        if (!Builds(downloaded))
            Builds(LevelFiles.ReadShipped(ShippedLevel));
    }

    bool Builds(CurrentLevelSaver.LevelData? record)
    {
        LevelData = record ?? LevelData;
        return record is not null && Spawn();
    }

    static CurrentLevelSaver.LevelData? ReadDownloaded(int number)
    {
        string fileName = $"Level_{number}.txt", path = LevelFiles.Persistent(fileName);
        Log.Info("File path: " + path);
        if (!File.Exists(path))
        {
            Log.Warning("File " + fileName + " does not exist.");
            return null;
        }
        try
        {
            if (JSON_Controller.ReadJSONData<CurrentLevelSaver.LevelData>(path) is { } record && record.HasStartAndFinish())
                return record;
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            Log.Warning(failure.Message);
        }
        Log.Warning("Failed to load data from file.");
        return null;
    }
}
