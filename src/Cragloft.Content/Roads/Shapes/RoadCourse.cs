using Cragloft.Game.Level.Format;

namespace Cragloft.Content.Roads.Shapes;

/// <summary>A stretch of a piece, in metres from its start.</summary>
public readonly record struct Stretch(float From, float To)
{
    public float Length => To - From;

    /// <summary>Evenly spread distances about a spacing apart, both ends included.</summary>
    public float[] Every(float spacing)
    {
        var (from, to, count) = (From, To, Math.Max(1, (int)MathF.Round(Length / spacing)));
        return [.. Enumerable.Range(0, count + 1).Select(i => float.Lerp(from, to, (float)i / count))];
    }
}

/// <summary>The geometry of a shape. Places on it are given as metres along its middle and metres to the right of that.</summary>
public sealed class RoadCourse
{
    /// <summary>Where a jump takes off, and where the far side of a leap begins.</summary>
    public const float Lip = 30, Landing = 36;

    const int Steps = 256;
    const float Abutment = 5, BoulderSpacing = 24;

    readonly Vector3[] middle = new Vector3[Steps + 1];

    public RoadCourse(RoadShape shape)
    {
        Shape = shape;
        for (int i = 0; i < Steps; i++)
        {
            float t = (i + 0.5f) / Steps;
            middle[i + 1] = middle[i] + Quaternion.Euler(0, Heading(t * Length), 0) * new Vector3(0, Steepness(t),
                Length / Steps);
        }
        float climbed = middle[Steps].Y;
        for (int i = 0; i <= Steps; i++)
            middle[i].Y = middle[i].Y / climbed * shape.Rise;
    }

    public RoadShape Shape { get; }
    public float Length => Shape.Length;
    public Stretch Whole => new(0, Length);
    public Vector3 End => middle[Steps];

    /// <summary>The same in every run, unlike a string's hash code.</summary>
    public int Seed => Shape.Name.Aggregate(7, (sum, letter) => (sum * 31 + letter) % 100_003);

    /// <summary>The part of a bridge that stands on trestles.</summary>
    public Stretch Span => new(Abutment, Length - Abutment);

    /// <summary>The stretches that have a surface to drive on.</summary>
    public Stretch[] Drivable => Shape.Going == Going.Leap ? [new(0, Lip), new(Landing, Length)] : [Whole];

    /// <summary>The stretches that rest on rock.</summary>
    public Stretch[] Grounded => Shape.Has(Features.Bridge) ? [new(0, Span.From), new(Span.To, Length)] : Drivable;

    /// <summary>Obstacles come in threes: right, left, right.</summary>
    public IEnumerable<(float Along, int Side)> Obstacles =>
        [(Length / 2 - BoulderSpacing, 1), (Length / 2, -1), (Length / 2 + BoulderSpacing, 1)];

    public float Heading(float along) =>
        Shape.Turn * along / Length + Shape.Sway * (1 - MathF.Cos(MathF.Tau * along / Length)) / 2;

    public float HalfWidth(float along) =>
        float.Lerp(Shape.Width, Shape.EndWidth ?? Shape.Width, Maths.Smooth(0, Length, along)) / 2;

    /// <summary>Rises from 0 at both ends to 1 so many metres in. Whatever it scales leaves the seams alone.</summary>
    public float Inward(float along, float metres) => Maths.Smooth(0, metres, MathF.Min(along, Length - along));

    public Vector3 Point(float along, float across = 0)
    {
        float index = Maths.Clamp01(along / Length) * Steps;
        int before = Math.Min((int)index, Steps - 1);
        float height = Relief(along, across) - Math.Clamp(across, -Reach(along), Reach(along)) * Tilt(along);
        return Vector3.Lerp(middle[before], middle[before + 1], index - before)
            + Quaternion.Euler(0, Heading(along), 0) * new Vector3(across, height, 0);
    }

    /// <summary>A point so many metres outside the road's edge; the side is -1 for left and 1 for right.</summary>
    public Vector3 Beside(float along, int side, float outward, float up = 0) =>
        Point(along, side * (HalfWidth(along) + outward)) + up * Vector3.Up;

    /// <summary>How far right of the middle the free lane lies.</summary>
    public float Lane(float along) => Shape.Has(Features.Boulders)
        ? MathF.Cos(MathF.PI * (along - Length / 2) / BoulderSpacing) * Inward(along, 16) * HalfWidth(along) * 0.33f
        : 0;

    public RoadPoint[] Way(float from = 0) => Array.ConvertAll(new Stretch(from, Length).Every(2), along =>
        new RoadPoint(Point(along, Lane(along)), 2 * HalfWidth(along) * (Shape.Has(Features.Boulders) ? 0.55f : 1)));

    float Reach(float along) => HalfWidth(along) + RoadShape.Verge;

    /// <summary>The slope grows and fades evenly, which gives the roundest dips and crests.</summary>
    float Steepness(float t)
    {
        var (growing, fading) = Shape.Profile switch
        {
            Profile.Concave => (0.62f, 0.38f),
            Profile.Convex => (0.38f, 0.62f),
            _ => Shape.Rise > 0 ? (0.27f, 0.36f) : (0.36f, 0.27f),
        };
        return MathF.Min(1, MathF.Min(t / growing, (1 - t) / fading));
    }

    float Tilt(float along)
    {
        float swing = MathF.Sin(MathF.Tau * along / Length);
        return MathF.Tan(Shape.Bank * Maths.DegToRad) * (Shape.Sway != 0
            ? swing * MathF.Abs(swing) : Inward(along, Length * 0.4f));
    }

    float Relief(float along, float across) => Shape.Going switch
    {
        Going.Rough => (Noise2D.Perlin(along / 5.3f + Seed % 50, across / 4.1f + 9.5f) - 0.5f) * 0.75f * Inward(along, 8),
        Going.Whoops => (1 - MathF.Cos(MathF.Tau * along / 10)) * 0.24f * Inward(along, 12),
        Going.Crest => 3.2f * Inward(along, Length / 2),
        Going.Tabletop => along <= Lip ? Kicker(along) : Kicker(Lip) * (1 - Maths.Smooth(Lip + 6, Lip + 28, along)),
        Going.Leap => along <= Lip ? Kicker(along) : Kicker(Lip) * (1 - Maths.InverseLerp(Lip, Landing, along)),
        _ => 0,
    };

    static float Kicker(float along) => 1.5f * MathF.Pow(Maths.InverseLerp(Lip - 14, Lip, along), 2);
}
