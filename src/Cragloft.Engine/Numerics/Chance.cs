namespace Cragloft.Engine.Numerics;

/// <summary>
/// The run's random source. Content that must look the same every time uses a seeded <see cref="Random"/> instead.
/// </summary>
public static class Chance
{
    public static Random Source => EngineRun.Current.Random;

    /// <summary>From 0 to under 1.</summary>
    public static float Value => Source.NextSingle();

    public static float Range(float min, float max) => Source.Range(min, max);

    /// <summary>From min to under max; min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static float Range(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static Vector3 InsideSphere(this Random random)
    {
        while (true)
        {
            var point = new Vector3(random.Range(-1, 1), random.Range(-1, 1), random.Range(-1, 1));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
