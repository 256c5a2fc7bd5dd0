using Engine.Assets;
using Engine.Audio;

namespace Drowsel.Content.Sounds;

/// <summary>The game's sounds, under the paths at which the sound module looks for them.</summary>
public static class GameSounds
{
    public static IReadOnlyDictionary<string, Func<Asset>> All { get; } = new Dictionary<string, Func<Asset>>
    {
        ["Sounds/SE_Button_0001"] = () => new AudioClip(Click.Seconds, Click.Level),
        ["Sounds/BGM_0000_0001"] = () => new AudioClip(Lullaby.Seconds, Lullaby.Level),
    };
}
