namespace Cragloft.Game.Level.Format;

/// <summary>Places the environment that the editor saved last under its own object.</summary>
public sealed class RandomEnvironmentSpawner : Component
{
    public CurrentLevelSaver.LevelData envPieces = new();
    public List<Template> envPieceList = [];

    static string FileName => Path.GetFileName(LevelFiles.Environment);

    /// <summary>Places the set again, this time solid.</summary>
    public void GetValues()
    {
        if (Read() is not { } text)
            return;
        Log.Info(text);
        Place(text, solid: true);
    }

    protected override void OnStart()
    {
        if (Read() is { } text)
            Place(text, solid: false);
    }

    /// <summary>Null, with a notice, when there is no file that can be read.</summary>
    static string? Read()
    {
        try
        {
            return SafeFile.ReadText(LevelFiles.Environment);
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            App.ShowNotice($"{FileName} cannot be read.");
            return null;
        }
    }

    void Place(string text, bool solid)
    {
        if (!Json.TryRead<CurrentLevelSaver.LevelData>(text, out var record))
        {
            App.ShowNotice($"{FileName} is damaged.");
            return;
        }
        envPieces = record;
        new LevelSpawner
        {
            EnvironmentRoot = SceneObject,
            EnvironmentSet = envPieceList,
            OnEnvironmentPiece = copy =>
            {
                copy.IsStatic = false;
                if (!solid)
                    copy.GetInChildren<Collider>()?.Enabled = false;
            },
        }.Spawn(envPieces);
    }
}
