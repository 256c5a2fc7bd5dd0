namespace Engine.UI;

/// <summary>A component that draws on the <see cref="Overlay"/>.</summary>
public interface IOverlayListener
{
    /// <summary>Called for each <see cref="Overlay.Event"/> of the frame; the last is always a repaint.</summary>
    void DrawOverlay(Overlay overlay);
}
