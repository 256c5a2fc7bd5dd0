/*
 * Paint turns each visible canvas member into a Stroke, a snapshot of its revision, placement,
 * tint, clip and snapping, and compares the list with the one last built. If they differ, the
 * batcher is filled again from the graphics' quads; otherwise its mesh and draws are reused. The
 * mesh stays in pixels, so its draws are placed in the world on each call.
 */
using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Keeps the mesh of one canvas, and builds it again only when something in sight has changed.</summary>
internal sealed class CanvasPainter
{
    private const float Faintest = 1f / 512, Tiny = 1e-4f;

    private readonly QuadBatcher batcher = new();
    private List<Stroke> painted = [], wanted = [];

    public Mesh Mesh => batcher.Mesh;

    /// <summary>Whether an untextured quad stands askew; pictures bring smooth edges of their own.</summary>
    public bool HasHardEdges { get; private set; }

    public void Paint(Canvas canvas, List<Canvas.Member> members, DrawList draws)
    {
        var pixelsToWorld = canvas.PixelsToWorld;
        var view = new View(pixelsToWorld.Inverse, canvas.ScaleFactor, canvas.Camera!, this);
        wanted.Clear();
        HasHardEdges = false;
        foreach (var member in members)
            App.Log.Guard(member, view, static (member, view) => view.Painter.Consider(member, view));

        // The comparison covers order as well as values, so two members trading places also cause
        // a rebuild.
        if (!CollectionsMarshal.AsSpan(wanted).SequenceEqual(CollectionsMarshal.AsSpan(painted)))
        {
            (painted, wanted) = (wanted, painted);
            batcher.Begin();
            foreach (var (graphic, _, toPixels, inherited, snap) in painted)
                batcher.Add(graphic.Quads, toPixels, inherited.Tint, inherited.Clip, snap, graphic.Material);
            batcher.End();
        }

        foreach (var draw in batcher.Draws)
            draws.Add(draw with { LocalToWorld = pixelsToWorld });
    }

    private void Consider(Canvas.Member member, View view)
    {
        var (graphic, inherited) = member;
        // The negated test also drops a NaN alpha. A null clip means unclipped, while an empty one
        // hides the graphic.
        if (!(inherited.Tint.A > Faintest) || inherited.Clip is not (null or { Width: > 0, Height: > 0 }))
            return;

        var toPixels = graphic.Transform.LocalToWorld * view.WorldToPixels;
        // With 2 pixels to a canvas unit and an axis 3 pixels long, the graphic's own scale is
        // 1.5.
        var scale = MathF.Max(toPixels.X.Length(), toPixels.Y.Length()) / view.ScaleFactor;
        if (scale < Tiny || !float.IsFinite(scale) || !toPixels.Translation.AllFinite)
            return;

        // Magnify sets the density that Quads checks, so it comes first. Reading Quads may raise
        // Revision, so the stroke must record that afterwards.
        graphic.Magnify(view.ScaleFactor, scale);
        if (graphic.Quads is not { Count: > 0 } quads)
            return;

        var isAligned = graphic.SnapsToPixels && MathF.Abs(toPixels.M12) + MathF.Abs(toPixels.M21) < Tiny;
        HasHardEdges |= !isAligned && quads.TextureOf(0) is null;
        wanted.Add(new Stroke(graphic, graphic.Revision, toPixels, inherited, Snap: isAligned && graphic.IsSharp));
        App.Graphics.Record?.Add(view.Camera, graphic, inherited.Tint.A);
    }

    private readonly record struct View(Matrix4x4 WorldToPixels, float ScaleFactor, Camera Camera, CanvasPainter Painter);

    private readonly record struct Stroke(
        Graphic Graphic, int Revision, Matrix4x4 ToPixels, Inheritance Inherited, bool Snap);
}
