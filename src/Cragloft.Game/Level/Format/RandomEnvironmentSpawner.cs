namespace Cragloft.Game.Level.Format;

/// <summary>Places the environment that the editor saved last under its own object.</summary>
public sealed class RandomEnvironmentSpawner : Component
{
    public CurrentLevelSaver.LevelData envPieces = new();
    public List<Template> envPieceList = [];

    /// <summary>Places the set again, this time solid.</summary>
    public void GetValues()
    {
        string text = SafeFile.ReadText(LevelFiles.Environment);
        Log.Info(text);
        Place(text, solid: true);
    }

    protected override void OnStart() => Place(SafeFile.ReadText(LevelFiles.Environment), solid: false);

    void Place(string text, bool solid)
    {
        if (!Json.TryRead<CurrentLevelSaver.LevelData>(text, out var record))
        {
            App.ShowNotice($"{Path.GetFileName(LevelFiles.Environment)} is damaged.");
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
