/*
 * Set writes the camera's and the light's values into the given globals, replacing those of the
 * camera before, so it has to run before each camera's draws.
 */
namespace Engine.Rendering;

/// <summary>The global uniforms that describe the camera that is drawing, and its light.</summary>
internal static class ViewGlobals
{
    private static readonly PropertyId
        View = "_View",
        CameraPosition = "_CameraPosition",
        CameraRange = "_CameraRange",
        SunDirection = "_SunDirection",
        SunColor = "_SunColor",
        SkyColor = "_SkyColor",
        GroundColor = "_GroundColor";

    private static readonly Vector3 OverLeftShoulder = Vector3.Normalize(new Vector3(-0.4f, 0.6f, -0.7f));

    public static void Set(ShaderValues globals, Camera camera, Sun? sun)
    {
        // A sun's forward runs along its rays, so it is negated to point at the light; without a
        // sun the direction turns with the camera.
        var toSun = sun is null ? camera.Transform.Rotation * OverLeftShoulder : -sun.Transform.Forward;
        globals.Set(View, camera.View);
        // The inverse view takes the camera's origin to the world, so its last row is the camera's
        // position.
        globals.Set(CameraPosition, camera.View.Inverse.W);
        globals.Set(CameraRange, new Vector4(camera.Near, camera.Far, camera.IsOrthographic ? 1 : 0, 0));
        globals.Set(SunDirection, toSun.AsVector4());
        globals.Set(SunColor, sun?.Color ?? Sun.DefaultColor);
        globals.Set(SkyColor, sun?.SkyColor ?? Sun.DefaultSkyColor);
        globals.Set(GroundColor, sun?.GroundColor ?? Sun.DefaultGroundColor);
    }
}
