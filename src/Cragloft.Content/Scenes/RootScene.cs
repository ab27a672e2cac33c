using Cragloft.Content.Sounds;
using Cragloft.Game.Core.Context;
using Cragloft.Game.Core.Model;
using Cragloft.Game.Core.Screen;
using Cragloft.Game.Core.Service;
using Cragloft.Game.Core.Util;

namespace Cragloft.Content.Scenes;

/// <summary>The scene under all of the Expedition: its canvas, its sounds and the level's camera.</summary>
public static class RootScene
{
    public const string Name = "Root";

    public static void AddTo(ContentCatalog catalog) => catalog.AddScene(
        Name, () => [Build(new MainBootstrap())], "The Expedition: garage, route map and levels with stars");

    /// <summary>The scene's one root, under the game's bootstrap or under one that stands in for it.</summary>
    public static SceneObject Build(Wiring.Bootstrap bootstrap)
    {
        var camera = LevelCamera.Build().Named("LevelCamera").With(new ScreenCapture());
        return new SceneObject(Name).With(bootstrap).Holding(camera, Screens(camera.Require<Camera>()), Sounds());
    }

    static SceneObject Screens(Camera levelCamera)
    {
        SceneObject screens = Layer("ScreenContainer"), loader = Layer("Loader").Inactive(), panels = Layer("PanelContainer");
        return new SceneObject("Canvas").With(new Element(), new Canvas()).Holding(screens, loader, panels).With(new ScreenManager
        {
            LoadingIndicator = loader,
            LevelCamera = levelCamera,
            ScreenContainer = screens.Transform,
            PanelContainer = panels.Transform,
        });
    }

    static SceneObject Layer(string name) =>
        new SceneObject(name).With(new Element { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Size = Vector2.Zero });

    static SceneObject Sounds()
    {
        var holder = new SceneObject("AudioManager");
        var sources = Enum.GetValues<AudioClipType>().Select(type => holder.Add(new AudioSource { Clip = ClipOf(type) }));
        return holder.With(new AudioManager { sourceList = [.. sources] });
    }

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
