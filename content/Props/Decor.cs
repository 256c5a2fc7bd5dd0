using Drowsel.Content.Modelling;
using static Drowsel.Content.Palette;

namespace Drowsel.Content.Props;

/// <summary>What dresses a room, without colliders. What hangs is centred on its origin and faces −Z.</summary>
internal static class Decor
{
    /// <summary>A rug with a pale stripe inside its edge.</summary>
    public static Model Rug(float width, float depth, Color color) => new Model()
        .Add(Border(width, depth, 0.12f, color))
        .Add(Border(width - 0.24f, depth - 0.24f, 0.06f, color.Lighter(0.6f)))
        .Box((width - 0.36f, 0.016f, depth - 0.36f), (0, 0.008f, 0), color, bevel: 0);

    public static Model RoundRug(float radius, Color color) => new Model().Repeat(3, (rug, i) => rug
        .Cylinder(radius - 0.09f * i, 0.004f, (0, 0.012f + 0.003f * i, 0), i == 1 ? color.Lighter(0.6f) : color));

    /// <summary>A framed panel, on which flat shapes are laid with <c>Patch</c> and <c>Dot</c>.</summary>
    public static Model Panel(float width, float height, Color face, Color frame) => new Model()
        .Box((width, height, 0.07f), (0, 0, -0.02f), frame)
        .Patch(width - 0.14f, height - 0.14f, (0, 0), face, layer: 0);

    /// <summary>1.5 high, with a view of the city.</summary>
    public static Model Window(float width = 1.5f)
    {
        var towers = (int)(width / 0.3f);
        var step = (width - 0.14f) / towers;
        return Panel(width, 1.5f, Color.Mix(Sky, Aqua, 0.22f), Paper)
            .Dot(0.16f, (width / 2 - 0.38f, 0.4f), Butter)
            .Patch(0.42f, 0.11f, (0.45f - width / 2, 0.38f), Paper)
            .Dot(0.12f, (0.45f - width / 2, 0.45f), Paper)
            .Row(towers, step, (0, -0.68f, 0), i =>
                Tower(step, 0.45f + 0.13f * (i * 3 % 4), i % 2 == 0 ? Denim : Lilac))
            .Patch(0.05f, 1.4f, (0, 0), Paper, layer: 4)
            .Box((width + 0.14f, 0.07f, 0.18f), (0, -0.75f, -0.09f), Paper);
    }

    public static Model Clock(Color? rim = null) => new Model()
        .Cylinder(0.33f, 0.1f, (0, 0, 0), rim ?? Terracotta).Turned(x: 90)
        .Dot(0.26f, (0, 0), Paper, layer: 0)
        .Patch(0.045f, 0.22f, (0, 0.09f), Ink)
        .Patch(0.17f, 0.045f, (-0.065f, 0), Ink);

    /// <summary>Sun and hills.</summary>
    public static Model Painting(Color sky) => Panel(0.95f, 0.85f, sky.Lighter(), Walnut)
        .Dot(0.11f, (0.2f, 0.17f), Paper)
        .Patch(0.38f, 0.38f, (-0.13f, -0.09f), Teal).Turned(z: 45)
        .Patch(0.28f, 0.28f, (0.19f, -0.15f), Denim, layer: 2).Turned(z: 45)
        .Patch(0.81f, 0.23f, (0, -0.24f), Sage, layer: 3);

    /// <summary>A whiteboard on which business is going up.</summary>
    public static Model Chart(float width = 1.9f, float height = 1.2f) => Panel(width, height, Paper, Steel)
        .Repeat(4, (bars, i) => bars.Patch(
            width * 0.09f, height * 0.16f * (i + 1), (width * (0.125f * i - 0.36f), height * (0.08f * i - 0.26f)),
            i == 3 ? Terracotta : Denim))
        .Dot(height * 0.19f, (width * 0.27f, height * 0.12f), Teal)
        .Dot(height * 0.09f, (width * 0.27f, height * 0.12f), Paper, layer: 2)
        .Repeat(2, (lines, i) => lines
            .Patch(width * 0.25f, 0.05f, (width * 0.27f, height * (-0.19f - 0.11f * i)), Steel));

    public static Model Pinboard() => Panel(1.3f, 1, Cardboard, Paper).Repeat(6, (notes, i) => notes
        .Patch(0.25f, 0.27f, (0.36f * (i % 3 - 1), 0.19f - 0.38f * (i / 3)), Pastel(i)).Turned(z: i * 17 % 23 - 11));

    /// <summary>A string of little flags that sags between its ends.</summary>
    public static Model Bunting(float width)
    {
        var flags = (int)(width / 0.36f);
        return new Model().Repeat(flags, (line, i) => line
            .Rod(0.012f, Point(i), Point(i + 1), Paper)
            .Cone(0, 0.34f, Point(i + 0.5f) + Vector3.Down * 0.17f, Pastel(i), topRadius: 0.15f).Scaled(1, 1, 0.1f));

        Vector3 Point(float flag) =>
            new(width * (flag / flags - 0.5f), -0.3f * MathF.Sin(MathF.PI * flag / flags), -0.1f);
    }

    /// <summary>One of the cheerful colours that tell like things apart, for any number.</summary>
    public static Color Pastel(int number) => (number % 6) switch
    {
        0 => Rose,
        1 => Teal,
        2 => Butter,
        3 => Denim,
        4 => Terracotta,
        _ => Lilac,
    };

    extension(Model panel)
    {
        /// <summary>A flat rectangle on a hanging thing, in front of those of a lower layer.</summary>
        public Model Patch(float width, float height, (float X, float Y) at, Color color, int layer = 1) =>
            panel.Sheet(width, height, (at.X, at.Y, Depth(layer) - 0.002f), color).Turned(x: -90);

        /// <summary>A flat disc on a hanging thing, in front of those of a lower layer.</summary>
        public Model Dot(float radius, (float X, float Y) at, Color color, int layer = 1) =>
            panel.Cylinder(radius, 0.004f, (at.X, at.Y, Depth(layer)), color).Turned(x: 90);
    }

    private static float Depth(int layer) => -0.058f - 0.004f * layer;

    private static Model Tower(float width, float height, Color color) => new Model()
        .Patch(width, height, (0, height / 2), color, layer: 2)
        .Repeat(2, (floors, i) => floors.Patch(width / 2, 0.05f, (0, height - 0.12f - 0.14f * i), Cream, layer: 3));

    private static Model Border(float width, float depth, float band, Color color) => new Model()
        .Box((band, 0.016f, depth), ((width - band) / 2, 0.008f, 0), color, bevel: 0).Mirrored()
        .Box((width - 2 * band, 0.016f, band), (0, 0.008f, (depth - band) / 2), color, bevel: 0)
        .Box((width - 2 * band, 0.016f, band), (0, 0.008f, (band - depth) / 2), color, bevel: 0);
}
