using Engine.Assets;

namespace Engine.Audio;

/// <summary>A sound in one channel. It is worked out as it plays, so it costs nothing to load or to keep.</summary>
/// <param name="wave">The level, −1 to 1, at a time in seconds.</param>
public sealed class AudioClip(float seconds, Func<double, float> wave) : Asset
{
    /// <summary>Samples a second.</summary>
    public const int SampleRate = 44100;

    public int SampleCount { get; } = Check.AtLeast((int)Math.Round(seconds * (double)SampleRate), 1, nameof(seconds));

    internal float Seconds => (float)SampleCount / SampleRate;

    /// <summary>Writes the samples from number <paramref name="first"/> on; after the last comes the first.</summary>
    public void Read(long first, Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] = wave((double)((first + i) % SampleCount) / SampleRate);
    }
}
