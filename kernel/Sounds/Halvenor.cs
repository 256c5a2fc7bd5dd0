using Engine.Audio;
using Zelkor.Resources;

namespace Zelkor.Sounds;

/// <summary>The sound module: a fixed pool of sources, the shared clips, and the player's two switches.</summary>
/// <remarks>Every array here is indexed by <see cref="SoundType"/>.</remarks>
public sealed class Halvenor : BaseDomain
{
    /// <summary>How many sounds can play at once.</summary>
    [SceneData] public int[] numSoundsArrMax = [0, 0];

    public readonly Dictionary<string, ResourceUnit<AudioClip>> rHandlerAudioClipDict = [];

    /// <summary>Whether the player wants to hear the type.</summary>
    public readonly bool[] enableArr = [false, false];

    public readonly Stack<AudioSource>[] audioSourceStackPoolArr = [new(), new()];

    public readonly List<AudioSource>[] audioSourceListPlayingArr = [[], []];

    /// <summary>Raised for each source that goes back to the pool, so that its sound lets go of it.</summary>
    internal readonly ZEvent<AudioSource> zEvRelease = new();
}

/// <summary>Owns the sound module.</summary>
public sealed class HalvenorBehaviour
    : DomainBehaviour<Halvenor, HalvenorStateAwake, HalvenorStateReady, HalvenorStateWork, HalvenorStateDestroy>
{
    protected override Routine WarmUpDomain()
    {
        yield return Z.RequireDomain<Ostrel>().iDomainBehaviour.WaitStart();
    }
}

/// <summary>The sound module's constants.</summary>
public static class HalvenorDef
{
    /// <summary>The preference keys of the two switches: 1 is on, 0 is off.</summary>
    public static readonly string[] PP_KEY_ARR_ENABLE = [Hash.ComputeMD5("enable_se"), Hash.ComputeMD5("enable_bgm")];

    internal const int TypeCount = (int)SoundType.Max;

    internal static string PathOf(Sound sound) => $"Sounds/{sound}";
}
