using System.Runtime.CompilerServices;
using NWaves.Filters.Base;
using NWaves.Filters.Fda;
using static Zelkor.ZMath.FilterDesign;

namespace Zelkor.ZMath;

/// <summary>Filters that let low frequencies through, one sample at a time. Rates and cut-offs are in hertz.</summary>
public static class ZFilterLowPass
{
    public static IOnlineFilter FiniteImpulseResponse(double rateSampling, double hzCutoff) =>
        new FirFilter(DesignFilter.FirWinLp(Taps, PerSample(rateSampling, hzCutoff)));
}

/// <summary>Filters that let high frequencies through, one sample at a time. Rates and cut-offs are in hertz.</summary>
public static class ZFilterHighPass
{
    // The library's own high-pass design does not have a gain of 1: it comes out many times too loud.
    public static IOnlineFilter FiniteImpulseResponse(double rateSampling, double hzCutoff) =>
        new FirFilter(DesignFilter.FirLpToHp(DesignFilter.FirWinLp(Taps, PerSample(rateSampling, hzCutoff))));
}

/// <summary>Filters that let a band through, one sample at a time. Rates and cut-offs are in hertz.</summary>
public static class ZFilterBandPass
{
    public static IOnlineFilter FiniteImpulseResponse(double rateSampling, double hzCutoffLow, double hzCutoffHigh)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(hzCutoffLow, hzCutoffHigh);
        var (low, high) = (PerSample(rateSampling, hzCutoffLow), PerSample(rateSampling, hzCutoffHigh));
        return new FirFilter(DesignFilter.FirWinBp(Taps, low, high));
    }
}

internal static class FilterDesign
{
    /// <summary>
    /// A filter delays by half as many samples, and its edges are about 5% of the sampling rate wide.
    /// </summary>
    public const int Taps = 101;

    public static double PerSample(
        double rate, double hertz, [CallerArgumentExpression(nameof(hertz))] string name = "") =>
        hertz > 0 && hertz < rate / 2
            ? hertz / rate
            : throw new ArgumentOutOfRangeException(name, hertz, $"Must lie between 0 and half the rate of {rate} Hz.");
}
