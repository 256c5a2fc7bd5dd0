/*
 * A drag casts a ray through the finger's pixel and keeps the hit in worldPos, which every update
 * hands to GPainterUpdate.
 */
using Engine.Rendering;
using Zelkor.Gestures;

namespace Zelkor.Feature.Painter;

/// <summary>Finds the point of a paintable object under the finger.</summary>
public sealed class GJoystickInPaint : Gear<PainterDemo>, IGJoystick
{
    public void Joystick(GestureEventArgs args)
    {
        // Reset first, so that a miss or another gesture state leaves +infinity, on which
        // GPainterUpdate returns without moving the brush.
        domain.worldPos = Vector3.PositiveInfinity;
        if (args.gestureState is not (GestureState.Begin or GestureState.Ongoing or GestureState.End))
            return;

        var ray = Camera.RequiredMain.ScreenToRay(args.Pixels);
        if (App.Physics.CastRay(ray) is { } hit && hit.Collider.GetDomain<IPaintable>() is not null)
            domain.worldPos = hit.Point;
    }
}

/// <summary>Hands that point to the painter.</summary>
public sealed class GUpdateInPaint : Gear<PainterDemo>, IGUpdate
{
    public void Update() => domain.RequireGear<GPainterUpdate>().Update(domain.worldPos.AsVector4());
}
