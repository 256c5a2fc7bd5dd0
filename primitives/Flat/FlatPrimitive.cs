using Engine.Physics;
using Engine.Rendering;

namespace Zelkor.Feature.Procedural.Primitive;

/// <summary>A generator of a sheet in one of the axis planes, whose collider is a thin box.</summary>
public abstract class FlatPrimitive<TProperties> : Primitive<TProperties>
    where TProperties : PrimitivePropertyBase, new()
{
    private const float ColliderThickness = 0.001f;

    /// <summary>The sheet's width and height, for one who looks at it.</summary>
    private protected abstract Vector2 Size { get; }

    /// <summary>The way the sheet faces, or the two ways of a double-sided one.</summary>
    private protected abstract Facing[] Sheets { get; }

    public sealed override void SetCollider(Mesh mesh) => SetBoxCollider();

    /// <summary>Gives the object a box around the sheet, or switches its box off, as the parameters ask.</summary>
    public void SetBoxCollider() => ControlCollider<BoxCollider, BoxCollider>(box =>
    {
        var facing = Sheets[0];
        box.Center = properties.offset;
        box.Size = Vector3.Abs(facing.Point(Size.X, Size.Y) + facing.Normal * ColliderThickness);
    });

    /// <summary>The sheets for a member of either generator's FaceDirection, which lists opposites in pairs.</summary>
    private protected static Facing[] SheetsOf(int direction, bool doubleSided)
    {
        Facing[] all = [Facing.MinusX, Facing.PlusX, Facing.PlusY, Facing.MinusY, Facing.PlusZ, Facing.MinusZ];
        if (direction < 0 || direction >= all.Length)
            throw new ArgumentOutOfRangeException(nameof(direction), direction, "No face has this direction.");

        var pair = direction / 2 * 2;
        return doubleSided ? [all[pair], all[pair + 1]] : [all[direction]];
    }
}
