namespace Zelkor.Fenwa;

/// <summary>Whether a picture has reached the gallery. The numbers are the plug-in's answers.</summary>
public enum SaveState
{
    /// <summary>Not yet: the plug-in asks to be called again.</summary>
    NOTSAVED = 0,
    SAVED = 1,
    DENIED = 2,
    TIMEOUT = 3,
}
