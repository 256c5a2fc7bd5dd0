namespace Zelkor.Sounds;

/// <summary>What a <see cref="SoundUnit"/> is doing.</summary>
public enum SoundState
{
    None,
    Load,
    Ready,
    Play,
    FadeOut,
}
