/*
 * Paints the route map's flat ground into a mesh, one strip from left to right at a time. Paint
 * samples the land's height on a grid, cuts each cell along the contours in Bands and fills every
 * slice with its band's colour, then lays the trail on top in two widths. Until Fill replaces it
 * with a depth, the z of a point carries the land's height. MapScenery also uses Fill, for its
 * shadows.
 */
using Cragloft.Content.Landscapes;

namespace Cragloft.Content.Scenes.RouteMap;

/// <summary>The flat part of the route map: land and water in contour bands, and the trail.</summary>
static class MapGround
{
    /// <summary>
    /// Smaller z is nearer to the eye: the trail and the shadows are drawn at a little less than
    /// this so as to cover the land.
    /// </summary>
    public const float Depth = 40;

    const float Cell = 0.25f;

    /// <summary>From the lake's bed upwards, each with the height at which it ends.</summary>
    static readonly (float Top, Func<Palette, Color> Color)[] Bands =
    [
        (-0.13f, palette => palette.Water.Shaded(0.9f)),
        (-0.05f, palette => palette.Water),
        (-0.01f, palette => Color.Lerp(palette.Water, palette.Shallows, 0.6f)),
        (0, palette => Color.Lerp(palette.Shallows, Color.White, 0.7f)),
        (0.025f, palette => palette.Shore),
        (0.09f, palette => Color.Lerp(palette.Ground, palette.GroundLight, 0.6f)),
        (0.16f, palette => Color.Lerp(palette.Ground, palette.GroundLight, 0.25f)),
        (0.24f, palette => palette.Ground),
        (1, palette => Color.Lerp(palette.Ground, palette.GroundShade, 0.4f)),
    ];

    public static void Paint(MeshBuilder mesh, float left, float right)
    {
        for (float x = left; x < right; x += Cell)
        {
            // With a half height of 5.6 a column has (int)44.8 + 1 = 45 points, from y = -5.6 to
            // 5.4. Neighbouring cells sample the same x, so their edges meet.
            Vector3[] west = Column(x), east = Column(x + Cell);
            for (int row = 1; row < west.Length; row++)
                PaintCell(mesh, [west[row - 1], west[row], east[row], east[row - 1]]);
        }
        // The dark, wider trail lies behind the lighter one and shows as an edge of 0.07 on either
        // side.
        PaintTrail(mesh, left, right, 0.3f, Depth - 1, palette => palette.Rut.Shaded(0.85f));
        PaintTrail(mesh, left, right, 0.23f, Depth - 2, palette => palette.Dirt.Shaded(1.06f));
    }

    /// <summary>A convex, clockwise outline whose colour follows the landscape from corner to corner.</summary>
    public static void Fill(MeshBuilder mesh, IEnumerable<Vector3> outline, float depth, Func<Palette, Color> color)
    {
        int[] corners =
            [.. outline
                .Select(corner => mesh.Vertex(corner with { Z = depth }, Vector3.Back, tint: MapLand.ColorAt(corner.XY, color)))];
        // A fan from the first corner, which is why the outline must be convex. Fewer than three
        // corners, as from a band that misses the cell, draw nothing.
        for (int i = 2; i < corners.Length; i++)
            mesh.Triangle(corners[0], corners[i - 1], corners[i]);
    }

    /// <summary>Points of the map from bottom to top, with the land's height as z.</summary>
    static Vector3[] Column(float x) =>
    [
        .. Enumerable.Range(0, (int)(2 * MapLand.HalfHeight / Cell) + 1)
            .Select(row => new Vector2(x, row * Cell - MapLand.HalfHeight))
            .Select(spot => new Vector3(spot, MapLand.Height(spot))),
    ];

    static void PaintCell(MeshBuilder mesh, List<Vector3> cell)
    {
        // Each band takes what lies below its top and leaves the rest to the next, so Bands must
        // stay in rising order. A cell between 0.01 and 0.05 gives nothing to the first four, a
        // slice to the fifth and the rest to the sixth.
        foreach (var (top, color) in Bands)
        {
            (var band, cell) = Split(cell, top);
            Fill(mesh, band, Depth, color);
        }
    }

    /// <summary>Cuts an outline along a contour.</summary>
    static (List<Vector3> Below, List<Vector3> Above) Split(List<Vector3> outline, float height)
    {
        List<Vector3> below = [], above = [];
        for (int i = 0; i < outline.Count; i++)
        {
            Vector3 from = outline[i], to = outline[(i + 1) % outline.Count];
            (from.Z < height ? below : above).Add(from);
            // A corner exactly at the contour counts as above. Past this test the two heights
            // differ, so the division below cannot be by zero.
            if (from.Z < height == to.Z < height)
                continue;
            // From 0.01 to 0.05, the contour at 0.025 is crossed at 0.015 / 0.04 = 0.375 of the
            // edge. Both parts receive the point, so that no gap opens between bands.
            var crossing = Vector3.Lerp(from, to, (height - from.Z) / (to.Z - from.Z));
            below.Add(crossing);
            above.Add(crossing);
        }
        return (below, above);
    }

    static void PaintTrail(MeshBuilder mesh, float left, float right, float halfWidth, float depth, Func<Palette, Color> color)
    {
        const float Step = 0.08f;
        // The trail is held between the first and the last level, though the land runs on past
        // both.
        float last = MathF.Min(MapLand.LevelAt(right), MapLand.Levels);
        for (float level = MathF.Max(MapLand.LevelAt(left), 1); level < last; level += Step)
            Fill(mesh, [Side(level, -1), Side(level, 1), Side(level + Step, 1), Side(level + Step, -1)], depth, color);

        Vector3 Side(float level, int side)
        {
            // The direction comes from two points close by on either side; turned by a quarter, it
            // gives the trail's left for side 1 and its right for side -1.
            var along = (MapLand.RouteAt(level + 0.01f) - MapLand.RouteAt(level - 0.01f)).Normalized;
            return MapLand.RouteAt(level) + new Vector3(-along.Y * halfWidth * side, along.X * halfWidth * side, 0);
        }
    }
}
