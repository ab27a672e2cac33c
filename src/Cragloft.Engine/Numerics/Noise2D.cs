namespace Cragloft.Engine.Numerics;

/// <summary>Smooth gradient noise that is the same in every run.</summary>
public static class Noise2D
{
    /// <summary>Perlin noise from 0 to 1, with about one hill per unit. A period makes it tile.</summary>
    public static float Perlin(float x, float y, int period = 0)
    {
        int cellX = (int)MathF.Floor(x), cellY = (int)MathF.Floor(y);
        float dx = x - cellX, dy = y - cellY;
        int left = Wrap(cellX), right = Wrap(cellX + 1), bottom = Wrap(cellY), top = Wrap(cellY + 1);
        float low = float.Lerp(Corner(left, bottom, 0, 0), Corner(right, bottom, 1, 0), Fade(dx));
        float high = float.Lerp(Corner(left, top, 0, 1), Corner(right, top, 1, 1), Fade(dx));
        return Maths.Clamp01(0.5f + 0.5f * float.Lerp(low, high, Fade(dy)));

        float Corner(int column, int row, int i, int j)
        {
            uint hash = Hash(column, row);
            float u = (hash & 1) == 0 ? dx - i : i - dx, v = (hash & 2) == 0 ? dy - j : j - dy;
            return (hash & 12) switch { 0 => u * 1.4f, 4 => v * 1.4f, _ => u + v };
        }

        // A texture's period is mostly a power of two, which a mask wraps far faster than a division.
        int Wrap(int cell) => period == 0 ? cell
            : (period & (period - 1)) == 0 ? cell & (period - 1) : (cell % period + period) % period;
    }

    /// <summary>Layers of ever finer, ever weaker noise, from 0 to 1.</summary>
    public static float Fractal(float x, float y, int octaves, int period = 0)
    {
        float sum = 0, total = 0;
        for (int octave = 0, scale = 1; octave < octaves; octave++, scale *= 2)
        {
            sum += Perlin(x * scale + 17 * octave, y * scale, period * scale) / scale;
            total += 1f / scale;
        }
        return sum / total;
    }

    /// <summary>A fixed random value from 0 to 1 for each grid cell.</summary>
    public static float Cell(int x, int y) => (Hash(x, y) >> 8) / (float)(1 << 24);

    static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    static uint Hash(int x, int y)
    {
        uint hash = unchecked((uint)x * 0x27D4EB2Du ^ (uint)y * 0x165667B1u ^ 0x9E3779B9u);
        hash = (hash ^ hash >> 15) * 0x85EBCA6Bu;
        hash = (hash ^ hash >> 13) * 0xC2B2AE35u;
        return hash ^ hash >> 16;
    }
}
