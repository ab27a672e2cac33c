namespace Cragloft.Content.Landscapes;

/// <summary>Enters the environment scenes and the environment pieces in the catalogue.</summary>
public static class LandscapeContent
{
    public static void AddTo(ContentCatalog catalog)
    {
        foreach (var landscape in Landscape.All)
            catalog.AddScene(landscape.Name, () => [Environment(landscape)]);
        foreach (var template in SceneryTemplates.Placeable.Append(SceneryTemplates.ValleySet))
            catalog.AddResource(SceneryTemplates.Folder + template.Name, () => template);
    }

    static SceneObject Environment(Landscape landscape) => new SceneObject("Environment").Holding(World.Of(landscape));
}
