/*
 * Fills a ring of terrain with landmarks, floating things, rocks, undergrowth and trees, adding
 * the models to the shared chunks. Region runs Settle over all facets before it runs Plant over
 * them, giving both the distance from the road's edge to the facet's centre. Settle records the
 * landmarks' places, and IsOpen later keeps crags, bushes and trees away from them, so the two
 * passes cannot be merged.
 */
namespace Cragloft.Content.Landscapes.Terrain;

/// <summary>
/// Decides what grows and stands on each facet: richest beside the road, plainest far from it, and never on it.
/// </summary>
sealed class Planter(Land land, RoadTrace road, Chunks chunks, Detail everywhere)
{
    /// <summary>
    /// Metres from the road's edge within which trees have their full shape, and within which there is undergrowth.
    /// </summary>
    const float Roadside = 27, Wayside = 17;

    /// <summary>Square metres for each of them.</summary>
    const float RoadsideTreeRoom = 72, FarTreeRoom = 115, HillTreeRoom = 420;
    const float TuftRoom = 9, BushRoom = 52, CragRoom = 1150, FarCragRoom = 30_000;

    const float TreeClearance = 4.6f, LoneTrees = 0.16f, LandmarkSpacing = 130, LandmarkRoom = 15, LandmarkSight = 45;
    const float BuildingSlope = 14, Waterline = 0.7f, DeepWater = -3;

    readonly Flora flora = land.Landscape.Flora;
    /// <summary>
    /// One seeded sequence serves all the planting, so the same land and road give the same scenery
    /// only while the order of draws stays. One more draw changes everything planted after it.
    /// </summary>
    readonly Random random = new(land.Landscape.Relief.Seed);
    readonly List<Vector3> landmarks = [];

    /// <summary>Sets buildings on level ground within sight of the road. Call it before anything is planted.</summary>
    public void Settle(Facet facet, float roadDistance)
    {
        bool fit = facet.Slope < BuildingSlope && facet.Bottom > Waterline && roadDistance > LandmarkRoom;
        // Within 45 m of the road a luck of up to 0.5 passes, beyond that only up to 0.004.
        // Without a road the distance is infinite, so the lower limit holds everywhere.
        if (!fit || facet.Luck(1) > (roadDistance < LandmarkSight ? 0.5f : 0.004f))
            return;
        if (landmarks.Exists(other => Vector3.Distance(other, facet.Center) < LandmarkSpacing))
            return;
        // Models take turns by the count so far: with three of them, the fourth landmark repeats
        // the first. The list must not be empty, as a remainder by zero throws.
        Put(flora.Landmarks[landmarks.Count % flora.Landmarks.Length], facet.Center, roadDistance < LandmarkSight ? 1.1f : 1.6f,
            everywhere);
        landmarks.Add(facet.Center);
    }

    public void Plant(Facet facet, float roadDistance)
    {
        if (facet.Top < DeepWater)
            Launch(facet);
        if (facet.Top < Waterline)
            return;
        PlantCrags(facet, roadDistance);
        if (roadDistance < Wayside && !land.IsRock(facet) && facet.Bottom > Waterline)
            PlantUndergrowth(facet);
        if (facet.Slope > land.Landscape.Relief.RockSlope + 6)
            return;
        if (roadDistance < Roadside)
            PlantRoadsideTrees(facet);
        else
            PlantWoods(facet);
    }

    void Launch(Facet bed)
    {
        // A facet gets one at most, however high the count. Flat drops the bed's depth, so the
        // model lies at level 0, the top of the lake.
        if (flora.Afloat.Length > 0 && Count(bed, flora.AfloatRoom) > 0)
            Put(random.Pick(flora.Afloat), bed.Center.Flat, random.Range(0.7f, 1.4f), everywhere);
    }

    void PlantCrags(Facet facet, float roadDistance)
    {
        bool near = roadDistance < 1.5f * Roadside;
        for (int count = Count(facet, near ? CragRoom : FarCragRoom); count > 0; count--)
        {
            var (crag, spot) = (random.Pick(flora.Crags), facet.AnyPoint(random));
            float size = near ? random.Range(0.35f, 1) : random.Range(0.9f, 1.6f) * Growth(spot);
            // Half the wider side plus a metre must fit beside the road: 6 by 4 m at size 0.5
            // needs 2.5 m. Steep ground would bare the crag's foot, so it is sunk, by 2 m at size
            // 1 and slope 24.
            if (IsFree(spot, MathF.Max(crag.Bounds.Size.X, crag.Bounds.Size.Z) * 0.5f * size + 1))
                Put(crag, spot + Vector3.Down * size * facet.Slope / 12, size,
                    roadDistance < Roadside ? Detail.Roadside : everywhere);
        }
    }

    void PlantUndergrowth(Facet facet)
    {
        for (int count = Count(facet, TuftRoom); count > 0; count--)
            Put(random.Pick(flora.Tufts), facet.AnyPoint(random), random.Range(1.1f, 1.8f), Detail.Meadow);
        for (int count = Count(facet, BushRoom); count > 0; count--)
        {
            var spot = facet.AnyPoint(random);
            bool boulder = random.NextSingle() < 0.3f;
            float size = boulder ? random.Range(0.6f, 2.1f) : random.Range(0.8f, 1.5f);
            if (IsFree(spot, size))
                Put(random.Pick(boulder ? flora.Boulders : flora.Bushes), spot + Vector3.Down * size * facet.Slope / 110, size,
                    Detail.Undergrowth);
        }
    }

    void PlantRoadsideTrees(Facet facet)
    {
        // The least density, 0.256, leaves lone trees in open country and prevents a division by
        // zero: one tree for about 281 square metres, against 72 at density 1.
        for (int count = Count(facet,
            RoadsideTreeRoom / MathF.Max(LoneTrees * 1.6f, land.Woods(facet.Center))); count > 0; count--)
        {
            var spot = facet.AnyPoint(random);
            float size = random.Range(0.7f, 1.25f);
            if (IsFree(spot, TreeClearance * size))
                Put(random.Pick(flora.Trees), spot, size, random.NextSingle() < 0.48f ? Detail.Roadside : Detail.Grove);
        }
    }

    void PlantWoods(Facet facet)
    {
        bool shore = facet.Bottom < Waterline;
        float density = shore ? 0.6f : MathF.Max(LoneTrees / 3, land.Woods(facet.Center));
        float growth = Growth(facet.Center);
        if (facet.Center.Y > land.Landscape.Relief.SnowLine)
            return;
        // Larger trees get more room: at growth 1.5 and density 0.6 it is 267.5 / 0.6, about 446
        // square metres for each.
        for (int count = Count(facet, float.Lerp(FarTreeRoom, HillTreeRoom, growth - 1) / density); count > 0; count--)
        {
            var spot = facet.AnyPoint(random);
            var detail = random.NextSingle() switch { < 0.27f => everywhere, < 0.6f => Detail.Woods, _ => Detail.DeepWoods };
            if (IsOpen(spot))
                Put(random.Pick(shore ? flora.ShoreTrees : flora.FarTrees), spot + Vector3.Down * facet.Slope / 30,
                    random.Range(0.8f, 1.3f) * growth, detail);
        }
    }

    /// <summary>Things on the far hills are up to twice their size, so that fewer of them cover the ground.</summary>
    static float Growth(Vector3 spot) => 1 + Maths.InverseLerp(Landscape.ClearRadius, Land.Radius, spot.Flat.Length());

    /// <summary>
    /// The random part rounds up as often as the fraction is large, which keeps the average right
    /// on small facets too: 30 / 9 gives 3, or 4 in a third of the cases.
    /// </summary>
    int Count(Facet facet, float room) => (int)(facet.Area / room + random.NextSingle());

    bool IsFree(Vector3 spot, float clearance) => IsOpen(spot) && road.DistanceFrom(spot) > clearance;

    bool IsOpen(Vector3 spot)
    {
        foreach (var landmark in landmarks)
        {
            if (Vector3.Distance(landmark, spot) < LandmarkRoom)
                return false;
        }
        return spot.Y > Waterline;
    }

    void Put(Mesh model, Vector3 spot, float size, Detail detail)
    {
        var pose = Matrix4x4.CreateScale(size, size * random.Range(0.9f, 1.15f), size)
            * Matrix4x4.CreateRotationY(random.Range(0, MathF.Tau));
        chunks.Add(model, pose with { Translation = spot }, random.Range(0.92f, 1.06f) * land.Sunlight(spot), detail);
    }
}
