using System.Runtime.InteropServices;
using Engine.Rendering.Gpu;

namespace Engine.Rendering;

/// <summary>What one camera is about to draw: solid things near to far, then transparent ones far to near.</summary>
internal sealed class DrawList
{
    private static readonly Material DepthAlone = new(Shader.Embedded("Depth"));
    private static readonly Material DepthOfBothSides = new(DepthAlone.Shader) { IsDoubleSided = true };

    private readonly List<Entry> entries = [];
    private readonly List<Rank> ranks = [];
    private Matrix4x4 view;
    private Renderer? source;
    private Bounds sourceBounds, sourceInView;

    internal DrawList() { }

    public Camera Camera { get; private set; } = null!;

    internal int Count => entries.Count;

    /// <summary>The box around all that shadows can fall on, if there is any such thing.</summary>
    internal Bounds? Receivers { get; private set; }

    internal bool ReadsDepth { get; private set; }

    internal bool HasHardEdges { get; private set; }

    /// <summary>Adds a draw. Its mesh and material are read later, when the camera draws.</summary>
    public void Add(in Draw draw)
    {
        if (draw.Mesh.Vertices.Length == 0)
            return;

        var isTransparent = draw.Material.IsTransparent;
        var isShadowed = source is MeshRenderer { ReceivesShadows: true } && draw.Material.Shader.ReadsShadows;

        // Solids go by their far side, so that a floor comes after all that stands on it and hides it.
        var depth = isTransparent ? sourceInView.Center.Z : -sourceInView.Min.Z;
        ranks.Add(new Rank(isTransparent, source!.SortOrder, depth, entries.Count));
        entries.Add(new Entry(draw with { Clip = draw.Clip ?? source.Clip }, isShadowed));

        ReadsDepth |= draw.Material.Shader.ReadsDepth;
        HasHardEdges |= source.HasHardEdges;
        if (isShadowed)
            Receivers = Receivers?.Including(sourceBounds) ?? sourceBounds;
    }

    internal void Begin(Camera camera) => (Camera, view) = (camera, camera.View);

    internal void Collect(Renderer renderer)
    {
        (source, sourceBounds) = (renderer, renderer.Bounds);
        sourceInView = sourceBounds.Transformed(view);
        App.Log.Guard(renderer, this, static (renderer, draws) => renderer.Submit(draws));
    }

    internal void Sort() => ranks.Sort();

    internal void Draw(Device device, DrawOptions options)
    {
        var wasBackdrop = false;
        foreach (var rank in ranks)
        {
            // A software renderer fills the backdrop in on its own threads, while the rest is still being handed over.
            var isBackdrop = rank is { IsTransparent: false, Order: < 0 };
            if (wasBackdrop && !isBackdrop)
                device.Flush();
            wasBackdrop = isBackdrop;

            ref var entry = ref CollectionsMarshal.AsSpan(entries)[rank.Index];
            DrawGuarded(device, entry.Draw, options with { IsShadowed = options.IsShadowed && entry.IsShadowed });
        }
    }

    /// <summary>Draws the depth alone of what is solid.</summary>
    internal void DrawDepth(Device device, DrawOptions options, Rect? clip)
    {
        foreach (var rank in ranks)
        {
            if (rank.IsTransparent)
                continue;

            var draw = entries[rank.Index].Draw;
            var material = draw.Material.Shader.CutsHoles ? draw.Material
                : draw.Material.IsDoubleSided ? DepthOfBothSides
                : DepthAlone;
            DrawGuarded(device, draw with { Material = material, Clip = clip }, options);
        }
    }

    internal void Clear()
    {
        entries.Clear();
        ranks.Clear();
        (source, Receivers, ReadsDepth, HasHardEdges) = (null, null, false, false);
    }

    // One broken mesh must not take the rest of the picture with it.
    private static void DrawGuarded(Device device, in Draw draw, DrawOptions options) =>
        App.Log.Guard(device, (draw, options), static (device, call) => device.Draw(call.draw, call.options));

    private readonly record struct Entry(Draw Draw, bool IsShadowed);

    private readonly record struct Rank(bool IsTransparent, int Order, float Depth, int Index) : IComparable<Rank>
    {
        public int CompareTo(Rank other) =>
            IsTransparent != other.IsTransparent ? IsTransparent.CompareTo(other.IsTransparent)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Depth != other.Depth ? Depth.CompareTo(other.Depth)
            : Index.CompareTo(other.Index);
    }
}
