namespace Zelkor.Cameras;

/// <summary>Drives the orbit through the gears that follow, zoom, lift (pitch) and rotate (yaw).</summary>
public sealed class GCameraWork : OrbitGear
{
    /// <summary>Makes the camera's present pose about the default centre the default orbit. Call it first.</summary>
    public void Setup()
    {
        domain.cwDataDefault = OrbitAbout(domain.trCenterDefault);
        ReturnToDefault();
        HeadFor(Orbit.degRotate, Orbit.degLift, Orbit.distanceZoom);
    }

    /// <summary>Takes up the default settings and targets again, from where the camera is now.</summary>
    public void ReturnToDefault() =>
        TakeUp(domain.cwConfigDefault, domain.cwDataDefault, domain.cwConfigDefault.enableLookAt);

    /// <summary>Faces another centre, and from there heads for these targets with other settings.</summary>
    public void Change(
        CameraWorkConfig cwConfig, Transform trCenter, float degRotateDst, float degLiftDst, float distanceZoomDst)
    {
        TakeUp(cwConfig, OrbitAbout(trCenter), faceCenter: true);
        HeadFor(degRotateDst, degLiftDst, distanceZoomDst);
    }

    /// <summary>Jumps to a yaw and a pitch; the distance is only made the target.</summary>
    public void Set(float degRotate, float degLift, float distanceZoom)
    {
        domain.RequireGear<GLift>().Set(degLift);
        domain.RequireGear<GRotate>().Set(degRotate);
        domain.RequireGear<GZoom>().Set(distanceZoom);
    }

    /// <summary>Moves the targets by this input, and eases the camera towards them for one frame.</summary>
    public void Update(float degDeltaRotate, float degDeltaLift, float distanceDeltaZoom)
    {
        domain.RequireGear<GFollow>().Update();
        domain.RequireGear<GZoom>().Update(distanceDeltaZoom);
        domain.RequireGear<GLift>().Update(degDeltaLift);
        domain.RequireGear<GRotate>().Update(degDeltaRotate);
    }

    protected override void EnterGear()
    {
        domain.AddGear<GFollow>();
        domain.AddGear<GZoom>();
        domain.AddGear<GLift>();
        domain.AddGear<GRotate>();
    }

    protected override void ExitGear()
    {
        domain.RemoveGear<GFollow>();
        domain.RemoveGear<GZoom>();
        domain.RemoveGear<GLift>();
        domain.RemoveGear<GRotate>();
    }

    private static CameraWorkData OrbitAbout(Transform center) => new() { trCenter = center, posDst = center.Position };

    private void HeadFor(float yaw, float pitch, float distance) =>
        (Orbit.degRotateDst, Orbit.degLiftDst, Orbit.distanceZoomDst) = (yaw, pitch, distance);

    private void TakeUp(CameraWorkConfig config, CameraWorkData orbit, bool faceCenter)
    {
        (domain.cwConfig, domain.cwData) = (config, orbit);
        if (faceCenter)
            Eye.LookAt(orbit.trCenter.Position);

        // A camera that looks a little upwards must read as just below 0, or the limits would throw it to the top.
        var angles = Eye.EulerAngles;
        orbit.degLift = Scalar.DeltaAngle(0, angles.X);
        orbit.degRotate = angles.Y;
        orbit.distanceZoom = Vector3.Distance(orbit.trCenter.Position, Eye.Position);
    }
}

/// <summary>Eases the orbit point, and the camera with it, after the centre.</summary>
public sealed class GFollow : OrbitGear
{
    public void Update()
    {
        var axes = new Vector3(
            Config.enableFollowX ? 1 : 0, Config.enableFollowY ? 1 : 0, Config.enableFollowZ ? 1 : 0);
        var step = (Orbit.trCenter.Position - Orbit.posDst) * axes * Share(Config.smoothFollow);
        Orbit.posDst += step;
        Eye.Position += step;
    }
}

/// <summary>Moves the camera along its line of sight.</summary>
public sealed class GZoom : OrbitGear
{
    /// <summary>Sets the target only; the camera moves with the next <see cref="Update"/>.</summary>
    public void Set(float distanceZoom) => Orbit.distanceZoomDst = distanceZoom;

    public void Update(float distanceZoomDelta)
    {
        var wanted = Orbit.distanceZoomDst + Config.speedZoom * distanceZoomDelta;
        Orbit.distanceZoomDst = Limit(wanted, Config.distanceZoomMin, Config.distanceZoomMax);
        var step = (Orbit.distanceZoomDst - Orbit.distanceZoom) * Share(Config.smoothZoom);
        Orbit.distanceZoom += step;
        Eye.Position -= Eye.Forward * step;
    }
}

/// <summary>Swings the camera up and down.</summary>
public sealed class GLift : OrbitGear
{
    /// <summary>Jumps to the pitch, as far as the limits allow.</summary>
    public void Set(float degLift)
    {
        Orbit.degLiftDst = degLift;
        Validate();
        Swing(Orbit.degLiftDst - Orbit.degLift);
        Orbit.degLift = Orbit.degLiftDst;
    }

    /// <summary>Holds the target within the limits.</summary>
    public void Validate() => Orbit.degLiftDst = Limit(Orbit.degLiftDst, Config.degLiftMin, Config.degLiftMax);

    /// <summary>A positive input lowers the camera.</summary>
    public void Update(float degDeltaLift)
    {
        Orbit.degLiftDst -= Config.speedLift * degDeltaLift;
        Validate();
        var step = Scalar.DeltaAngle(Orbit.degLift, Orbit.degLiftDst) * Share(Config.smoothLift);
        Orbit.degLift += step;
        Swing(step);
    }

    private void Swing(float degrees) => Eye.RotateAround(Orbit.posDst, Eye.Right, degrees);
}

/// <summary>Swings the camera about the world's up axis.</summary>
public sealed class GRotate : OrbitGear
{
    /// <summary>Jumps to the yaw.</summary>
    public void Set(float degRotate)
    {
        Swing(degRotate - Orbit.degRotate);
        Orbit.degRotate = Orbit.degRotateDst = degRotate;
    }

    /// <summary>The camera takes the shorter way round to its target.</summary>
    public void Update(float degDeltaRotate)
    {
        Orbit.degRotateDst += Config.speedRotate * degDeltaRotate;
        var step = Scalar.DeltaAngle(Orbit.degRotate, Orbit.degRotateDst) * Share(Config.smoothRotate);
        Orbit.degRotate += step;
        Swing(step);
    }

    private void Swing(float degrees) => Eye.RotateAround(Orbit.posDst, Vector3.Up, degrees);
}
