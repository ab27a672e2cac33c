namespace Cragloft.Dev.Driving;

/// <summary>A point of a road's centre line, and the width of the road there in metres.</summary>
public readonly record struct CoursePoint(Vector3 Position, float Width);

/// <summary>A centre line, measured off in even steps. Places on it are metres from its start.</summary>
sealed class Course
{
    public const float Spacing = 1;

    readonly List<CoursePoint> points;

    public Course(IReadOnlyList<CoursePoint> line)
    {
        points = [line[0]];
        float due = Spacing;
        foreach (var (from, to) in line.Zip(line.Skip(1)))
        {
            float length = Vector3.Distance(from.Position, to.Position);
            for (; due <= length; due += Spacing)
            {
                float share = due / length;
                points.Add(new(Vector3.Lerp(from.Position, to.Position, share), float.Lerp(from.Width, to.Width, share)));
            }
            due -= length;
        }
        if (points.Count < 2)
            throw new ArgumentException("The line is too short to drive.", nameof(line));
    }

    public int Count => points.Count;
    public float Length => (Count - 1) * Spacing;

    /// <summary>Beyond its ends the line runs straight on.</summary>
    public Vector3 At(float place)
    {
        int index = Math.Clamp((int)(place / Spacing), 0, Count - 2);
        return Vector3.Lerp(points[index].Position, points[index + 1].Position, place / Spacing - index);
    }

    public float WidthAt(float place) => points[IndexOf(place)].Width;

    public int IndexOf(float place) => Math.Clamp((int)MathF.Round(place / Spacing), 0, Count - 1);

    /// <summary>The place nearest to a position, among those within reach of a given one.</summary>
    public float Nearest(Vector3 position, float around, float reach)
    {
        int best = IndexOf(around - reach);
        for (int i = best + 1; i <= IndexOf(around + reach); i++)
        {
            if (Vector3.DistanceSquared(points[i].Position, position) < Vector3.DistanceSquared(points[best].Position, position))
                best = i;
        }
        float place = best * Spacing;
        return place + Math.Clamp(Vector3.Dot(position - At(place), (At(place + Spacing) - At(place)).Normalized),
            -Spacing, Spacing);
    }
}
