namespace Cragloft.Content.Roads.Looks;

/// <summary>
/// Paints bare rock in strata, for faces whose texture is laid on along the nearest axis, so that the strata run level. It
/// is nearly white and takes its colour from the mesh, which bands it in the landscape's strata as the land's rock is.
/// </summary>
static class RockFace
{
    /// <summary>Makes up for the texture, which can only darken: the tint of a material that shows it.</summary>
    public static Color Brightness { get; } = Color.White.Shaded(1.15f);

    const int Size = 256;

    /// <summary>
    /// In texels: the width of a joint, of the lip above it and of the edges of a crack, and how far a crack strays.
    /// </summary>
    const float JointTexels = 2.2f, LipTexels = 2.5f, CrackEdgeTexels = 1.6f, CrackJag = 1.25f;

    /// <summary>How much the strata differ in thickness, as a share, and the share of joints that lie open.</summary>
    const float Unevenness = 0.45f, OpenJoints = 0.55f;

    /// <summary>The most cracks that start at one joint.</summary>
    const int MostCracks = 5;

    /// <summary>
    /// Paints the rows side by side: every texel takes a dozen draws of noise, so a road kit has it begun in the background.
    /// </summary>
    /// <param name="layers">Strata from the bottom of the texture to its top.</param>
    public static Texture Paint(int layers)
    {
        var texture = new Texture(Size, Size) { Repeats = true };
        var strata = Enumerable.Range(0, layers).Select(Stratum.Of).ToArray();
        var waves = new float[Size];
        for (int x = 0; x < Size; x++)
            waves[x] = 0.12f * MathF.Sin(MathF.Tau * ((x + 0.5f) / Size) + 1.3f);
        Parallel.For(0, Size, y =>
        {
            float v = (y + 0.5f) / Size, rise = layers * (v + Unevenness * MathF.Sin(2 * MathF.Tau * v) / (2 * MathF.Tau));
            for (int x = 0; x < Size; x++)
                texture[x, y] = Rock((x + 0.5f) / Size, v, rise + waves[x], strata);
        });
        return texture;
    }

    /// <summary>What one stratum draws from its cells of noise, drawn once for all of its texels.</summary>
    sealed record Stratum(bool Open, float Shade, float Warmth, Crack[] Cracks)
    {
        public static Stratum Of(int stratum) => new(Noise2D.Cell(stratum, 3) < OpenJoints,
            0.86f + 0.14f * Noise2D.Cell(stratum, 1), 0.05f * (Noise2D.Cell(stratum, 4) - 0.5f),
            [.. Enumerable.Range(0, (int)((MostCracks + 1) * Noise2D.Cell(stratum, 2))).Select(crack => new Crack(
                0.35f + 1.2f * Noise2D.Cell(stratum, 20 + crack), 0.04f * (Noise2D.Cell(stratum, 30 + crack) - 0.5f),
                Noise2D.Cell(stratum, 10 + crack), 1.2f + 1.4f * Noise2D.Cell(stratum, 40 + crack)))]);
    }

    /// <summary>Where a crack starts along its joint, how far up it reaches, how it leans, and how wide it starts.</summary>
    readonly record struct Crack(float Reach, float Lean, float Start, float Width);

    /// <param name="rise">The wave of the strata at this texel, before the noise that makes the joints wander.</param>
    static Color Rock(float u, float v, float rise, Stratum[] strata)
    {
        // Strata of uneven thickness whose joints wave and wander a little; all of it repeats with the texture.
        int layers = strata.Length;
        float depth = rise + 0.3f * (Noise2D.Fractal(u * 4, v * 4, 2, 4) - 0.5f);
        int layer = (int)MathF.Floor(depth), stratum = Wrap(layer, layers);
        float within = depth - layer, texel = layers / (float)Size;

        // An open joint is a dark groove with a pale lip below it, and shades the foot of the stratum that overhangs it.
        bool open = strata[stratum].Open, openAbove = strata[Wrap(layer + 1, layers)].Open;
        float joint = within < JointTexels * texel ? (open ? 0.55f : 0.8f)
            : 1 - (open ? 0.14f : 0.05f) * Maths.Smooth(7 * texel, JointTexels * texel, within);
        float lip = openAbove && within > 1 - LipTexels * texel ? 1.1f : 1;

        // Weather mottles the rock, pits and roughens it, and stains it down from the lips.
        float mottle = 0.86f + 0.2f * Noise2D.Fractal(u * 5, v * 5, 3, 5);
        float grain = (0.96f + 0.06f * Noise2D.Perlin(u * 64, v * 64, 64))
            * (1 - 0.1f * Maths.Smooth(0.66f, 0.84f, Noise2D.Perlin(u * 32, v * 32, 32)));
        float stain = 1 - 0.2f * Maths.Smooth(0.55f, 0.8f, Noise2D.Perlin(u * 18, stratum + 0.5f, 18))
            * Maths.Smooth(0.1f, 1, within);

        float shade = strata[stratum].Shade * joint * lip * mottle * grain * stain * Cracked(u, layer, within, strata);
        float warmth = strata[stratum].Warmth;
        return new Color(Maths.Clamp01(shade * (1 + warmth)), Maths.Clamp01(shade), Maths.Clamp01(shade * (1 - warmth)));
    }

    /// <summary>
    /// How cracks darken a point. Each starts at a joint and runs up, leaning and narrowing, some of them on into the stratum
    /// above; each has a lit edge and a shaded one.
    /// </summary>
    static float Cracked(float u, int layer, float within, Stratum[] strata)
    {
        float nearest = float.PositiveInfinity, side = 0;
        for (int below = 0; below <= 1; below++)
        {
            int stratum = Wrap(layer - below, strata.Length);
            float climbed = within + below;
            var cracks = strata[stratum].Cracks;
            for (int crack = 0; crack < cracks.Length; crack++)
            {
                var (reach, lean, start, widest) = cracks[crack];
                if (climbed > reach)
                    continue;
                float across = u - start - lean * climbed;
                float width = widest * (1 - 0.7f * climbed / reach);
                float offset = (across - MathF.Round(across)) * Size;
                if (MathF.Abs(offset) > width + CrackEdgeTexels + CrackJag)
                    continue;
                offset += 2 * CrackJag * (Noise2D.Perlin(climbed * 5, stratum * 7 + crack + 0.5f) - 0.5f);
                if (MathF.Abs(offset) - width < nearest)
                    (nearest, side) = (MathF.Abs(offset) - width, MathF.Sign(offset));
            }
        }
        return nearest < 0 ? 0.45f : nearest < CrackEdgeTexels ? (side > 0 ? 1.08f : 0.84f) : 1;
    }

    static int Wrap(int layer, int layers) => (layer % layers + layers) % layers;
}
