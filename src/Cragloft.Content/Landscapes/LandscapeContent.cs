using Cragloft.Game.Core.Context;
using Cragloft.Game.Level.Entity;

namespace Cragloft.Content.Landscapes;

/// <summary>Enters the environment scenes and the environment pieces in the catalogue.</summary>
public static class LandscapeContent
{
    /// <summary>Below every road and above the meadows: a car that gets this low is falling.</summary>
    const float FallHeight = 7, FallZoneWidth = 4000, FallZoneDepth = 100;

    public static void AddTo(ContentCatalog catalog)
    {
        foreach (var landscape in Landscape.All)
            catalog.AddScene(landscape.Name, () => [Environment(landscape)]);
        foreach (var template in SceneryTemplates.Placeable.Append(SceneryTemplates.ValleySet))
            catalog.AddResource(SceneryTemplates.Folder + template.Name, () => template);
    }

    static SceneObject Environment(Landscape landscape) => new SceneObject("Environment").With(new EnvironmentBootstrap())
        .Holding(World.Of(landscape, hazard => hazard.Add<FailPlane>()), FallZone());

    static SceneObject FallZone() =>
        new SceneObject("FallZone").At(0, FallHeight - FallZoneDepth / 2, 0).OnLayer(Layers.Unpickable).With(
        new BoxCollider(new Vector3(FallZoneWidth, FallZoneDepth, FallZoneWidth), default) { IsTrigger = true },
        new FallController());
}
