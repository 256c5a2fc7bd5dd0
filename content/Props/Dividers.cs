using Drowsel.Content.Modelling;
using Engine.Rendering;
using static Drowsel.Content.Palette;

namespace Drowsel.Content.Props;

/// <summary>Walls that the camera sees through, and their doors. Each runs along X.</summary>
public static class Dividers
{
    public const float Height = 2.1f;

    private const float Sill = 0.8f;

    /// <summary>A screen of fabric below and empty frames above, for the <see cref="Glass"/>.</summary>
    public static Model Screen(float width, Color fabric)
    {
        var panes = (int)MathF.Round(width / 1.2f);
        return new Model()
            .Box((width, Sill, 0.1f), (0, Sill / 2, 0), fabric)
            .Box((width, 0.07f, 0.15f), (0, Sill, 0), Paper)
            .Box((width, 0.06f, 0.08f), (0, Height, 0), fabric.Darker())
            .Repeat(panes + 1, (posts, i) => posts.Box(
                (0.08f, Height, 0.13f), (width * i / panes - width / 2, Height / 2, 0), fabric.Darker()))
            .Row(2 * panes, width / panes / 2, (0, 0.55f, 0), i => new Model()
                .Patch(0.2f, 0.22f, (0, i % 2 * -0.14f), i % 2 == 0 ? Butter : Paper)
                .Turned(z: i * 17 % 23 - 11));
    }

    /// <summary>The panes of a <see cref="Screen"/>, with streaks of reflected light.</summary>
    public static SceneObject Glass(float width) => new Model()
        .Box((width, Height - Sill, 0.01f), (0, (Height + Sill) / 2, 0), Sky with { A = 0.4f }, bevel: 0)
        .Repeat(2 * (int)MathF.Round(width / 1.2f), (streaks, i) => streaks
            .Box((0.12f - i % 2 * 0.07f, 0.8f, 0.01f), (0.5f - width / 2 + i / 2 * 1.2f + i % 2 * 0.2f, 1.45f, -0.02f),
                Paper with { A = 0.6f }, bevel: 0)
            .Turned(z: -25))
        .Build("Glass", new Material(Shader.Unlit) { Blend = Blend.Alpha });

    /// <summary>Wooden slats that rise from a trough of shrubs.</summary>
    public static Model Slats(float width)
    {
        var gaps = (int)(width / 0.27f);
        return OfficeProps.Planter(width, Walnut)
            .Repeat(gaps + 1, (slats, i) => slats.Box(
                (0.06f, Height, 0.06f), ((width - 0.1f) * ((float)i / gaps - 0.5f), Height / 2, 0), Oak))
            .Box((width, 0.08f, 0.1f), (0, Height, 0), Walnut);
    }

    /// <summary>A swing door's leaf with a porthole, solid, from its hinge along +X and clear of the hand.</summary>
    public static Model DoorLeaf(float width, Color paint) => new Model()
        .Box((width - 0.14f, 1.35f, 0.09f), (width / 2 + 0.05f, 0.9f, 0), paint, bevel: 0.03f).Solid()
        .Box((width - 0.24f, 0.22f, 0.1f), (width / 2 + 0.05f, 0.4f, 0), Cloud, bevel: 0)
        .Box((0.1f, 0.3f, 0.11f), (width - 0.14f, 0.9f, 0), Cloud, bevel: 0)
        .Cylinder(0.23f, 0.11f, (width / 2 + 0.03f, 1.2f, 0), Paper).Turned(x: 90)
        .Cylinder(0.17f, 0.12f, (width / 2 + 0.03f, 1.2f, 0), Sky).Turned(x: 90)
        .Repeat(2, (hinges, i) => hinges.Box((0.2f, 0.1f, 0.11f), (0.08f, 0.55f + 0.75f * i, 0), Slate));

    public static Model DoorPost(Color paint) => new Model()
        .Box((0.2f, Height + 0.1f, 0.24f), (0, Height / 2 + 0.05f, 0), paint)
        .Ball(0.14f, (0, Height + 0.22f, 0), Paper);
}
