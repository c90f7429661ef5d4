using Vesk.Engine.Graphics.Effects;

namespace Vesk.World.Props;

/// <summary>On a template: one copy of its particle effect that all share and that outlives scene loads.</summary>
public sealed class GlobalParticleSystem : Component
{
    private static readonly HashSet<GlobalParticleSystem> RegisteredSystems = [];

    private bool isCreated;
    private ParticleEffect? instance;

    public ParticleEffect Instance
    {
        get
        {
            if (isCreated) return instance!;

            isCreated = true;
            RegisteredSystems.Add(this);
            return instance = Object.Copy().KeepAcrossLoads().First<ParticleEffect>()!;
        }
    }

    [StartUp(StartUpMoment.BeforeSplash)]
    private static void OnLoad()
    {
        foreach (var system in RegisteredSystems) (system.instance, system.isCreated) = (null, false);
    }
}
