namespace Engine.Platform;

/// <summary>
/// Picks, of the two reports that X gives of each mouse press and release, the copy that comes by way of the on-screen
/// pointer.
/// </summary>
/// <remarks>
/// X's input extension reports each press and release twice to a window that listens to every device: once for the
/// mouse itself and once for the pointer that it is attached to, both naming the mouse as their source. SDL takes the
/// mouse's own report only while the window has the focus, and the pointer's whether or not it has it. Only by the
/// pointer, then, come the press that gives the window the focus, every press on a window that no window manager hands
/// the focus to, and the release of a button held while the focus went, without which SDL would take the next press
/// for one that is still down. Under a window manager, which holds the pointer's copies until it has looked at the
/// click, a quick click comes as the mouse's press and release and then the pointer's, and would be two taps were both
/// heard. So only the pointer is heard; a mouse floated off every pointer moves no cursor to press with.
/// </remarks>
public static class PointerCopies
{
    /// <summary>Whether a button report is the pointer's copy, the one of the two to pass on.</summary>
    /// <param name="device">The device that the report is for.</param>
    /// <param name="source">The physical device that caused it.</param>
    public static bool Keeps(int device, int source) => device != source;
}
