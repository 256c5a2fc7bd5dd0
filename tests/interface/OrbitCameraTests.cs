/*
 * Checks how an orbiting camera turns, climbs, zooms and follows its centre, by driving its
 * camera-work gear by hand and comparing where the eye ends up. Setup takes the starting view from
 * the eye's position, here five units from the centre, so a test that moves the eye has to call
 * Setup again. The app is not stepped: one call of Update stands for one frame, and Ease makes
 * enough of them for the view to settle.
 */
using Engine.Rendering;
using Zelkor;
using Zelkor.Cameras;

namespace Drowsel.Tests;

public sealed class OrbitCameraTests : IDisposable
{
    private readonly CoreApp app = new();
    private readonly CameraWorkConfig config = new();
    private readonly Transform center, eye;
    private readonly Orbiter orbiter;

    public OrbitCameraTests()
    {
        center = app.Spawn().Transform;
        var camera = new Camera();
        orbiter = new Orbiter { camera = camera, trCenterDefault = center, cwConfigDefault = config };
        eye = app.Spawn(camera, new OrbiterBehaviour { domain = orbiter }).Transform;
        eye.Position = new Vector3(0, 3, -4);
        Work.Setup();
    }

    private GCameraWork Work => orbiter.RequireGear<GCameraWork>();

    public void Dispose() => app.Dispose();

    [Fact]
    public void StaysPutWithoutInputAndJumpsToASetAngle()
    {
        Ease();
        AssertWatchesFrom(new Vector3(0, 3, -4));

        // The angles apply at once and the distance eases: the eye is first still 5 away, then 2.
        // The lift of -30 is held at 0, hence a y of 0.
        Work.Set(degRotate: 90, degLift: -30, distanceZoom: 2);
        AssertWatchesFrom(new Vector3(-5, 0, 0));
        Ease();
        AssertWatchesFrom(new Vector3(-2, 0, 0));
    }

    [Theory]
    [InlineData(100, 0, 10)]
    [InlineData(-100, 90, 0.2f)]
    public void PitchAndDistanceKeepToTheirLimits(float input, float pitch, float distance)
    {
        Ease(lift: input, zoom: input);
        AssertWatchesFrom(Quaternion.Euler(pitch, 0, 0) * new Vector3(0, 0, -distance));
    }

    [Theory]
    [InlineData(6, -1)]
    [InlineData(600, -10)]
    public void YawTakesTheShorterWayAndNeverOvershoots(float rate, float afterOneFrame)
    {
        // The short way to 350 degrees is -10. One frame covers rate / 60 of it: 6 gives a tenth,
        // so -1, while 600 would give tenfold and is held to the whole -10.
        config.smoothRotate = rate;
        Work.Update(350 / config.speedRotate, 0, 0);
        AssertWatchesFrom(Quaternion.Euler(0, afterOneFrame, 0) * new Vector3(0, 3, -4));
    }

    [Fact]
    public void ACameraJustBelowItsCentreRisesToLevelRatherThanToTheTop()
    {
        // This is about 0.14 degrees below level. Read as 359.86 and then limited to 90, it would
        // send the camera to the top.
        eye.Position = new Vector3(0, -0.01f, -4);
        Work.Setup();
        Ease();
        AssertWatchesFrom(new Vector3(0, 0, -4));
    }

    [Fact]
    public void FollowsTheCentreAlongTheChosenAxes()
    {
        config.enableFollowY = false;
        center.Position = new Vector3(1, 2, 3);
        Ease();
        // The eye moves by the centre's 1 and 3 in x and z, but its height stays 3 instead of
        // becoming 5.
        Assert.Near(new Vector3(1, 3, -1), eye.Position, within: 0.01f);
    }

    [Fact]
    public void ChangesToOtherSettingsAndReturns()
    {
        config.speedZoom = 7;
        var other = new CameraWorkConfig { enableLookAt = false };
        other.CopyFrom(config);
        Assert.Equal((7, false), (other.speedZoom, other.enableLookAt));
        var elsewhere = app.Spawn().Transform;
        elsewhere.Position = new Vector3(3, 0, 0);

        // The distance of 50 is held to 10, and a yaw of 180 puts the eye on the far side, at z =
        // 10.
        Work.Change(other, elsewhere, degRotateDst: 180, degLiftDst: 0, distanceZoomDst: 50);
        Ease();
        AssertWatchesFrom(new Vector3(3, 0, 10), elsewhere);

        Work.ReturnToDefault();
        Ease();
        AssertWatchesFrom(new Vector3(0, 3, -4));
    }

    // With a frame of 1/60 s, 200 steps leave less than a millionth of the way.
    private void Ease(float lift = 0, float zoom = 0)
    {
        for (var step = 0; step < 200; step++)
            Work.Update(0, lift, zoom);
    }

    private void AssertWatchesFrom(Vector3 position, Transform? target = null)
    {
        Assert.Near(position, eye.Position, within: 0.01f);
        var sight = ((target ?? center).Position - position).Normalized;
        // Two unit vectors have a dot product of 1 only when they point the same way.
        Assert.Equal(1, Vector3.Dot(eye.Forward, sight), tolerance: 0.001);
    }

    private sealed class Orbiter : ZCamera;

    private sealed class OrbiterBehaviour : DomainBehaviour<Orbiter, Awake, Ready, Destroyed>;

    private sealed class Awake : ZCameraStateAwake;

    private sealed class Ready : DomainState<Orbiter>;

    private sealed class Destroyed : ZCameraStateDestroy;
}
