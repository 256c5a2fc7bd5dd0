using Drowsel.Content.Modelling;
using Engine.Physics;

namespace Drowsel.Content.Levels;

/// <summary>Things that give way to the worker, but only as their wheels, hinges or weights allow.</summary>
public static class Mounts
{
    /// <summary>The degrees by which a door's hinge leans, so that its own weight shuts it.</summary>
    private const float DoorLean = 7;

    private const Freeze Upright = Freeze.PositionY | Freeze.RotationX | Freeze.RotationZ;

    extension(Model thing)
    {
        /// <summary>Glides and spins across the floor, and never tips.</summary>
        public SceneObject OnCastors()
        {
            var rolling = With(thing,
                new Body { Mass = 2.5f, Freeze = Upright, Damping = 0.7f, AngularDamping = 0.7f });
            var castors = new PhysicsMaterial { Friction = 0.002f };
            foreach (var collider in rolling.FindAllInChildren<Collider>(includeInactive: true))
                collider.Material = castors;
            return rolling;
        }

        /// <summary>A leaf that reaches along +X from its origin, swings both ways, and falls shut.</summary>
        public SceneObject AsDoor() => With(thing,
            new Body { Damping = 2, AngularDamping = 2 },
            new HingeJoint { Axis = Quaternion.Euler(0, 0, -DoorLean) * Vector3.Up, Range = (-110, 110) });

        /// <summary>Spins about the upright through its origin.</summary>
        public SceneObject OnSpindle() => With(thing, new Body { AngularDamping = 0.5f }, new HingeJoint());

        /// <summary>Hangs from its origin, and swings about its X.</summary>
        public SceneObject OnHook() => With(thing,
            new Body { Mass = 0.4f, AngularDamping = 2.5f }, new HingeJoint { Axis = Vector3.Right });

        /// <summary>Always rights itself on its round foot, because its weight lies below the floor.</summary>
        public SceneObject Wobbling() => With(thing,
            new Body { Mass = 0.3f, CenterOfMass = Vector3.Down * 0.5f, Damping = 1, AngularDamping = 2 });
    }

    private static SceneObject With(Model thing, params Component[] components)
    {
        var built = thing.Build("Mounted");
        foreach (var component in components)
            built.Add(component);
        return built;
    }
}
