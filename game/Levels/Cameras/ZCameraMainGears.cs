using Engine.Physics;
using Engine.Rendering;
using Zelkor.Cameras;
using Zelkor.Gestures;

namespace Drowsel.Levels.Cameras;

/// <summary>Keeps the finger's last two places, in centimetres.</summary>
public sealed class GJoystickInPlay : Gear<ZCameraMain>, IGJoystick
{
    private bool isStart;

    public void Joystick(GestureEventArgs args)
    {
        domain.gestureState = args.gestureState;
        if (args.IsOverInterface)
            return;

        (domain.scrPosPrevious, domain.scrPos) = (domain.scrPos, args.Centimetres.WithZ());
        if (args.gestureState == GestureState.Begin || (args.gestureState == GestureState.Ongoing && !isStart))
            (domain.scrPosPrevious, isStart) = (domain.scrPos, true);
    }
}

/// <summary>Feeds the finger's last step to the orbit, in every frame until there is another.</summary>
public sealed class GUpdateInPlay : Gear<ZCameraMain>, IGUpdate
{
    public void Update()
    {
        var step = domain.scrPos - domain.scrPosPrevious;
        if (domain.gestureState == GestureState.Ongoing)
            domain.RequireGear<GCameraWork>().Update(step.X, step.Y, 0);
    }
}

/// <summary>After a win the camera stands still.</summary>
public sealed class GUpdateInWin : Gear<ZCameraMain>, IGUpdate
{
    public void Update() { }
}

/// <summary>Walls the camera's view in with unseen colliders.</summary>
public sealed class GViewCollisionGenerator : Gear<ZCameraMain>
{
    // The corners of the near, far, top, bottom, left and right sides.
    private static readonly int[][] Sides =
        [[0, 1, 3, 2], [4, 5, 7, 6], [2, 3, 6, 7], [0, 1, 4, 5], [3, 0, 7, 4], [1, 2, 5, 6]];

    public void Generate()
    {
        var corners = CameraFrustum.GetFrustumCorners(domain.camera);
        domain.goPerspectiveCollisions = [.. Sides.Select(side => CreatePlane([.. side.Select(i => corners[i])]))];
    }

    private SceneObject CreatePlane(Vector3[] vertices)
    {
        var mesh = new Mesh { Name = "Frustum Plane", Vertices = vertices, Triangles = [0, 3, 1, 3, 0, 2] };
        mesh.RecalculateNormals();
        var plane = App.Scenes.Spawn(new SceneObject("Quad")
        {
            Components = [new MeshHolder { Mesh = mesh }, new MeshCollider { Mesh = mesh }],
        });
        plane.Transform.Own(mesh);

        // The corners are in the world, so the plane keeps the world's placement under the camera.
        plane.Transform.SetParent(domain.trSelf, keepWorldPlacement: true);
        return plane;
    }
}
