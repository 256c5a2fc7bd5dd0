namespace Engine.Audio;

/// <summary>A queue of samples that a speaker plays at <see cref="AudioClip.SampleRate"/>.</summary>
public interface IVoice : IDisposable
{
    /// <summary>The factor on every sample that has not been heard yet.</summary>
    float Gain { set; }

    /// <summary>How many samples are still to be heard.</summary>
    int Queued { get; }

    void Queue(ReadOnlySpan<float> samples);

    /// <summary>Drops what is still to be heard.</summary>
    void Clear();
}
