namespace Engine.Rendering;

/// <summary>Something that cameras draw. A kind of renderer says where it is, and hands over its draws.</summary>
public abstract class Renderer : Component
{
    private Material? own;

    /// <summary>
    /// One material for each submesh, which other objects may share; the last serves any further ones.
    /// </summary>
    [SceneData]
    public Material[] Materials { get; set; } = [];

    /// <summary>The first of <see cref="Materials"/>.</summary>
    public Material? Material
    {
        get => Materials is [var first, ..] ? first : null;
        set => Materials = value is null ? [] : [value, .. Materials.Skip(1)];
    }

    /// <summary>
    /// The first material, first replaced by a copy that is this object's alone and is destroyed with it.
    /// </summary>
    public Material OwnMaterial
    {
        get
        {
            if (own is null || own != Material)
            {
                var shared = Material ?? throw new InvalidOperationException($"{this} has no material.");
                Material = own = Own(shared.Copy());
            }

            return own;
        }
    }

    /// <summary>A higher number is drawn later, whatever the distance. A solid below 0 is a backdrop.</summary>
    [SceneData]
    public int SortOrder { get; set; }

    /// <summary>The rectangle of the screen, in pixels, outside which nothing of this is drawn.</summary>
    public Rect? Clip { get; set; }

    /// <summary>The box in the world around all that it draws.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>
    /// Whether its triangles' edges show. A camera that sees no such renderer saves the anti-aliasing.
    /// </summary>
    protected internal virtual bool HasHardEdges => true;

    /// <summary>
    /// Whether the camera draws this: by default, if it shows the layer and the bounds are in its view.
    /// </summary>
    protected internal virtual bool IsSeenBy(Camera camera) =>
        camera.Layers.Contains(Owner.Layer) && camera.Sees(Bounds);

    /// <summary>Adds what is to be drawn for one camera. Transparent draws keep the order they are added in.</summary>
    internal abstract void Submit(DrawList draws);

    private protected override void TearDown()
    {
        base.TearDown();
        Runtime.Current?.Graphics.NoteLostRenderer();
    }
}
