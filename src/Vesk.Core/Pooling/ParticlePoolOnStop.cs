using Vesk.Engine.Graphics.Effects;

namespace Vesk.Core.Pooling;

/// <summary>Returns its object to the pool when its particle effect has ended.</summary>
public sealed class ParticlePoolOnStop : Component, IParticleStopListener
{
    public void OnParticlesStopped() => SmartPool.ReturnImmediate(Object);
}
