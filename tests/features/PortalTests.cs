/*
 * Tests portal pairs by what a viewer sees through them and by the cameras, textures and materials
 * made for them, along with a body that rights itself. Square builds a portal surface or a prop,
 * and Open hands the pairs to a PortalBehaviour with the test's camera as viewer, then steps a
 * frame so that the portal cameras are in place. Each portal's camera stands where the viewer
 * would be if moved by the distance from that portal to its partner.
 */
using Engine.Physics;
using Engine.Rendering;
using Zelkor;
using Zelkor.Feature.Portal;

namespace Drowsel.Tests;

public sealed class PortalTests : IDisposable
{
    private readonly CoreApp app = new();
    private readonly Camera viewer = new() { FieldOfView = 40, Background = Color.Blue, Layers = LayerMask.Of(0) };

    public PortalTests() => app.Spawn(viewer).Transform.Position = new(0, 0, -8);

    public void Dispose() => app.Dispose();

    [Fact]
    public void APortalIsAWindowOnWhatLiesBeyondItsPartner()
    {
        Open([Square(Vector3.Zero, size: 3), Square(new(100, 0, 0), turn: 180, size: 3)]);
        // The partner is 100 to the right, so this square must appear through the first portal at
        // (0.6, 0.6, 3).
        Square(new(100.6f, 0.6f, 3)).Get<Renderer>().Material = Material.Unlit(Color.Red);
        // The green square stands right behind the first portal: it may be seen around the frame,
        // such as at a height of 2.5, but not through it.
        Square(new(0, 0, 1), size: 9).Get<Renderer>().Material = Material.Unlit(Color.Green);

        // The second viewpoint shows that the picture follows the viewer, as a flat image would
        // not.
        foreach (var x in new[] { 0, -2f })
        {
            viewer.Transform.Position = new(x, 0, -8);
            viewer.Transform.LookAt(Vector3.Zero);
            app.Step();
            var picture = app.Screenshot();
            Assert.Equal(Color.Red, picture.At(viewer, new(0.6f, 0.6f, 3)));
            Assert.Equal(Color.Blue, picture.At(viewer, new(-0.6f, 0.6f, 3)));
            Assert.Equal(Color.Blue, picture.At(viewer, new(0.6f, -0.6f, 3)));
            Assert.Equal(Color.Green, picture.At(viewer, new(0, 2.5f, 1)));
        }
    }

    [Theory]
    [InlineData(0, 180)]
    [InlineData(60, 240)]
    [InlineData(-60, 240)]
    [InlineData(180, 0)]
    public void TheCamerasTurnByHalfARoundAndTheAngleBetweenThePortals(float turn, float yaw)
    {
        var pair = Open([Square(new(1, 0, 0)), Square(new(20, 3, 0), turn)]).portalPairs[0];

        // The partners are (19, 3, 0) apart. Added to the viewer's (0, 0, -8) that gives the first
        // camera, subtracted the second; the portal's turn has no part in it.
        Assert.Equal([new(19, 3, -8), new(-19, -3, -8)], pair.camsPortal.Select(static it => it.Transform.Position));
        // The angle between the portals counts without its sign, so turns of 60 and −60 both give
        // 180 + 60 = 240, and 180 gives a full round, 0.
        Assert.All(pair.camsPortal, camera =>
            Assert.Equal(0, Quaternion.Angle(Quaternion.Euler(0, yaw, 0), camera.Transform.Rotation), 0.2f));
    }

    [Fact]
    public void APortalThatSeesItselfShowsBlackThere()
    {
        Open([Square(Vector3.Zero, size: 3), Square(new(0, 0, -20), turn: 180)]);

        // The first portal's camera stands at z = −28 and has that same portal straight ahead.
        // From so far off it fills just the middle of the picture, so the point at (1, 1) still
        // shows the background.
        Assert.Equal(Color.Black, app.Screenshot().At(viewer, Vector3.Zero));
        Assert.Equal(Color.Blue, app.Screenshot().At(viewer, new(1, 1, 0)));
    }

    [Fact]
    public void WhatIsMadeForEachPortalGoesWithTheOwner()
    {
        app.Resize(1080, 1920);
        var portal = Open([Square(Vector3.Left), Square(Vector3.Right)], [Square(Vector3.Up), Square(Vector3.Down)]);
        Assert.Same(portal, Z.Domain<Portal>());
        Assert.Equal(
            ["Portal_00_00", "Portal_00_01", "Portal_01_00", "Portal_01_01"],
            portal.goSelf.Children.Select(static child => child.Name));
        var pair = portal.portalPairs[1];
        // A quarter of the screen's 1080 by 1920 along each side.
        Assert.Equal(new Vector2(270, 480), pair.rtsPortal[1].Size);

        // The component alone is destroyed while its object lives on, so the cameras, which hang
        // on child objects, must be removed by the behaviour's own clean-up.
        portal.goSelf.Get<PortalBehaviour>().DestroyNow();

        Assert.Null(Z.Domain<Portal>());
        Assert.All<Destructible>(
            [.. pair.rtsPortal, .. pair.matsPortal, .. pair.camsPortal], static made => Assert.False(made.IsAlive));
    }

    [Fact]
    public void ALowCentreOfMassRightsATiltedBall()
    {
        app.Spawn(new BoxCollider { Size = new(20, 1, 20), Center = Vector3.Down });
        var ball = App.Scenes.Spawn(new SceneObject
        {
            Angles = new(0, 0, 70),
            Components =
            [
                new WobbleBehaviour { _localCenterOfMass = Vector3.Down * 0.3f },
                new Body { AngularDamping = 3 },
                new SphereCollider(),
            ],
        });

        // With the centre of mass 0.3 below the middle, gravity turns the ball upright from its
        // tilt of 70 degrees. An Up.Y of 0.99 is within about 8 degrees of upright.
        app.RunUntil(() => ball.Transform.Up.Y > 0.99f);
    }

    private static Transform Square(Vector3 at, float turn = 0, float size = 0.7f) => App.Scenes.Spawn(new SceneObject
    {
        Position = at,
        Angles = new(0, turn, 0),
        Scale = new(size),
        Components = [new MeshHolder { Mesh = Studio.Square() }, new MeshRenderer()],
    }).Transform;

    /// <summary>
    /// Each array holds the two surfaces of one pair. They are set before the behaviour starts,
    /// since its cameras and textures are made per portal.
    /// </summary>
    private Portal Open(params Transform[][] pairs)
    {
        var owner = app.Start(new PortalBehaviour
        {
            domain =
            {
                shScreenCutout = App.Assets.Load<Shader>("Shaders/ScreenCutout"),
                trCameraHolder = viewer.Transform,
                camTarget = viewer,
                portalPairs = [.. pairs.Select(static pair => new PortalPair { trsPortal = pair })],
            },
        });
        app.Step();
        return owner.domain;
    }
}
