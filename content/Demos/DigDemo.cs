/*
 * Lays out a field, a bank across it and a courier, then lets the bank be dug away as the scene
 * runs. Build puts the region, the marching squares behaviour and this component on one object,
 * because Update looks the digger up on its own object. A touch digs where it lands; until the
 * first one, a timer may dig a winding tunnel instead.
 */
using Drowsel.Content.Modelling;
using Engine.Physics;
using Engine.Rendering;
using Zelkor.Feature.Dig.MarchingSquares;
using Zelkor.Feature.Navigation;

namespace Drowsel.Content.Demos;

/// <summary>A bank that a courier walks round until a way is dug through it, by the player or else by itself.</summary>
internal sealed class DigDemo : Behaviour, IUpdate
{
    private const float Height = 0.5f, Spade = 0.85f, Patience = 3, TunnelSeconds = 3;

    private float waited;
    private bool touched;

    public static IEnumerable<SceneObject> Build()
    {
        var stage = new DemoStage("Drag to dig a short cut", width: 9, pitch: 58, focus: new(0, 0, 0.4f));
        // Face puts both meshes of the bank on the Wall layer, so the camera has to draw that
        // layer too.
        stage.Camera.Layers = LayerMask.Of(Layers.Default, Layers.Wall);

        // The grid doesn't scan this layer, so the cut alone decides where the bank is in the way.
        var surface = Face("Surface", Palette.Leaf);
        var wall = Face("Wall", Palette.Walnut);
        surface.Add(new MeshCollider());
        var region = new RegionMarker
        {
            goSurface = surface,
            goWall = wall,
            navmeshCut = surface.Add(new MeshCut()),
            sizeSquare = 0.1f,
            depth = Height,
            numNodesWidth = 64,
            numNodesHeight = 64,
        };
        var bank = new SceneObject("Bank")
        {
            Position = new(-0.7f, Height, 0),
            Angles = new(90, 0, 0),
            Components = [region, new DigMarchingSquaresBehaviour(), new DigDemo()],
            Children = [surface, wall, Stamp(1.6f, 1.2f, 1.2f), Stamp(3.1f, -3.1f, 2), Stamp(-2.2f, -1.4f, 0.7f)],
        };
        var field = new Model().Box((7.8f, 0.02f, 12.6f), (0, 0, 0), Palette.Birch, bevel: 0).Build("Field");
        return stage.With(field, bank, Courier.Build(new(7.6f, 12.4f), new(-1.5f, 0, 5), new(-1.5f, 0, -5)));
    }

    public void Update()
    {
        var spade = Get<DigMarchingSquaresBehaviour>().domain.RequireGear<GDig>();
        if (DemoStage.Touched(Height) is { } point)
        {
            // Stays set for good, so a single touch calls the timed tunnel off, even halfway
            // through.
            touched = true;
            spade.DigCircle(point, Spade);
        }

        waited += App.Time.Delta;
        // Passes from 0 to 1 between seconds 3 and 6. At 4.5 seconds it is 0.5, which digs at x
        // −1.2, z 0; outside that span the timer digs nothing.
        var along = (waited - Patience) / TunnelSeconds;
        if (!touched && along is > 0 and < 1)
            spade.DigCircle(new(0.4f * MathF.Sin(along * MathF.Tau) - 1.2f, 0, Scalar.Mix(3.4f, -3.4f, along)), Spade);
    }

    private static SceneObject Face(string name, Color color) => new(name)
    {
        Layer = Layers.Wall,
        Components = [new MeshHolder(), new MeshRenderer { Material = Material.Lit(color) }],
    };

    private static SceneObject Stamp(float x, float y, float radius) =>
        new("Stamp") { Position = new(x, y, 0), Components = [new StampMarker { radius = radius }] };
}
