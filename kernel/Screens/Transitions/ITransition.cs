namespace Zelkor.Screens;

/// <summary>A way to cover the screen while scenes change. It runs on unscaled time.</summary>
public interface ITransition
{
    /// <summary>Hides the transition until it is used.</summary>
    void Setup();

    /// <summary>Covers the screen.</summary>
    Routine In();

    /// <summary>Uncovers the screen.</summary>
    Routine Out();
}
