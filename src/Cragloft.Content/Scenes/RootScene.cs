/*
 * Builds the scene that the whole game runs under: the level's camera, the canvas drawn with it,
 * one audio source for each clip type, and the object with the car paints. The bootstrap is a
 * parameter, so the main game and the previews share the same root. The camera has to be made
 * first, because the canvas takes its Camera component.
 */
using Cragloft.Content.Props;
using Cragloft.Content.Sounds;
using Cragloft.Game.Core.Context;
using Cragloft.Game.Core.Model;
using Cragloft.Game.Core.Service;
using Cragloft.Game.Core.Util;
using Cragloft.Game.Level.Effects;
using Cragloft.Game.Screens.GarageScreens;
using Cragloft.Game.Screens.Options;

namespace Cragloft.Content.Scenes;

/// <summary>The scene under all of the Expedition: its canvas, its sounds and the level's camera.</summary>
public static class RootScene
{
    public const string Name = "Root";

    /// <summary>As seen from the following camera.</summary>
    static readonly Vector3 OverTheCar = new(0, 0, 7);

    public static void AddTo(ContentCatalog catalog) => catalog.AddScene(
        Name, () => [Build(new MainBootstrap())], "The Expedition: garage, route map and levels with stars");

    /// <summary>The scene's one root, under the game's bootstrap or under one that stands in for it.</summary>
    public static SceneObject Build(Wiring.Bootstrap bootstrap)
    {
        // The sparkle is the camera's child and so moves with it. Its distance of 7 equals the
        // following distance in LevelCamera; change the two together.
        var camera = LevelCamera.Build().Named("LevelCamera").With(new ScreenCapture())
            .Holding(Vfx.CoinSparkle().At(OverTheCar).Turned(-90, 0, 0).With(new CoinParticlesControllerView()));
        var painter = new SceneObject(VehiclePaintView.ObjectName).With(new VehiclePaintView { colorList = Cars.Paints.All });
        return new SceneObject(Name).With(bootstrap, new AutoQualityIdentifierView())
            .Holding(camera, Ui.Root.RootCanvas.Build(camera.Require<Camera>()), Sounds(), painter);
    }

    static SceneObject Sounds()
    {
        var holder = new SceneObject("AudioManager");
        // The query is lazy: the sources are added to the holder only when the list below is
        // filled. Running through it a second time would add them all again.
        var sources = Enum.GetValues<AudioClipType>().Select(type => holder.Add(new AudioSource { Clip = ClipOf(type) }));
        return holder.With(new AudioManager { sourceList = [.. sources] });
    }

    /// <summary>
    /// A type without a case of its own gets the click, so a newly added one still has a sound.
    /// </summary>
    static AudioClip ClipOf(AudioClipType type) => type switch
    {
        AudioClipType.InvalidClick or AudioClipType.Warning => Sfx.Invalid,
        AudioClipType.PickCoin => Sfx.Coin,
        AudioClipType.FillFuelTank => Sfx.Boost,
        AudioClipType.CashIn => Sfx.CashIn,
        AudioClipType.CashOut => Sfx.CashOut,
        AudioClipType.Victory => Sfx.Win,
        AudioClipType.Fail => Sfx.Fail,
        AudioClipType.Explosion => Sfx.Explosion,
        _ => Sfx.Click,
    };
}
