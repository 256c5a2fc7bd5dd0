/*
 * Checks sound playback through a running CoreApp; xUnit builds the class anew for each test case
 * and disposes it afterwards, so no app is shared. Click makes a unit through the generator gear
 * and calls Play, then the tests advance the app and read the list of playing sources. Loading is
 * not finished when the first Play returns, so a test must run the app before it looks for a
 * source.
 */
using Engine.Audio;
using Zelkor;
using Zelkor.Sounds;

namespace Drowsel.Tests;

public sealed class SoundModuleTests : IDisposable
{
    private readonly CoreApp app = new();

    /// <summary>
    /// Looked up anew at each use, so after Reboot a test reads the domain registered then, not one
    /// kept from before.
    /// </summary>
    private static Halvenor Halvenor => Z.RequireDomain<Halvenor>();

    private static List<AudioSource> Effects => Halvenor.audioSourceListPlayingArr[(int)SoundType.SE];

    public void Dispose() => app.Dispose();

    [Fact]
    public void SoundsPlayOnceLoadedAndThoseBeyondThePoolAreDropped()
    {
        var sources = Halvenor.numSoundsArrMax[(int)SoundType.SE];
        // One click more than the pool holds: with n sources, n units play and the last stays at
        // Ready.
        var clicks = Enumerable.Range(0, sources + 1).Select(_ => Click()).ToArray();
        Assert.Equal(SoundState.Load, clicks[0].soundState);

        app.RunUntil(() => Effects.Count > 0);
        Assert.Equal((sources, SoundState.Ready), (Effects.Count, clicks[^1].soundState));
        app.RunUntil(() => Effects.Count == 0);

        Assert.Equal(SoundState.Play, Click().soundState);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASoundThatHasEndedLeavesItsOldSourceAlone(bool wasFading)
    {
        var ended = Click();
        app.RunUntil(() => Effects.Count == 1);
        var source = Effects[0];
        if (wasFading)
            ended.Stop(5);
        // The clip ends within a second, so a five-second fade is still unfinished when its source
        // leaves the list.
        app.RunUntil(() => Effects.Count == 0, withinSeconds: 1);
        Click(loop: true);

        ended.Stop(0);
        ended.Play();
        Assert.Equal(2, Effects.Count);
        // Six seconds outlast the replayed click and the old fade, which would otherwise show in
        // the looping source's volume.
        app.Run(6);

        Assert.Equal([source], Effects);
        Assert.Equal((true, 1f), (source.IsPlaying, source.Volume));
    }

    [Fact]
    public void AFadeTakesItsTimeAndUnloadingFreesTheClip()
    {
        var drone = Click(loop: true);
        app.RunUntil(() => Effects.Count == 1);

        // Unload fades first: the source is still listed after 0.25 seconds and gone by 0.55.
        drone.Unload();
        app.Run(0.25f);
        Assert.Equal(1f / 16, Effects[0].Volume, 0.02f);
        app.Run(0.3f);

        Assert.Empty(Effects);
        Assert.Empty(Halvenor.rHandlerAudioClipDict);
    }

    [Fact]
    public void ASwitchMutesItsOwnTypeAndIsRemembered()
    {
        Assert.Equal([true, true], Halvenor.enableArr);
        Click(loop: true);
        app.RunUntil(() => Effects.Count == 1);

        Halvenor.RequireGear<GSet>().SetActive(SoundType.SE, false);
        Click();
        // Muted sources keep playing, and the second click, its clip already loaded, joins the
        // list without another run.
        Assert.Equal([(true, true), (true, true)], Effects.Select(source => (source.Mute, source.IsPlaying)));

        app.Reboot();
        Assert.Equal([false, true], Halvenor.enableArr);
    }

    private static SoundUnit Click(bool loop = false)
    {
        var unit = Halvenor.RequireGear<GGenerateSoundUnit>().GenerateSE(Sound.SE_Button_0001, 1, loop);
        unit.Play();
        return unit;
    }
}
