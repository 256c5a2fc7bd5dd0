/*
 * Builds a corner of two mirrors and a figure in it whose clothes change as a hoop passes. Glass
 * makes the panes, while Fitting makes the hoop, the outfits and the two materials that they
 * share. Two clipping planes on the hoop, facing opposite ways, each steer one material. Dresser
 * moves the hoop and keeps two neighbouring outfits active, so that together they look like one
 * worker, cut at the hoop's height.
 */
using Drowsel.Content.Modelling;
using Drowsel.Content.Props;
using Drowsel.Content.Skins;
using Engine.Animation;
using Engine.Rendering;
using Zelkor.Feature.ClippingEffect;
using Zelkor.Feature.Mirror.Simple;
using static Drowsel.Content.Demos.Scenery;
using static Drowsel.Content.Palette;

namespace Drowsel.Content.Demos;

/// <summary>A fitting room: two mirrors meet in a corner, before which a hoop changes the worker's clothes.</summary>
internal static class MirrorDemo
{
    private const float Width = 2.9f, Height = 3.7f, Podium = 0.16f;

    public static IEnumerable<SceneObject> Build()
    {
        var focus = new Vector3(0, 1.35f, -0.7f);
        var stage = new DemoStage("Drag to look around", width: 5, pitch: 27, focus);
        // Swings round the same focus that the stage is given, up to 8 degrees to either side, so
        // the view stays centred while the reflections shift.
        stage.Camera.Owner.Add(new Onlooker { focus = focus, reach = 8 });
        stage.Sun.Transform.EulerAngles = new(55, 12, 0);
        stage.Sun.GroundColor = Cloud;
        return stage.With(
            Room().Build("Room"),
            Glass(side: -1, stage.Camera.Layers),
            Glass(side: 1, stage.Camera.Layers),
            Fitting(at: new(0, Podium, -1.75f)));
    }

    // The corner lies at the origin, and opens towards −Z.
    private static Model Room() => new Model { Detail = 2 }
        .Add(Wall()).Turned(y: 45).Mirrored()
        .Add(Decor.RoundRug(1.15f, Rose), at: (0, 0, -1.75f))
        .Cylinder(0.8f, Podium, (0, Podium / 2, -1.75f), Paper, bevel: 0.04f)
        .Add(Clutter.Plant(), at: (-1.45f, 0, -3.3f))
        .Add(Rooftop.Suitcase(Teal), at: (1.25f, 0, -3.5f)).Turned(y: 25)
        .Add(Rooftop.Basket(Denim), at: (0.2f, 0, -4.6f));

    // Along +X. It stands back from the glass, where a reflection's near plane cuts it away.
    private static Model Wall() => new Model()
        .Box((9, 9, 0.1f), (4.4f, 4.5f, 0.1f), Lilac.Lighter(0.3f), bevel: 0)
        .Box((9, 0.7f, 0.1f), (4.4f + Width + 0.2f, 0.35f, 0.08f), Cream, bevel: 0)
        .Box((Width + 0.1f, 0.16f, 0.1f), (Width / 2, Height + 0.06f, 0), Gold)
        .Box((Width, 0.06f, 0.05f), (Width / 2, 0.03f, 0), Gold)
        .Box((0.16f, Height + 0.14f, 0.1f), (Width + 0.06f, Height / 2 + 0.07f, 0), Gold)
        .Add(Decor.Bunting(3.2f), at: (1.6f, Height + 1.25f, 0.05f))
        .Repeat(6, static (bulbs, i) => bulbs.Ball(0.09f, (0.3f + 0.52f * i, Height + 0.06f, -0.1f), Paper));

    private static SceneObject Glass(int side, LayerMask layers)
    {
        // Either pane has an edge at the local origin, so that turning it by 45 degrees leaves
        // that edge in the corner. The left one spans x −2.9 to 0, the right one 0 to 2.9.
        var left = side < 0 ? -Width : 0;
        var material = new Material(Shader("Mirror"));
        material.Set("_Sheen", Color.Hex(0xD8F4FF, alpha: 0.13f));
        var pane = new Mesh
        {
            Vertices = [new(left, 0, 0), new(left, Height, 0), new(left + Width, Height, 0), new(left + Width, 0, 0)],
            UV = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
        // The mirror reflects the layers that the camera draws, so nothing in view is missing from
        // the glass on account of its layer.
        return new SceneObject("Mirror")
        {
            Angles = new(0, 45 * side, 0),
            Components =
            [
                new MeshHolder { OwnMesh = pane },
                new MeshRenderer { Material = material, CastsShadows = false },
                new Mirror { m_TextureSize = 768, m_ClipPlaneOffset = 0, m_ReflectLayers = layers },
            ],
        };
    }

    private static SceneObject Fitting(Vector3 at)
    {
        var shader = Shader("Clipping");
        // One material for each side of the cut. Outfits with even indices share the first and
        // those with odd indices the second, so two planes are enough for any number of outfits.
        Material[] halves = [new(shader), new(shader)];
        foreach (var half in halves)
            half.Set("_CutColor", Aqua.Lighter(0.2f));

        var hoop = Shining(new Model { Detail = 2 }.Ring(0.78f, 0.035f, (0, 0, 0), Aqua), "Hoop");
        hoop.Add(new ClippingPlane { material = halves[1] });
        // Turned upside down, this plane cuts the opposite way from the one on the hoop itself.
        hoop.Add(new SceneObject("Downward") { Angles = new(180, 0, 0) })
            .Add(new ClippingPlane { material = halves[0] });

        // Neighbours must differ in material, and the last outfit is a neighbour of the first. The
        // alternation therefore holds all the way round only with an even number of templates.
        var outfits = Workers.Templates.Select((skin, i) => Outfit(skin, halves[i % 2])).ToArray();
        return new SceneObject("Fitting")
        {
            Position = at,
            Components = [new Dresser { hoop = hoop.Transform, outfits = outfits }],
            Children = [hoop, .. outfits],
        };
    }

    private static SceneObject Outfit(Template skin, Material material)
    {
        var worker = skin.Build();
        // Stays hidden until Dresser picks it, which keeps the whole wardrobe from standing on the
        // podium at once.
        worker.Active = false;
        worker.Transform.LocalEulerAngles = new(0, 180, 0);
        foreach (var renderer in worker.FindAllInChildren<Renderer>())
            renderer.Material = material;
        return worker;
    }

    /// <summary>Each sweep of the hoop wipes one outfit off and the next on: even ones above it, odd below.</summary>
    private sealed class Dresser : Behaviour, IUpdate
    {
        private const float SweepSeconds = 2.4f, Top = 2.45f;
        private const string Waving = "Gift";

        [SceneData] public Transform hoop = null!;
        [SceneData] public SceneObject[] outfits = [];

        private float sweeps;
        /// <summary>
        /// No index equals −1, so the first update always sets the outfits up.
        /// </summary>
        private int shown = -1;

        // Before the planes, which follow the hoop.
        public override int CallOrder => -1;

        public void Update()
        {
            sweeps += App.Time.Delta / SweepSeconds;
            // Rises on even sweeps and sinks on odd ones, slowing at both ends: height 0 at sweep
            // 0, 1.225 at 0.5, 2.45 at 1, and 0 again at 2.
            hoop.LocalPosition = Vector3.Up * Top * (1 - MathF.Cos(sweeps * MathF.PI)) / 2;
            // The whole part counts finished sweeps. During sweep 0 outfit 0 shrinks above the
            // rising hoop while outfit 1 grows below it; during sweep 1 outfit 1 shrinks below the
            // sinking hoop while outfit 2 grows above. There must be at least one outfit, or the
            // remainder divides by zero.
            var leaving = (int)sweeps % outfits.Length;
            if (leaving == shown)
                return;

            shown = leaving;
            for (var i = 0; i < outfits.Length; i++)
            {
                outfits[i].Active = i == leaving || i == (leaving + 1) % outfits.Length;
                // Both visible outfits are told to play in the same frame, since their poses have
                // to match where the hoop cuts them.
                outfits[i].Get<Animator>().Play(Waving);
            }
        }
    }
}
