namespace Cragloft.Content.Landscapes.Terrain;

/// <summary>One flat triangle of land, its corners clockwise from above.</summary>
readonly struct Facet
{
    public Facet(Vector3 a, Vector3 b, Vector3 c)
    {
        var cross = Vector3.Cross(b - a, c - a);
        (A, B, C) = (a, b, c);
        Center = (a + b + c) / 3;
        Normal = Vector3.Normalize(cross);
        Area = cross.Y / 2;
        Slope = MathF.Acos(MathF.Min(1, Normal.Y)) * Maths.RadToDeg;
    }

    public Vector3 A { get; }
    public Vector3 B { get; }
    public Vector3 C { get; }
    public Vector3 Center { get; }
    public Vector3 Normal { get; }

    /// <summary>Square metres, seen from above.</summary>
    public float Area { get; }

    /// <summary>Degrees from level.</summary>
    public float Slope { get; }

    public float Top => MathF.Max(A.Y, MathF.Max(B.Y, C.Y));
    public float Bottom => MathF.Min(A.Y, MathF.Min(B.Y, C.Y));

    /// <summary>A fixed random value from 0 to 1 for each throw.</summary>
    public float Luck(int throwNumber) => Noise2D.Cell((int)Center.X + 4099 * throwNumber, (int)Center.Z);

    public Vector3 AnyPoint(Random random)
    {
        var (u, v) = (random.NextSingle(), random.NextSingle());
        return u + v > 1 ? A + (B - A) * (1 - u) + (C - A) * (1 - v) : A + (B - A) * u + (C - A) * v;
    }
}
