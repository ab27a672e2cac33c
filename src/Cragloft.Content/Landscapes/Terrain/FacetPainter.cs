/*
 * Turns one triangle of land at a time into coloured faces in the batches of its square. Paint
 * picks snow, cliff or ground, then sends the whole triangle, blended with its neighbours, to the
 * far batch, and a flat version to the near one, cut into strata or at the shore where needed.
 * Both cuts go through AddSlice and Clip. The batches are filled without a lock, so calls to Paint
 * must not overlap.
 */
namespace Cragloft.Content.Landscapes.Terrain;

/// <summary>
/// Colours the land: meadow, snow and beach, water over what lies below zero, and cliffs cut into their strata.
/// </summary>
sealed class FacetPainter(Land land, Chunks chunks, Detail detail)
{
    const float ShoreHeight = 1.2f, ShallowDepth = 5, SnowSlope = 52;

    /// <summary>The thickness of a stratum beside the road, and from how far away thicker ones are enough.</summary>
    const float Stratum = 2.6f, CloseUp = 45;

    readonly Palette palette = land.Landscape.Palette;
    readonly Relief relief = land.Landscape.Relief;

    public void Paint(Facet facet, float roadDistance)
    {
        if (facet.Bottom < 0)
            chunks.At(facet.Center, Detail.Water).Near.AddBlended(Vector3.Up, Over(facet.A), Over(facet.B), Over(facet.C));
        if (facet.Top <= 0)
            return;

        float fleck = (0.975f + 0.05f * facet.Luck(0)) * land.Sunlight(facet.Center);
        // The noise moves the snow line by up to 25 metres either way: at a pattern of 0.7, snow
        // starts 10 metres lower. Snow is settled before rock, so a rocky slope under 52 degrees
        // can still be white.
        bool snow = facet.Slope < SnowSlope && facet.Center.Y + 50 * (land.Pattern(facet.Center, 46, 9) - 0.5f) > relief.SnowLine;
        bool cliff = !snow && land.IsRock(facet);
        float woods = land.Woods(facet.Center);
        ReadOnlySpan<Corner> corners = [Painted(facet.A), Painted(facet.B), Painted(facet.C)];

        var (near, far) = chunks.At(facet.Center, detail);
        far.AddBlended(facet.Normal, corners);
        if (cliff && (roadDistance < CloseUp || relief.TerraceHeight > 0))
            AddStrata(near, facet, corners, roadDistance, fleck);
        else if (!cliff && facet.Bottom < ShoreHeight)
            AddShore(near, facet, corners);
        else
            near.Add(facet.Normal, corners);

        Corner Painted(Vector3 spot) =>
            new(spot, (snow ? palette.Summit : cliff ? palette.Rock(facet.Center.Y / 4) : Ground(spot, woods)).Shaded(fleck));
    }

    Corner Over(Vector3 bottom) => new(bottom.Flat, Color.Lerp(palette.Shallows, palette.Water, -bottom.Y / ShallowDepth));

    Color Ground(Vector3 spot, float woods)
    {
        var open = Color.Lerp(palette.Ground, palette.GroundLight, Maths.Smooth(0.42f, 0.72f, land.Pattern(spot, 34, 9)));
        return Color.Lerp(open, palette.GroundShade, 0.7f * woods);
    }

    void AddShore(MeshBatch batch, Facet facet, ReadOnlySpan<Corner> corners)
    {
        AddSlice(batch, facet.Normal, corners, Vector3.Up, ShoreHeight, float.PositiveInfinity);
        AddSlice(batch, facet.Normal, corners, Vector3.Up, float.NegativeInfinity, ShoreHeight, palette.Shore);
    }

    void AddStrata(MeshBatch batch, Facet facet, ReadOnlySpan<Corner> corners, float roadDistance, float fleck)
    {
        float thickness = Stratum * (roadDistance < CloseUp ? 1 : detail == Detail.Land ? 3 : 6);
        // A dot product with this counts strata up from the origin, so beds run on between
        // triangles that use the same thickness.
        var bedding = new Vector3(relief.Dip, 1, relief.Dip / 2) / thickness;
        var (a, b, c) = (Vector3.Dot(facet.A, bedding), Vector3.Dot(facet.B, bedding), Vector3.Dot(facet.C, bedding));
        // Floors are raised by up to 0.75, so the lowest point may lie under its own layer's
        // floor: at 4.3 with a floor of 4.6, layer 3 must fill the bottom. Hence the start one
        // layer down.
        for (int layer = (int)MathF.Floor(MathF.Min(a, MathF.Min(b, c))) - 1; Floor(layer) < MathF.Max(a,
            MathF.Max(b, c)); layer++)
        {
            // Each stratum catches the light as if it leant in or out a little, which reads as ledges.
            var normal = Vector3.Normalize(facet.Normal + Vector3.Up * (Noise2D.Cell(layer, 1) - 0.55f) * 0.45f);
            var color = palette.Strata[(int)Maths.Repeat(layer + 0.5f, palette.Strata.Length)].Shaded(fleck);
            AddSlice(batch, normal, corners, bedding, Floor(layer), Floor(layer + 1), color);
        }

        // The shift stays below 1, so floors keep their order and a layer is 0.25 to 1.75 strata
        // thick.
        static float Floor(int layer) => layer + 0.75f * Noise2D.Cell(layer, 0);
    }

    /// <summary>Adds the part of a triangle that lies between two levels along an axis, in its own colours or in one.</summary>
    static void AddSlice(MeshBatch batch, Vector3 normal, ReadOnlySpan<Corner> triangle, Vector3 axis, float low, float high,
        Color? color = null)
    {
        // Cutting a convex shape once adds at most one corner, so three become at most four, then
        // five.
        Span<Corner> above = stackalloc Corner[4], slice = stackalloc Corner[5];
        // The upper bound is a lower bound along the flipped axis. An infinite level puts every
        // corner on the kept side, so no edge is split there.
        slice = Clip(Clip(triangle, axis, low, above), -axis, -high, slice);
        foreach (ref var corner in slice)
            corner = corner with { Color = color ?? corner.Color };
        batch.Add(normal, slice);
    }

    static Span<Corner> Clip(ReadOnlySpan<Corner> polygon, Vector3 axis, float level, Span<Corner> kept)
    {
        int count = 0;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            var (from, to) = (polygon[j], polygon[i]);
            var (before, after) = (Vector3.Dot(from.Position, axis) - level, Vector3.Dot(to.Position, axis) - level);
            if (before >= 0 != after >= 0)
            {
                // Just one end is on the kept side, so the divisor is not zero: from -1 to 3 the
                // share is -1 / -4 = 0.25.
                float share = before / (before - after);
                kept[count++] = new(Vector3.Lerp(from.Position, to.Position, share), Color.Lerp(from.Color, to.Color, share));
            }
            if (after >= 0)
                kept[count++] = to;
        }
        return kept[..count];
    }
}
