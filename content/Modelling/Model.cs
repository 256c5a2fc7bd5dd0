using Engine.Rendering;

namespace Drowsel.Content.Modelling;

/// <summary>
/// A thing made of painted shapes, which is baked into one mesh and so drawn in one call. Each shape is centred on
/// <c>at</c> and stands along Y; <see cref="Turned"/>, <see cref="Scaled(float)"/>, <see cref="Mirrored"/> and
/// <see cref="Solid"/> act, in any order, on what was added last.
/// </summary>
public sealed partial class Model
{
    private readonly List<Part> parts = [];
    private Mesh? shared;
    private object? sharing;

    /// <summary>The lit material that all models share. To change one model's, use its renderer's own.</summary>
    public static Material Paint { get; } = Material.Lit(Color.White);

    /// <summary>How much closer than the room's camera it will be seen; round shapes get finer to match.</summary>
    public float Detail { get; init; } = 1;

    /// <summary>Places another model, as it is now, with its origin <paramref name="at"/>.</summary>
    public Model Add(Model other, Triple at = default) => Add(new Part { Children = [.. other.parts], Position = at });

    /// <summary>Adds shapes for each number from 0 up to <paramref name="count"/>, all as one part.</summary>
    public Model Repeat(int count, Func<Model, int, Model> add) =>
        Add(Enumerable.Range(0, count).Aggregate(new Model(), add));

    /// <summary>Places a model for each number, evenly spaced along X and centred <paramref name="at"/>.</summary>
    public Model Row(int count, float spacing, Triple at, Func<int, Model> make) => Repeat(
        count, (row, i) => row.Add(make(i), at + Vector3.Right * spacing * (i - (count - 1) / 2f)));

    /// <summary>A box that is solid but not seen: one of these can stand in for many small parts.</summary>
    public Model Obstacle(Triple size, Triple at) =>
        Add(new Part { Position = at, Extent = new Bounds(Vector3.Zero, size), IsSolid = true });

    /// <summary>An <see cref="Obstacle"/> that stands on the origin.</summary>
    public Model Occupying(float width, float height, float depth) =>
        Obstacle((width, height, depth), (0, height / 2, 0));

    /// <summary>Makes a floor area around the origin solid to well above the hand, as a wall must be.</summary>
    public Model Barring(float width, float depth) => Occupying(width, 3, depth);

    /// <summary>Turns the last part about its own origin, in degrees: about Z, then X, then Y.</summary>
    public Model Turned(float x = 0, float y = 0, float z = 0) =>
        ChangeLast(part => part with { Rotation = Quaternion.Euler(x, y, z) * part.Rotation });

    /// <summary>Stretches the last part along its own axes.</summary>
    public Model Scaled(float x, float y, float z) =>
        ChangeLast(part => part with { Scale = part.Scale * new Vector3(x, y, z) });

    /// <summary>Enlarges the last part about its own origin.</summary>
    public Model Scaled(float factor) => Scaled(factor, factor, factor);

    /// <summary>Gives the last part a twin in the model's other half, left for right.</summary>
    public Model Mirrored() => ChangeLast(static part => part with { IsMirrored = true });

    /// <summary>Gives the last part a collider: a sphere or capsule if it is shaped like one, else its box.</summary>
    public Model Solid() => ChangeLast(static part => part with { IsSolid = true });

    /// <summary>A new mesh of the whole model, with its colours in the vertices.</summary>
    public Mesh Bake() => new Bakery(parts, Detail).ToMesh();

    /// <summary>
    /// Bakes now, on any thread, the mesh that <see cref="BuildShared"/> hands out, so that the first build need not.
    /// Nothing may be added to the model after that.
    /// </summary>
    public void BakeShared() => _ = Shared;

    /// <summary>A new, sleeping object that shows the model and has its colliders. It owns its mesh.</summary>
    public SceneObject Build(string name = "Model", Material? material = null)
    {
        var bakery = new Bakery(parts, Detail);
        var built = new SceneObject(name);
        var holder = built.Add(new MeshHolder());
        holder.Mesh = holder.Own(bakery.ToMesh(name));
        built.Add(new MeshRenderer { Material = material ?? Paint });
        foreach (var bulk in bakery.Bulks)
            bulk.AddColliderTo(built);
        return built;
    }

    /// <summary>
    /// A new, sleeping object that only shows the model. All that are built so share one mesh, which is baked for the
    /// first of them. It takes no shadows, which hardly show on such small, fine things and would double their cost.
    /// </summary>
    public SceneObject BuildShared(string name = "Model") => new(name)
    {
        Components =
        [
            new MeshHolder { Mesh = Shared },
            new MeshRenderer { Material = Paint, ReceivesShadows = false },
        ],
    };

    // Two threads that ask at once get the same mesh.
    private Mesh Shared => System.Threading.LazyInitializer.EnsureInitialized(ref shared, ref sharing, Bake);

    private Model Add(Part part)
    {
        parts.Add(part);
        return this;
    }

    private Model ChangeLast(Func<Part, Part> change)
    {
        if (parts.Count == 0)
            throw new InvalidOperationException("The model has no part to change yet.");

        parts[^1] = change(parts[^1]);
        return this;
    }
}
