using Drowsel.Content.Modelling;
using Engine.Rendering;
using Zelkor.Feature.Effect;

namespace Drowsel.Content.Demos;

/// <summary>Sets the things of a demo up, and in motion.</summary>
internal static class Exhibits
{
    extension(SceneObject thing)
    {
        /// <summary>Sets the thing's local position, and hands it back.</summary>
        public SceneObject Placed(Triple at)
        {
            thing.Transform.LocalPosition = at;
            return thing;
        }

        /// <summary>Keeps the thing's mesh from casting a shadow, and hands it back.</summary>
        public SceneObject WithoutShadow()
        {
            thing.Get<MeshRenderer>().CastsShadows = false;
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
