using Drowsel.Content.Modelling;
using Engine.Physics;

namespace Drowsel.Content.Levels;

/// <summary>Things that give way to the worker and then come back.</summary>
public static class Sway
{
    extension(Model thing)
    {
        /// <summary>Hangs from its origin, and flaps about its X.</summary>
        public SceneObject Flapping() => With(thing,
            new Body { Mass = 0.4f, AngularDamping = 2.5f }, new HingeJoint { Axis = Vector3.Right });

        /// <summary>Always rights itself on its round foot, because its weight lies below the floor.</summary>
        public SceneObject Wobbling() => With(thing,
            new Body { Mass = 0.3f, CenterOfMass = Vector3.Down * 0.5f, Damping = 1, AngularDamping = 2 });
    }

    private static SceneObject With(Model thing, params Component[] components)
    {
        var built = thing.Build("Swaying");
        foreach (var component in components)
            built.Add(component);
        return built;
    }
}
