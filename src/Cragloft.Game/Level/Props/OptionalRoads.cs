/*
 * Repaints the road while the game runs, from a single texture index. OnStart looks up the scene
 * objects by name, and SetTexture then writes the chosen surface into them. Objects that were not
 * found are passed over.
 */
namespace Cragloft.Game.Level.Props;

/// <summary>Swaps the surface of the whole road, and of the peaks at its two ends.</summary>
public sealed class OptionalRoads : Component
{
    const int PeakRock = 3, PeakRoad = 4, PeakVariants = 4, DefaultPeakId = 1;

    SceneObject? startLine, finishLine;

    public Texture[] optionalTextures = [];
    public Texture? newPeakTexture, defaultPeakTexture;
    public List<SceneObject> roadObjects = [];

    public void SetTexture(int textureID)
    {
        var surface = optionalTextures[textureID];
        if (textureID < PeakVariants)
        {
            foreach (var peak in new[] { startLine, finishLine })
            {
                // Index 4 is written below, so a renderer needs at least five materials; a peak
                // that is missing or has fewer is skipped.
                if (peak.OrNull()?.Get<MeshRenderer>()?.Materials is not { Count: > PeakRoad } materials)
                    continue;
                // Of the indices 0 to 3, 1 gives the rock its default texture and the others the
                // new one. From 4 on, the peaks keep what they had.
                materials[PeakRock].SetTexture(Material.MainTexture, textureID == DefaultPeakId
                    ? defaultPeakTexture : newPeakTexture);
                materials[PeakRoad].SetTexture(Material.MainTexture, surface);
            }
        }
        foreach (var piece in roadObjects)
            piece.OrNull()?.GetInChildren<MeshRenderer>()?.Material.SetTexture(Material.MainTexture, surface);
    }

    protected override void OnStart()
    {
        startLine = SceneObject.Find("StartLine")?.Transform.Find("BaslangicDagi")?.SceneObject;
        finishLine = SceneObject.Find("FinishLine")?.Transform.Find("BitisDagi")?.SceneObject;
        roadObjects.AddRange(SceneObject.Find("Road")?.Transform.Children.Select(piece => piece.SceneObject) ?? []);
    }
}
