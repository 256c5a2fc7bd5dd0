using Engine.Animation;
using Engine.Rendering;
using Engine.UI;

namespace Zelkor;

/// <summary>Gives a renderer a copy of its material, so that changes touch no other.</summary>
public static class MeshRendererMaterial
{
    public static void ReplaceMaterial(this MeshRenderer meshRenderer)
    {
        if (meshRenderer.Material is { } shared)
            meshRenderer.Material = meshRenderer.Own(shared.Copy());
    }
}

/// <summary>Gives an image a copy of its material, so that changes touch no other.</summary>
public static class ImageMaterial
{
    public static void ReplaceMaterial(this Image image)
    {
        if (image.Material is { } shared)
            image.Material = image.Own(shared.Copy());
    }
}

/// <summary>Tweens a material's value from where it stands. Killing the material's tweens stops it.</summary>
public static class TweenMaterial
{
    public static Tween DOFloatOpt(this Material target, float endValue, PropertyId id, float duration) =>
        target.TweenFloat(id, endValue, duration);

    public static Tween DOVectorOpt(this Material target, Vector4 endValue, PropertyId id, float duration) =>
        target.TweenVector(id, endValue, duration);
}
