namespace Cragloft.Game.Core.Model;

/// <summary>Stacks scenes from bundles above the root scene, one in each layer, and carries the loading flags.</summary>
public interface ISceneModel
{
    const string Garage = "Garage", Route = "route", Level = "NewLevel";

    /// <summary>The level's environment scene has started.</summary>
    bool EnvironmentLoaded { get; set; }

    /// <summary>The car has been created in the current scene.</summary>
    bool CarLoaded { get; set; }

    /// <summary>The garage's stage is registered.</summary>
    bool GarageLoaded { get; set; }

    /// <summary>The tab on which the garage opens.</summary>
    ShopType GarageShopType { get; set; }

    /// <summary>A level has been asked for and its view has not registered yet.</summary>
    bool LevelLoading { get; set; }

    GameElement AfterGarageLoadedScreen { get; set; }

    /// <summary>The scene in the background layer; empty for none.</summary>
    string LastEnvironment { get; set; }

    /// <summary>Queues a load. False when the scene is there already, unless it is to be reloaded in its own layer.</summary>
    bool LoadScene(string name, SceneLayer layer, bool reload = false);

    void ReloadLayer(SceneLayer layer);

    void Clear(SceneLayer layer);

    void ClearLayers(params SceneLayer[] layers);
}
