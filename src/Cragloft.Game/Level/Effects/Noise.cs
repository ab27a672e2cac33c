namespace Cragloft.Game.Level.Effects;

/// <summary>A value that wanders smoothly between -1 and 1.</summary>
public sealed class Noise(float speed)
{
    Vector2 seed = new(Chance.Value, Chance.Value);

    /// <summary>Moves on by one frame.</summary>
    public float Step()
    {
        seed += new Vector2(speed * Clock.Delta);
        return Noise2D.Perlin(seed.X, seed.Y) * 2 - 1;
    }
}
