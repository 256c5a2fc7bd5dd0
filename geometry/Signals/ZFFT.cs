using MathNet.Numerics.IntegralTransforms;

namespace Zelkor.ZMath;

/// <summary>The Fourier transform of any number of samples, in place. Each way scales by 1/√n.</summary>
public static class ZFFT
{
    public static void Forward(Complex[] src) => Fourier.Forward(src);

    public static void Inverse(Complex[] src) => Fourier.Inverse(src);

    public static Complex[] ToComplex(float[] src) => Array.ConvertAll(src, static sample => new Complex(sample, 0));
}
