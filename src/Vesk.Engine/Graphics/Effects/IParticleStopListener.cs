namespace Vesk.Engine.Graphics.Effects;

/// <summary>A component that hears when the <see cref="ParticleEffect"/> of its object has died out.</summary>
public interface IParticleStopListener
{
    void OnParticlesStopped();
}
