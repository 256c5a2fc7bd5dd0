/*
 * Caches the renderer and mesh holder that the shatter gear reads when it cuts the object up, then
 * destroys the object and blasts the finished fragments outward.
 */
using Engine.Physics;
using Engine.Rendering;

namespace Zelkor.Feature.Fracture;

/// <summary>Makes its domain's object ready to burst.</summary>
public sealed class GFracture : Gear<IFracture>
{
    protected override void EnterGear()
    {
        var data = domain.FractureData;
        data.reFracture = data.trFracture.Get<Renderer>();
        data.mfFracture = data.trFracture.Get<MeshHolder>();
        domain.AddGear<GShatterExplosion>();
    }

    protected override void ExitGear() => domain.RemoveGear<IGShatter>();
}

/// <summary>A fracture that ends by destroying the object and blowing its fragments apart.</summary>
public sealed class GShatterExplosion : GShatter
{
    protected override Routine PostProcessShatter()
    {
        var data = domain.FractureData;
        // Read before the object is destroyed, as the blast needs its centre a frame later.
        var (settings, centre) = (data.sharedData, data.trFracture.Position);
        data.trFracture.Owner.Destroy();
        yield return Wait.Frame;

        // Fragments belong to the scene, so some may be gone by now.
        foreach (var fragment in data.fractureResult!.goFragments.Where(static fragment => fragment.IsAlive))
        {
            // Multiplied, not set, because keeping world placement gives a fragment a local scale
            // of 0.5 under a parent of scale 2.
            fragment.Transform.LocalScale *= settings.resultScale;
            fragment.Add(new Body()).AddExplosionForce(settings.forceExplosion, centre, settings.radiusExplosion);
        }
    }
}
