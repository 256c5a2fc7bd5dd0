namespace Engine.Audio;

/// <summary>A sound device. It mixes its voices itself.</summary>
public interface ISpeaker
{
    /// <summary>A new voice, or null if the device can't give one.</summary>
    IVoice? OpenVoice();
}
