/*
 * Feeds pure sine tones to the Fourier transform and the filters, and compares the strength or
 * samples that come out with what went in.
 */
using Zelkor.ZMath;

namespace Drowsel.Tests;

public sealed class SignalTests
{
    /// <summary>
    /// Tones last one second, so there are as many samples as hertz and bin 50 stands for 50 Hz.
    /// </summary>
    private const int Rate = 1000;

    [Fact]
    public void TheTransformFindsAToneAndComesBack()
    {
        var bins = ZFFT.ToComplex(Tone(50));

        ZFFT.Forward(bins);
        // A real signal's spectrum is mirrored, with an equal peak at 950, so only the lower half
        // is searched.
        Assert.Equal(50, bins[..(Rate / 2)].Index().MaxBy(static bin => bin.Item.Magnitude).Index);
        ZFFT.Inverse(bins);
        Assert.All(Tone(50), (sample, i) => Assert.Equal(sample, bins[i].Real, 1e-5));
    }

    [Theory]
    [InlineData(20, 1, 0, 0)]
    [InlineData(170, 0, 1, 0)]
    [InlineData(370, 0, 0, 1)]
    public void EachFilterPassesItsOwnBand(int hertz, float low, float band, float high)
    {
        Assert.Equal(low, Gain(ZFilterLowPass.FiniteImpulseResponse(Rate, 100).Process), 0.02f);
        Assert.Equal(band, Gain(ZFilterBandPass.FiniteImpulseResponse(Rate, 100, 250).Process), 0.02f);
        Assert.Equal(high, Gain(ZFilterHighPass.FiniteImpulseResponse(Rate, 250).Process), 0.02f);

        // The first half is skipped while the filter's history fills; after that the peak of a
        // unit tone is the gain.
        float Gain(Func<float, float> filter) => Tone(hertz).Select(filter).ToArray()[(Rate / 2)..].Max();
    }

    [Fact]
    public void ACutOffBeyondHalfTheRateIsRefused() =>
        Assert.Throws<ArgumentOutOfRangeException>(
            "hzCutoff", static () => ZFilterLowPass.FiniteImpulseResponse(Rate, 600));

    private static float[] Tone(int hertz) =>
        [.. Enumerable.Range(0, Rate).Select(i => float.SinPi(2f * hertz * i / Rate))];
}
