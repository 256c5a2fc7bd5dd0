using Drowsel.Content.Modelling;

namespace Drowsel.Content.Skins;

/// <summary>Small, cheap shapes that skins are decorated with. The flat ones face +Z.</summary>
internal static class Trimmings
{
    /// <summary>A low round bump, such as a button or a cheek.</summary>
    public static Model Spot(float radius, Color color) => new Model()
        .Lathe([(radius, -radius * 0.15f), (radius * 0.7f, radius * 0.18f), (0, radius * 0.3f)], (0, 0, 0), color)
        .Turned(x: 90);

    public static Model Plate(float width, float height, Color color) =>
        new Model().Box((width, height, 0.03f), (0, 0, 0), color, bevel: 0);

    /// <summary>A line that sags like a smile, or a shut eye.</summary>
    public static Model Curve(float width, float thickness, Color color) => new Model().Lathe(
        [(width / 2 + thickness / 2, 0), (width / 2, thickness * 0.7f), (width / 2 - thickness / 2, 0)],
        (0, width / 4, 0), color, from: 10, to: 170).Turned(x: 90);

    public static Model Star(float radius, Color color) => new Model().Cutout(
        [.. Enumerable.Range(0, 10).Select(i => Polar(i % 2 == 0 ? radius : radius / 2, 90 + 36 * i))],
        radius * 0.4f, (0, 0, 0), color);

    /// <summary>A level strip that is seen only from outside, such as a hatband.</summary>
    public static Model Band(this Model model, float radius, float height, Triple at, Color color) =>
        model.Lathe([(radius, -height / 2), (radius, height / 2)], at, color);

    /// <summary>A cone that stands on <paramref name="at"/>, and has no floor.</summary>
    public static Model Spike(this Model model, float radius, float height, Triple at, Color color) =>
        model.Lathe([(radius, 0), (0, height)], at, color);

    /// <summary>Adds copies of a part evenly around Y, the first as it is.</summary>
    public static Model Around(this Model model, int count, Model part) =>
        model.Repeat(count, (all, i) => all.Add(part).Turned(y: 360f * i / count));

    /// <summary>Puts a feature on a ball around the origin, so many degrees to the side and up from +Z.</summary>
    public static Model OnBall(this Model model, float radius, Model feature, float side, float up) =>
        model.Add(new Model().Add(feature, (0, 0, radius))).Turned(x: -up, y: side);

    /// <summary>The profile of a ball at a height, between two latitudes in degrees.</summary>
    public static (float, float)[] Arc(float radius, float from, float to, int steps, float height = 0)
    {
        var points = new (float, float)[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var (x, y) = Polar(radius, float.Lerp(from, to, (float)i / steps));
            points[i] = (x, y + height);
        }

        return points;
    }

    public static (float X, float Y) Polar(float radius, float degrees) =>
        (radius * MathF.Cos(degrees * Scalar.DegToRad), radius * MathF.Sin(degrees * Scalar.DegToRad));
}
