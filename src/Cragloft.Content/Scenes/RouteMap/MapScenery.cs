/*
 * Fills one strip of the route map, from left to right, with mountains and small models, and puts
 * the models' shadows into the ground mesh. Fill places three mountain ranges and then scatters
 * one kind of plant or building after another, with a limited number of attempts each. Accepted
 * spots go into a shared list that later kinds must avoid, so earlier kinds have first choice. All
 * chance comes from a single seeded generator, so adding or reordering draws changes everything
 * placed after them.
 */
using Cragloft.Content.Landscapes;
using Cragloft.Content.Landscapes.Scenery;

namespace Cragloft.Content.Scenes.RouteMap;

/// <summary>
/// What stands on the route map: small copies of each landscape's plants and buildings, under a range of mountains.
/// </summary>
sealed class MapScenery(MeshBuilder ground, MeshBuilder models, float left, float right)
{
    /// <summary>Radians by which the models lean towards the eye, to show their tops.</summary>
    const float Lean = 0.42f;

    const float RouteClearance = 0.85f, LowestLand = 0.035f, DeepWater = -0.07f;

    /// <summary>
    /// Seeded by the strip's left edge, so a strip looks the same at each build: a left of 10 gives
    /// the seed 510.
    /// </summary>
    readonly Random random = new((int)left + 500);
    readonly List<(Vector2 Spot, float Radius)> taken = [];

    public void Fill()
    {
        AddRange(MapLand.Foothills + 1.3f, spacing: 2, height: 1.9f);
        AddRange(MapLand.Foothills + 0.6f, spacing: 1.5f, height: 1.5f);
        AddRange(MapLand.Foothills + 0.1f, spacing: 2, height: 1.15f);
        // Large things come before small ones, which still find room in the gaps; in reverse,
        // tufts would take the spots that landmarks need.
        Scatter(flora => flora.Landmarks, attempts: 6, size: 1, room: 0.7f, IsLand);
        Scatter(flora => flora.Afloat, attempts: 12, size: 0.5f, room: 0.9f, spot => MapLand.Height(spot) < DeepWater);
        Scatter(flora => flora.Crags, attempts: 7, size: 1, room: 0.45f, IsLand);
        Scatter(flora => flora.Trees, attempts: 420, size: 0.8f, room: 0.17f, spot => IsLand(spot) && GrowsAt(spot));
        Scatter(flora => flora.ShoreTrees, attempts: 50, size: 0.55f, room: 0.2f,
            spot => MapLand.Height(spot) is > 0.015f and < LowestLand);
        Scatter(flora => flora.Boulders, attempts: 22, size: 0.22f, room: 0.2f, IsLand);
        Scatter(flora => flora.Bushes, attempts: 40, size: 0.2f, room: 0.15f, IsLand);
        Scatter(flora => flora.Tufts, attempts: 90, size: 0.17f, room: 0.1f, IsLand);
    }

    static bool IsLand(Vector2 spot) => MapLand.Height(spot) > LowestLand;

    /// <summary>
    /// In the open, with a Woodland of 1, the chance is 0.06 * 1.7, about one in ten; deep in a
    /// wood it is above 1, and a tree is certain.
    /// </summary>
    bool GrowsAt(Vector2 spot) =>
        random.NextSingle() < (0.06f + MapLand.Woods(spot)) * 1.7f * MapLand.LandscapeAt(spot).Relief.Woodland;

    void Scatter(Func<Flora, Mesh[]> kind, int attempts, float size, float room, Func<Vector2, bool> suits)
    {
        for (int attempt = 0; attempt < attempts; attempt++)
        {
            var spot = new Vector2(
                random.Range(left + room, right - room), random.Range(-MapLand.HalfHeight, MapLand.Foothills - 0.3f));
            // A failed attempt is not repeated, so attempts is an upper limit. The pattern skips
            // landscapes without this kind, as Pick needs something to choose from, and IsFree
            // comes last because it samples the route many times.
            if (kind(MapLand.LandscapeAt(spot).Flora) is not [_, ..] kinds || !suits(spot) || !IsFree(spot, size, room))
                continue;
            taken.Add((spot, room));
            var model = random.Pick(kinds);
            // Fits the model by its height or by 0.7 of its width, whichever is larger: 4 high and
            // 2 wide is divided by 4, but 4 high and 10 wide by 7. Roots below zero do not count
            // towards the height.
            float scale = size * random.Range(0.8f, 1.15f) / MathF.Max(model.Bounds.Max.Y, model.Bounds.Size.X * 0.7f);
            Stand(spot, Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(random.Range(0, MathF.Tau)), AboveGround(model));
            // Things afloat and trees on the shore stand below LowestLand and so get no shadow.
            if (IsLand(spot))
                AddShadow(spot, 0.36f * scale * model.Bounds.Size.X);
        }
    }

    /// <summary>
    /// Both the foot and the point that the top reaches on the map must be clear of the route, or a
    /// tall model just below the trail would hide it.
    /// </summary>
    bool IsFree(Vector2 spot, float height, float room) =>
        MathF.Min(MapLand.DistanceToRoute(spot), MapLand.DistanceToRoute(spot + new Vector2(0, height)))
            > RouteClearance + room / 2
        && !taken.Exists(other => Vector2.Distance(other.Spot, spot) < other.Radius + room);

    /// <summary>Models are rooted deep so as to stand on slopes, and on the map nothing would hide the roots.</summary>
    static Mesh AboveGround(Mesh model) =>
        new([.. model.Positions.Select(point => point with { Y = MathF.Max(0, point.Y) })], model.Parts)
        {
            Normals = model.Normals,
            Colors = model.Colors,
        };

    /// <summary>
    /// The pose comes first, then the lean, then the move. Depth grows by 2 for each unit of y, so
    /// whatever stands lower on the map is nearer to the eye and covers what is behind it.
    /// </summary>
    void Stand(Vector2 spot, Matrix4x4 pose, Mesh model) => models.Placed(
        pose * Matrix4x4.CreateRotationX(-Lean) * Matrix4x4.CreateTranslation(spot.X, spot.Y, MapGround.Depth / 2 + 2 * spot.Y),
        part => part.Add(model));

    /// <summary>
    /// A flattened ellipse, shifted to the right by half its radius. Half a unit in front of the
    /// land, it still lies behind the trail.
    /// </summary>
    void AddShadow(Vector2 spot, float radius) => MapGround.Fill(ground,
        Solids.Ring(radius, 0, 10).Select(corner => new Vector3(spot.X + 1.2f * corner.X + radius / 2, spot.Y + corner.Z / 2, 0)),
        MapGround.Depth - 0.5f, palette => palette.GroundShade.Shaded(0.92f));

    void AddRange(float foot, float spacing, float height)
    {
        for (float x = left; x < right; x += spacing)
        {
            // The ranges skip the list of taken spots: they stand at 2.9 or higher, while
            // scattered models stay below 2.6.
            var spot = new Vector2(x + random.Range(0, spacing / 2), foot + random.Range(-0.1f, 0.25f));
            var size = new Vector3(random.Range(0.8f, 1.05f), random.Range(0.7f, 1.1f), 0.5f) * height;
            Stand(spot, Matrix4x4.CreateScale(size), Mountain(MapLand.LandscapeAt(spot)));
        }
    }

    /// <summary>A unit high and a unit in radius: a mesa where the landscape has ledges, else a snow-capped peak.</summary>
    Mesh Mountain(Landscape landscape)
    {
        var palette = landscape.Palette;
        bool mesa = landscape.Relief.TerraceHeight > 0;
        // Each ring is shaken once and kept, so the bands that meet at the waist or the neck share
        // the same corners and leave no cracks.
        Vector3[] foot = Ring(1, 0), waist = Ring(mesa ? 0.62f : 0.66f, 0.3f), neck = Ring(mesa ? 0.54f : 0.32f, 0.64f);
        return new MeshBuilder()
            .Paint(mesa ? palette.Strata[1] : Color.Lerp(palette.GroundShade, palette.Strata[1], 0.4f)).Band(foot, waist)
            .Paint(palette.Strata[2]).Band(waist, neck)
            .Paint(mesa ? palette.Strata[3] : palette.Summit).Fan(neck, Vector3.Up * (mesa ? 0.66f : 1)).Build();

        Vector3[] Ring(float radius, float y) =>
            [.. Solids.Ring(radius, y, 7).Select(corner => corner + random.InsideSphere() * (mesa ? 0.05f : 0.1f))];
    }
}
