/*
 * Lets a finger paint on a sleeping face, with buttons for four inks and a sponge. BuildFace wraps
 * a flat texture round the front of a ball and gives it to the painter, which dabs at its
 * worldPos. LateUpdate tells the shader where the previous dab was, so that a drag becomes a line.
 * Until the first touch, a routine may steer worldPos along a drawing of its own, and Wash brings
 * the first texture back.
 */
using Drowsel.Content.Interface;
using Drowsel.Content.Modelling;
using Engine.Physics;
using Engine.Rendering;
using Zelkor.Feature.Painter;
using Zelkor.Feature.Procedural.Primitive;
using Zelkor.Widgets;
using static Drowsel.Content.Palette;

namespace Drowsel.Content.Demos;

/// <summary>The sleeper's face, to draw on. Left alone, the pen gives him spectacles and a moustache.</summary>
internal sealed class PainterScene : Behaviour, ILateUpdate
{
    private const float Radius = 1, SecondsBeforeDoodle = 1.5f;

    // The face reaches this many degrees from the nose, which is as far as its texture's rim.
    private const float Reach = 92;

    /// <summary>
    /// The pens are made from this list and later paired with it by position, so both must keep the
    /// same order.
    /// </summary>
    private static readonly Color[] Inks = [Navy, Tomato, Gold, Fern];
    private static readonly PropertyId StrokeStartId = "_StrokeStart";

    [SceneData] public PainterDemoBehaviour painter = null!;
    [SceneData] public ZButton[] pens = [];
    [SceneData] public ZButton sponge = null!;

    private Vector3 lastDab = Vector3.PositiveInfinity;

    private PainterDemo Face => painter.domain;

    public static IEnumerable<SceneObject> Build()
    {
        var stage = new DemoStage("Draw on his face!", width: 2.8f, pitch: 80, focus: new(0, 1, -0.45f));
        var face = BuildFace();
        var demo = new PainterScene
        {
            painter = face.Get<PainterDemoBehaviour>(),
            pens = [.. Inks.Select(static ink => Kit.Pressable(Kit.Slab(ink).Sized(140, 140)))],
            sponge = Kit.RoundButton(Icon.Retry, Slate, size: 140),
        };
        var tray = Kit.Slab(Paper).Sized(940, 210).At(Anchor.Bottom, 0, 170).WithRow(176, [.. demo.pens, demo.sponge]);
        return stage.With(
            new SceneObject("Painter") { Components = [demo] },
            new SceneObject("Sleeper")
            {
                Position = Vector3.Up * Radius,
                Angles = new(84, 0, 0),
                Children = [face, Body().Build("Body")],
            },
            Bed().Build("Bed"),
            new SceneCanvas("Pens") { Content = [tray] }.Root);
    }

    // The painter makes one dab a frame. Joined up, a quick drag is a line and not a row of dots.
    public void LateUpdate()
    {
        // Infinity stands for no dab. The doodle moves worldPos without a touch, so its dabs are
        // never joined up.
        var dab = App.Input.Touches is [] ? Vector3.PositiveInfinity : Face.worldPos;
        // A new press starts afresh; otherwise a line would run from where the finger was last
        // lifted.
        var isStroke = lastDab.AllFinite && dab.AllFinite && !DemoStage.WasPressed;
        // The fourth component tells the shader whether there is a start: 1 with a position, 0
        // without.
        App.Graphics.Globals.Set(StrokeStartId, isStroke ? new Vector4(lastDab, 1) : Vector4.Zero);
        lastDab = dab;
    }

    protected override void OnStart()
    {
        foreach (var (pen, ink) in pens.Zip(Inks))
            pen.OnClick.Subscribe(() => Face.painterData.shareData.brushColor = ink);
        sponge.OnClick.Subscribe(Wash);
        StartRoutine(DoodleUntilTouched());
    }

    private static SceneObject BuildFace()
    {
        var (painter, skin) = (new PainterDemoBehaviour(), App.Assets.Load<Sprite>("Demos/SleepingFace").Texture);
        var (mesh, material) = (painter.Own(Mask()), painter.Own(Material.Lit(Color.White)));
        material.Texture = painter.domain.texInitial = skin;
        var face = new SceneObject("Face")
        {
            Components =
            [
                new MeshHolder { Mesh = mesh },
                new MeshRenderer { Material = material },
                new SphereCollider { Radius = Radius },
                painter,
            ],
        };
        // Filled in only now because goPaint needs the finished object. The mesh, material and
        // texture have to be the ones that the face is drawn with, or the paint would not show on
        // it.
        painter.domain.painterData = new()
        {
            texPaint = skin,
            matPaint = material,
            meshPaint = mesh,
            goPaint = face,
            shareData = App.Assets.Load<PainterShareData>("Demos/PainterShareData"),
        };
        return face;
    }

    // The front of a ball, unwrapped to a disc in which equal angles from the nose are equal distances.
    private static Mesh Mask()
    {
        var ball = new PrimitiveSphere { properties = { radius = Radius, icosphere = { subdivisions = 4 } } };
        var mesh = ball.CreateMesh();
        // Keeps a vertex's direction from the nose, but makes its distance the angle divided by
        // Reach. A vertex straight to the side, at 90 degrees, gets 0.978, which becomes the
        // texture coordinate 0.989; the rim is 1.
        var flat = Array.ConvertAll(mesh.Vertices, static point =>
            (point with { Z = 0 }).Normalized.XY * Vector3.Angle(point, Vector3.Back) / Reach);
        // A triangle goes if even one corner is past the rim, where the coordinates leave the
        // texture. The vertices stay, so the indices of the remaining triangles are still valid.
        var front = mesh.Triangles.Chunk(3).Where(corners =>
            corners.All(i => Vector3.Angle(mesh.Vertices[i], Vector3.Back) < Reach));
        mesh.UV = Array.ConvertAll(flat, static point => (point + Vector2.One) / 2);
        mesh.Triangles = [.. front.SelectMany(static corners => corners)];
        return mesh;
    }

    /// <summary>
    /// The head is a little smaller than the face, 0.985 against 1, so the painted surface lies in
    /// front of it.
    /// </summary>
    private static Model Body() => new Model { Detail = 3 }
        .Ball(0.985f * Radius, (0, 0, 0), SkinFair)
        .Ball(0.14f, (0, -0.12f, -0.97f), Color.Mix(SkinFair, Blush, 0.45f))
        .Ball(0.2f, (1, -0.05f, 0), SkinFair).Mirrored()
        .Dome(1.07f, (0, 0, 0), HairBrown).Turned(x: 48)
        .Ball(0.4f, (0.22f, 0.84f, -0.45f), HairBrown).Scaled(1.35f, 0.65f, 0.9f).Turned(x: -25, z: -14)
        .Cushion((2.3f, 2.4f, 1), (0, -2.05f, 0.25f), Sky, radius: 0.5f)
        .Box((0.5f, 0.26f, 0.1f), (0.3f, -1.12f, -0.27f), Paper, bevel: 0.04f).Turned(z: 28).Mirrored()
        .Ball(0.15f, (0, -1.25f, -0.3f), Tomato)
        .Capsule(0.1f, (0, -1.4f, -0.26f), (0, -2.1f, -0.26f), Tomato, endRadius: 0.2f).Scaled(1, 1, 0.45f);

    private static Model Bed() => new Model { Detail = 2 }
        .Box((20, 0.02f, 20), (0, 0, 0), Lilac.Lighter(), bevel: 0)
        .Cushion((3, 0.6f, 2.5f), (0, 0.3f, 0.3f), Paper, radius: 0.3f)
        .Cushion((4.4f, 1.5f, 3), (0, 0.75f, -3.25f), Denim, radius: 0.4f);

    /// <summary>Two rings, the bridge between them, and two curls; in the face's own XY plane.</summary>
    private static IEnumerable<Vector2> Doodle()
    {
        foreach (var side in new[] { -1, 1 })
        {
            // The shapes are written for positive x, and this flips them for the other side.
            var mirror = new Vector2(side, 1);
            // Starts and ends at the ring's inner edge, (0.11, 0.14), next to the bridge.
            foreach (var t in Along(50))
                yield return (new Vector2(0.38f, 0.14f) + Around(0.5f - t) * 0.27f) * mirror;
            // Half a bridge, from (0, 0.2) in the middle down to (0.11, 0.17).
            foreach (var t in Along(4))
                yield return new Vector2(0.11f * t, 0.2f - 0.03f * t * t) * mirror;
            foreach (var t in Along(30))
            {
                // The radius shrinks to 0.05 within a single turn, while the centre moves outward.
                // The curl so begins under the nose at (0, −0.3) and ends at (0.41, −0.33).
                var curl = Around(0.5f + t) * Vector2.Lerp(new(0.28f, 0.17f), new(0.05f), t);
                yield return (Vector2.Lerp(new(0.28f, -0.3f), new(0.46f, -0.33f), t) + curl) * mirror;
            }
        }

        // Gives one value more than asked for, so that both ends are included: 4 yields 0, 0.25,
        // 0.5, 0.75 and 1.
        static IEnumerable<float> Along(int dabs) => Enumerable.Range(0, dabs + 1).Select(dab => (float)dab / dabs);

        static Vector2 Around(float turns) => new(MathF.Cos(turns * MathF.Tau), MathF.Sin(turns * MathF.Tau));
    }

    private Routine DoodleUntilTouched()
    {
        var start = App.Time.Now + SecondsBeforeDoodle;
        yield return Wait.Until(() => App.Input.Touches is not [] || App.Time.Now > start);
        // The first touch ends the doodle for good. Whole, it has 87 points a side, 174 in all, at
        // one a frame.
        foreach (var point in Doodle().TakeWhile(_ => App.Input.Touches is []))
        {
            // Lifts the flat point onto the ball's front, toward −Z: (0, −0.3) gets z −0.954.
            // Points must lie within Radius, or the root is not a number.
            var onFace = new Vector3(point, -MathF.Sqrt(Radius * Radius - point.LengthSquared()));
            Face.worldPos = Vector3.Transform(onFace, painter.Transform.LocalToWorld);
            yield return Wait.Frame;
        }
    }

    private void Wash()
    {
        GPainterUpdate.LiftBrush();
        // Does nothing if the painter has no such gear at the moment.
        Face.Gear<GPainterPaste>()?.PasteAlbedo(Face.texInitial);
    }
}
