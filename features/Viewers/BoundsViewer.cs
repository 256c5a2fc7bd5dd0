using Engine.Rendering;
using Box = Engine.Maths.Bounds;

namespace Zelkor.Feature.Visualize.Bounds;

/// <summary>Shows among the gizmos the corners of its mesh's or sprite's bounds, and the box around them.</summary>
[SceneData]
public sealed class BoundsViewer : Behaviour, IGizmoSource
{
    /// <summary>The radius of the ball on each corner.</summary>
    public float vertexSize = 1;

    public Color color = Color.Magenta with { A = 0.5f };

    /// <summary>Shows a box of the object's own space, and replaces it by the box around it in the world.</summary>
    public void ViewAABB(ref Box bounds)
    {
        var gizmos = App.Graphics.Gizmos;
        var toWorld = Matrix4x4.Placement(Transform.Position, Transform.Rotation, Transform.WorldScale);
        for (var i = 0; i < 8; i++)
        {
            var corner = bounds.Min + bounds.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2);
            gizmos.Sphere(Vector3.Transform(corner, toWorld), vertexSize, Color.Blue);
        }

        bounds = bounds.Transformed(toWorld);
        gizmos.Cube(bounds.Center, bounds.Size, color);
    }

    void IGizmoSource.DrawGizmos(Gizmos gizmos)
    {
        if (Find<MeshHolder>()?.Mesh is { } mesh)
        {
            var bounds = mesh.Bounds = Box.Around(mesh.Vertices);
            ViewAABB(ref bounds);
        }

        if (Find<SpriteRenderer>() is { LocalBounds: var spriteBounds })
            ViewAABB(ref spriteBounds);
    }
}
