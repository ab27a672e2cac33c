/*
 * Builds the route map's ground and plants as meshes, cut into strips along x. Build makes one
 * object for each strip, and both sets of meshes are generated on first use and kept. RouteAt is
 * the curve on which the rest depends: the trail is laid along it, lakes are pushed back from it
 * and plants keep clear of it. Dryness and LandAt turn a spot into water or land and into a
 * landscape, so ground colours and plants agree without sharing any state.
 */
using Cragloft.Content.Landscapes;

namespace Cragloft.Content.Scenes;

/// <summary>The picture of the route map: the four landscapes side by side in the xy plane, with their plants standing on them.</summary>
static class RouteMapArt
{
    public const int Levels = 100;
    /// <summary>
    /// 99 gaps of 1.9 plus two borders of 6 give 200.1. Level 1 is at x = 0, so the map runs from
    /// -6 to 194.1.
    /// </summary>
    public const float Spacing = 1.9f, Border = 6, Width = (Levels - 1) * Spacing + 2 * Border;

    const float HalfHeight = 6.6f, Cell = 0.6f, GroundDepth = 40, StripWidth = 12;

    static readonly Lazy<Mesh[]> Grounds = new(() => Strips(PaintGround)), Plants = new(() => Strips(Plant));

    public static SceneObject Build() => new SceneObject("Map").Holding(
    [
        .. Grounds.Value.Select(strip => new SceneObject("Ground").Showing(strip, Surfaces.Glowing)),
        .. Plants.Value.Select(strip => new SceneObject("Plants").Showing(strip)),
    ]);

    /// <summary>Where the route is at a level number, which may lie between two levels.</summary>
    public static Vector3 RouteAt(float level) =>
        new((level - 1) * Spacing, 0.25f + 1.75f * MathF.Sin(level * 0.9f - 1.4f) + 0.55f * MathF.Sin(level * 0.37f), 0);

    /// <summary>
    /// The count drops the fraction and adds two: 200.1 / 12 gives 16, so 18 strips. They start one
    /// cell outside the left border, at -6.6, and run past the right one.
    /// </summary>
    static Mesh[] Strips(Action<MeshBuilder, float> fill) =>
    [
        .. Enumerable.Range(0, (int)(Width / StripWidth) + 2).Select(strip =>
        {
            var mesh = new MeshBuilder();
            fill(mesh, strip * StripWidth - Border - Cell);
            return mesh.Build("RouteMap");
        }),
    ];

    static void PaintGround(MeshBuilder mesh, float left)
    {
        // Rounded, not cut, because a quotient such as 8.9999 must still give column 9, where the
        // strip before it ended.
        int first = (int)MathF.Round(left / Cell);
        for (int column = first; column < first + StripWidth / Cell; column++)
        {
            for (int row = (int)(-HalfHeight / Cell); row < HalfHeight / Cell; row++)
            {
                Facet(Corner(column, row), Corner(column, row + 1), Corner(column + 1, row + 1));
                Facet(Corner(column, row), Corner(column + 1, row + 1), Corner(column + 1, row));
            }
        }
        for (float x = left; x < left + StripWidth; x += 0.12f)
        {
            // The discs are closer together than their radius, so they merge into a band. The dirt
            // is narrower than the rut and lies at another depth, which leaves the rut as its rim.
            var palette = LandAt(new Vector2(x, 0)).Palette;
            Trail(x, 0.3f, GroundDepth - 1, palette.Rut.Shaded(0.85f));
            Trail(x, 0.22f, GroundDepth - 2, palette.Dirt.Shaded(1.08f));
        }

        void Facet(Vector3 a, Vector3 b, Vector3 c) => mesh.Paint(ColorAt(((a + b + c) / 3).XY)).Face(a, b, c);

        void Trail(float x, float radius, float depth, Color color) => mesh.Paint(color)
            .Placed(RouteAt(x / Spacing + 1) with { Z = depth }, new Vector3(-90, 0, 0), disc => disc.Face(Solids.Ring(radius, 0, 10)));
    }

    static void Plant(MeshBuilder mesh, float left)
    {
        // Seeded by the strip's position, so a strip gets the same plants on each run.
        var random = new Random((int)left);
        for (int attempt = 0; attempt < 130; attempt++)
        {
            var spot = new Vector2(left + random.Range(0, StripWidth), random.Range(-HalfHeight, HalfHeight - 1));
            var flora = LandAt(spot).Flora;
            // One try at a landmark, 11 at crags, 14 at boulders and 104 at trees. A rejected try
            // is not repeated, so wet strips end up with fewer plants.
            var (kinds, height) = attempt switch
            {
                0 => (flora.Landmarks, 1.1f),
                < 12 => (flora.Crags, 1.3f),
                < 26 => (flora.Boulders, 0.3f),
                _ => (flora.Trees, 0.9f),
            };
            // Tests the foot and a point near the top, so that a plant standing below the trail
            // does not cover it.
            if (Dryness(spot) < 0.06f || MathF.Min(DistanceToRoute(spot), DistanceToRoute(spot + new Vector2(0, height * 0.8f))) < 0.95f)
                continue;
            var model = random.Pick(kinds);
            // Wide models are measured by 0.7 of their width. One 2 high and 4 wide counts as 2.8,
            // so a tree like that is scaled by about 0.9 / 2.8.
            float scale = height * random.Range(0.8f, 1.2f) / MathF.Max(model.Bounds.Size.Y, model.Bounds.Size.X * 0.7f);
            // Factors apply from left to right: size, turn about the upright axis, tilt, then
            // place. Depth grows with y, so plants lower on the map stand in front of higher ones.
            var pose = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(random.Range(0, MathF.Tau)) * Matrix4x4.CreateRotationX(-0.45f)
                * Matrix4x4.CreateTranslation(spot.X, spot.Y, 20 + 2 * spot.Y);
            mesh.Placed(pose, plant => plant.Add(model));
        }
    }

    /// <summary>
    /// Depends only on column and row, so neighbouring strips compute the same shared corners and
    /// no gap opens between them.
    /// </summary>
    static Vector3 Corner(int column, int row) =>
        new((column + 0.7f * Noise2D.Cell(column, row)) * Cell, (row + 0.7f * Noise2D.Cell(row, column + 999)) * Cell, GroundDepth);

    static Color ColorAt(Vector2 spot)
    {
        var palette = LandAt(spot).Palette;
        float patch = Noise2D.Perlin(spot.X * 0.5f, spot.Y * 0.5f + 40);
        // The cases are tried in order, each taking what is left above the last limit. Plants need
        // 0.06, which keeps them off the shore too.
        return Dryness(spot) switch
        {
            < -0.04f => palette.Water.Shaded(0.94f + 0.12f * patch),
            < 0 => palette.Shallows,
            < 0.035f => palette.Shore,
            _ => Color.Lerp(Color.Lerp(palette.GroundShade, palette.Ground, 0.5f), palette.GroundLight, Maths.Smooth(0.25f, 0.8f, patch)),
        };
    }

    /// <summary>Below 0 in a lake. The route keeps its feet dry.</summary>
    static float Dryness(Vector2 spot) => Noise2D.Perlin(spot.X * 0.17f, spot.Y * 0.24f + 9) - 0.41f + 0.3f * Maths.Smooth(2, 0.6f, DistanceToRoute(spot));

    /// <summary>
    /// Takes the nearest of 13 points on the curve, from one level before the spot to one after, in
    /// sixths of a level.
    /// </summary>
    static float DistanceToRoute(Vector2 spot) =>
        Enumerable.Range(-6, 13).Min(step => Vector2.Distance(spot, RouteAt(spot.X / Spacing + 1 + step / 6f).XY));

    /// <summary>
    /// The noise varies only with height, so borders between landscapes waver instead of running
    /// straight up. The clamp gives the map's margins the first or last level's landscape: x = -6
    /// comes out below 1 and becomes 1.
    /// </summary>
    static Landscape LandAt(Vector2 spot) =>
        Landscape.OfLevel(Math.Clamp((int)(spot.X / Spacing + 0.7f + 1.6f * Noise2D.Perlin(3.5f, spot.Y * 0.6f)), 1, Levels));
}
