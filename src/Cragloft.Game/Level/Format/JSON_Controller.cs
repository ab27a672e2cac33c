namespace Cragloft.Game.Level.Format;

/// <summary>Stores downloaded texts in the data folder and reads them back as records.</summary>
public static class JSON_Controller
{
    public static void WriteJSONData(string data, string filename)
    {
        string path = LevelFiles.Persistent(AsText(filename));
        if (File.Exists(path))
            Log.Info("File exists");
        SafeFile.WriteText(path, data);
        Log.Info(data);
    }

    /// <summary>Null when the file is missing or holds no such record. An absolute name is used as it is.</summary>
    public static T? ReadJSONData<T>(string filename) where T : class
    {
        string path = Path.IsPathRooted(filename) ? AsText(filename) : LevelFiles.Persistent(AsText(filename));
        if (File.Exists(path))
            return Json.TryRead<T>(SafeFile.ReadText(path), out var record) ? record : null;
        Log.Error("File not found: " + path);
        return null;
    }

    static string AsText(string filename) => filename.EndsWith(".txt", StringComparison.Ordinal) ? filename : filename + ".txt";
}
