/*
 * Gathers the scenes, cars, landscapes, texts and interface parts into one catalogue, by handing
 * it to the AddTo of each in turn.
 */
using Cragloft.Content.Arcade;
using Cragloft.Content.Cars;
using Cragloft.Content.Landscapes;
using Cragloft.Content.Scenes;

namespace Cragloft.Content;

/// <summary>Everything that ships with the game, by name.</summary>
public static class GameContent
{
    /// <summary>The scene that the program opens when it is not told another.</summary>
    public const string FirstScene = "Splash";

    /// <summary>
    /// Gather runs once, when the class is initialised. If it throws, later uses of Catalog fail as
    /// well, since .NET does not retry a static initialiser.
    /// </summary>
    public static ContentCatalog Catalog { get; } = Gather();

    static ContentCatalog Gather()
    {
        var catalog = new ContentCatalog { BuildList = [FirstScene, HomeScene.Name, .. ArcadeScenes.BuildList] };
        catalog.AddEmbeddedTexts(typeof(GameContent).Assembly);
        // Registers a factory for each car under "Cars/" and its name, which leaves building the
        // car until the factory is called.
        Fleet.AddTo(catalog);
        LandscapeContent.AddTo(catalog);
        Ui.Toast.AddTo(catalog);
        Ui.Ads.AdContent.AddTo(catalog);
        Ui.WidgetsScene.AddTo(catalog);
        PreviewScenes.AddTo(catalog);
        Ui.Expedition.ExpeditionUi.AddTo(catalog);
        HomeScene.AddTo(catalog);
        ArcadeScenes.AddTo(catalog);
        Ui.Legacy.SideScenes.AddTo(catalog);
        RootScene.AddTo(catalog);
        GarageScene.AddTo(catalog);
        RouteScene.AddTo(catalog);
        EditorScenes.AddTo(catalog);
        NewLevelScene.AddTo(catalog);
        return catalog;
    }
}
