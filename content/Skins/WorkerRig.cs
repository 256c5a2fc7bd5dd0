using Drowsel.Content.Modelling;
using Drowsel.Levels.Person;
using Engine.Physics;

namespace Drowsel.Content.Skins;

/// <summary>
/// The worker's skeleton: twelve bodies, standing with the arms down. He is carried by the right hand, so that he hangs
/// clear of the player's hand, with his face in view and his legs among the furniture.
/// </summary>
internal static class WorkerRig
{
    public const string Hips = "Hips", Chest = "Chest", Head = "Head", Grip = "Grip";
    public const string RightArm = "RightArm", RightForearm = "RightForearm";
    public const string LeftArm = "LeftArm", LeftForearm = "LeftForearm";
    public const string RightThigh = "RightThigh", RightShin = "RightShin";
    public const string LeftThigh = "LeftThigh", LeftShin = "LeftShin";

    public const float HipHeight = 0.66f;

    /// <summary>Slippery enough to be dragged over a desk without catching on it.</summary>
    private static readonly PhysicsMaterial Cloth = new() { Friction = 0.25f };

    public static SceneObject Build(WorkerBody body)
    {
        var root = new SceneObject { Components = [WorkerPoses.Animator()] };
        var hips = Bone(root, Hips, (0, HipHeight, 0), body.Hips, mass: 7, Barrel(0, 0.18f), joint: null);
        var chest = Bone(hips, Chest, (0, 0.1f, 0), body.Chest, mass: 9, Barrel(0.19f, 0.2f), Spine());
        chest.Tag = Def.TAG_CHEST;

        var skull = new SphereCollider { Center = Vector3.Up * WorkerBody.HeadLift, Radius = 0.33f };
        var head = Bone(chest, Head, (0, 0.39f, 0), body.Head, mass: 3, skull, Neck());

        // Heavy at the back, so that his head lolls with the face to the camera.
        head.Get<Body>().CenterOfMass = skull.Center + Vector3.Back * 0.2f;

        var right = Arm(chest, RightArm, RightForearm, side: 1, body, body.Forearm);
        var wrist = new Vector3(0, -WorkerBody.ForearmLength, 0);
        var grip = Bone(right, Grip, wrist, body.Hand, mass: 1, new SphereCollider { Radius = 0.1f }, Wrist());

        var left = Arm(chest, LeftArm, LeftForearm, side: -1, body, body.ForearmAndHand);

        root.Add(new RagdollParts
        {
            trRoot = root.Transform,
            trHips = hips.Transform,
            trHead = head.Transform,
            trThighLeft = Leg(hips, LeftThigh, LeftShin, side: -1, body).Transform,
            trThighRight = Leg(hips, RightThigh, RightShin, side: 1, body).Transform,
            trGrab = grip.Transform,
            trItem = left.Add(new SceneObject("Item") { Position = wrist + Vector3.Down * 0.05f }).Transform,
        });
        return root;
    }

    /// <summary>Adds an arm, and hands back its forearm.</summary>
    private static SceneObject Arm(
        SceneObject chest, string name, string lower, int side, WorkerBody body, Model forearm)
    {
        var shoulder = new CharacterJoint
        {
            TwistAxis = Vector3.Down,
            SwingAxis = Vector3.Forward * side,
            Swing = (-5, 175),
            SideSwing = 60,
            Twist = 20,
        };
        var collider = Limb(WorkerBody.UpperArmLength, 0.085f);
        var arm = Bone(chest, name, (side * 0.31f, 0.3f, 0), body.UpperArm, mass: 2, collider, shoulder);
        var elbow = new Vector3(0, -WorkerBody.UpperArmLength, 0);
        return Bone(arm, lower, elbow, forearm, mass: 1.5f, Limb(WorkerBody.ForearmLength, 0.08f), Hinge(-120, 0));
    }

    /// <summary>Adds a leg, and hands back its thigh.</summary>
    private static SceneObject Leg(SceneObject hips, string name, string lower, int side, WorkerBody body)
    {
        var hip = new CharacterJoint { TwistAxis = Vector3.Down, Swing = (-100, 35), SideSwing = 40, Twist = 25 };
        var collider = Limb(WorkerBody.ThighLength, 0.11f);
        var thigh = Bone(hips, name, (side * 0.135f, -0.06f, 0), body.Thigh, mass: 4, collider, hip);
        var knee = new Vector3(0, -WorkerBody.ThighLength, 0);
        Bone(thigh, lower, knee, body.Shin, mass: 3, Limb(0.21f, 0.11f), Hinge(0, 125));
        return thigh;
    }

    private static SceneObject Bone(
        SceneObject parent, string name, Triple at, Model shape, float mass, Collider collider, Joint? joint)
    {
        var bone = parent.Add(shape.BuildShared(name));
        bone.Transform.LocalPosition = at;
        bone.Add(new Body { Mass = mass, Damping = 1.3f, AngularDamping = 6 });
        bone.Add(collider).Material = Cloth;
        if (joint is not null)
            bone.Add(joint).Connected = parent.Get<Body>();
        return bone;
    }

    private static CapsuleCollider Barrel(float height, float radius) =>
        new() { Center = Vector3.Up * height, Radius = radius, Height = 0.54f, Direction = 0 };

    private static CapsuleCollider Limb(float length, float radius) =>
        new() { Center = Vector3.Down * length / 2, Radius = radius, Height = length + 2 * radius };

    private static CharacterJoint Spine() => new() { Swing = (-20, 20), SideSwing = 15, Twist = 20 };

    private static CharacterJoint Neck() => new() { Swing = (-25, 26), SideSwing = 25, Twist = 20 };

    // The held hand keeps whatever way it lay, so the arm must be free to hang from it in any direction.
    private static CharacterJoint Wrist() =>
        new() { TwistAxis = Vector3.Down, Swing = (-170, 170), SideSwing = 170, Twist = 15 };

    private static CharacterJoint Hinge(float least, float most) =>
        new() { TwistAxis = Vector3.Down, Swing = (least, most), SideSwing = 0, Twist = 0 };
}
