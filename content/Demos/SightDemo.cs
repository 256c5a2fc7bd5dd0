/*
 * Stages three effects of sight around a guard who turns while a second gnome circles him. The
 * guard's fan lists what it can see, and Alarm colours it by whether the stroller is in that list.
 * The stroller and the screens each host a domain whose state adds gears on entering and removes
 * them on leaving: his gears check the line between him and the camera, and a screen's gear
 * switches its material. The treasures lie off the lawn and carry markers for when they are out of
 * view.
 */
using Drowsel.Content.Interface;
using Drowsel.Content.Modelling;
using Drowsel.Content.Props;
using Engine.Rendering;
using Zelkor;
using Zelkor.Feature.OffscreenMarker;
using Zelkor.Feature.Transparent;
using Zelkor.Lorvesk;

namespace Drowsel.Content.Demos;

/// <summary>A gnome strolls round a guard, through his sight and behind screens, while treasures circle afar.</summary>
internal static class SightDemo
{
    private static readonly Color Calm = Palette.Lemon with { A = 0.7f }, Alarmed = Palette.Tomato with { A = 0.5f };

    public static IEnumerable<SceneObject> Build()
    {
        var stage = new DemoStage("A fan of sight, see-through screens\nand markers for what is afar", width: 8);

        // Kept in a variable because Guard needs this very object to look for, not what Circling
        // returns. He moves at 25 degrees a second and the guard at -20, so they close at 45 and
        // he comes round to the fan about every 8 seconds.
        var stroller = Gnome("Stroller", Palette.Azure, heading: 0).Placed((2.7f, 0, 0));
        stroller.Add(new DemoHost<Stroller, Strolling>());
        return stage.With(
            new Model().Cone(5.8f, 0.02f, (0, 0.01f, 0), Palette.Mint, topRadius: 5.7f).Build("Lawn"),
            Guard(stroller),
            stroller.Circling(degreesASecond: 25),
            Screen("Left screen", Palette.Lilac).Placed((-1.7f, 0, -3.4f)),
            Screen("Right screen", Palette.Teal).Placed((1.7f, 0, -3.4f)),
            Prop(Clutter.CardboardBox(0.7f), at: new(-0.6f, 0, 1.6f), heading: 20),
            Prop(Clutter.CardboardBox(0.6f), at: new(1.4f, 0, -0.3f), heading: -30),
            Prop(Clutter.Plant(), at: new(1.2f, 0, 3.8f)),
            Prop(Furniture.FilingCabinet(), at: new(-2.6f, 0, 3.4f), heading: -25),
            Treasure(Coin(), Icon.Coin, Palette.Gold).Placed((7, 0.5f, 2)).Circling(degreesASecond: -12),
            Treasure(Gift(), Icon.Gift, Palette.Pink).Placed((-6, 0.5f, -4)).Circling(degreesASecond: -12));
    }

    private static SceneObject Guard(SceneObject wanted)
    {
        // As a child of the guard the fan turns with him, and at 0.1 it floats clear of the lawn.
        // It spans 80 degrees, and its reach of 5.5 ends just inside the lawn's edge.
        var fan = new SceneObject("Fan")
        {
            Position = Vector3.Up * 0.1f,
            Components =
            [
                new MeshHolder(),
                new MeshRenderer { Material = Material.Transparent(Calm) },
                new LineOfSightVision { radius = 5.5f, fovBegin = -40, fovEnd = 40, subdivisions = 24 },
                new Alarm { wanted = wanted },
            ],
        };
        var guard = Gnome("Guard", Palette.Fern, heading: 180).Circling(degreesASecond: -20);
        guard.Add(fan);
        return guard;
    }

    private static SceneObject Gnome(string name, Color coat, float heading) =>
        new Model().Add(Rooftop.Gnome(coat)).Scaled(2).Turned(y: heading).Build(name);

    private static SceneObject Prop(Model model, Vector3 at, float heading = 0) =>
        new Model().Add(model, at).Turned(y: heading).Solid().Build("Prop");

    private static SceneObject Screen(string name, Color fabric)
    {
        var screen = new Model()
            .Box((2.2f, 2.6f, 0.16f), (0, 1.3f, 0), fabric).Solid()
            .Box((0.14f, 2.7f, 0.26f), (1.17f, 1.35f, 0), Palette.Paper).Mirrored()
            .Build(name);
        screen.Add(new DemoHost<Occluder, Occluding>());
        return screen;
    }

    private static SceneObject Treasure(Model model, Icon icon, Color color)
    {
        var treasure = model.Build($"{icon}");
        var arrow = App.Assets.Load<Sprite>("Sprites/Pointer").Texture;
        treasure.Add(new OffscreenMarker { Icon = icon.Sprite.Texture, Arrow = arrow, Color = color });
        return treasure;
    }

    private static Model Coin() => new Model()
        .Cylinder(0.4f, 0.12f, (0, 0, 0), Palette.Gold)
        .Ring(0.4f, 0.08f, (0, 0, 0), Palette.DeepGold);

    private static Model Gift() => new Model()
        .Box((0.6f, 0.5f, 0.6f), (0, 0, 0), Palette.Pink)
        .Box((0.63f, 0.53f, 0.14f), (0, 0, 0), Palette.Gold)
        .Box((0.14f, 0.54f, 0.63f), (0, 0, 0), Palette.Gold);

    /// <summary>Reddens the fan while it holds the wanted object.</summary>
    private sealed class Alarm : Behaviour, ILateUpdate
    {
        [SceneData] public SceneObject wanted = null!;

        /// <summary>
        /// Set afresh on each call, so the fan turns calm again by itself once the stroller has
        /// left the list. Both colours have an alpha below 1, which is why the fan's material is a
        /// transparent one.
        /// </summary>
        public void LateUpdate() => Get<MeshRenderer>().OwnMaterial.Color =
            Get<LineOfSightVision>().goHitList.Contains(wanted) ? Alarmed : Calm;
    }

    private sealed class Stroller : BaseDomain, ITransparentSrcDomain
    {
        public Vector3 CameraPos => Camera.RequiredMain.Transform.Position;

        /// <summary>
        /// Taken 0.6 above his origin and not at ground level. Like CameraPos it is worked out on
        /// each read, so it follows him as he walks.
        /// </summary>
        public Vector3 StartPos => goSelf.Transform.Position + Vector3.Up * 0.6f;
    }

    private sealed class Occluder : BaseDomain, ITransparentDstDomain
    {
        public MeshRenderer MrTransparentTarget => goSelf.Get<MeshRenderer>();

        public Material MatOpaque => Model.Paint;

        /// <summary>
        /// Created once per screen and kept; written with =&gt; like the two members above, it
        /// would make a new material at each read.
        /// </summary>
        public Material MatTransparent { get; } = Material.Lit(Color.White with { A = 0.35f });
    }

    private sealed class Strolling : DomainState<Stroller>
    {
        public override void Enter()
        {
            // The checker goes first because GStayInSight requires it in its update.
            domain.AddGear<GInterceptChecker>();
            domain.AddGear<GStayInSight>();
        }

        public override void Exit()
        {
            domain.RemoveGear<GInterceptChecker>();
            domain.RemoveGear<GStayInSight>();
        }
    }

    private sealed class Occluding : DomainState<Occluder>
    {
        public override void Enter() => domain.AddGear<GTransparentSwitcher>();

        public override void Exit() => domain.RemoveGear<GTransparentSwitcher>();
    }

    private sealed class GStayInSight : Gear<Stroller>, IGUpdate
    {
        /// <summary>
        /// Passes its own update on to the checker, so the check is repeated as he moves and not
        /// made just once.
        /// </summary>
        public void Update() => domain.RequireGear<GInterceptChecker>().Update();
    }
}
