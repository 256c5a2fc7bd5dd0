using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>What one camera is about to draw: solid things near to far, then transparent ones far to near.</summary>
public sealed class DrawList
{
    private readonly List<Entry> entries = [];
    private readonly List<Rank> ranks = [];
    private Renderer source = null!;
    private float sourceDepth;

    internal DrawList() { }

    public Camera Camera { get; private set; } = null!;

    internal int Count => entries.Count;

    /// <summary>The draw at a place in the order of drawing.</summary>
    internal ref readonly Entry this[int index] => ref CollectionsMarshal.AsSpan(entries)[ranks[index].Index];

    /// <summary>Adds a draw. Its mesh and material are read later, when the camera draws.</summary>
    public void Add(in Draw draw)
    {
        var isTransparent = draw.Material.IsTransparent;
        ranks.Add(new Rank(isTransparent, source.SortOrder, isTransparent ? -sourceDepth : sourceDepth, entries.Count));
        entries.Add(new Entry(draw with { Clip = draw.Clip ?? source.Clip }, source, isTransparent));
    }

    internal void Begin(Camera camera)
    {
        entries.Clear();
        ranks.Clear();
        Camera = camera;
    }

    internal void Collect(Renderer renderer)
    {
        (source, sourceDepth) = (renderer, -Vector3.Transform(renderer.Bounds.Center, Camera.View).Z);
        App.Log.Guard(renderer, this, static (renderer, draws) => renderer.Submit(draws));
    }

    internal void Sort() => ranks.Sort();

    internal readonly record struct Entry(Draw Draw, Renderer Source, bool IsTransparent);

    private readonly record struct Rank(bool IsTransparent, int Order, float Depth, int Index) : IComparable<Rank>
    {
        public int CompareTo(Rank other) =>
            IsTransparent != other.IsTransparent ? IsTransparent.CompareTo(other.IsTransparent)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Depth != other.Depth ? Depth.CompareTo(other.Depth)
            : Index.CompareTo(other.Index);
    }
}
