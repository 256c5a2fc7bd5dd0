using Engine.Animation;

namespace Zelkor.Feature.Effect;

/// <summary>Destroys its object when the particle system on it has played out.</summary>
public sealed class ParticleDestructor : Behaviour, IParticleListener
{
    void IParticleListener.ParticlesStopped() => Owner.Destroy();
}
