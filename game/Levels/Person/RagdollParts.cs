using Engine.Animation;
using Engine.Physics;

namespace Drowsel.Levels.Person;

/// <summary>On the root of every worker skin: its bones and bodies, and the rest pose it was built in.</summary>
public sealed class RagdollParts : BaseBehaviour
{
    /// <summary>The root of the ragdoll, which carries the animator.</summary>
    [SceneData] public Transform trRoot = null!;

    [SceneData] public Transform trHips = null!, trHead = null!, trThighLeft = null!, trThighRight = null!;

    /// <summary>The body that the hand holds.</summary>
    [SceneData] public Transform trGrab = null!;

    /// <summary>Where the item is held.</summary>
    [SceneData] public Transform trItem = null!;

    public SceneObject goRoot = null!;
    public Animator aniRoot = null!;
    public Transform[] trBodyParts = [];
    public Body[] rbBodyParts = [];
    public CharacterJoint[] cJointBodyParts = [];

    private Vector3[] posArrOrigin = [], scaleArrOrigin = [];
    private Quaternion[] rotArrOrigin = [];

    /// <summary>Returns to the rest pose, at rest.</summary>
    public void Reset()
    {
        for (var i = 0; i < trBodyParts.Length; i++)
        {
            trBodyParts[i].LocalPosition = posArrOrigin[i];
            trBodyParts[i].LocalRotation = rotArrOrigin[i];
            trBodyParts[i].LocalScale = scaleArrOrigin[i];
        }

        // Switching an object off and on rebuilds its body and joint where it now is.
        foreach (var joint in cJointBodyParts)
        {
            joint.Owner.Active = false;
            joint.Owner.Active = true;
        }
    }

    protected override void AwakeInternal()
    {
        goRoot = trRoot.Owner;
        aniRoot = goRoot.Get<Animator>();
        trBodyParts = goRoot.FindAllInChildren<Transform>();
        rbBodyParts = goRoot.FindAllInChildren<Body>();
        cJointBodyParts = goRoot.FindAllInChildren<CharacterJoint>();
        posArrOrigin = Array.ConvertAll(trBodyParts, part => part.LocalPosition);
        rotArrOrigin = Array.ConvertAll(trBodyParts, part => part.LocalRotation);
        scaleArrOrigin = Array.ConvertAll(trBodyParts, part => part.LocalScale);
    }
}
