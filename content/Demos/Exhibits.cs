using Zelkor.Feature.Effect;

namespace Drowsel.Content.Demos;

/// <summary>Sets the things of a demo up, and in motion.</summary>
internal static class Exhibits
{
    extension(SceneObject thing)
    {
        /// <summary>Sets the thing's local position, and hands it back.</summary>
        public SceneObject StandingAt(float x, float y, float z)
        {
            thing.Transform.LocalPosition = new Vector3(x, y, z);
            return thing;
        }

        /// <summary>A new pivot that carries the thing round, clockwise as seen from above.</summary>
        public SceneObject Circling(float degreesASecond) => new("Pivot")
        {
            Components = [new ParticleRotater { rotateVector = Vector3.Up * degreesASecond }],
            Children = [thing],
        };
    }
}
