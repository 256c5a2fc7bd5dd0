using System.Runtime.InteropServices;
using Engine.Physics;
using Engine.Rendering;

namespace Zelkor.Feature.Procedural.Primitive;

/// <summary>
/// A generator: it builds its mesh when it wakes, and again only when asked. Odd parameters are built as they come,
/// even inside out; those that can't give a mesh at all raise an <see cref="ArgumentException"/> that names one, and
/// the object keeps the mesh it had.
/// </summary>
public abstract class Primitive<TProperties> : PrimitiveBase where TProperties : PrimitivePropertyBase, new()
{
    [SceneData]
    public TProperties properties = new();

    /// <summary>Whether a size is so small that a build does nothing. A rebuild doesn't ask.</summary>
    private protected virtual bool LacksSize => false;

    /// <summary>Whether a rebuild gives the object a holder and a renderer, rather than demanding them.</summary>
    private protected virtual bool RebuildAddsHolder => false;

    /// <summary>The numbers that the shape now depends on.</summary>
    private protected abstract Parameter[] Parameters { get; }

    /// <inheritdoc cref="PrimitiveBase.BuildGeometry"/>
    public void Initialize() => BuildGeometry();

    public sealed override void BuildGeometry()
    {
        if (LacksSize)
            return;

        // The mesh that this replaces goes once nothing shows it or collides by it, copies of the object included.
        var mesh = CreateMesh();
        EnsureHolder().OwnMesh = mesh;
        SetCollider(mesh);
    }

    public sealed override void RebuildGeometry()
    {
        var holder = RebuildAddsHolder ? EnsureHolder() : Get<MeshHolder>();
        FillLists();
        if (holder.Mesh is not { } mesh)
            return;

        mesh.Clear();
        CopyListsTo(mesh);
        SetCollider(mesh);
    }

    /// <summary>A new mesh made from the parameters. This needs no object, no scene and no runtime.</summary>
    public Mesh CreateMesh()
    {
        FillLists();
        var mesh = new Mesh { Name = GetType().Name };
        CopyListsTo(mesh);
        return mesh;
    }

    /// <summary>Gives the object a collider of this shape, or switches it off, as the parameters ask.</summary>
    public virtual void SetCollider(Mesh mesh) => ControlCollider<MeshCollider, Collider>(found => found.Mesh = mesh);

    protected override void OnAwake() => Initialize();

    /// <summary>Appends the shape, without its offset, to the empty lists.</summary>
    private protected abstract void GenerateGeometry();

    /// <summary>Fits a <typeparamref name="TOn"/>, or switches a <typeparamref name="TOff"/> off.</summary>
    private protected void ControlCollider<TOn, TOff>(Action<TOn> fit)
        where TOn : Collider, new()
        where TOff : Collider
    {
        if (!properties.controlCollider)
            return;

        if (properties.enableCollider)
        {
            var collider = Find<TOn>() ?? Owner.Add(new TOn());
            fit(collider);
            collider.Enabled = true;
        }
        else
        {
            Find<TOff>()?.Enabled = false;
        }
    }

    /// <summary>Gives the object's mesh the coordinates that <paramref name="addUVs"/> appends, and no more.</summary>
    private protected void RefreshTextureCoords(Action addUVs)
    {
        if (!properties.genTextureCoords)
            return;

        var mesh = Get<MeshHolder>().Mesh ?? throw new InvalidOperationException($"{this} has no mesh to texture.");
        CheckCounts();
        uvs.Clear();
        addUVs();
        CheckFinite(uvs);
        mesh.UV = uvs.Count == mesh.Vertices.Length
            ? [.. uvs]
            : throw new InvalidOperationException($"{this} has changed its shape, and must be rebuilt.");
    }

    /// <summary>The error for parameters that give no mesh, naming the likeliest cause.</summary>
    private protected ArgumentException Unbuildable(string outcome)
    {
        Parameter[] suspects = [.. Parameters, Number(properties.offset.Length(), name: "offset")];
        return Blame(suspects.MaxBy(static suspect => suspect.Suspicion), outcome);
    }

    private protected sealed override Exception TooManyVertices() => Blame(
        Parameters.Where(static parameter => parameter.IsCount).MaxBy(static count => count.Value),
        $"more than {MaxVertices} vertices");

    private ArgumentException Blame(Parameter culprit, string outcome) =>
        new($"With {culprit.Name} at {culprit.Value}, {this} would have {outcome}.", culprit.Name);

    private MeshHolder EnsureHolder()
    {
        var holder = Find<MeshHolder>() ?? Owner.Add(new MeshHolder());
        if (Find<MeshRenderer>() is null)
            Owner.Add(new MeshRenderer());
        return holder;
    }

    // Judging the result rather than the parameters refuses exactly what is broken, and nothing that is merely odd.
    // A refused build puts the lists back, so that they still describe the mesh that the engine has.
    private void FillLists()
    {
        CheckCounts();
        KeepLists();
        try
        {
            ClearVertices();
            GenerateGeometry();
            if (properties.offset != Vector3.Zero)
                AddOffset(properties.offset);

            CheckFinite(vertices);
            CheckFinite(normals);
            if (properties.genTextureCoords)
                CheckFinite(uvs);
            if (Flatten<TriangleIndices, int>(faces).ContainsAnyExceptInRange(0, numVertices - 1))
                throw Unbuildable("triangles without vertices");
        }
        catch
        {
            RestoreLists();
            throw;
        }
    }

    // Before anything is allocated or looped over by them.
    private void CheckCounts()
    {
        if (Parameters.Any(static parameter => parameter is { IsCount: true, Value: > MaxVertices }))
            throw TooManyVertices();
    }

    private void CheckFinite<TVector>(List<TVector> list) where TVector : struct
    {
        foreach (var number in Flatten<TVector, float>(list))
        {
            if (!float.IsFinite(number))
                throw Unbuildable("numbers that are not finite");
        }
    }

    private void CopyListsTo(Mesh mesh)
    {
        mesh.Vertices = [.. vertices];
        mesh.Normals = [.. normals];
        mesh.UV = properties.genTextureCoords ? [.. uvs] : [];
        mesh.Triangles = [.. Flatten<TriangleIndices, int>(faces)];
    }

    private static ReadOnlySpan<TField> Flatten<T, TField>(List<T> list) where T : struct where TField : struct =>
        MemoryMarshal.Cast<T, TField>(CollectionsMarshal.AsSpan(list));
}
