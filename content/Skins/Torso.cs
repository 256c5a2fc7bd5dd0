using Drowsel.Content.Modelling;

namespace Drowsel.Content.Skins;

/// <summary>The worker's barrel of a chest, and ways to dress it. Heights count from the waist.</summary>
internal static class Torso
{
    /// <summary>The depth of the chest and the hips, as a share of their width.</summary>
    public const float Depth = 0.78f;

    private const float ClothThickness = 0.011f;

    private static readonly (float Radius, float Height)[] Profile =
        [(0.17f, -0.11f), (0.285f, 0), (0.3f, 0.12f), (0.285f, 0.26f), (0.225f, 0.37f), (0.08f, 0.45f)];

    public static Model Shirt(Color color) => new Model().Barrel(Profile, color);

    /// <summary>A profile spun around the spine and flattened like the body.</summary>
    public static Model Barrel(
        this Model model, (float, float)[] profile, Color color, float from = 0, float to = 360) =>
        model.Lathe(profile, (0, 0, 0), color, from, to).Scaled(1, 1, Depth);

    /// <summary>Cloth that lies on the shirt, or on a lower <paramref name="layer"/> of cloth.</summary>
    /// <param name="width">In degrees around the body.</param>
    /// <param name="side">The degrees from the breastbone to its middle.</param>
    public static Model Cloth(
        this Model chest, Color color, float bottom, float top, float width = 360, float side = 0, int layer = 1)
    {
        var between = Profile.Select(static point => point.Height).Where(height => height > bottom && height < top);
        float[] heights = [bottom, .. between, top];
        return chest.Barrel(
            Array.ConvertAll(heights, height => (RadiusAt(height) + layer * ClothThickness, height)),
            color, from: 90 - side - width / 2, to: 90 - side + width / 2);
    }

    /// <summary>Pins a feature to the front of the chest.</summary>
    public static Model Pinned(this Model chest, Model feature, float x, float height)
    {
        var radius = RadiusAt(height) + ClothThickness;
        var front = MathF.Sqrt(radius * radius - x * x);
        var slope = (RadiusAt(height + 0.02f) - RadiusAt(height - 0.02f)) / 0.04f * Depth;
        return chest.Add(feature, (x, height, front * Depth))
            .Turned(x: MathF.Atan(slope) / Scalar.DegToRad, y: MathF.Atan2(x * Depth, front) / Scalar.DegToRad);
    }

    /// <summary>A belt with a buckle, for the hips.</summary>
    public static Model Belt(Color leather, Color buckle) => new Model()
        .Barrel([(0.27f, 0.02f), (0.305f, 0.03f), (0.305f, 0.11f), (0.27f, 0.12f)], leather)
        .Box((0.12f, 0.1f, 0.04f), (0, 0.07f, 0.235f), buckle, bevel: 0);

    /// <summary>A skirt that flares out from the hips.</summary>
    public static Model Skirt(Color color, Color hem, float length) => new Model()
        .Barrel([(0, -length), (0.4f, -length), (0.385f, 0.06f - length)], hem)
        .Barrel([(0.385f, 0.06f - length), (0.34f, -0.04f), (0.28f, 0.11f)], color);

    private static float RadiusAt(float height)
    {
        var next = Array.FindIndex(Profile, 1, point => point.Height >= height);
        var (low, high) = (Profile[next - 1], Profile[next]);
        return float.Lerp(low.Radius, high.Radius, (height - low.Height) / (high.Height - low.Height));
    }
}
