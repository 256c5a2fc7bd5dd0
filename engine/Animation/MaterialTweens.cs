/*
 * Builds tweens of a single material property: the lambdas capture the material and the id, and
 * read and write that property as a float or a vector.
 */
using Engine.Rendering;

namespace Engine.Animation;

/// <summary>Tweens of a material's values.</summary>
public static class MaterialTweens
{
    extension(Material self)
    {
        public Tween TweenFloat(PropertyId id, float to, float seconds) =>
            Tween.Of(self, () => self.GetFloat(id), value => self.Set(id, value), to, seconds);

        public Tween TweenVector(PropertyId id, Vector4 to, float seconds) =>
            Tween.Of(self, () => self.GetVector(id), value => self.Set(id, value), to, seconds);
    }
}
