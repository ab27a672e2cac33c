/*
 * Makes the pictures that lie on the route map. Level joins a marker's face, glow, stars and
 * number under one LevelButtonView, which receives the sprites for its locked, normal and played
 * states; DotsTo, Titles and Clouds supply the rest. Positions come from MapLand, so markers and
 * dots follow the painted trail. Which picture covers which is decided by Order, whose values
 * serve as sorting orders.
 */
using Cragloft.Content.Landscapes;
using Cragloft.Content.Ui;
using Cragloft.Game.Screens.Route;
using static Cragloft.Content.Ui.Brush;

namespace Cragloft.Content.Scenes.RouteMap;

/// <summary>
/// The pictures that lie on the route map: level markers, the route's dots, the landscapes' names and the clouds.
/// </summary>
static class MapMarkers
{
    const int DotsPerLevel = 4, CloudCount = 24;
    const float MarkerWidth = 1.2f, DotGap = 0.62f;

    /// <summary>
    /// In the order in which the route crosses the landscapes, since the index alone places each
    /// title.
    /// </summary>
    static readonly string[] LandscapeTitles = ["Alpine Valley", "Red Desert", "Autumn Gorge", "Snow Peaks"];

    /// <summary>
    /// Overshoots to 1.2, dips to 0.92 and ends at 1, so that the face is left at its normal size.
    /// </summary>
    static readonly AnimationClip Bounce = new AnimationClip(LevelButtonView.BounceClip, 0.35f)
        .Scale("", (0, 1), (0.1f, 1.2f), (0.22f, 0.92f), (0.35f, 1));

    /// <summary>From back to front.</summary>
    enum Order { Dot, Glow, Face, Socket, Lettering, Cloud }

    static Sprite Dot => Once("Map dot", 48, 48, canvas =>
    {
        canvas.Fill(Circle(24, 26, 20), Theme.Ink.WithAlpha(0.35f));
        canvas.Fill(Circle(24, 22, 19), Color.White);
    });

    static Sprite Cloud => Once("Map cloud", 256, 128, canvas => canvas.Fill(
        Box(20, 70, 216, 40, 20) + Circle(74, 72, 28) + Circle(120, 58, 40) + Circle(172, 72, 28),
            Color.White, Color.Hex(0xDCEBFA)));

    public static SceneObject Level(int level, Camera camera, Particles sparkles)
    {
        var face = Picture("Face", Face(Theme.Secondary), MarkerWidth, Order.Face).With(new KeyedAnimation { Clips = [Bounce] });
        var glow = Picture("Glow", Skins.Glow, 2.9f, Order.Glow).With(new Pulse());
        var stars = new SceneObject("Stars").Holding(Arch(Icon.Star, Order.Lettering));
        // Three digits need smaller lettering to fit on the face.
        var label = new WorldText { Size = level < 100 ? 0.46f : 0.36f, SortingOrder = (int)Order.Lettering };

        // The sockets go with the number, so that a locked marker shows neither.
        var number = new SceneObject("Number").With(label).Holding(Arch(Icon.EmptyStar, Order.Socket)
            .Select(socket => socket.Set<SpriteRenderer>(picture => picture.Color = Color.White.WithAlpha(0.45f))));
        return new SceneObject($"Level_{level}").At(MapLand.RouteAt(level)).Holding(glow, face, stars, number)
            .With(new LevelButtonView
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

    /// <summary>The dots that lead to a level, spread over the part of the trail that the two markers leave free.</summary>
    public static IEnumerable<SceneObject> DotsTo(int level)
    {
        // The share of the way that a marker hides at either end. Levels are at least 1.9 apart,
        // so it is at most 0.62 / 1.9 = 0.33, and the dots never change places.
        float covered = DotGap / Vector3.Distance(MapLand.RouteAt(level - 1), MapLand.RouteAt(level));
        // At a share of 0.33 the four dots stand at about 0.33, 0.44, 0.56 and 0.67 of the way.
        // The divisor needs DotsPerLevel to be above 1. They start inactive, and the level must be
        // 2 or more for the trail to reach back to the one before.
        return Enumerable.Range(0, DotsPerLevel).Select(dot => Picture($"{level}_{dot + 1}", Dot, 0.19f, Order.Dot)
            .At(MapLand.RouteAt(level - 1 + float.Lerp(covered, 1 - covered, dot / (DotsPerLevel - 1f)))).Inactive());
    }

    /// <summary>
    /// Only x is taken from the route, two and a half levels into each landscape's share; the
    /// height is fixed at 2.9 + 0.35 = 3.25.
    /// </summary>
    public static IEnumerable<SceneObject> Titles() => LandscapeTitles.Select((title, index) => new SceneObject(title)
        .At(MapLand.RouteAt(index * Landscape.LevelsEach + 2.5f) with { Y = MapLand.Foothills + 0.35f })
        .With(new WorldText(title) { Font = Font.Racing, Size = 0.62f, Outline = 0.07f, SortingOrder = (int)Order.Lettering }));

    /// <summary>
    /// Clouds alternate between a high row at 4.4 and a low one at -3.4. Their size and shift come
    /// from noise over the index, not from a random generator.
    /// </summary>
    public static SceneObject Clouds() => new SceneObject("Clouds").Holding(Enumerable.Range(0, CloudCount).Select(i =>
        Picture("Cloud", Cloud, 1.6f + Noise2D.Cell(i, 2), Order.Cloud)
            .At(i * 9.5f - 4 + 4 * Noise2D.Cell(i, 1), i % 2 == 0 ? 4.4f : -3.4f, -0.5f)
            .Set<SpriteRenderer>(cloud => (cloud.FlipX, cloud.Color) = (i % 3 == 0, Color.White.WithAlpha(0.92f)))));

    /// <summary>
    /// Three stars at x = -0.39, 0 and 0.39, the outer two 0.14 lower and turned outwards by 18
    /// degrees. Stars and sockets share this layout, so each star covers its socket.
    /// </summary>
    static IEnumerable<SceneObject> Arch(Icon star, Order order) => Enumerable.Range(-1, 3).Select(i =>
        Picture("Star", star.Sprite, 0.44f, order).At(i * 0.39f, 0.68f - 0.14f * Math.Abs(i), 0).Turned(0, 0, -18 * i));

    /// <summary>
    /// The name given to Once holds both colour and icon, so that faces which differ have different
    /// names. The sprite is sized here as well because the view receives some faces directly,
    /// without Picture.
    /// </summary>
    static Sprite Face(Color color, Icon? icon = null) => Sized(MarkerWidth, Once($"Marker {color} {icon}", 240, 240, canvas =>
    {
        canvas.Fill(Circle(120, 133, 98), Theme.Ink.WithAlpha(0.45f), blur: 4);
        canvas.Fill(Circle(120, 120, 100), Color.White, Theme.Muted.Lighter(0.4f));
        // The smaller disc leaves a rim of 14 pixels, which is 0.07 on the map.
        canvas.Fill(Circle(120, 120, 86), color.Lighter(0.2f), color.Darker(0.15f));
        icon?.Paint(canvas, 120, 120, 96);
    }));

    /// <summary>
    /// Size is set through the pixel density: 240 pixels over 1.2 make 200 pixels to a unit, and
    /// the texture itself stays as it is.
    /// </summary>
    static Sprite Sized(float metres, Sprite sprite) => sprite with { PixelsPerUnit = sprite.Texture.Width / metres };

    static SceneObject Picture(string name, Sprite sprite, float metres, Order order) =>
        new SceneObject(name).With(new SpriteRenderer(Sized(metres, sprite)) { SortingOrder = (int)order });
}
