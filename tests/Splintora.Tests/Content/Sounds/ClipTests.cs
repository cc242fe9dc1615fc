/*
 * Measures the samples of the generated clips. One-shots must begin and end near zero, while
 * Shaving is left out of that test and checked as a loop, where its end runs into its start.
 */
using Splintora.Content.Sounds;

namespace Splintora.Tests.Content.Sounds;

public sealed class ClipTests
{
    [Fact]
    public void Every_one_shot_is_short_centred_and_silent_at_both_ends()
    {
        Assert.All(Clips.All.Except([Clips.Shaving]), clip =>
        {
            var samples = clip.Samples;
            Assert.InRange((float)samples.Length / AudioClip.SampleRate, 0.05f, 1.3f);
            Assert.Equal(0f, samples.Average(), 0.01f);
            Assert.Equal(0f, samples[0], 0.001f);
            Assert.Equal(0f, samples[^1], 0.001f);
        });
    }

    [Fact]
    public void The_rasp_has_no_step_and_no_gap_at_its_seam()
    {
        const int window = AudioClip.SampleRate / 4;
        var samples = Clips.Shaving.Samples;
        var usualStep = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Average();

        // The jump from the last sample back to the first may be at most three times the average
        // step between neighbours.
        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0f, 3f * usualStep);
        Assert.InRange(Loudness(samples[..window]) / Loudness(samples), 0.8f, 1.25f);
        Assert.InRange(Loudness(samples[^window..]) / Loudness(samples), 0.8f, 1.25f);
    }

    /// <summary>
    /// Root mean square, so samples of 0.5 and -0.5 give 0.5 and do not cancel.
    /// </summary>
    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
