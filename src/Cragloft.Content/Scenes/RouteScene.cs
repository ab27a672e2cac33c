using Cragloft.Content.Props;
using Cragloft.Content.Ui;
using Cragloft.Game.Core.Context;
using Cragloft.Game.Screens.Route;
using static Cragloft.Content.Ui.Brush;

namespace Cragloft.Content.Scenes;

/// <summary>Expedition's route map, with a marker for each level.</summary>
public static class RouteScene
{
    const int DotsPerLevel = 3, Clouds = 26;
    const float ViewHalfHeight = 5;

    static readonly AnimationClip Bounce = new AnimationClip(LevelButtonView.BounceClip, 0.35f).Scale("", (0, 1), (0.1f, 1.2f), (0.22f, 0.92f), (0.35f, 1));

    static Sprite Cloud => Metres(2.6f, Once("Map cloud", 256, 128, canvas => Array.ForEach(
        [Box(24, 62, 208, 48, 24), Circle(96, 62, 40), Circle(156, 66, 30)], puff => canvas.Fill(puff, Color.White))));

    public static void AddTo(ContentCatalog catalog) => catalog.AddScene("Route", () => [Build()]);

    static SceneObject Build()
    {
        var camera = new Camera { Orthographic = true, OrthographicSize = ViewHalfHeight, Far = 100, Backdrop = Backdrop.Color };
        var sparkles = Vfx.CoinSparkle().Set<Particles>(particles => (particles.Burst, particles.SortingOrder) = (24, 9));
        var markers = new SceneObject("Markers")
            .Holding(Enumerable.Range(1, RouteMapArt.Levels).Select(level => Marker(level, camera, sparkles.Require<Particles>())));
        var clouds = new SceneObject("Clouds").Holding(Enumerable.Range(0, Clouds).Select(i =>
            Picture("Cloud", Cloud, 8).At(i * 9 - 4 + 4 * Noise2D.Cell(i, 1), i % 2 == 0 ? 4 : -3.3f, -0.5f).Scaled(0.7f + 0.6f * Noise2D.Cell(i, 2))));
        var range = new SceneObject("Range").At(RouteMapArt.Width / 2 - RouteMapArt.Border, 0, 0).Scaled(new Vector3(RouteMapArt.Width, 2 * ViewHalfHeight - 2, 1))
            .With(new SpriteRenderer(new Sprite(Texture.White)) { Enabled = false }, out var frame);

        return new SceneObject("Route").With(new RouteBootstrap()).Holding(
            new SceneObject("Light").Turned(32, 35, 0).With(new Light { CastsShadows = false }, new Atmosphere { FogStart = 500 }),
            RouteMapArt.Build(), markers, clouds, range, sparkles,
            new SceneObject("RouteLine").With(new RouteLineView()).Holding(Enumerable.Range(2, RouteMapArt.Levels - 1).SelectMany(Dots)),
            new SceneObject("RouteCamera").With(camera, new RouteCamera { Markers = markers.Transform, Clouds = clouds.Transform, Range = frame, Smoothing = 9 }));
    }

    static IEnumerable<SceneObject> Dots(int level) => Enumerable.Range(1, DotsPerLevel).Select(dot =>
        Picture($"{level}_{dot}", Metres(0.19f, Skins.Disc), 0).At(RouteMapArt.RouteAt(level - 0.5f + (dot - 2) * 0.14f)).Inactive());

    static SceneObject Marker(int level, Camera camera, Particles sparkles)
    {
        var face = Picture("Face", Face(Theme.Secondary), 2).With(new KeyedAnimation { Clips = [Bounce] });
        var glow = Picture("Glow", Metres(2.5f, Skins.Glow), 1).With(new Pulse());
        var stars = new SceneObject("Stars").Holding(Enumerable.Range(-1, 3).Select(i =>
            Picture("Star", Metres(0.46f, Icon.Star.Sprite), 3).At(i * 0.38f, 0.66f - 0.12f * Math.Abs(i), 0)));
        var number = new SceneObject("Number").At(0, 0.02f, 0).With(new WorldText { Size = level < 100 ? 0.46f : 0.36f, SortingOrder = 4 }, out var label);
        return new SceneObject($"Level_{level}").At(RouteMapArt.RouteAt(level)).Holding(glow, face, stars, number).With(new LevelButtonView
        {
            Renderer = face.Require<SpriteRenderer>(),
            LockSprite = Face(Theme.Disabled, Icon.Lock),
            NormalSprite = Face(Theme.Primary),
            PlayedSprite = Face(Theme.Secondary),
            Glow = glow,
            StarContainer = stars.Transform,
            NameLabel = label,
            Sparkles = sparkles,
            MapCamera = camera,
        });
    }

    static Sprite Face(Color color, Icon? icon = null) => Metres(1.2f, Once($"Marker {color} {icon}", 160, 160, canvas =>
    {
        canvas.Fill(Circle(80, 88, 66), Theme.Ink.WithAlpha(0.45f), blur: 3);
        canvas.Fill(Circle(80, 78, 67), Color.White);
        canvas.Fill(Circle(80, 78, 58), color.Lighter(0.2f), color.Darker(0.15f));
        icon?.Paint(canvas, 80, 78, 64);
    }));

    static Sprite Metres(float width, Sprite sprite) => sprite with { PixelsPerUnit = sprite.Texture.Width / width };

    static SceneObject Picture(string name, Sprite sprite, int order) => new SceneObject(name).With(new SpriteRenderer(sprite) { SortingOrder = order });
}
