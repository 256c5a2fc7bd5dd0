namespace Zelkor.Screens;

/// <summary>How far a switch of scene sets has come, in order.</summary>
public enum RequestExperienceState
{
    Unload,

    /// <summary>The screen is being covered.</summary>
    Accept,

    /// <summary>The old scenes are being unloaded and the new ones loaded.</summary>
    Loading_Phase_Start,

    /// <summary>The new scenes may warm up.</summary>
    Loading_Phase_Await,

    /// <summary>The new scenes may start; the screen is being uncovered.</summary>
    Loaded,

    /// <summary>No switch is running.</summary>
    Done,
}
