/*
 * Checks the samples of the sound clips: one-shot effects must begin and end near zero, while
 * loops must run on smoothly from their last sample to their first.
 */
using Cragloft.Content.Sounds;

namespace Cragloft.Tests.Content;

public class SoundTests
{
    static readonly AudioClip[] Loops = [Music.Menu, Music.Drive, Sfx.Tyres, Sfx.Skid, Sfx.Indicator, Sfx.Engine(4),
        Sfx.Engine(8)];

    [Fact]
    public void EveryEffectIsAudibleUnclippedAndStartsAndEndsInSilence()
    {
        // Effects are found by reflection, so a new property of Sfx is tested unasked. A new loop
        // must be added to Loops, or it is held to silence at its ends.
        var effects = typeof(Sfx).GetProperties().Select(property => (AudioClip)property.GetValue(null)!).Except(Loops);
        Assert.All(effects, clip =>
        {
            Assert.InRange(clip.Samples.Max(MathF.Abs), 0.1f, 0.9f);
            Assert.InRange(MathF.Abs(clip.Samples[0]) + MathF.Abs(clip.Samples[^1]), 0, 0.001f);
        });
    }

    [Fact]
    public void LoopsJoinWithoutAClick() => Assert.All(Loops, clip =>
    {
        float[] samples = clip.Samples;
        // The jump at the join may be no larger than the steps among the first and last 301
        // samples. With a largest step of 0.02, an end at 0.10 may meet a start at 0.11 but not at
        // 0.15.
        float largestStepNearby = Enumerable.Range(1, 300)
            .Max(i => MathF.Max(MathF.Abs(samples[i] - samples[i - 1]), MathF.Abs(samples[^i] - samples[^(i + 1)])));
        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, largestStepNearby);
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.9f);
    });
}
