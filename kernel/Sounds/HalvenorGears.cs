using Engine.Audio;
using Zelkor.Resources;

namespace Zelkor.Sounds;

/// <summary>Switches effects or music on or off, and saves the choice. What is switched off plays on, muted.</summary>
public sealed class GSet : Gear<Halvenor>
{
    public void SetActive(SoundType soundType, bool enable) => SetActive((int)soundType, enable);

    public void SetActive(int indexSoundType, bool enable)
    {
        domain.enableArr[indexSoundType] = enable;
        foreach (var source in domain.audioSourceListPlayingArr[indexSoundType])
            source.Mute = !enable;
        App.Store.Set(HalvenorDef.PP_KEY_ARR_ENABLE[indexSoundType], enable ? 1 : 0);
        App.Store.Save();
    }
}

/// <summary>Reads a saved switch into <see cref="Halvenor.enableArr"/>.</summary>
public sealed class GGet : Gear<Halvenor>
{
    public void GetActive(SoundType soundType) => GetActive((int)soundType);

    public void GetActive(int indexSoundType) =>
        domain.enableArr[indexSoundType] = App.Store.FindInt(HalvenorDef.PP_KEY_ARR_ENABLE[indexSoundType]) == 1;
}

/// <summary>Makes sounds. Each starts loading its clip, and is silent until it is played.</summary>
public sealed class GGenerateSoundUnit : Gear<Halvenor>
{
    public SoundUnit GenerateBGM(Sound sound, float volume) =>
        new(SoundType.BGM, HalvenorDef.PathOf(sound), loop: true, volume);

    public SoundUnit GenerateSE(Sound sound, float volume, bool isLoop) =>
        new(SoundType.SE, HalvenorDef.PathOf(sound), isLoop, volume);
}

/// <summary>Loads each clip once, for all the sounds that use it.</summary>
public sealed class GLoadSound : Gear<Halvenor>
{
    public ResourceUnit<AudioClip> Load(Sound sound) => Load(HalvenorDef.PathOf(sound));

    public ResourceUnit<AudioClip> Load(string url)
    {
        if (!domain.rHandlerAudioClipDict.TryGetValue(url, out var unit))
        {
            unit = Z.RequireDomain<Ostrel>().RequireGear<GLoad>().LoadFromResources<AudioClip>(url);
            domain.rHandlerAudioClipDict.Add(url, unit);
        }

        return unit;
    }

    public ResourceUnit<AudioClip> GetResourceHandle(string url) => Load(url);
}

/// <summary>Returns the sources that have fallen silent to the pool.</summary>
internal sealed class GUpdateInWork : Gear<Halvenor>, IGUpdate
{
    public void Update()
    {
        for (var type = 0; type < HalvenorDef.TypeCount; type++)
        {
            var playing = domain.audioSourceListPlayingArr[type];
            for (var i = playing.Count - 1; i >= 0; i--)
            {
                if (playing[i] is not { IsPlaying: false } source)
                    continue;

                domain.zEvRelease.Invoke(source);
                source.Clip = null;
                playing.RemoveAt(i);
                domain.audioSourceStackPoolArr[type].Push(source);
            }
        }
    }
}
