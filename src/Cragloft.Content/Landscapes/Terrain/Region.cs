namespace Cragloft.Content.Landscapes.Terrain;

/// <summary>A finished ring of the world: land, water and all that stands on them.</summary>
/// <param name="Chunks">What is drawn.</param>
/// <param name="Slopes">The land that a car can reach from the road, for collisions.</param>
sealed record Region(Chunk[] Chunks, Mesh Slopes)
{
    const float ValleyChunk = 110, HillChunk = 240, FallReach = 55;

    /// <summary>The hills around the valley, which no road changes.</summary>
    public static PerLandscape<Region> Hills { get; } =
        new(landscape => Grow(landscape, RoadTrace.None, Massif.Radius, Land.Radius, HillChunk));

    public static PerLandscape<Region> EmptyValley { get; } = new(landscape => Valley(landscape, RoadTrace.None));

    public static Region Valley(Landscape landscape, RoadTrace road) => Grow(landscape, road, 0, Massif.Radius, ValleyChunk);

    static Region Grow(Landscape landscape, RoadTrace road, float inner, float outer, float chunkSize)
    {
        var land = new Land(landscape);
        var chunks = new Chunks(chunkSize);
        var detail = inner > 0 ? Detail.Hills : Detail.Land;
        var painter = new FacetPainter(land, chunks, detail);
        var planter = new Planter(land, road, chunks, detail);
        var facets = LandGrid.Ring(inner, outer, road.Samples.Length > 0 ? new Massif(land, road).Height : land.Height);
        float[] roadDistances = new float[facets.Count];
        Parallel.For(0, facets.Count, i => roadDistances[i] = road.DistanceFrom(facets[i].Center));
        List<Vector3> slopes = [];

        for (int i = 0; i < facets.Count; i++)
            planter.Settle(facets[i], roadDistances[i]);
        for (int i = 0; i < facets.Count; i++)
        {
            var facet = facets[i];
            painter.Paint(facet, roadDistances[i]);
            planter.Plant(facet, roadDistances[i]);
            if (roadDistances[i] < FallReach && facet.Top > 0)
                slopes.AddRange(facet.A, facet.B, facet.C);
        }
        return new(chunks.Build(), new Mesh([.. slopes], [.. Enumerable.Range(0, slopes.Count)]) { Name = "Slopes" });
    }
}
