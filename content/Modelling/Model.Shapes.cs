using Engine.Rendering;

namespace Drowsel.Content.Modelling;

public sealed partial class Model
{
    /// <summary>A box with softened edges. A <paramref name="bevel"/> of 0 leaves them sharp, and is cheaper.</summary>
    public Model Box(Triple size, Triple at, Color color, float bevel = 0.02f) =>
        Add(_ => Shapes.Box(size, bevel), at, color);

    /// <summary>A level rectangle that is seen from above only: far cheaper to draw than a thin box.</summary>
    public Model Sheet(float width, float depth, Triple at, Color color) =>
        Add(_ => Shapes.Sheet(width, depth), at, color);

    /// <summary>A box whose edges are rounded by <paramref name="radius"/>, for plump things.</summary>
    public Model Cushion(Triple size, Triple at, Color color, float radius) =>
        Add(zoom => Shapes.Cushion(size, radius, zoom), at, color);

    /// <summary>A box with a floor and four walls, open at the top.</summary>
    public Model Tray(Triple size, Triple at, Color color, float wall) => Add(_ => Shapes.Tray(size, wall), at, color);

    public Model Cylinder(float radius, float height, Triple at, Color color, float bevel = 0) =>
        Add(zoom => Shapes.Cylinder(radius, height, bevel, zoom), at, color);

    /// <summary>A cone, pointed unless it has a <paramref name="topRadius"/>, which may be the wider.</summary>
    public Model Cone(float radius, float height, Triple at, Color color, float topRadius = 0) =>
        Add(zoom => Shapes.Cone(radius, topRadius, height, zoom), at, color);

    /// <summary>A round vessel with a floor, open at the top.</summary>
    public Model Cup(float radius, float height, Triple at, Color color, float wall, float? topRadius = null) =>
        Add(zoom => Shapes.Cup(radius, topRadius ?? radius, height, wall, zoom), at, color);

    /// <summary>A cylinder from one point to another.</summary>
    public Model Rod(float radius, Triple from, Triple to, Color color) =>
        Add(Between(from, to, color, (length, zoom) => Shapes.Cylinder(radius, length, 0, zoom)));

    public Model Ball(float radius, Triple at, Color color) => Add(new Part
    {
        Shape = zoom => Shapes.Ball(radius, zoom),
        Position = at,
        Color = color,
        IsRound = true,
        Extent = new Bounds(Vector3.Zero, new Vector3(2 * radius)),
    });

    /// <summary>Two balls, of one size or not, centred on two points and joined by a straight wall.</summary>
    public Model Capsule(float radius, Triple from, Triple to, Color color, float? endRadius = null)
    {
        var (end, reach) = (endRadius ?? radius, Vector3.Distance(from, to) / 2);
        var girth = (radius + end) / 2;
        return Add(Between(from, to, color, (length, zoom) => Lofts.Capsule(radius, end, length, zoom)) with
        {
            IsRound = true,
            Extent = Bounds.Between(new(-girth, -reach - radius, -girth), new(girth, reach + end, girth)),
        });
    }

    /// <summary>The upper half of the ball that is centred on <paramref name="at"/>.</summary>
    public Model Dome(float radius, Triple at, Color color) => Add(zoom => Lofts.Dome(radius, zoom), at, color);

    /// <summary>A level ring, or the piece of it between two angles in degrees, from +X toward +Z.</summary>
    /// <param name="radius">To the middle of the tube.</param>
    /// <param name="tube">The tube's own radius.</param>
    public Model Ring(float radius, float tube, Triple at, Color color, float from = 0, float to = 360) =>
        Add(zoom => Shapes.Ring(radius, tube, from, to, zoom), at, color);

    /// <summary>A profile spun around Y, all the way or between two angles in degrees, from +X toward +Z.</summary>
    /// <param name="profile">Runs up the outside. A radius of 0 closes an end.</param>
    public Model Lathe(
        (float Radius, float Height)[] profile, Triple at, Color color, float from = 0, float to = 360) =>
        Add(zoom => Lofts.Lathe(profile, from, to, zoom), at, color);

    /// <summary>A tube with round ends that bends toward <paramref name="via"/>, and may taper.</summary>
    public Model Horn(float radius, Triple from, Triple via, Triple to, Color color, float? endRadius = null) =>
        Add(zoom => Lofts.Horn(radius, endRadius ?? radius, from, via, to, zoom), Vector3.Zero, color);

    /// <summary>An upright flat shape with soft edges, like a biscuit.</summary>
    /// <param name="outline">Runs from +X toward +Y around the origin, which must see all of it.</param>
    public Model Cutout((float X, float Y)[] outline, float thickness, Triple at, Color color) =>
        Add(_ => Lofts.Cutout(outline, thickness), at, color);

    private Model Add(Func<float, Mesh> shape, Vector3 at, Color color) =>
        Add(new Part { Shape = shape, Position = at, Color = color });

    private static Part Between(Vector3 from, Vector3 to, Color color, Func<float, float, Mesh> shape) => new()
    {
        Shape = zoom => shape(Vector3.Distance(from, to), zoom),
        Position = (from + to) / 2,
        Rotation = Quaternion.FromTo(Vector3.Up, to - from),
        Color = color,
    };
}
