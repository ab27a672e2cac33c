namespace Cragloft.Content.Landscapes.Terrain;

/// <summary>The height and the woods of a landscape at any spot, before a road comes through.</summary>
sealed class Land(Landscape landscape)
{
    /// <summary>Metres from the origin at which the land ends and the far ranges take over.</summary>
    public const float Radius = 880;

    const float MeadowHeight = 5, LakeDepth = 6, CloudShade = 0.2f;

    readonly Relief relief = landscape.Relief;

    public Landscape Landscape => landscape;

    /// <summary>
    /// Noise from 0 to 1 with hills about <paramref name="size"/> metres apart; each channel is a pattern of its own.
    /// </summary>
    public float Pattern(Vector3 spot, float size, int channel) =>
        Noise2D.Perlin(spot.X / size + 31.7f * channel, spot.Z / size + 13.3f * relief.Seed);

    /// <summary>Like <see cref="Pattern"/>, but rising to sharp crests.</summary>
    public float Ridges(Vector3 spot, float size, int channel) =>
        1 - MathF.Min(1, MathF.Abs(Pattern(spot, size, channel) - 0.5f) * 3.2f);

    public float Height(Vector3 spot)
    {
        float wetness = 0.7f * Pattern(spot, 260, 0) + 0.3f * Pattern(spot, 75, 1) + (relief.Flooding - 0.5f) * 0.5f;
        float river = Maths.Smooth(0.075f, 0.02f, MathF.Abs(Pattern(spot, 420, 2) - 0.5f));
        float floor =
            Math.Clamp(MathF.Min((0.5f - wetness) * 55, float.Lerp(MeadowHeight, -LakeDepth, river)), -LakeDepth, MeadowHeight);

        float distance = spot.Flat.Length();
        float rise = Maths.Smooth(Landscape.ClearRadius, 640, distance - 170 * Maths.Smooth(0.35f, 0.7f, Pattern(spot, 330, 3)));
        if (rise <= 0)
            return floor;
        float bulk = Maths.Smooth(0.2f, 0.8f, Pattern(spot, 310, 4));
        float hills = 0.12f + bulk * (0.3f + 0.5f * Ridges(spot, 240, 5)) + 0.13f * Ridges(spot, 85, 6);
        return floor + Terraced(relief.HillHeight * hills * rise, 1.5f);
    }

    /// <summary>Cuts a height into the ledges of the landscape, if it has any.</summary>
    public float Terraced(float height, float scale)
    {
        float step = relief.TerraceHeight * scale;
        if (step <= 0)
            return height;
        float ledge = MathF.Floor(height / step), within = height / step - ledge;
        return step * (ledge + 0.25f * within + 0.75f * Maths.Smooth(0.45f, 0.75f, within));
    }

    /// <summary>From 0 in the open to 1 deep in a wood.</summary>
    public float Woods(Vector3 spot)
    {
        float growth = 0.65f * Pattern(spot, 120, 7) + 0.35f * Pattern(spot, 38, 8) + (relief.Woodland - 0.5f) * 0.45f;
        return Maths.Smooth(0.46f, 0.56f, growth) * Maths.Smooth(relief.SnowLine, relief.SnowLine - 35, spot.Y);
    }

    /// <summary>
    /// Below 1 under the shadow of a cloud. They lie on the far hills only, where nobody sees that they stand still.
    /// </summary>
    public float Sunlight(Vector3 spot) =>
        1 - CloudShade * Maths.Smooth(0.5f, 0.6f, Pattern(spot, 210, 15)) * Maths.Smooth(220, 380, spot.Flat.Length());

    public bool IsRock(Facet facet) => facet.Slope > relief.RockSlope;
}
