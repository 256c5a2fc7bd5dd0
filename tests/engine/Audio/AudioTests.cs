/*
 * Plays a clip of half a second with and without a speaker, and checks when the source ends and
 * which samples leave it. Ear is a speaker and its own only voice: the source queues samples in
 * it, and the test takes them out with Listen, as a sound device would, between frames.
 */
using Engine.Audio;

namespace Drowsel.Tests;

public sealed class AudioTests
{
    /// <summary>
    /// Each sample is its own time in seconds, so one that is lost, repeated or out of place shows.
    /// </summary>
    private static AudioClip Ramp => new(0.5f, static time => (float)time);

    [Fact]
    public void WithNoSpeakerASourceEndsOnTimeWhateverTheTimeScale()
    {
        using var app = new TestApp();
        var source = app.Spawn(new AudioSource { Clip = Ramp }).Get<AudioSource>();
        // Game time stands still, yet the half second must end after about 30 frames.
        App.Time.Scale = 0;
        source.Play();
        Assert.InRange(app.RunUntil(() => !source.IsPlaying), 30, 31);

        source.Loop = true;
        source.Play();
        app.Run(2);
        Assert.True(source.IsPlaying);
        source.Owner.Active = false;
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// Half a second is 22050 samples. The loop is heard for 90 frames of 735, which makes 66150,
    /// or three laps.
    /// </summary>
    [Theory]
    [InlineData(false, 22050)]
    [InlineData(true, 66150)]
    public void TheSpeakerGetsEverySampleInOrder(bool loop, int heard)
    {
        var ear = new Ear();
        using var app = new TestApp(plain => plain with { Speaker = ear });
        var source = app.Spawn(new AudioSource { Clip = Ramp, Loop = loop, Volume = 0.5f }).Get<AudioSource>();
        source.Play();
        for (var frame = 0; frame < 90; frame++)
        {
            // Listening comes before the step, so Play itself must have queued enough for the
            // first frame.
            ear.Listen(AudioClip.SampleRate / 60);
            app.Step();
        }

        // The halving is the volume, which reaches the ear as Gain.
        Assert.Equal(Enumerable.Range(0, heard).Select(i => (float)(i % 22050 / 44100.0) / 2), ear.Heard);
    }

    [Fact]
    public void MutingSilencesWhatIsQueuedAndStoppingDropsIt()
    {
        var ear = new Ear();
        using var app = new TestApp(plain => plain with { Speaker = ear });
        var source = app.Spawn(new AudioSource { Clip = Ramp }).Get<AudioSource>();
        source.Play();
        // Set after Play has queued samples. Hearing 100 zeros then shows that they were silenced
        // and not dropped.
        source.Mute = true;
        app.Step();
        ear.Listen(100);
        Assert.Equal(new float[100], ear.Heard);

        source.Stop();
        app.Step();
        Assert.Equal(0, ear.Queued);
    }

    private sealed class Ear : ISpeaker, IVoice
    {
        private readonly Queue<float> queue = new();

        public List<float> Heard { get; } = [];

        public float Gain { get; set; }

        public int Queued => queue.Count;

        public void Listen(int samples)
        {
            // Gain is applied on hearing, so a change also affects what is already queued. An
            // empty queue adds nothing, not even silence.
            while (samples-- > 0 && queue.TryDequeue(out var sample))
                Heard.Add(sample * Gain);
        }

        public IVoice OpenVoice() => this;

        public void Queue(ReadOnlySpan<float> samples) => Array.ForEach(samples.ToArray(), queue.Enqueue);

        public void Clear() => queue.Clear();

        public void Dispose() => Clear();
    }
}
