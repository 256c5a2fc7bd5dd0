/*
 * Lists the hand skins as templates and holds four of their looks, with the sleeve, stripe, prong
 * and facing helpers that the other looks use too. Each template gets a look method, a step that
 * wraps the look in a HandBody, and HandRig.Build to assemble the result. Cuffs are modelled
 * downward from the palm's middle, so a larger negative Y is nearer the elbow.
 */
using Drowsel.Content.Modelling;
using static Drowsel.Content.Palette;
using static Drowsel.Content.Skins.Trimmings;

namespace Drowsel.Content.Skins;

/// <summary>The hand skins. <c>HyperCasual/Skins/Hand.json</c> gives their order.</summary>
public static partial class Hands
{
    public static IReadOnlyList<Template> Templates { get; } =
    [
        .. new[] { Boss, Glove, Paw, Frog, Cactus, Skeleton, Monster, Cyborg, Royal }
            .Select(static look => Skin.Template(look, static look => new HandBody(look), HandRig.Build)),
    ];

    /// <summary>
    /// Shirt and jacket overlap between -0.45 and -0.48, which leaves no gap at the wrist. The
    /// buttons' depths are plain numbers, while the sleeves' depth follows Torso.Depth, so a change
    /// to that constant calls for moving the buttons.
    /// </summary>
    private static HandLook Boss() => new()
    {
        Skin = SkinTan,
        Cuff = new Model()
            .Sleeve(Paper, 0.27f, top: -0.32f, bottom: -0.48f)
            .Sleeve(Charcoal, 0.3f, top: -0.45f, bottom: -0.79f)
            .Facing(Spot(0.05f, Gold), (0, -0.385f, -0.215f))
            .Repeat(2, static (buttons, i) => buttons.Facing(Spot(0.035f, Steel), (0, -0.56f - 0.11f * i, -0.238f))),
    };

    /// <summary>
    /// The pink ring shares the radius and height of the cuff's widest point, 0.36 at -0.72, and so
    /// covers its edge.
    /// </summary>
    private static HandLook Glove() => new()
    {
        Skin = Lemon,
        Digits = (1.06f, 1),
        Cuff = new Model()
            .Barrel([(0, -0.68f), (0.36f, -0.72f), (0.26f, -0.48f), (0.2f, -0.26f)], Lemon)
            .Ring(0.36f, 0.06f, (0, -0.72f, 0), Pink).Scaled(1, 1, Torso.Depth)
            .Ball(0.115f, (-0.29f, -0.27f, -0.1f), Paper)
            .Ball(0.08f, (-0.17f, -0.36f, -0.19f), Sky)
            .Ball(0.05f, (-0.42f, -0.13f, -0.06f), Sky),
    };

    /// <summary>
    /// HandBody calls Segment twice for a digit, with the full length for the lower half and 0.8 of
    /// it for the upper. The box spans 0.175 to 1.025 of whatever length it gets, so at 0.2 it runs
    /// from 0.035 to 0.205: clear of its own hinge's middle and just into the next joint.
    /// </summary>
    private static HandLook Cyborg() => new()
    {
        Skin = Cloud,
        Palm = new Model()
            .Box((0.62f, 0.52f, 0.26f), (0, -0.02f, 0), Azure, 0.06f)
            .Facing(Spot(0.16f, Ink).Add(Spot(0.115f, Aqua.Lighter(0.4f)), (0, 0, 0.025f)), (-0.02f, -0.05f, -0.13f)),
        Segment = static (radius, length) => new Model()
            .Cylinder(radius * 0.8f, radius * 1.5f, (0, 0, 0), Charcoal).Turned(z: 90)
            .Box((radius * 1.65f, length * 0.85f, radius * 1.9f), (0, length * 0.6f, 0), Cloud),
        Fingertip = new Model().Box((0.14f, 0.09f, 0.15f), (0, 0.045f, 0), Orange),
        Cuff = new Model()
            .Rod(0.05f, (0.11f, -0.25f, 0), (0.11f, -0.5f, 0), Steel).Mirrored()
            .Horn(0.025f, (-0.26f, -0.24f, -0.05f), (-0.46f, -0.38f, -0.1f), (-0.24f, -0.52f, -0.05f), Tomato)
            .Sleeve(Azure, 0.3f, top: -0.44f, bottom: -0.78f)
            .Stripe(Orange, 0.3f, top: -0.57f, bottom: -0.65f),
    };

    /// <summary>
    /// One ring model serves all the digits, so its radius of 0.108 has to clear the thumb's 0.105
    /// as well as the fingers' 0.088.
    /// </summary>
    private static HandLook Royal() => new()
    {
        Skin = Paper,
        Knuckle = new Model().Band(0.108f, 0.055f, (0, 0.02f, 0), Gold),
        Cuff = new Model()
            .Sleeve(Tomato, 0.31f, top: -0.45f, bottom: -0.79f)
            .Sleeve(Gold, 0.3f, top: -0.38f, bottom: -0.53f)
            .Around(6, new Model()
                .Add(Prong(0.15f, 0.2f, Gold).Ball(0.042f, (0, 0.2f, 0), Gold), (0, -0.36f, 0.31f)).Turned(x: 22))
            .Scaled(1, 1, Torso.Depth)
            .Facing(Spot(0.075f, Aqua), (0, -0.42f, -0.275f)),
    };

    /// <summary>
    /// Takes the two edges and derives the cylinder from them: -0.32 and -0.48 give a height of
    /// 0.16 around -0.4. The top must be the greater number, or the height turns negative.
    /// </summary>
    private static Model Sleeve(this Model cuff, Color color, float radius, float top, float bottom) => cuff
        .Cylinder(radius, top - bottom, (0, (top + bottom) / 2, 0), color, bevel: 0.04f).Scaled(1, 1, Torso.Depth);

    /// <summary>
    /// Pass the radius of the sleeve beneath; the extra 0.008 lifts the stripe off it, since two
    /// surfaces at one depth would flicker.
    /// </summary>
    private static Model Stripe(this Model cuff, Color color, float sleeveRadius, float top, float bottom) =>
        cuff.Barrel([(sleeveRadius + 0.008f, bottom), (sleeveRadius + 0.008f, top)], color);

    /// <summary>
    /// The base reaches 0.06 below the origin, so a prong placed at a sleeve's top edge is sunk
    /// into the cloth and shows no gap when tilted.
    /// </summary>
    private static Model Prong(float halfWidth, float height, Color color) =>
        new Model().Cutout([(halfWidth, -0.06f), (0, height), (-halfWidth, -0.06f)], 0.06f, (0, 0, 0), color);

    /// <summary>Adds a flat trimming on the palm's side.</summary>
    private static Model Facing(this Model model, Model trimming, Triple at) => model.Add(trimming, at).Turned(y: 180);
}
