using Engine.Rendering;

namespace Engine.UI;

/// <summary>Quads in a rectangle of a canvas, kept until a setting, the rectangle or the window changes.</summary>
[SceneData]
public abstract class Graphic : Behaviour
{
    // A graphic that is being scaled stretches the pictures it has, and gets sharp ones once it has come to rest.
    private const int RestFrames = 6;
    private const float ZoomTolerance = 1e-3f;

    private readonly QuadList quads = new();
    private (Rect Rect, float Density, int Atlas)? filledFor;
    private float zoom, lastZoom;
    private int zoomedAt;

    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>Draws the quads in place of the plain material. Its shader must blend.</summary>
    public Material? Material { get; set => Change(ref field, value); }

    /// <summary>Whether a touch inside the rectangle stops here, seen or not.</summary>
    public bool TakesTouches { get; set; } = true;

    /// <summary>The quads, brought up to date.</summary>
    public QuadList Quads
    {
        get
        {
            var wanted = (Owner.RectTransform.Rect, Density, App.Canvases.Atlas.Generation);
            if (filledFor is not { } filled || !filled.Equals(wanted))
            {
                filledFor = wanted;
                Revision++;
                quads.Clear();
                Fill(quads);
            }

            return quads;
        }
    }

    /// <summary>Grows whenever the quads are made anew.</summary>
    internal int Revision { get; private set; }

    /// <summary>Whether the corners of its quads are moved to whole pixels while it stands upright.</summary>
    internal virtual bool SnapsToPixels => false;

    /// <summary>Whether its pictures were made for the size at which it is shown.</summary>
    internal bool IsSharp => MathF.Abs(zoom - lastZoom) < ZoomTolerance;

    /// <summary>The pixels to a unit of the rectangle for which its pictures are to be made.</summary>
    private protected float Density { get; private set; } = 1;

    /// <summary>Has the quads made anew before they are next drawn.</summary>
    public void MarkChanged() => filledFor = null;

    /// <summary>Tells the graphic how large it is about to be drawn.</summary>
    internal void Magnify(float canvasScale, float ownScale)
    {
        if (zoom == 0)
            zoom = ownScale > 1 + ZoomTolerance ? ownScale : 1;

        if (MathF.Abs(ownScale - lastZoom) > ZoomTolerance)
            (lastZoom, zoomedAt) = (ownScale, App.Time.Frame);
        else if (!IsSharp && App.Time.Frame - zoomedAt >= RestFrames)
            zoom = lastZoom = MathF.Round(ownScale, 3);

        Density = canvasScale * zoom;
    }

    /// <summary>Adds the quads to an empty list, in the space of the rectangle.</summary>
    protected abstract void Fill(QuadList quads);

    /// <summary>Sets a field that the quads depend on.</summary>
    protected void Change<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return;

        current = value;
        MarkChanged();
    }

    protected override void OnSettingsEdited() => MarkChanged();
}
