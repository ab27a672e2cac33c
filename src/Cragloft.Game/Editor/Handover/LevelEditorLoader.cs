/*
 * Runs the receiving end of a test drive. On creation it spawns the level left in
 * STATIC_LEVEL_DATA from the templates that LevelEditorCommand carries, and notes the start point;
 * on start it puts the car there. Later frames clear away the desert scene once and let F5 reset
 * the car. Spawning has to come before the reset, which relies on the start point.
 */
using Cragloft.Game.Level.Entity;
using Cragloft.Game.Level.Format;

namespace Cragloft.Game.Editor.Handover;

/// <summary>Builds the level that was handed to a test drive, and puts the car on its start line.</summary>
public sealed class LevelEditorLoader : Component
{
    public const string SceneName = "Main";

    static readonly RunValue<CurrentLevelSaver.LevelData?> HandedOver = new();

    public SceneObject levelRootObject = null!, environmentRoot = null!;
    public LevelView levelV = null!;
    public VehicleController vehicleController = null!;
    public Texture[] optionalTextures = [];

    readonly List<SceneObject> roadObjects = [];
    bool isEnvDestroyed;

    public static CurrentLevelSaver.LevelData? STATIC_LEVEL_DATA { get => HandedOver.Value; set => HandedOver.Value = value; }

    /// <summary>
    /// Reads a saved level by scene name. A read failure that SafeFile recognises and a text that
    /// does not parse both end in null, so callers must check; other exceptions pass through.
    /// </summary>
    public static CurrentLevelSaver.LevelData? GetSceneJson(string sceneName)
    {
        try
        {
            if (Json.TryRead<CurrentLevelSaver.LevelData>(SafeFile.ReadText(LevelFiles.Persistent(sceneName + ".json")),
                out var level))
                return level;
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            Log.Info(failure.Message);
        }
        Log.Info("There is an error while getting LevelData!");
        return null;
    }

    public void SpawnLevelItems(CurrentLevelSaver.LevelData? data)
    {
        // Without a level or a carrier nothing is spawned and the start point is left as it was.
        if (data is null || LevelEditorCommand.instance is not { } carrier)
            return;
        // StartDrive has already merged both sets into one list, so the same list serves as old
        // and new.
        new LevelSpawner
        {
            LevelRoot = levelRootObject,
            EnvironmentRoot = environmentRoot,
            OldSet = carrier.sceneObjects,
            NewSet = carrier.sceneObjects,
            EnvironmentSet = carrier.environmentObjects,
            OnLevelPiece = Prepare,
            OnEnvironmentPiece = copy => copy.IsStatic = false,
        }.Spawn(data);
        if (levelRootObject.Subtree().Any(member => member.Name.Contains("Sun")))
            Log.Info("[INFO]: Sun is here..");
        // Looked up by name, so it must follow Spawn. If the line or its child is missing, this is
        // null and ResetCar leaves the car where it is.
        levelV.StartPoint = SceneObject.Find(PieceNames.StartLine)?.Transform.Find(PieceNames.StartPoint);
    }

    public void ResetCar()
    {
        if (levelV.StartPoint is { } startPoint)
            vehicleController.Reset(startPoint.Position, startPoint.Rotation);
    }

    public void SetOptionTexture(int id)
    {
        // Roads may have been destroyed since they were listed, hence the Exists check. The id
        // must be an index into optionalTextures, or the lookup throws at the first matching road
        // that has a renderer.
        foreach (var road in roadObjects.Where(road => road.Exists() && road.Name.Contains('_')))
            road.GetInChildren<MeshRenderer>()?.Material.SetTexture(Material.MainTexture, optionalTextures[id]);
    }

    internal static bool IsLine(string name) => name.Contains(PieceNames.StartLine) || name.Contains(PieceNames.FinishLine);

    protected override void OnCreate() => SpawnLevelItems(STATIC_LEVEL_DATA);

    protected override void OnStart() => ResetCar();

    protected override void OnFrame()
    {
        // Searched for in each frame until found, since that scene may appear after this
        // component; the flag then ends the search.
        if (!isEnvDestroyed && SceneLoader.Find("Desert") is { } desert)
        {
            desert.Roots.ToList().ForEach(root => root.Destroy());
            isEnvDestroyed = true;
        }
        if (Keyboard.WasPressed(Key.F5))
            ResetCar();
    }

    void Prepare(SceneObject copy, CurrentLevelSaver.LevelPieces piece)
    {
        copy.OnLayer(Layers.EnvironmentPiece).IsStatic = false;
        // A fence is destroyed and not listed. The start and finish lines stay but are not listed
        // either, so SetOptionTexture leaves them alone.
        if (PieceNames.IsFinishFence(copy.Name, piece.parentName))
            copy.Destroy();
        else if (!IsLine(copy.Name))
            roadObjects.Add(copy);
    }
}
