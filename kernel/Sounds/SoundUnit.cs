using Engine.Animation;
using Engine.Audio;
using Zelkor.Resources;

namespace Zelkor.Sounds;

/// <summary>One sound. It borrows a source while it plays, and can be played again once it has ended.</summary>
public sealed class SoundUnit
{
    private const float UnloadFadeTime = 0.5f;

    private readonly Halvenor halvenor = Z.RequireDomain<Halvenor>();
    private readonly string url;
    private readonly ResourceUnit<AudioClip> rUnitSound;
    private readonly SoundType soundType;
    private readonly bool loop;
    private readonly float volume;
    private ZCoroutine? zCoroutine;
    private AudioSource? audioSource;
    private Tween? fade;

    public SoundUnit(SoundType soundType, string url, bool loop, float volume)
    {
        (this.soundType, this.url, this.loop, this.volume) = (soundType, url, loop, volume);
        rUnitSound = halvenor.RequireGear<GLoadSound>().GetResourceHandle(url);
        soundState = rUnitSound.IsReady() ? SoundState.Ready : SoundState.None;
    }

    public SoundState soundState { get; private set; }

    /// <summary>Plays as soon as the clip is loaded. If no source is free by then, the sound is dropped.</summary>
    public void Play()
    {
        if (soundState == SoundState.None)
            zCoroutine = Z.StartCoroutine(PlayWhenLoaded);
        else if (soundState == SoundState.Ready)
            TakeSource();
    }

    /// <summary>Fades a playing sound out over this many seconds; 0 ends it at once.</summary>
    public void Stop(float fadeTime)
    {
        if (soundState != SoundState.Play)
            return;

        if (FloatCompare.IsZero(fadeTime, float.Epsilon))
        {
            OnCompleteFade();
            return;
        }

        soundState = SoundState.FadeOut;
        fade = audioSource?.TweenVolume(0, fadeTime).Eased(Ease.OutQuart).WhenCompleted(OnCompleteFade);
    }

    /// <summary>Fades the sound out and releases its clip, for every sound that shares it.</summary>
    public void Unload()
    {
        Stop(UnloadFadeTime);
        zCoroutine?.Kill();
        if (halvenor.rHandlerAudioClipDict.Remove(url, out var unit))
            unit.Dispose();
    }

    private Routine PlayWhenLoaded()
    {
        soundState = SoundState.Load;
        yield return rUnitSound.WaitReady();
        soundState = SoundState.Ready;
        Play();
    }

    private void TakeSource()
    {
        var type = (int)soundType;
        if (!halvenor.audioSourceStackPoolArr[type].TryPop(out var source))
            return;

        (source.Loop, source.Volume, source.Clip) = (loop, volume, rUnitSound.Value);
        source.Mute = !halvenor.enableArr[type];
        halvenor.audioSourceListPlayingArr[type].Add(source);
        halvenor.zEvRelease.Subscribe(OnRelease);
        (audioSource, soundState) = (source, SoundState.Play);
        source.Play();
    }

    private void OnRelease(AudioSource source)
    {
        if (source == audioSource)
            OnCompleteFade();
    }

    private void OnCompleteFade()
    {
        soundState = SoundState.Ready;
        zCoroutine?.Kill();
        fade?.Kill();
        audioSource?.Stop();
        audioSource = null;
        halvenor.zEvRelease.Unsubscribe(OnRelease);
    }
}
