using Cragloft.Content.Landscapes;

namespace Cragloft.Content.Scenes.RouteMap;

/// <summary>
/// The geography of the route map: the four landscapes side by side in the xy plane, and the route through them.
/// </summary>
static class MapLand
{
    public const int Levels = 100;
    public const float Spacing = 1.9f, Border = 6, Width = (Levels - 1) * Spacing + 2 * Border, HalfHeight = 5.6f;

    /// <summary>The mountains stand above this line.</summary>
    public const float Foothills = 2.9f;

    /// <summary>Where the route is at a level number, which may lie between two levels.</summary>
    public static Vector3 RouteAt(float level) =>
        new((level - 1) * Spacing, -0.1f + 1.45f * MathF.Sin(level * 0.9f - 1.4f) + 0.5f * MathF.Sin(level * 0.37f), 0);

    /// <summary>The level number at which the route passes an x, beyond its ends too.</summary>
    public static float LevelAt(float x) => x / Spacing + 1;

    /// <summary>Below 0 in a lake. The route and the mountains keep their feet dry.</summary>
    public static float Height(Vector2 spot)
    {
        float lie = 0.8f * Noise2D.Perlin(spot.X * 0.19f, spot.Y * 0.27f + 9)
            + 0.2f * Noise2D.Perlin(spot.X * 0.6f, spot.Y * 0.8f + 31);
        float raised = MathF.Max(
            Maths.Smooth(1.9f, 0.4f, DistanceToRoute(spot)), Maths.Smooth(Foothills - 1.4f, Foothills, spot.Y));
        return float.Lerp(lie - 0.47f, MathF.Max(0.05f, lie - 0.38f), raised);
    }

    /// <summary>From 0 in the open to 1 deep in a wood.</summary>
    public static float Woods(Vector2 spot) => Maths.Smooth(0.42f, 0.56f, Noise2D.Perlin(spot.X * 0.4f + 70, spot.Y * 0.5f + 55));

    public static float DistanceToRoute(Vector2 spot)
    {
        const int Steps = 8;
        float nearest = float.MaxValue;
        for (int step = -Steps; step <= Steps; step++)
        {
            float level = Math.Clamp(LevelAt(spot.X) + (float)step / Steps, 1, Levels);
            nearest = MathF.Min(nearest, Vector2.Distance(spot, RouteAt(level).XY));
        }
        return nearest;
    }

    public static Landscape LandscapeAt(Vector2 spot) => Landscape.All[(int)MathF.Round(Progress(spot))];

    /// <summary>A colour of the landscape at a spot, which fades into the next landscape's at a border.</summary>
    public static Color ColorAt(Vector2 spot, Func<Palette, Color> pick)
    {
        float progress = Progress(spot);
        Landscape behind = Landscape.All[(int)progress], ahead = Landscape.All[(int)MathF.Ceiling(progress)];
        return Color.Lerp(pick(behind.Palette), pick(ahead.Palette), progress % 1);
    }

    /// <summary>How many borders lie behind a spot; within a border, a fraction.</summary>
    static float Progress(Vector2 spot)
    {
        const float BorderLevels = 1.2f;
        float level = LevelAt(spot.X) - 1.3f + 1.6f * Noise2D.Perlin(3.5f, spot.Y * 0.6f), progress = 0;
        for (int border = Landscape.LevelsEach; border < Levels; border += Landscape.LevelsEach)
            progress += Maths.Smooth(-BorderLevels / 2, BorderLevels / 2, level - border);
        return progress;
    }
}
