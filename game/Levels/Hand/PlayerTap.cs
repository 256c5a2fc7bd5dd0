/*
 * Casts a ray from the tapped pixel through the main camera, against the human layers up to Reach,
 * and destroys the object whose collider it hits.
 */
using Zelkor.Gestures;

namespace Drowsel.Levels.Hand;

/// <summary>Destroys the body part under a tap.</summary>
public sealed class GTapInPlay : Gear<Player>, IGTap
{
    private const float Reach = 100;

    public void Tap(GestureEventArgs args)
    {
        if (args.IsOverInterface)
            return;

        var ray = Z.RequireDomain<SGameNormal>().zCameraMain.camera.ScreenToRay(args.Pixels);
        if (App.Physics.CastRay(ray, Reach, Def.LAYER_FLAGS_HUMAN) is { } hit)
            hit.Collider.Owner.Destroy();
    }
}
