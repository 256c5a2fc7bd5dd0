namespace Zelkor.Sounds;

/// <summary>Effects or music; each has its own sources and its own switch. <see cref="Max"/> is their number.</summary>
public enum SoundType
{
    SE,
    BGM,
    Max,
}
