namespace Cragloft.Game.Level.Format;

/// <summary>
/// Where level files are kept. The editor's working folder is the data folder, and no typed name leads out of it.
/// </summary>
public static class LevelFiles
{
    public const string LevelsFolder = "Assets/Levels/", EnvironmentSetPrefix = "Assets/Resources/Environments/Env";

    /// <summary>The environment that the editor saved last.</summary>
    public static string Environment => Persistent("Env.json");

    public static string Persistent(string fileName) => SafeFile.Inside(App.DataFolder, fileName);

    /// <summary>The editor's file of a level such as "Level7".</summary>
    public static string Level(string levelName, string extension = ".json") =>
        SafeFile.Inside(Path.Combine(App.DataFolder, LevelsFolder), levelName + extension);

    public static string EnvironmentSet(int index) =>
        Path.Combine(App.DataFolder, FormattableString.Invariant($"{EnvironmentSetPrefix}{index}.json"));

    /// <summary>The text of a level that ships with the game, such as "Level7"; null when there is none.</summary>
    public static string? Shipped(string levelName) => BuiltIn.Load<string>(ShippedName(levelName));

    /// <summary>The built-in name of a shipped level, by which the player is told which one cannot be read.</summary>
    public static string ShippedName(string levelName) => "Levels" + "/" + levelName;

    /// <summary>The record of a shipped level such as "Level7"; null, with a warning, when it is missing or unreadable.</summary>
    public static CurrentLevelSaver.LevelData? ReadShipped(string levelName)
    {
        if (Shipped(levelName) is not { } text)
            Log.Warning("Failed to load text asset from file.");
        else if (CurrentLevelSaver.LevelData.TryRead(text, out var record))
            return record;
        else
            Log.Warning("Failed to deserialize JSON data.");
        return null;
    }
}
