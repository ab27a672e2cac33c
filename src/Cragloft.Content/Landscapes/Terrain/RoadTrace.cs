namespace Cragloft.Content.Landscapes.Terrain;

/// <summary>A point of a road's middle line in the world, with the level direction and the gradient of the road there.</summary>
readonly record struct RoadSample(Vector3 Position, Vector3 Heading, float Gradient, float HalfWidth, bool Bridge);

/// <summary>Where the roads of a level run, as far as they lie inside the valley.</summary>
sealed class RoadTrace(RoadSample[] samples)
{
    /// <summary>The greatest distance between two samples, in metres.</summary>
    public const float Spacing = 5;

    public static RoadTrace None { get; } = new([]);

    public RoadSample[] Samples { get; } = samples;

    public static RoadTrace Of(ReadOnlySpan<RoadBed> beds)
    {
        List<RoadSample> samples = [];
        foreach (var bed in beds)
        {
            float halfWidth = bed.HalfWidth * MathF.Abs(bed.Transform.Scale.X);
            for (int i = 1; i < bed.Line.Length; i++)
            {
                var (from, to) = (bed.Transform.PointToWorld(bed.Line[i - 1]), bed.Transform.PointToWorld(bed.Line[i]));
                float run = (to - from).Flat.Length();
                if (run < 0.01f || MathF.Max(from.Length(), to.Length()) > Land.Radius)
                    continue;
                int steps = (int)MathF.Ceiling(run / Spacing);
                var (heading, gradient) = ((to - from).Flat / run, (to.Y - from.Y) / run);
                for (int step = 0; step < steps; step++)
                    samples.Add(new(Vector3.Lerp(from, to, (step + 0.5f) / steps), heading, gradient, halfWidth, bed.Bridge));
            }
        }
        return new([.. samples]);
    }

    /// <summary>Metres, seen from above, from a spot to the nearest edge of a road.</summary>
    public float DistanceFrom(Vector3 spot)
    {
        float nearest = float.PositiveInfinity;
        foreach (ref readonly var sample in Samples.AsSpan())
        {
            float dx = spot.X - sample.Position.X, dz = spot.Z - sample.Position.Z, reach = nearest + sample.HalfWidth;
            if (dx * dx + dz * dz < reach * reach)
                nearest = MathF.Sqrt(dx * dx + dz * dz) - sample.HalfWidth;
        }
        return nearest;
    }
}
