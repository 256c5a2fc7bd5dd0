using Engine.Animation;

namespace Engine.Audio;

/// <summary>Plays one clip at a time, in unscaled time. With no speaker it is silent and ends on time.</summary>
public sealed class AudioSource : Component, ILateUpdate
{
    // Enough to play on through a long frame.
    private const int SamplesAhead = AudioClip.SampleRate / 3;

    private IVoice? voice;
    private AudioClip? playing;
    private double startTime;
    private long samplesSent;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    [SceneData]
    public AudioClip? Clip { get; set; }

    [SceneData]
    public bool Loop { get; set; }

    /// <summary>The loudness, held to 0..1.</summary>
    [SceneData]
    public float Volume { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    /// <summary>Whether it plays on unheard.</summary>
    [SceneData]
    public bool Mute { get; set; }

    public bool IsPlaying =>
        playing is not null && (Loop || !Clock.HasPassed(App.Time.PreciseUnscaledNow - startTime, playing.Seconds));

    /// <summary>Plays the clip from its start. A source that is not live plays nothing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsLive)
            return;

        (playing, startTime, samplesSent) = (Clip, App.Time.PreciseUnscaledNow, 0);
        voice ??= App.Speaker?.OpenVoice();
        Feed();
    }

    public void Stop()
    {
        playing = null;
        voice?.Clear();
    }

    public Tween TweenVolume(float to, float seconds) =>
        Tween.Of(this, () => Volume, volume => Volume = volume, to, seconds);

    void ILateUpdate.LateUpdate()
    {
        Feed();
        if (!IsPlaying)
            playing = null;
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy()
    {
        voice?.Dispose();
        voice = null;
    }

    private void Feed()
    {
        if (voice is null || playing is null)
            return;

        voice.Gain = Mute ? 0 : Volume;
        Span<float> block = stackalloc float[512];
        var end = Loop ? long.MaxValue : playing.SampleCount;
        for (var queued = voice.Queued; queued < SamplesAhead && samplesSent < end; queued += block.Length)
        {
            var samples = block[..(int)Math.Min(block.Length, end - samplesSent)];
            playing.Read(samplesSent, samples);
            voice.Queue(samples);
            samplesSent += samples.Length;
        }
    }
}
