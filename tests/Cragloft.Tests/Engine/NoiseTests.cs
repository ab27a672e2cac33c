namespace Cragloft.Tests.Engine;

public class NoiseTests
{
    /// <summary>A texture painted from noise tiles only if the noise repeats exactly after its period, left of zero too.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(18)]
    [InlineData(64)]
    public void NoiseWithAPeriodRepeatsAfterIt(int period)
    {
        var random = new Random(period);
        for (int i = 0; i < 500; i++)
        {
            float x = random.NextSingle() * 3 * period - 2 * period, y = random.NextSingle() * 3 * period - 2 * period;
            float here = Noise2D.Perlin(x, y, period);
            Assert.Equal(here, Noise2D.Perlin(x + period, y, period), 1e-3f);
            Assert.Equal(here, Noise2D.Perlin(x, y - period, period), 1e-3f);
        }
    }
}
