using System.Runtime.InteropServices;
using Engine.Rendering.Gpu;

namespace Engine.Rendering;

/// <summary>
/// The depth of the casters as the sun sees them, over just the part of the world that a camera shows. Most of a
/// room stands still, so that part is drawn once and kept.
/// </summary>
internal sealed class ShadowMap(Device device, ShaderValues globals)
{
    private const int Side = 768;

    // Texels that stay empty, so that what lies outside the map is lit.
    private const int Rim = 3;

    // Against a surface shadowing itself, in texels. Together they cover the reach of the soft filter.
    private const float SlopeBias = 1.5f, NormalBias = 1.2f, SunwardBias = 0.6f;

    // The area is kept while it is within these shares of what is needed, so that edges don't crawl as things move.
    private const float Slack = 1.06f, MostSlack = 1.25f;

    // The range of depths grows in steps of this many units, for the same reason.
    private const float DepthStep = 4;

    // The sine of its height over the horizon.
    private const float LeastHighSun = 0.5f;

    private static readonly PropertyId MapId = "_ShadowMap", MatrixId = "_WorldToShadow", BiasId = "_ShadowBias";

    private readonly RenderTexture map = NewMap(), stillMap = NewMap();
    private readonly DrawList draws = new();
    private readonly List<MeshRenderer> moving = [], still = [], kept = [];
    private Matrix4x4 keptFor;

    /// <summary>Draws the map and tells the shaders of it; false if no shadow can fall in view.</summary>
    /// <param name="receivers">The box in the world around all that shadows may fall on.</param>
    public bool Draw(Camera camera, Sun sun, Bounds receivers)
    {
        var worldToSun = SunSpace(sun.Transform);
        if (ViewVolume.Within(camera, sun.ShadowDistance, receivers, worldToSun) is not { } seen
            || CollectCasters(camera, seen, worldToSun) is not { } cast)
        {
            return false;
        }

        var needed = Rect.Between(Vector2.Max(seen.Min.XY, cast.Min.XY), Vector2.Min(seen.Max.XY, cast.Max.XY));
        var area = camera.ShadowArea = Steadied(camera.ShadowArea, needed);
        var near = MathF.Floor((cast.Min.Z - 1) / DepthStep) * DepthStep;
        var depth = MathF.Ceiling((cast.Max.Z + 1 - near) / DepthStep) * DepthStep;
        var worldToMap = worldToSun
            * Matrix4x4.CreateTranslation(-area.X, -area.Y, -near)
            * Matrix4x4.CreateScale(1 / area.Width, 1 / area.Height, 1 / depth);

        device.ViewProjection = worldToMap * Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(-Vector3.One);
        if (worldToMap != keptFor || !CollectionsMarshal.AsSpan(still).SequenceEqual(CollectionsMarshal.AsSpan(kept)))
        {
            device.Aim(stillMap);
            device.Clear(null, depth: true);
            DrawCasters(still, camera);
            keptFor = worldToMap;
            kept.Clear();
            kept.AddRange(still);
        }

        device.Copy(stillMap, map.Area, map, map.Area);
        device.Aim(map);
        DrawCasters(moving, camera);

        globals.Set(MapId, map);
        globals.Set(MatrixId, worldToMap);
        globals.Set(BiasId, new Vector4(NormalBias, SunwardBias, 0, 0) * MathF.Max(area.Width, area.Height) / Side);
        return true;
    }

    /// <summary>
    /// From the world to a space whose z runs along the rays. Under a high sun its x and y are those of the ground, so
    /// that the map fits a room without waste, and the edges of what stands square in it run along the texels.
    /// </summary>
    private static Matrix4x4 SunSpace(Transform sun)
    {
        var (across, up) = sun.Forward.Y < -LeastHighSun ? (Vector3.Right, Vector3.Forward) : (sun.Right, sun.Up);
        return Matrix4x4.Create(across.AsVector4(), up.AsVector4(), sun.Forward.AsVector4(), Vector4.UnitW).Inverse;
    }

    private static Rect Steadied(Rect last, Rect needed)
    {
        var least = Vector2.Max(needed.Size, Vector2.One) * (1 + 4f * Rim / Side);
        var fits = Vector2.LessThanOrEqualAll(least, last.Size)
            && Vector2.LessThanOrEqualAll(last.Size, least * MostSlack);
        var size = fits ? last.Size : least * Slack;
        if (fits && Vector2.LessThanOrEqualAll(Vector2.Abs(needed.Center - last.Center), (size - least) / 2))
            return last;

        var texel = size / Side;
        return new Rect(Vector2.Round((needed.Center - size / 2) / texel) * texel, size);
    }

    private static RenderTexture NewMap() => new(Side, Side, format: PixelFormat.Depth) { IsShadowMap = true };

    private void DrawCasters(List<MeshRenderer> casters, Camera camera)
    {
        draws.Begin(camera);
        foreach (var caster in casters)
            draws.Collect(caster);

        device.OffsetDepth(SlopeBias);
        draws.DrawDepth(device, default, new Rect(Rim, Rim, Side - 2 * Rim, Side - 2 * Rim));
        device.OffsetDepth(0);
        draws.Clear();
    }

    /// <summary>
    /// Gathers what stands between the sun and the seen box; both that and the result are in the sun's space.
    /// </summary>
    private Bounds? CollectCasters(Camera camera, Bounds seen, in Matrix4x4 worldToSun)
    {
        Bounds? all = null;
        moving.Clear();
        still.Clear();
        foreach (var renderer in App.Scenes.Live<MeshRenderer>())
        {
            if (!renderer.CastsShadows || !camera.Layers.Contains(renderer.Owner.Layer))
                continue;
            if (renderer.Material is not { IsTransparent: false })
                continue;

            var box = renderer.LocalBounds.Transformed(renderer.Transform.LocalToWorld * worldToSun);
            if (!Vector3.LessThanOrEqualAll(box.Min, seen.Max) || !Vector2.LessThanOrEqualAll(seen.Min.XY, box.Max.XY))
                continue;

            (renderer.HasStoodStill() ? still : moving).Add(renderer);
            all = all?.Including(box) ?? box;
        }

        return all;
    }
}
