/*
 * Registers the route map scene and builds its object tree. Build first makes the parts that
 * others refer to, the camera, the coin shower, the markers and the clouds, then hands them to the
 * markers and to the component that pans the view, and at last hangs everything under one root.
 * The catalog gets a function, so nothing is built until it is called.
 */
using Cragloft.Content.Props;
using Cragloft.Content.Scenes.RouteMap;
using Cragloft.Content.Ui;
using Cragloft.Game.Core.Context;
using Cragloft.Game.Screens.Route;

namespace Cragloft.Content.Scenes;

/// <summary>Expedition's route map, with a marker for each level.</summary>
public static class RouteScene
{
    /// <summary>
    /// The half height sets both the camera's size and the panning range below, so the two change
    /// together.
    /// </summary>
    const float ViewHalfHeight = 5, Smoothing = 9;
    const int OverEverything = 9;

    public static void AddTo(ContentCatalog catalog) => catalog.AddScene("Route", () => [Build()]);

    static SceneObject Build()
    {
        var camera = new Camera { Orthographic = true, OrthographicSize = ViewHalfHeight, Far = 100, Backdrop = Backdrop.Color };

        // The choice of controls switches the level's camera on, and the map must stay in front of its picture.
        camera.Depth = 1;
        // One shower is shared by the markers, so it must exist before they do.
        var sparkles = Vfx.CoinSparkle().Turned(-90, 0, 0).Into(out Particles shower);
        (shower.Burst, shower.SortingOrder) = (24, OverEverything);
        var levels = Enumerable.Range(1, MapLand.Levels).ToArray();
        var markers = new SceneObject("Markers").Holding(levels.Select(level => MapMarkers.Level(level, camera, shower)));
        var air = new Atmosphere { FogStart = 500, SkyLight = Color.Hex(0xB8CCE8), GroundLight = Color.Hex(0xA8A8B0) };
        var clouds = MapMarkers.Clouds();
        // Its Range is still unset here; the out argument below fills it. That sprite is disabled
        // and serves only as a measure, spanning x from -Border to Width - Border.
        var pan = new RouteCamera { Markers = markers.Transform, Clouds = clouds.Transform, Smoothing = Smoothing };

        // The frame is just so high that the map pans only sideways.
        var range = new SceneObject("Range").At(MapLand.Width / 2 - MapLand.Border, 0, 0)
            .Scaled(new Vector3(MapLand.Width, 2 * (ViewHalfHeight - RouteCamera.VerticalSlack), 1))
            .With(new SpriteRenderer(new Sprite(Texture.White)) { Enabled = false }, out pan.Range);

        // The dots lead to a level from the one before, so they begin with the second.
        return new SceneObject("Route").With(new RouteBootstrap()).Holding(
            new SceneObject("Light").Turned(22, 36, 0).With(new Light { CastsShadows = false }, air),
            MapStrip.All(camera), markers, clouds, range, sparkles,
            new SceneObject("Titles").Holding(MapMarkers.Titles()),
            new SceneObject("RouteLine").With(new RouteLineView()).Holding(levels[1..].SelectMany(MapMarkers.DotsTo)),
            new SceneObject("RouteCamera").With(camera, pan));
    }
}
