namespace Engine.Platform;

/// <summary>
/// Tells a mouse button's own report from the copy of it that comes again by way of the pointer that the mouse drives.
/// </summary>
/// <remarks>
/// X's input extension reports each press and release twice to a window that listens to every device: once for the
/// mouse itself and once for the on-screen pointer that it is attached to, both naming the mouse as their source. The
/// two reports usually interleave, and the second of each kind does nothing; but under a window manager, which holds
/// the pointer's copies until it has looked at the click, a quick click arrives as press, release, press, release, and
/// would be two taps. Once a mouse has been heard from itself, its copies are dropped; a listener that only hears the
/// pointers keeps them.
/// </remarks>
public sealed class PointerCopies
{
    private readonly HashSet<int> heardFromThemselves = [];

    /// <summary>Whether a button report should be dropped as the copy of one that has come or will come.</summary>
    /// <param name="device">The device that the report is for.</param>
    /// <param name="source">The physical device that caused it.</param>
    public bool IsCopy(int device, int source)
    {
        if (device != source)
            return heardFromThemselves.Contains(source);

        heardFromThemselves.Add(source);
        return false;
    }
}
