/*
 * Keeps one carrier alive across scene loads, holding what a test drive needs from the editor.
 * StartDrive leaves the level with LevelEditorLoader and the templates here, then loads the
 * drive's scene, where the loader reads both. The carrier also owns the asset bundles added to it
 * and unloads them when the releasing scene has loaded.
 */
using Cragloft.Game.Level.Format;

namespace Cragloft.Game.Editor.Handover;

/// <summary>Carries the templates that a level names across the scene load to its test drive.</summary>
public sealed class LevelEditorCommand : Component
{
    const int ReleasingBuildIndex = 3;

    public string loadingLevel = "";
    public int coinCount;
    public List<Template> sceneObjects = [], environmentObjects = [];

    readonly List<Bundle> assetBundles = [];

    public static LevelEditorCommand? instance => SharedInstance<LevelEditorCommand>.Value;

    public void AddAssetBundle(Bundle bundle)
    {
        if (!assetBundles.Contains(bundle))
            assetBundles.Add(bundle);
    }

    public void UnloadAllAssetBundles()
    {
        // Clearing afterwards keeps a later call from unloading the same bundles twice.
        assetBundles.ForEach(bundle => bundle.Unload());
        assetBundles.Clear();
    }

    /// <summary>Both sets have the start and the finish line; only those of the new set go along.</summary>
    public void StartDrive(CurrentLevelSaver.LevelData level, List<Template> newSet, List<Template> oldSet,
        List<Template> environment)
    {
        // Set before the load, because the loader reads it as soon as it is created.
        LevelEditorLoader.STATIC_LEVEL_DATA = level;
        sceneObjects = [.. newSet, .. oldSet.Where(template => !LevelEditorLoader.IsLine(template.Name))];
        environmentObjects = environment;
        SceneLoader.Load(LevelEditorLoader.SceneName);
    }

    protected override void OnCreate()
    {
        UnloadAllAssetBundles();
        if (SharedInstance<LevelEditorCommand>.ClaimAcrossLoads(this))
            SceneLoader.Loaded += OnSceneLoaded;
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so an instance whose claim failed can
    /// run this too.
    /// </summary>
    protected override void OnDestroy() => SceneLoader.Loaded -= OnSceneLoaded;

    void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        if (scene.BuildIndex == ReleasingBuildIndex)
            UnloadAllAssetBundles();
    }
}
