namespace Cragloft.Game.Level.Format;

/// <summary>Builds an Expedition level from the packaged level bundle.</summary>
public sealed class LevelLoaderFromJson : LevelBuilder
{
    static readonly RunValue<int> Wanted = new(1);

    /// <summary>The number of the level to build, from 1. Set it before the level scene loads.</summary>
    public static int levelID
    {
        get => Wanted.Value;
        set => Wanted.Value = value;
    }

    public void LoadLevel(string levelName)
    {
        if (ReadText(levelName.Replace(".json", "")) is { } text
            && CurrentLevelSaver.LevelData.TryRead(text, out var record))
        {
            LevelData = record;
            Spawn();
        }
        else
        {
            Log.Error("[ERROR]: Failed To Load " + levelName + ".json!");
        }
    }

    protected override void OnCreate() => LoadLevel("Level" + levelID);

    static string? ReadText(string name)
    {
        try
        {
            var bundle = Bundle.Open(Bundle.PathOf("levels"));
            string? text = bundle.Text(name);
            bundle.Unload();
            return text;
        }
        catch (IOException)
        {
            return null;
        }
    }
}
