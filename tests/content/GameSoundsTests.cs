using Drowsel.Content.Sounds;
using Engine.Audio;

namespace Drowsel.Tests;

public sealed class GameSoundsTests
{
    [Theory]
    [InlineData("Sounds/SE_Button_0001")]
    [InlineData("Sounds/BGM_0000_0001")]
    public void ASoundIsHeardButNeitherClipsNorClicksEvenAtTheSeam(string path)
    {
        using var app = new TestApp(new Catalog { Assets = GameSounds.All });
        var clip = App.Assets.Load<AudioClip>(path);
        var samples = new float[clip.SampleCount + 100];
        clip.Read(0, samples);

        // A click is a sudden bend of the wave; these tones bend by far less from one sample to the next.
        var sharpestBend = Enumerable.Range(1, samples.Length - 2)
            .Max(i => MathF.Abs(samples[i - 1] - 2 * samples[i] + samples[i + 1]));
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.6f);
        Assert.InRange(sharpestBend, 0, 0.005f);
        Assert.Same(clip, App.Assets.Load<AudioClip>(path));
        Assert.Null(App.Assets.Find<AudioClip>(path + "9"));
    }
}
