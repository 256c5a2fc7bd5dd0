/*
 * Builds warehouse props by chaining primitives onto a fresh Model for each call, with lengths in
 * one common unit and y = 0 as the floor. Larger props reuse smaller ones: Rack fills its shelves
 * through Parcel, which adds a collider to Carton, Crate turns one CrateSide four times, and Sacks
 * loads a Pallet. Nothing here changes after start-up, since the only shared data is a few
 * constants and the list of wrapping colours. Details are set a few thousandths proud of the
 * surface they lie on, so that they stay visible.
 */
using Drowsel.Content.Modelling;
using static Drowsel.Content.Palette;

namespace Drowsel.Content.Props;

/// <summary>What a warehouse holds, with colliders. Each thing stands on its origin and faces −Z.</summary>
internal static partial class Depot
{
    /// <summary>
    /// Heights of the surfaces that carry a load, as Sacks does with PalletHeight. The trolley's
    /// deck is drawn from literals, 0.2 + 0.07 / 2 = 0.235, so TrolleyHeight has to change with
    /// them.
    /// </summary>
    public const float PalletHeight = 0.16f, TrolleyHeight = 0.235f;

    /// <summary>
    /// The radius is that of the band, the widest part; the shell is 0.02 slimmer. The body ends at
    /// 0.69, which leaves the lid 0.03 below the rim at DrumHeight.
    /// </summary>
    private const float DrumRadius = 0.25f, DrumHeight = 0.72f;

    /// <summary>
    /// Cardboard is listed twice, so numbers 0 and 4 of every seven come out plain. Reordering the
    /// list recolours parcels that are already numbered.
    /// </summary>
    private static readonly Color[] Wrappings = [Cardboard, Teal, Oak, Rose, Cardboard, Lilac, Butter];

    /// <summary>
    /// The outer runners are pulled in by half their own width, 0.06, to end flush with the sides.
    /// Four slats of 0.2 depth at a pitch of 0.267 just fill the depth: the outer edge is at 1.5 ×
    /// 0.267 + 0.1 ≈ 0.5 of it.
    /// </summary>
    public static Model Pallet(float width = 1.1f, float depth = 0.9f) => new Model()
        .Repeat(3, (pallet, i) => pallet
            .Box((0.12f, 0.11f, depth), ((i - 1) * (width / 2 - 0.06f), 0.055f, 0), Walnut, bevel: 0))
        .Repeat(4, (pallet, i) => pallet
            .Box((width, 0.05f, depth * 0.2f), (0, PalletHeight - 0.025f, (i - 1.5f) * depth * 0.267f), Oak, 0.012f))
        .Occupying(width, PalletHeight, depth);

    /// <summary>A taped box, whose colour goes by its number.</summary>
    public static Model Parcel(int number, float width = 0.5f, float height = 0.4f, float depth = 0.45f) =>
        Carton(number, width, height, depth).Occupying(width, height, depth);

    /// <summary>A <see cref="Parcel"/> without its collider.</summary>
    public static Model Carton(int number, float width = 0.5f, float height = 0.4f, float depth = 0.45f)
    {
        // The number wraps round the list, so 9 gives 9 % 7 = 2, Oak. It must not be negative,
        // because C# keeps the sign of a remainder and -1 would index outside the array.
        var wrapping = Wrappings[number % Wrappings.Length];
        // The tape is 0.01 deeper than the box and ends 0.005 above it, so it shows on the front,
        // top and back.
        return new Model()
            .Box((width, height, depth), (0, height / 2, 0), wrapping)
            .Box((0.1f, height * 0.4f, depth + 0.01f), (0, height * 0.8f + 0.005f, 0), wrapping.Lighter(0.6f), 0)
            .Box((width * 0.3f, height * 0.25f, 0.01f), (width * 0.24f, height * 0.3f, -depth / 2), Paper, 0);
    }

    /// <summary>A braced wooden cube.</summary>
    public static Model Crate(float size = 0.7f) => new Model()
        .Add(new Model()
            .Box((0.92f, 0.92f, 0.92f), (0, 0.5f, 0), Cardboard, bevel: 0)
            .Repeat(4, (crate, i) => crate.Add(CrateSide()).Turned(y: 90 * i))
            .Box((0.14f, 0.04f, 1.1f), (0, 0.97f, 0), Birch, bevel: 0).Turned(y: 45)
            .Occupying(1, 1, 1))
        .Scaled(size);

    /// <summary>A steel barrel with a band round its middle.</summary>
    public static Model Drum(Color paint, Color? band = null) => new Model()
        .Cup(DrumRadius - 0.015f, 0.06f, (0, DrumHeight - 0.03f, 0), paint.Darker(0.12f), wall: 0.025f)
        .Cylinder(DrumRadius - 0.02f, DrumHeight - 0.03f, (0, DrumHeight / 2 - 0.015f, 0), paint)
        .Cylinder(DrumRadius, 0.2f, (0, DrumHeight / 2, 0), band ?? Paper)
        .Cylinder(0.045f, 0.03f, (0.09f, DrumHeight - 0.02f, 0.05f), band ?? Paper)
        .Occupying(0.4f, DrumHeight, 0.4f);

    /// <summary>
    /// The white band is itself a cone, about 0.008 wider than the orange one at both its ends, so
    /// that it follows the slope without sinking in. Above the solid foot, only a column 0.14 wide
    /// collides.
    /// </summary>
    public static Model TrafficCone() => new Model()
        .Box((0.38f, 0.05f, 0.38f), (0, 0.025f, 0), Coral.Darker(0.1f)).Solid()
        .Cone(0.15f, 0.55f, (0, 0.325f, 0), Coral, topRadius: 0.035f)
        .Cone(0.11f, 0.14f, (0, 0.35f, 0), Paper, topRadius: 0.08f)
        .Obstacle((0.14f, 0.55f, 0.14f), (0, 0.325f, 0));

    /// <summary>
    /// Lies flat, 0.24 high. Sacks puts its upper sack 0.23 above the lower pair, so that it
    /// settles 0.01 into them.
    /// </summary>
    public static Model Sack(Color? cloth = null) => new Model()
        .Cushion((0.72f, 0.24f, 0.46f), (0, 0.12f, 0), cloth ?? Cream, radius: 0.11f).Solid()
        .Box((0.2f, 0.01f, 0.2f), (0, 0.24f, 0), Terracotta, bevel: 0).Turned(y: 45);

    /// <summary>A pallet of sacks, 0.65 high.</summary>
    public static Model Sacks() => Pallet()
        .Add(Sack(), at: (0.25f, PalletHeight, 0)).Turned(y: 90).Mirrored()
        .Add(Sack(Sand), at: (0, PalletHeight + 0.23f, 0.05f)).Turned(y: 12);

    /// <summary>A wall along X, 0.6 deep: goods on two shelves, under a frame that the camera sees through.</summary>
    public static Model Rack(int bays, int firstParcel = 0)
    {
        // A bay holds two parcels per shelf in slots of 0.525, which leaves 0.105 between parcels
        // 0.42 wide.
        const float Bay = 1.05f, Height = 1.95f;
        // Measured between the centres of the outer ends. Two bays give 2.1, with ends at -1.05, 0
        // and 1.05.
        var width = bays * Bay;
        // Neighbouring bays share an end, hence bays + 1. On the upper shelf the parcel numbers
        // start 3 later and the heights one step later in 0.3, 0.39, 0.48, so the two rows differ.
        return new Model()
            .Repeat(bays + 1, (rack, i) => rack.Add(RackEnd(Height), at: (i * Bay - width / 2, 0, 0)))
            .Repeat(2, (rack, shelf) => rack
                .Box((width, 0.04f, 0.5f), (0, 0.12f + 0.85f * shelf, 0), Cloud, bevel: 0)
                .Box((width, 0.11f, 0.06f), (0, 0.1f + 0.85f * shelf, -0.28f), Amber)
                .Repeat(2 * bays, (goods, i) => goods.Add(
                    Parcel(firstParcel + 3 * shelf + i, 0.42f, 0.3f + (i + shelf) % 3 * 0.09f, 0.42f),
                    at: ((i + 0.5f) * Bay / 2 - width / 2, 0.14f + 0.85f * shelf, -0.04f))))
            .Box((width, 0.07f, 0.06f), (0, Height - 0.05f, 0), Amber)
            .Barring(width + 0.08f, 0.62f);
    }

    /// <summary>A bench for wrapping parcels, 1.7 wide, 0.65 deep and 0.7 high.</summary>
    public static Model PackingBench() => new Model()
        .Box((1.7f, 0.09f, 0.65f), (0, 0.655f, 0), Birch, bevel: 0.03f)
        .Box((0.08f, 0.62f, 0.55f), (0.76f, 0.31f, 0), Slate).Mirrored()
        .Box((1.5f, 0.04f, 0.5f), (0, 0.18f, 0), Steel, bevel: 0)
        .Occupying(1.7f, 0.7f, 0.65f)
        .Tray((0.5f, 0.3f, 0.4f), (-0.1f, 0.85f, 0), Cardboard, wall: 0.025f)
        .Add(new Model().Box((0.22f, 0.02f, 0.4f), (0.34f, 0, 0), Oak, bevel: 0).Turned(z: 25).Mirrored(),
            at: (-0.1f, 1.04f, 0))
        .Ring(0.08f, 0.04f, (0.5f, 0.74f, -0.12f), Terracotta)
        .Box((0.2f, 0.015f, 0.28f), (-0.65f, 0.71f, -0.05f), Paper, bevel: 0).Turned(y: 14)
        .Add(Clutter.Mug(Teal), at: (0.68f, 0.7f, 0.14f));

    /// <summary>A flat trolley with its handle at +Z.</summary>
    public static Model Trolley() => new Model()
        .Box((0.65f, 0.07f, 0.95f), (0, 0.2f, 0), Teal)
        .Repeat(2, (trolley, i) => trolley
            .Cylinder(0.09f, 0.07f, (0.3f, 0.09f, 0.66f * i - 0.33f), Charcoal).Turned(z: 90).Mirrored())
        .Rod(0.03f, (0.27f, 0.2f, 0.44f), (0.27f, 0.9f, 0.44f), Slate).Mirrored()
        .Capsule(0.04f, (-0.27f, 0.9f, 0.44f), (0.27f, 0.9f, 0.44f), Coral)
        .Occupying(0.65f, TrolleyHeight, 0.95f);

    /// <summary>
    /// Carries one post only, as the four turns in Crate supply the other corners. The rails are
    /// 0.72 long to fit between posts, and the brace lies 0.01 behind their outer face.
    /// </summary>
    private static Model CrateSide() => new Model()
        .Box((0.14f, 1, 0.14f), (0.43f, 0.5f, -0.43f), Birch, bevel: 0)
        .Box((0.72f, 0.14f, 0.14f), (0, 0.93f, -0.43f), Birch, bevel: 0)
        .Box((0.72f, 0.14f, 0.14f), (0, 0.07f, -0.43f), Birch, bevel: 0)
        .Box((0.13f, 1.1f, 0.04f), (0, 0.5f, -0.47f), Birch, bevel: 0).Turned(z: 45);

    /// <summary>
    /// The height moves only the post; the side panel stays 1.1 high and hides the post's lower
    /// part.
    /// </summary>
    private static Model RackEnd(float height) => new Model()
        .Box((0.08f, 1.1f, 0.6f), (0, 0.55f, 0), Denim.Darker())
        .Box((0.06f, height, 0.06f), (0, height / 2, 0), Denim.Darker());
}
