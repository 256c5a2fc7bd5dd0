using Engine.Animation;

namespace Drowsel.Content.Interface;

/// <summary>
/// Particle effects for a level or a screen, each on an object of its own. They are made for the units of a level, so
/// on a canvas they go through <see cref="OnCanvas"/>.
/// </summary>
internal static class Effects
{
    private const float CanvasUnitsPerLevelUnit = 200;

    /// <summary>When played, throws confetti about five units along the object's up direction.</summary>
    public static ParticleSystem Confetti() => new SceneObject("Confetti").Add(new ParticleSystem
    {
        Burst = 70,
        Rate = 160,
        Duration = 0.25f,
        Spread = 28,
        Speed = (6, 18),
        Lifetime = (2, 3),
        Width = (0.13f, 0.19f),
        Aspect = 0.6f,
        Spin = 700,
        Tumbles = true,
        Gravity = 6,
        Drag = 2.6f,
        Colors = [Palette.Tomato, Palette.Gold, Palette.Lime, Palette.Aqua, Palette.Grape, Palette.Pink],
    });

    /// <summary>Twinkles within a radius for as long as it is switched on.</summary>
    public static ParticleSystem Sparkles(float radius) => new SceneObject("Sparkles").Add(new ParticleSystem
    {
        PlaysOnEnable = true,
        Rate = 9,
        Duration = float.PositiveInfinity,
        Radius = radius,
        Speed = (0.1f, 0.3f),
        Lifetime = (0.6f, 1.1f),
        Width = (0.15f, 0.34f),
        Colors = [Palette.Paper, Palette.Lemon],
        Sprite = Icon.Sparkle.Sprite,
    });

    /// <summary>A piece to place on a screen, from which the effect plays over the canvases of a lower order.</summary>
    public static Component OnCanvas(this ParticleSystem effect, int sortOrder)
    {
        (effect.SortOrder, effect.Owner.Layer) = (sortOrder, Layers.UI);

        // Kept shallow, or scraps would fly out of the screen camera's range.
        effect.Transform.LocalScale = new Vector3(1, 1, 0.1f) * CanvasUnitsPerLevelUnit;
        return Kit.Group(effect).At(0, 0);
    }
}
