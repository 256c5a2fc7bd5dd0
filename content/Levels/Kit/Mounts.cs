using Drowsel.Content.Modelling;
using Engine.Physics;

namespace Drowsel.Content.Levels;

/// <summary>Things that move only when the worker pushes them, and only as their wheels or hinges allow.</summary>
public static class Mounts
{
    /// <summary>The degrees by which a door's hinge leans, so that its own weight shuts it.</summary>
    private const float DoorLean = 7;

    extension(Model thing)
    {
        /// <summary>Glides and spins across the floor, and never tips.</summary>
        public SceneObject OnCastors(float mass = 2.5f)
        {
            var rolling = thing.Build("Rolling");
            var castors = new PhysicsMaterial { Friction = 0.002f };
            foreach (var collider in rolling.FindAllInChildren<Collider>(includeInactive: true))
                collider.Material = castors;
            rolling.Add(new Body
            {
                Mass = mass,
                Freeze = Freeze.PositionY | Freeze.RotationX | Freeze.RotationZ,
                Damping = 0.7f,
                AngularDamping = 0.7f,
            });
            return rolling;
        }

        /// <summary>A leaf that reaches along +X from its origin, swings both ways, and falls shut.</summary>
        public SceneObject AsDoor() => Hinged(thing, Quaternion.Euler(0, 0, -DoorLean) * Vector3.Up, 1.2f, (-110, 110));

        /// <summary>Spins about the upright through its origin.</summary>
        public SceneObject OnSpindle() => Hinged(thing, Vector3.Up, damping: 0.5f);

        /// <summary>Hangs from its origin, and swings toward the far wall and back.</summary>
        public SceneObject OnHook() => Hinged(thing, Vector3.Right, damping: 0.6f);

        /// <summary>Always rights itself on its round foot, because its weight lies below the floor.</summary>
        public SceneObject Wobbling()
        {
            var wobbling = thing.Build("Wobbling");
            wobbling.Add(new Body { Mass = 0.3f, CenterOfMass = Vector3.Down * 0.5f, Damping = 1, AngularDamping = 2 });
            return wobbling;
        }
    }

    private static SceneObject Hinged(Model thing, Vector3 axis, float damping, (float, float)? range = null)
    {
        var hinged = thing.Build("Hinged");
        hinged.Add(new Body { Mass = 1, Damping = damping, AngularDamping = damping });
        hinged.Add(new HingeJoint { Axis = axis, Range = range });
        return hinged;
    }
}
