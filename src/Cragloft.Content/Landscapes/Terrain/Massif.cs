namespace Cragloft.Content.Landscapes.Terrain;

/// <summary>
/// The mountain that carries a road: it rises from the valley to just under the road, and beside it into peaks.
/// </summary>
sealed class Massif(Land land, RoadTrace road)
{
    /// <summary>Metres from the origin beyond which no road changes the land.</summary>
    public const float Radius = 400;

    /// <summary>
    /// How far the land stays under the driving surface, and how far beyond its edge. Touching the land ends a run,
    /// so it lies deep enough to be seen as a drop.
    /// </summary>
    const float Headroom = 5, Margin = 3.5f;

    const float PeakHeight = 24, PeakDistance = 40, GorgeDepth = 26, GorgeWall = 2.6f, Reach = 170, Rim = 60;

    public float Height(Vector3 spot)
    {
        float valley = land.Height(spot);
        float fade = Maths.Smooth(Radius - Rim / 2, Radius - Rim * 1.5f, spot.Length());
        float bulk = Maths.Smooth(0.5f, 0.66f, land.Pattern(spot, 105, 10));
        float crest = land.Ridges(spot, 55, 11);
        float shelf = float.Lerp(8 * land.Pattern(spot, 30, 12), PeakDistance * 0.6f, bulk);
        float lift = bulk * PeakHeight * (0.25f + 0.75f * crest);
        float fall = 0.45f + 0.75f * land.Pattern(spot, 80, 13);
        float cutting = 0.2f + 1.3f * land.Pattern(spot, 42, 14);

        float carried = float.NegativeInfinity, ceiling = float.PositiveInfinity, gap = Reach;
        foreach (ref readonly var sample in road.Samples.AsSpan())
        {
            float dx = spot.X - sample.Position.X, dz = spot.Z - sample.Position.Z, squared = dx * dx + dz * dz;
            if (squared > Reach * Reach)
                continue;
            float distance = MathF.Max(0, MathF.Sqrt(squared) - sample.HalfWidth);
            gap = MathF.Min(gap, distance);
            carried = MathF.Max(carried,
                sample.Position.Y - fall * MathF.Max(0, distance - shelf) - Maths.Smooth(Reach * 0.6f, Reach, distance) * Reach);
            ceiling = MathF.Min(ceiling, Ceiling(sample, dx, dz, cutting));
        }
        if (gap >= Reach)
            return valley;

        float away = Maths.Smooth(2, PeakDistance * 0.7f, gap);
        float shaped = carried - Headroom + away * (lift + 9 * (crest - 0.75f));
        shaped = float.Lerp(shaped, land.Terraced(shaped, 0.8f), Maths.Smooth(2, 14, gap));
        return MathF.Min(float.Lerp(valley, MathF.Max(valley, shaped), fade), MathF.Max(ceiling, MathF.Min(valley, -1)));
    }

    /// <summary>The highest that the land may be at an offset from a point of the road.</summary>
    static float Ceiling(in RoadSample sample, float dx, float dz, float cutting)
    {
        const float Slab = RoadTrace.Spacing * 0.7f;
        float along = dx * sample.Heading.X + dz * sample.Heading.Z;
        float beside = MathF.Max(0, MathF.Abs(dx * sample.Heading.Z - dz * sample.Heading.X) - sample.HalfWidth - Margin);
        float beyond = MathF.Max(0, MathF.Abs(along) - Slab), outside = MathF.Sqrt(beside * beside + beyond * beyond);
        float surface = sample.Position.Y + sample.Gradient * Math.Clamp(along, -Slab, Slab);

        // The wall steepens with distance, so that a low road does not dig away the ground under a high one.
        float open = surface - Headroom + outside * (cutting + outside * 0.02f);
        return sample.Bridge ? MathF.Min(open, surface - GorgeDepth + GorgeWall * beyond + beside * beside * 0.012f) : open;
    }
}
