using Engine.Physics;

namespace Drowsel.Tests.Harness;

/// <summary>Builds the plain things that physics tests are made of.</summary>
public static class PhysicsDriver
{
    extension(TestApp app)
    {
        /// <summary>A floor whose top lies at height 0.</summary>
        public SceneObject Floor() => app.Block(new Vector3(0, -0.5f, 0), new Vector3(60, 1, 60));

        /// <summary>A box collider, fixed unless it is given a body.</summary>
        public SceneObject Block(Vector3 at, Vector3 size, params IEnumerable<Component> more) =>
            app.Place(at, [new BoxCollider { Size = size }, .. more]);

        public SceneObject Place(Vector3 at, params IReadOnlyList<Component> components) =>
            App.Scenes.Spawn(new SceneObject { Position = at, Components = components });

        /// <summary>Makes a call in every fixed step, until the object that is handed back is destroyed.</summary>
        public SceneObject EachStep(Action call) => app.Spawn(new Probe(callback =>
        {
            if (callback == "fixed")
                call();
        }));
    }
}
