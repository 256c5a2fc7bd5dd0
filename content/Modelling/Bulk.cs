using Engine.Physics;

namespace Drowsel.Content.Modelling;

/// <summary>The room that a solid part takes: a box in the part's own space, and the way to the model's.</summary>
internal readonly record struct Bulk(Bounds Extent, Matrix4x4 ToModel, bool IsRound)
{
    /// <summary>By what factor two sizes may differ and still pass for one diameter.</summary>
    private const float Roundness = 1.25f;

    /// <summary>Adds the collider to the object itself, or to a child if it lies askew.</summary>
    public void AddColliderTo(SceneObject model)
    {
        var (x, y, z) = (ToModel.X.AsVector3(), ToModel.Y.AsVector3(), ToModel.Z.AsVector3());
        var size = Extent.Size * new Vector3(x.Length(), y.Length(), z.Length());
        var placed = Extent.Transformed(ToModel);
        if (IsAlongAnAxis(x) && IsAlongAnAxis(y) && IsAlongAnAxis(z))
        {
            model.Add(Fit(placed));
            return;
        }

        var holder = model.Add(new SceneObject("Solid") { Position = placed.Center });
        holder.Transform.LocalRotation = Quaternion.LookRotation(z, y);
        holder.Add(Fit(new Bounds(Vector3.Zero, size)));
    }

    private static bool IsAlongAnAxis(Vector3 direction) =>
        Vector3.Sum(Vector3.Abs(direction)) < direction.Length() * 1.001f;

    private Collider Fit(Bounds box)
    {
        var size = box.Size;
        int[] axes = [.. Enumerable.Range(0, 3).OrderBy(axis => size[axis])];
        var (least, middle, most) = (size[axes[0]], size[axes[1]], size[axes[2]]);
        if (!IsRound || middle > least * Roundness)
            return new BoxCollider { Center = box.Center, Size = size };

        var radius = (least + middle) / 4;
        return most < 2.02f * radius
            ? new SphereCollider { Center = box.Center, Radius = radius }
            : new CapsuleCollider { Center = box.Center, Radius = radius, Height = most, Direction = axes[2] };
    }
}
