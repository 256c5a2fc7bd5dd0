namespace Engine.Animation;

/// <summary>A component that is told when a <see cref="ParticleSystem"/> on its object has played out.</summary>
public interface IParticleListener
{
    void ParticlesStopped();
}
