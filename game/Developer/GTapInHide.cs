using Zelkor.Gestures;

namespace Drowsel.Developer;

/// <summary>Takes the taps while the panel is hidden, and ignores them: the place for a way to open it.</summary>
public sealed class GTapInHide : Gear<SDebug>, IGTap
{
    public void Tap(GestureEventArgs args) { }
}
